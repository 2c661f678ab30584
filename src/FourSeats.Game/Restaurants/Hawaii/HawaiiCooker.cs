namespace FourSeats.Game.Restaurants.Hawaii;

/// <summary>
/// The rice cooker, whose pot of rice stands beside it and starts full. A tap cooks a fresh pot whatever is left; a
/// scoop let go of over nothing goes back into the pot.
/// </summary>
public sealed class HawaiiCooker() : PortionCounter(Description)
{
    static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_304001,
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            Phase.UntilClipEnds("2_start").Playing(SND.HAWAII_RICE_OFF_SND),
            Phase.ForMakeTime("3_play"),
            Phase.UntilClipEnds("4_end").Playing(SND.HAWAII_RICE_ON_SND),
        ],
        Counter = new()
        {
            Template = "UI_{portion}",
            Name = "UI_{portion}",
            Resting = Phase.Still("rice_pot_{level}_{count}"),
            Empty = Phase.Still("rice_pot_1_0"),
        },
    };
}
