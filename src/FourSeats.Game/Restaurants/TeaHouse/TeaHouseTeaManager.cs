namespace FourSeats.Game.Restaurants.TeaHouse;

/// <summary>The tea places by the window, nearer ones larger; each bought place stands on its own low table.</summary>
public sealed class TeaHouseTeaManager()
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            AtOpenPlaces = new("T_507002", Places.Laid("TeaTables")),
            Place = () => new TeaHouseTeaSlot(),
        }
    );
