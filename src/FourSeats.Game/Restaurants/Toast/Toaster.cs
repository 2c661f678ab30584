namespace FourSeats.Game.Restaurants.Toast;

/// <summary>
/// The toaster, which keeps its slices on a rack beside it. The rack starts full and a tap toasts a fresh batch
/// whatever is left; a toast that is let go of over nothing goes back onto the rack.
/// </summary>
public sealed class Toaster() : PortionCounter(Description)
{
    static readonly CounterDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{level}",
        Input = StuffItems.S_402001,
        Idle = Phase.Still("01_wait_lv{op}"),
        Phases =
        [
            // The bread goes down in a clip that repeats; the toasting starts once its first pass is over.
            Phase.UntilClipEnds("02_start_lv{op}").Playing(SND.TOAST_MACNINE_1_SND) with
            {
                Loops = true,
            },
            Phase.ForMakeTime("03_play_lv{op}"),
            Phase.UntilClipEnds("04_end_lv{op}").Playing(SND.TOAST_MACNINE_2_SND),
        ],
        Counter = new()
        {
            Template = "UI_{portion}",
            Resting = Phase.Still("toast_rack_{level}_{count}"),
            Empty = Phase.Still("toast_rack_1_0"),
        },
    };
}
