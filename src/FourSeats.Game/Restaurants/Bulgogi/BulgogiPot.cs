namespace FourSeats.Game.Restaurants.Bulgogi;

/// <summary>
/// A brass pot on the stove. The first ingredient waits in it, to be seen, until the rest of a recipe comes; then it
/// sizzles, and the whole pot is carried to a bowl of rice before it scorches.
/// </summary>
public sealed class BulgogiPot()
    : Vessel(
        Stove.Wok(SND.BULGOGI_COOK_SND) with
        {
            Template = "{machine}_Pot",
            FirstInside = new("Stuff", "{input}{image}_pan", "FirstInPot"),
            GatherSound = _ => SND.BULGOGI_MOVE_2_SND,
            HoverScale = 1.2f,
            Tutorial = new() { MakeTime = 3, NeverBurns = true },
        }
    );
