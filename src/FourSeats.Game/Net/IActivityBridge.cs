namespace FourSeats.Game.Net;

/// <summary>What only a phone's own side of the application can tell the server client.</summary>
public interface IActivityBridge
{
    const string UnknownCountry = "Unknown";

    /// <summary>The host's bridge, or else one that knows nothing.</summary>
    static IActivityBridge Current => World.Current.Service<IActivityBridge>() ?? World.Current.State<None>();

    /// <summary>Two letters, or <see cref="UnknownCountry"/>.</summary>
    string GetCountryCode();

    /// <summary>The fingerprint of the application's signature; empty when there is none.</summary>
    string MakeHash();

    private sealed class None : IActivityBridge
    {
        public string GetCountryCode() => UnknownCountry;

        public string MakeHash() => "";
    }
}
