namespace FourSeats.Game.Restaurants.Barbecue;

/// <summary>
/// A fresh wasabi root on its grater: it grates a dab into the hand, and is turned again once that is used; a dab that
/// is not used leaves it as it was.
/// </summary>
public sealed class WasabiStuff() : Source(Description)
{
    static readonly SourceDescription Description = new()
    {
        Template = "UI_{input}",
        Skin = "{level}",
        Input = StuffItems.S_19027,
        Gate = TutorialGate.AsksForInput,
        Opening = Phase.UntilClipEnds("1_play"),
        Resting = Phase.Loop("2_wait"),
        Out = Phase.Still("3_catch").Playing(SND.TEPAN_SETTING_5_SND),
        Closing = Phase.UntilClipEnds("1_play"),
        ClosesOnlyWhenUsed = true,
    };
}
