namespace FourSeats.Game.Restaurants.Stew;

/// <summary>A tap bakes a batch of soda bread, which fills the basket beside the oven.</summary>
public sealed class StewBread() : StewBasketMachine(Description)
{
    static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{level}",
        Input = StuffItems.S_308015,
        Locked = Phase.Still("0_closed_{op}"),
        Idle = Phase.Loop("1_wait_{op}"),
        Phases =
        [
            Phase.UntilClipEnds("2_start_{op}").Playing(SND.STEW_OVENSTART_SND),
            Phase.ForMakeTime("3_play_{op}"),
            Phase.UntilClipEnds("4_end_{op}"),
        ],
        Counter = Basket,
        Tutorial = new() { MakeTime = 3 },
    };
}
