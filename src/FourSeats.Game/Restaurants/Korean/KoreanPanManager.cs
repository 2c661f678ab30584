namespace FourSeats.Game.Restaurants;

/// <summary>The gas range: a lit burner and a pan for each place the player has, and a knob panel that counts them.</summary>
public class KoreanPanManager(bool knobs = true) : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "",
        Name = nameof(KoreanPanManager),
        Place = () => new KoreanPan(),
        AtOpenPlaces = new("KoreanRangeFire", Places.Laid("Burners")),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsOpen && knobs)
            Kitchen
                .Make("KoreanRangeBtn")
                .Require<ClipPlayer>()
                .Play($"{Setup.Data?.SlotCount ?? 1}", loop: true);
    }
}
