namespace FourSeats.Game.Restaurants;

/// <summary>The charcoal grill. Each slot level uncovers a row of two places.</summary>
public sealed class GreeceGrillManager()
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            Clip = "1_play",
            Covers = "Cover_{number}",
            Place = () => new GreeceGrillSlot(),
        }
    );
