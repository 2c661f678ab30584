namespace FourSeats.Game.Restaurants.Fruit;

/// <summary>The sorbet machine: a churn at each place that the player has, and the others shut under their lids.</summary>
public sealed class FruitIcecreamManager()
    : Rack(
        new()
        {
            Template = "{machine}_Machine",
            Skin = "{op}",
            Clip = "1_wait",
            Place = () => new FruitIcecreamSlot(),
            AtClosedPlaces = new("{machine}_Closed", Places.Laid("Churns")),
        }
    );
