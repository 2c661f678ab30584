namespace FourSeats.Game.Restaurants.Bulgogi;

/// <summary>
/// A brass pot on the stove. The first ingredient waits in it, to be seen, until the rest of a recipe comes; then it
/// hisses once as it starts to cook, steams until it is taken or scorches, and the whole pot is carried to a bowl of
/// rice.
/// </summary>
public sealed class BulgogiPot()
    : Vessel(
        Stove.Wok(SND.BULGOGI_COOK_SND) with
        {
            Template = "{machine}_Pot",
            Phases =
            [
                Phase
                    .ForMakeTime("02_play_{product}{image}")
                    .Playing(SND.BULGOGI_COOK_SND)
                    .Showing(Steam, y: 30, size: 0.5f),
                Phase.UntilBurnt("03_danger_{product}{image}"),
            ],
            FirstInside = new("Stuff", "{input}{image}_pan", "FirstInPot"),
            GatherSound = _ => SND.BULGOGI_MOVE_2_SND,
            HoverScale = 1.2f,
            Tutorial = new() { MakeTime = 3, NeverBurns = true },
        }
    )
{
    const string Steam = "WhiteSteam";
}
