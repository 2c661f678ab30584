namespace FourSeats.Game.Restaurants.Burger;

/// <summary>The induction stove: a lit plate and a pan at every burner that the player has.</summary>
public sealed class BurgerPanManager()
    : Rack(
        new()
        {
            Template = "",
            Name = nameof(BurgerPanManager),
            Place = () => new BurgerPan(),
            AtOpenPlaces = new("Machine_12002_Light", Places.Laid("Burners")),
        }
    );
