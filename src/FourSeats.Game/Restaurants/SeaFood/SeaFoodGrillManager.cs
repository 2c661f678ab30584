namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>The charcoal grill. Its template holds six places, and a cover over each that is not bought yet.</summary>
public sealed class SeaFoodGrillManager()
    : Rack(
        new()
        {
            Template = "{machine}_grill",
            Skin = "grill_{op}",
            Clip = "1_wait",
            Covers = "Cover_{number}",
            Place = () => new SeaFoodGrillSlot(),
        }
    );
