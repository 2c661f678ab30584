namespace FourSeats.Game.Restaurants.LunchBox;

/// <summary>One basket of the fryer. A press lifts the fried piece out, and one that is not used drops back in.</summary>
public sealed class LunchBoxFryer() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Basket(
        SND.LUNCHBOX_FRY_SND,
        lessonMakeTime: 4,
        kind: raw => raw == StuffItems.S_403003 ? "katsu" : "shrimp"
    ) with
    {
        CollisionSkin = "{kind}_0{level}",
    };
}
