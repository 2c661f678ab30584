namespace FourSeats.Game.Restaurants.Omelet;

/// <summary>
/// The bowl of beaten eggs. Each ladle taken from it lowers the bowl; the cook cracks and whisks a fresh bowlful
/// straight away, and it is topped up only once no ladle is in the hand. An empty bowl takes no press.
/// </summary>
public sealed class OmeletEggWater() : PortionCounter(Description)
{
    static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Input = StuffItems.S_305001,
        Start = Trigger.Use,
        Idle = Phase.Loop("1_wait"),
        Phases =
        [
            // Every clip of the bowl repeats; the whisking starts once its first pass is over.
            Phase.UntilClipEnds("2_start").Playing(SND.OMELET_EGG_SND) with
            {
                Loops = true,
            },
            Phase.ForMakeTime("3_play"),
            // The bowl is filled the moment the time is up, unless one is in the hand: then it waits here.
            Phase.Loop("4_end").Playing(SND.OMELET_EGG_FINISH_SND),
        ],
        Counter = new() { Template = "UI_{portion}", Resting = Phase.Still("S_305002_{count}_off") },
    };
}
