namespace FourSeats.Game.Restaurants.Chicken;

/// <summary>
/// One fryer of the truck. Raw chicken dropped in fries in two halves of the make time and waits golden until it
/// burns; a press lifts it out, and a piece that is not used drops back into the oil with its clock where it stood.
/// </summary>
public sealed class ChickenFried() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Fried = Basket(SND.CHICKEN_FRY_SND, lessonMakeTime: 2);

    static readonly SlotDescription Description = Fried with
    {
        Template = "{machine}_Prefab",
        At = Places.Laid("Fryers"),
        Skin = "{op}",
        HoverScale = 1.1f,
        Phases =
        [
            Phase.UntilClipEnds("02_start"),
            Phase.ForMakeTime("03_play_1", share: 0.5f).Playing(SND.CHICKEN_FRY_SND),
            Phase.ForMakeTime("04_play_2", share: 0.5f),
            Phase.UntilBurnt("05_danger"),
        ],
        Burnt = [Phase.UntilClipEnds("06_fail_start"), Phase.Loop("07_fail")],
        CatchClip = "01_wait",
        CatchLoops = true,
        Output = Sink.Ingredient("{product}_{level}"),
    };
}
