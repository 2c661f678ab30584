namespace FourSeats.Game.Restaurants.Osaka;

/// <summary>Fries a batch of kushikatsu on a tap, and stands a skewer on each free place beside the fryer.</summary>
public sealed class MachineOsakaFriedSlot() : MachineInstantSlot(Description)
{
    static readonly Row Skewers = new(TABLE_TYPE.THIRD, Places.Laid("Skewers"));

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_602022,
        Skin = "{level}",
        Idle = Phase.Still("1_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}").Counted().Hurried().Playing(SND.OSAKA_FRY_SND),
            // The frying repeats, and its first pass, stretched over the rest of the make time, ends it.
            Phase.Stretched("3_play_{op}").Hurried() with
            {
                Loops = true,
            },
        ],
        Output = Sink.Dish().At(Places.Laid("OnSkewerStand")),
        Tables = new(Skewers),
    };
}
