namespace FourSeats.Game.Restaurants.Toast;

/// <summary>The griddle: a pan on each place that the player has, each over a lit burner. Nothing stands here until it opens.</summary>
public sealed class ToastFrypanManager()
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            Name = nameof(ToastFrypanManager),
            Skin = "{op}",
            Place = () => new ToastFrypan(),
            AtOpenPlaces = new("ToastFlame", Places.Laid("Flames")),
        }
    );
