namespace FourSeats.Game.Restaurants.Donut;

/// <summary>
/// The fryer. It has six places in its oil, of which the player has the first few; the others are covered. Its oil
/// darkens with the donuts fried in the stage, and bubbles while a donut lies in it.
/// </summary>
public sealed class DonutFried() : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "{machine}_Prefab",
        Skin = "{op}",
        Clip = "0_off",
        Place = () => new DonutSlot(),
        AtClosedPlaces = new("{machine}_Cover", Places.Laid("FryerCovers")),
    };

    /// <summary>Shows the oil as it is now. Called when a donut is done and when one leaves its place.</summary>
    public void CheckMotion()
    {
        var fried = m_SlotList.OfType<DonutSlot>().Sum(place => place.m_MakeCnt);
        var level = fried switch
        {
            <= 9 => 0,
            <= 19 => 1,
            _ => 2,
        };
        var word = m_SlotList.Any(place => place.Food is not null) ? "on" : "off";
        m_Ani?.Play($"{level}_{word}", loop: true);
    }
}
