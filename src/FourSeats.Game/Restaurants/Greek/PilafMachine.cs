namespace FourSeats.Game.Restaurants.Greek;

/// <summary>Cooks a fresh pan of pilaf by itself as soon as a portion has been used.</summary>
public sealed class PilafMachine() : PortionCounter(Description)
{
    static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{level}_{op}",
        Input = StuffItems.S_301001,
        Start = Trigger.Use,
        Idle = Phase.Still("0_wait"),
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.GREECE_PILAFF_SND),
            Phase.ForMakeTime("2_play"),
            Phase.Still("3_end"),
            Phase.UntilClipEnds("0_wait"),
        ],
        Counter = new() { Template = "UI_{portion}", Resting = Phase.Still("UI_{portion}_{level}_{count}") },
        Tutorial = new() { MakeTime = 3 },
    };
}
