using System.Globalization;

namespace FourSeats.Game.Data;

/// <summary>How one kind of guest fared in a played stage; under None, how all of them did.</summary>
public sealed class StageResultData(GuestItems guest)
{
    public GuestItems Guest { get; } = guest;
    public int Success { get; private set; }
    public int Fail { get; private set; }
    public int Tuppo { get; private set; }

    public void SetData(bool service, int tuppo)
    {
        if (service)
            Success++;
        else
            Fail++;
        Tuppo += tuppo;
    }

    public JsonObject GetData() =>
        new()
        {
            ["success"] = Success.ToString(CultureInfo.InvariantCulture),
            ["fail"] = Fail.ToString(CultureInfo.InvariantCulture),
            ["earn"] = Tuppo.ToString(CultureInfo.InvariantCulture),
        };
}
