namespace FourSeats.Game.Restaurants.Churros;

/// <summary>
/// One basket of the churro fryer. It swells a little under dough that it would take, rings when the churros are
/// golden, and a press lifts them out.
/// </summary>
public sealed class ChurrosFryerSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Fried = Basket(
        SND.CHURROS_FRY_SND,
        lessonMakeTime: 2,
        kind: raw => raw == StuffItems.S_508001 ? "churros" : "chrrodog"
    );

    static readonly SlotDescription Description = Fried with
    {
        HoverScale = 1.1f,
        CollisionSkin = "{kind}_0{level}",
        Phases = [.. Fried.Phases[..^1], Phase.UntilBurnt("05_danger").Playing(SND.CHURROS_FRYEND_SND)],
    };
}
