namespace FourSeats.Game.Restaurants.Malaysia;

/// <summary>
/// The rice cooker of coconut rice, its pot beside it full as the stage begins. A tap cooks a fresh pot whatever is
/// left; a scoop let go of over nothing goes back into the pot, which never holds more than it was filled with.
/// </summary>
public sealed class MalaysiaCooker() : PortionCounter(Description)
{
    static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_310011,
        Idle = Phase.Still("1_wait"),
        Phases =
        [
            Phase.ForMakeTime("2_play").Playing(SND.MALAYSIA_RICE_ON_SND),
            Phase.UntilClipEnds("3_end").Playing(SND.MALAYSIA_RICE_OFF_SND),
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
