namespace FourSeats.Game.Restaurants.Hanoi;

/// <summary>
/// The rice-roll board: a tap rolls and cuts a batch of steamed rice sheets and lays a roll on each free place of
/// the board. The first batch is ready when the kitchen opens.
/// </summary>
public sealed class MachineHanoiBoardSlot() : MachineInstantSlot(Description)
{
    static readonly Row Rolls = new(TABLE_TYPE.SECOND, Places.Laid("Rolls"));

    static readonly SlotDescription Description = Usual with
    {
        Input = StuffItems.S_607007,
        Skin = "{level}",
        StartsFull = true,
        Phases =
        [
            Phase.UntilClipEnds("2_start{op}").Hurried(),
            Phase.Stretched("3_play{op}").Hurried().Playing(SND.HANOI_PAPRIKA_SND),
        ],
        Output = Sink.Ingredient().OnRow(TABLE_TYPE.SECOND),
        Tables = new(Rolls),
    };
}
