namespace FourSeats.Game.Restaurants.Espresso;

/// <summary>
/// Bakes a cornetto behind its door. A tap opens the door on the baked one and a second hands it over; one that is not
/// used goes back in. A burnt cornetto lies on the oven until it is thrown away.
/// </summary>
public sealed class MachineEspressoOvenSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Usual with
    {
        Skin = "{price}_{op}",
        PriceOf = StuffItems.S_510015,
        CollisionSkin = "{level}_{op}",
        Phases = Cycle(SND.ESPRESSO_OVEN_SND),
        Burnt = [Phase.UntilClipEnds("8_fail"), Phase.Still("7_catch").Yielding()],
        HandsOut = HandOut.Product,
        CatchClip = "7_catch",
        Output = Sink.Dish().At(Places.Laid("OnOven")),
    };
}
