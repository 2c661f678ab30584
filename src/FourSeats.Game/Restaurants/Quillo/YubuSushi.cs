namespace FourSeats.Game.Restaurants.Quillo;

/// <summary>
/// The yubu sushi maker: a seasoned tofu pocket goes on it first and rice after, and the pressed chobap lies on
/// it until it is dragged to a tray. One dropped where nothing takes it goes back onto the maker.
/// </summary>
public sealed class YubuSushi() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("SushiMakers"),
        Gathers = true,
        GatherSound = _ => SND.QUILLO_MOVE_1_SND,
        Skin = "{op}",
        Idle = Phase.Still("1_wait"),
        Locked = Phase.Still("0_lock"),
        HoverScale = 1.1f,
        Phases =
        [
            Phase.UntilClipEnds("2_start").Playing(SND.QUILLO_MACHINE_1_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilClipEnds("4_end"),
            Phase.Still("1_wait").Yielding(),
        ],
        Output = Sink.Ingredient().At(Places.Laid("OnSushiMaker")),
        Tutorial = new() { MakeTime = 2 },
    };

    /// <summary>Rice goes in only once a tofu pocket lies open on the maker to hold it.</summary>
    public override bool Wants(SceneObject held)
    {
        if (!base.Wants(held))
            return false;
        var next = Stuff.Of(held) is { } stuff ? Restaurant.Plain(stuff.ID) : StuffItems.None;
        return next != StuffItems.S_504001
            || m_MachineInfo?.Input1.Any(laid => Restaurant.Plain(laid.ID) == StuffItems.S_504002) == true;
    }
}
