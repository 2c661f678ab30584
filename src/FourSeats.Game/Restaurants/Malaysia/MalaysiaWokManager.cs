namespace FourSeats.Game.Restaurants.Malaysia;

/// <summary>The gas wok stove: a lit burner and a wok on every place that the player has, and a cover on the others.</summary>
public sealed class MalaysiaWokManager() : Stove(() => new MalaysiaWok(), skin: "{op}");

/// <summary>A wok of the gas stove, carried to the plate before its noodles catch. In a lesson it fries in 3 s.</summary>
public sealed class MalaysiaWok()
    : Vessel(
        Stove.Wok(SND.MALAYSIA_WOK_SND) with
        {
            Template = "{machine}_Wok",
            GatherSound = _ => SND.STEW_MOVE_1_SND,
            HoverScale = 1.2f,
            Tutorial = new() { MakeTime = 3, NeverBurns = true },
        }
    );
