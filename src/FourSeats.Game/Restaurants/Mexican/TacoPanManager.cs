namespace FourSeats.Game.Restaurants.Mexican;

/// <summary>Six burners: a flame and a pan on each that the player has, and a cover on the rest.</summary>
public sealed class TacoPanManager() : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "",
        Name = nameof(TacoPanManager),
        Place = () => new TacoPan(),
        AtOpenPlaces = new("MexicanRange", Places.Laid("Burners")),
        AtClosedPlaces = new("RangeSlot_{number}", Places.Laid("Burners")),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var index = 0; index < m_SlotList.Count; index++)
            FittingAt(index)?.Add<TacoGasStove>();
    }
}

/// <summary>The flame under a taco pan. It burns all stage, whatever the pan does.</summary>
public sealed class TacoGasStove : Component
{
    protected override void OnCreate() => Object.Require<ClipPlayer>().Play("range_fire", loop: true);
}
