namespace FourSeats.Game.Restaurants;

/// <summary>The charcoal grill. Each slot level uncovers a row of two places.</summary>
public sealed class GreeceGrillManager(bool cookingWorld)
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            At = [(cookingWorld ? 344.8 : 329.8, -203, -130)],
            Skin = "{op}",
            Clip = "1_play",
            Covers = "Cover_{number}",
            Place = () => new GreeceGrillSlot(),
        }
    );
