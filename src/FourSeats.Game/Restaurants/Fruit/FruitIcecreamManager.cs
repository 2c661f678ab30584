namespace FourSeats.Game.Restaurants.Fruit;

/// <summary>
/// The sorbet machine, which stands in every stage: a churn at each place that the player has, and on the others a
/// churn locked under its lid, at the first level, whose padlock sways for as long as it is not bought. Before the
/// machine opens, every churn stands locked.
/// </summary>
public sealed class FruitIcecreamManager()
    : Rack(
        new()
        {
            Template = "{machine}_Machine",
            Skin = "{op}",
            Clip = "1_wait",
            Place = () => new FruitIcecreamSlot(),
            AtClosedPlaces = new("{machine}_Slot", Places.Laid("Churns"))
            {
                Clip = "5_closed_1",
                Loops = true,
            },
        }
    );
