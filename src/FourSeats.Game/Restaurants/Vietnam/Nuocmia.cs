namespace FourSeats.Game.Restaurants.Vietnam;

/// <summary>
/// The sugar-cane press. A tap presses cane for the make time, pouring afresh with every turn of the press, and a
/// glass of juice stands on each free place beside it.
/// </summary>
public sealed class Nuocmia() : Producer(Description)
{
    static readonly Phase Pressing = Phase.ForMakeTime("2_play").Playing(SND.VIET_DRINK_SND);

    static readonly ProducerDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "lv{op}",
        Input = StuffItems.S_15021,
        Idle = Phase.Loop("1_wait"),
        Phases = [Pressing],
        Locked = Phase.Loop("0_closed"),
        Output = Sink.Dish().OnRow(TABLE_TYPE.FOURTH),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Ani?.Completed += PourAgain;
    }

    /// <summary>Each pass of the press pours again, until the make time cuts the last one off.</summary>
    void PourAgain()
    {
        if (m_CurMotion == Pressing)
            Sound.Play(SND.VIET_DRINK_SND);
    }
}
