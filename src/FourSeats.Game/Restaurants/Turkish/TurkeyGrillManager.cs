namespace FourSeats.Game.Restaurants;

/// <summary>The charcoal grill of the ocakbaşı: two places in front, two behind and two at the back.</summary>
public sealed class TurkeyGrillManager()
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            Clip = "play_loop",
            Covers = "Cover_{number}",
            Place = () => new TurkeyGrillSlot(),
        }
    );
