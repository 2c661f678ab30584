namespace FourSeats.Game.Restaurants.Korean;

/// <summary>The gas range: a lit burner and a pan for each place the player has, and a knob panel that counts them.</summary>
public class KoreanPanManager(RackDescription? variant = null) : Rack(variant ?? Description)
{
    protected static readonly RackDescription Description = new()
    {
        Template = "",
        Name = nameof(KoreanPanManager),
        Place = () => new KoreanPan(),
        AtOpenPlaces = new("KoreanRangeFire", Places.Laid("Burners")),
    };

    /// <summary>Whether a panel of knobs shows how many burners are lit.</summary>
    protected virtual bool HasKnobs => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsOpen && HasKnobs)
            Kitchen
                .Make("KoreanRangeBtn")
                .Require<ClipPlayer>()
                .Play($"{Setup.Data?.SlotCount ?? 1}", loop: true);
    }
}
