namespace FourSeats.Game.Restaurants.Tteokbokki;

/// <summary>
/// A tray of fish cake skewers or a bowl of mini rice cakes by the pots: a press takes a handful, as often as wanted.
/// In a stage that does not use it, it stands padlocked and takes no press.
/// </summary>
public sealed class TteokbokkiSkelUI(StuffItems stuff)
    : Source(
        new SourceDescription
        {
            Template = "UI_{input}",
            Skin = "{level}",
            Input = stuff,
            Resting = Phase.Loop("02_play_lv{level}"),
            Locked = Phase.Loop("01_lock"),
            Gate = TutorialGate.AsksForInput,
        }
    );
