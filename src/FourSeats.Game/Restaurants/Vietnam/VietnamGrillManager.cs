namespace FourSeats.Game.Restaurants.Vietnam;

/// <summary>The charcoal grill. Each slot level uncovers a row of two places; a grill not yet bought stands cold.</summary>
public sealed class VietnamGrillManager()
    : Rack(
        new()
        {
            Template = "{machine}_grill",
            Skin = "lv{op}",
            Clip = "1_wait",
            LockedClip = "2_closed",
            Covers = "Cover_{number}",
            Place = () => new VietnamGrillSlot(),
        }
    );
