namespace FourSeats.Game.Restaurants.Sichuan;

/// <summary>A wok of the teahouse's range, which gathers its ingredients with a clatter.</summary>
public sealed class SichuanWok()
    : Vessel(
        Stove.Wok(SND.SICHUAN_WOK_SND) with
        {
            GatherSound = _ => SND.SICHUAN_MOVE_1_SND,
            HoverScale = 1.2f,
            Tutorial = new() { MakeTime = 3, NeverBurns = true },
        }
    );
