namespace FourSeats.Game.Restaurants.Bagel;

/// <summary>Toasts a bagel behind its door, which a tap opens.</summary>
public sealed class MachineBagelOvenSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Usual with
    {
        Skin = "S_509002_1_0_{op}",
        CollisionSkin = "{product}{image}_{op}",
        Phases = Cycle(SND.BAGEL_OVEN_SND),
        Output = Sink.Ingredient().At(Places.Laid("BagelInOven")),
    };
}
