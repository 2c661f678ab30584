namespace FourSeats.Game.Restaurants;

/// <summary>A basket of the noodle boiler. Noodles tipped into it boil, and wait there until they are taken.</summary>
public sealed class RamenNoodleSlot() : Producer(Description)
{
    const float FlightSeconds = 0.2f;

    /// <summary>The portion is on its way from the button: the basket is taken, and boils once it lands.</summary>
    static readonly Phase Flight = Phase.ForMakeTime("0_wait", share: 0);

    static readonly ProducerDescription Description = new()
    {
        Template = "RamenNoodle_{index}",
        At = Places.Laid("NoodleBaskets"),
        Skin = "ramen_{level}",
        Input = StuffItems.S_9003,
        Start = Trigger.Drop,
        Idle = Phase.Loop("0_wait"),
        Phases =
        [
            Flight,
            Phase
                .UntilClipEnds("1_start")
                .Counted()
                .Playing(SND.RAMEN_MAIN_MOVE_SND)
                .Humming(SND.RAMEN_BOIL_SND),
            Phase.ForMakeTime("2_play").Humming(SND.RAMEN_BOIL_SND),
            Phase.UntilClipEnds("3_end"),
            Phase.Still("4_andwait").Yielding(),
        ],
        Output = Sink.Ingredient("{product}{image}_{side}", "{product}{image}_on")
            .At(Places.Laid("NoodlesInBasket")),
        Tutorial = new() { MakeTime = 2 },
    };

    /// <summary>Noodles on their way into the basket.</summary>
    SceneObject? m_StuffObj
    {
        get => field.OrNone();
        set;
    }

    /// <summary>Whether it is empty and no portion is on its way to it.</summary>
    public bool AcceptsNoodles => IsIdle && m_StuffObj is null;

    /// <summary>Lets a portion fly into the basket, which starts boiling as it lands. False when it cannot take it.</summary>
    public bool InputNoodle(SceneObject portion)
    {
        if (!AcceptsNoodles || !Begin())
            return false;
        m_StuffObj = portion;
        portion.MoveTo(Object.Position with { Z = portion.Position.Z }, FlightSeconds);
        return true;
    }

    protected override float GetMakeTime(Phase phase) =>
        phase == Flight ? FlightSeconds : base.GetMakeTime(phase);

    protected override void OnPhase(Phase phase)
    {
        base.OnPhase(phase);
        if (phase == Flight)
            return;
        m_StuffObj?.Destroy();
        m_StuffObj = null;
    }

    protected override void DefineOwnHoles() => Define("side", Setup.Index % 2 == 0 ? "right" : "left");
}
