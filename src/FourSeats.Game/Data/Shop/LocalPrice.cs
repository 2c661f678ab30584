using System.Globalization;

namespace FourSeats.Game.Data;

/// <summary>A store's price in the player's currency.</summary>
public sealed class LocalPrice(string id, JsonNode? price)
{
    public string Id { get; } = id;

    /// <summary>As the store writes it, with its currency sign.</summary>
    public string Price { get; } = price.Text("price");
    public string Code { get; } = price.Text("code");

    /// <summary>In millionths of the currency.</summary>
    public double OriginPrice { get; } =
        double.TryParse(price.Text("micros"), CultureInfo.InvariantCulture, out var micros) ? micros : 0;
}
