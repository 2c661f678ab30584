namespace FourSeats.Game.Restaurants.Donut;

/// <summary>A place on the donut counter. Crumbs and glaze build up on it with the plates that it has carried.</summary>
public sealed class WornTable : Tables
{
    /// <summary>Plates laid on it in this stage.</summary>
    public int m_UseCnt { get; private set; }

    /// <summary>0 while it is nearly clean, then 1 from five plates and 2 from ten.</summary>
    public int Grade =>
        m_UseCnt switch
        {
            < 5 => 0,
            < 10 => 1,
            _ => 2,
        };

    public override void OnLaid() => m_UseCnt++;

    /// <summary>A clean place shows no wear; the grade only grows within a stage.</summary>
    public void ShowWear()
    {
        if (Grade > 0)
            Object.Find("Wear")?.Get<Sprite>()?.SetSprite($"counter_wear_{Grade}");
    }
}
