namespace FourSeats.Game.Restaurants.Stew;

/// <summary>The chip fryer. Each time chips from its basket are used it fries another batch, in two turns of the basket.</summary>
public sealed class StewPotato() : StewBasketMachine(Description)
{
    static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{level}",
        Input = StuffItems.S_308017,
        Start = Trigger.Use,
        Locked = Phase.Still("0_closed_{op}"),
        Idle = Phase.Loop("1_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}").Playing(SND.STEW_FRY_SND),
            Phase.ForMakeTime("3_play_{op}", share: 0.5f),
            Phase.ForMakeTime("4_play2_{op}", share: 0.5f),
            Phase.UntilClipEnds("5_end_{op}"),
        ],
        Counter = Basket,
        Tutorial = new() { MakeTime = 6 },
    };
}
