namespace FourSeats.Game.Restaurants.Mongol;

/// <summary>
/// The stew pot: mutton and what goes with it are dropped in one by one and shown on its broth until a stew is
/// complete; then it stews, and the done pot is carried to the plate whole, or to the trash once burnt.
/// </summary>
public sealed class MachineMongolPodSlot() : MachineVesselSlot(Description)
{
    static readonly SlotDescription Description = Carried(SND.MONGOL_STEW_SND, StuffItems.S_606001) with
    {
        Gathers = true,
        Burnt = [Phase.UntilClipEnds("4_failstart_{op}"), Phase.Loop("5_failwait_{op}").Hurried()],
    };

    /// <summary>
    /// The cycle of the ger's carried vessels, pot and wok alike: it starts with its sound, cooks for the make time
    /// with its clips at their own pace, and waits done until it burns. Once cooking it shows the level of what it cooks.
    /// </summary>
    internal static SlotDescription Carried(SND start, StuffItems cooked) =>
        Bare with
        {
            Skin = "{op}",
            CollisionSkin = "{price}",
            PriceOf = cooked,
            Idle = Phase.Still("0_wait_{op}"),
            StretchesLoops = false,
            Phases =
            [
                Phase.UntilClipEnds("1_start_{op}").Playing(start),
                Phase.ForMakeTime("2_play_{op}").Hurried(),
                Phase.UntilBurnt("3_danger_{op}"),
            ],
        };
}
