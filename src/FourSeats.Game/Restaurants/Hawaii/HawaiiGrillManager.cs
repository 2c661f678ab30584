namespace FourSeats.Game.Restaurants;

/// <summary>The huli-huli grill under its lava-rock hood. Each slot level lifts the lid off a row of two places.</summary>
public sealed class HawaiiGrillManager()
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            Clip = "1_play",
            Covers = "Cover_{number}",
            Place = () => new HawaiiGrillSlot(),
        }
    );
