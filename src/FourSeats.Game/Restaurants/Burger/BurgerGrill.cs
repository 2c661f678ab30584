namespace FourSeats.Game.Restaurants;

/// <summary>The flat griddle of the truck. Each slot level uncovers a row of two places.</summary>
public sealed class BurgerGrill()
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            Clip = "grill_wait",
            Covers = "Cover_{number}",
            Place = () => new BurgerGrillSlot(),
        }
    );
