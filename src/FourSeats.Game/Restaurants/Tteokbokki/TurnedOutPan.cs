namespace FourSeats.Game.Restaurants.Tteokbokki;

/// <summary>
/// A pan of the tent's stove. Done, it waits for a tap, and then is turned out: it goes, and its food lies on a serving
/// pan of its own in the place where it stood, which stays taken until that is served or thrown away. Picked up before
/// it is done, it can be thrown away, which frees its place at once.
/// </summary>
/// <param name="plate">What its food is turned out onto.</param>
public abstract class TurnedOutPan(VesselDescription description, BowlItems plate) : Vessel(description)
{
    /// <summary>The phases of the tap that turns the food out: the pan's end, then the serving pan in its place.</summary>
    protected static Phase[] TurnedOut(string end, float speed = 1) =>
        [
            Phase.UntilClipEnds(end).AtSpeed(speed).Playing(SND.TTEOKBOKKI_OPEN_SND),
            Phase.Still(null).Yielding(),
        ];

    protected override void Yield(StuffInfo product)
    {
        var index = Setup.Index;
        var place = new BowlData(
            index,
            Kitchen.GetTablePos(TABLE_TYPE.SIXTH, index),
            Kitchen.GetTableScale(TABLE_TYPE.SIXTH, index)
        );
        var served = Kitchen.CreatePlate(Kitchen.Own(plate), TABLE_TYPE.SIXTH, place, GoodsType.Combine);
        served.AddStuff(product);
        Setup.Rack?.Replace(this);
    }

    /// <summary>Its flame goes out with it, however it went.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        (Setup.Rack as TteokbokkiStoveManager)?.ControlFrame(Setup.Index, false);
    }
}
