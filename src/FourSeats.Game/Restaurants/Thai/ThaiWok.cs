namespace FourSeats.Game.Restaurants.Thai;

/// <summary>A wok of the canal house's range.</summary>
public sealed class ThaiWok() : Vessel(Stove.Wok(SND.THAI_WOK_SND) with { HoverScale = 1.2f });
