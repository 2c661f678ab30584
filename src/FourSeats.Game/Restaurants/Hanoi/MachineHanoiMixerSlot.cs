namespace FourSeats.Game.Restaurants.Hanoi;

/// <summary>
/// One of the egg-coffee whisks: a tap whips egg yolk and sugar into a cream, and after the make time a cup of
/// coffee crowned with it stands on the whisk's own saucer until it is served.
/// </summary>
public sealed class MachineHanoiMixerSlot() : MachineInstantSlot(Description)
{
    static readonly Row Saucers = new(TABLE_TYPE.FOURTH, Places.Laid("Saucers")) { Pieces = ["T_607002"] };

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_607017,
        Skin = "{level}",
        StretchesLoops = false,
        Phases =
        [
            Phase.UntilClipEnds("2_start{op}").Hurried().Playing(SND.HANOI_DRINK_SND),
            Phase.ForMakeTime("3_play{op}_Loop"),
        ],
        Output = Sink.Dish(),
        Tables = new(Saucers) { OnePerSlot = true },
    };
}
