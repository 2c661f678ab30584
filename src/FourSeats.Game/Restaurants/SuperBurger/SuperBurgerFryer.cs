namespace FourSeats.Game.Restaurants.SuperBurger;

/// <summary>
/// One basket of the deep fryer: cut potatoes or battered onion go in, fry in two halves and wait golden until a
/// press lifts them out into the hand.
/// </summary>
public sealed class SuperBurgerFryer() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Basket(
        SND.SUPER_BURGER_FRY_SND,
        lessonMakeTime: 4,
        kind: raw => raw == StuffItems.S_505016 ? "potato" : "onion"
    ) with
    {
        CollisionSkin = "{kind}_0{level}",
    };
}
