/*
 * Supplies a self-starting producer with its description; a subclass may pass its own variant, and
 * null falls back to the one here.
 */
namespace FourSeats.Game.Restaurants.Steak;

/// <summary>Pours one glass by itself, and the next when that one has been used.</summary>
public class GrillWine(ProducerDescription? variant = null) : Producer(variant ?? Description)
{
    protected static readonly ProducerDescription Description = new()
    {
        Template = "AutoWine",
        At = Places.Laid("Wines"),
        Skin = "{op}",
        Input = StuffItems.S_3011,
        Start = Trigger.Self,
        Phases = Pouring(clipSuffix: "_lv{level}"),
        Output = Sink.Dish().At(Places.Laid("WineInGlass")),
    };

    /// <summary>
    /// The suffix is inserted as it stands, so a placeholder in it survives: "_lv{level}" gives
    /// "1_start_lv{level}". Only the last phase yields the glass.
    /// </summary>
    protected static Phase[] Pouring(string clipSuffix) =>
        [
            Phase.UntilClipEnds($"1_start{clipSuffix}"),
            Phase.Stretched($"2_play{clipSuffix}").Keeping(SND.GRILL_WINE_SND),
            Phase.UntilClipEnds($"3_end{clipSuffix}"),
            Phase.Loop($"4_complete{clipSuffix}").Yielding().Hushing(),
        ];
}
