namespace FourSeats.Game.Restaurants.ColdNoodle;

/// <summary>
/// The galbi stove: a row of gas rings, going back to the wall, on which a press on the stack of iron plates sets a
/// plate of galbi on the first free ring. A ring not bought yet keeps its cover.
/// </summary>
public sealed class ColdNoodlePanManager()
    : Stove(() => new ColdNoodlePan(), skin: "{op}", setsOnDemand: TABLE_TYPE.SECOND)
{
    /// <summary>The range goes by its own name, so that the machine's name is its plates'.</summary>
    protected override void OnCreate()
    {
        Object.Name = nameof(ColdNoodlePanManager);
        base.OnCreate();
    }
}
