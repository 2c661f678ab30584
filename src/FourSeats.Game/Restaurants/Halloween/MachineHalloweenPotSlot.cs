namespace FourSeats.Game.Restaurants.Halloween;

/// <summary>
/// Candies the apple or pear dropped into it, dressed as that fruit at its price level, and stands it on the first free
/// place. With none free the batch is lost.
/// </summary>
public sealed class MachineHalloweenPotSlot() : MachineCookingSlot(Description)
{
    static readonly Row Sticks = new(TABLE_TYPE.THIRD, Places.Laid("Sticks")) { Pieces = ["T_512003"] };

    static readonly SlotDescription Description = Bare with
    {
        Skin = "Apple_1",
        CollisionSkin = "{kind}_{level}",
        Kind = input => input == StuffItems.S_512010 ? "Fruit" : "Apple",
        Idle = Phase.Still("1_wait_{op}"),
        Phases =
        [
            Phase.Stretched("3_play_{op}").Playing(SND.HALLOWEEN_MACHINE_SND),
            Phase.UntilClipEnds("4_end_{op}").Hurried(),
        ],
        Output = Sink.Dish().At(Places.Laid("OnStick")),
        Tables = new(Sticks) { Most = 1 },
    };
}
