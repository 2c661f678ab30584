namespace FourSeats.Game.Restaurants.Pretzel;

/// <summary>One basket of the fryer: a battered sausage comes out a corn dog, breaded chicken comes out nuggets.</summary>
public sealed class PretzelFryer() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Basket(
        SND.PRETZEL_FRY_SND,
        lessonMakeTime: 4,
        kind: raw => raw == StuffItems.S_411004 ? "condog" : "nurget"
    ) with
    {
        CollisionSkin = "{kind}_0{level}",
    };
}
