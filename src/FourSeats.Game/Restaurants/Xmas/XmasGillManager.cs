namespace FourSeats.Game.Restaurants;

/// <summary>The lobster grill over glowing coals, cold and locked until lobster is on the menu. Each slot level uncovers a pair of places.</summary>
public sealed class XmasGillManager()
    : Rack(
        new()
        {
            Template = "{machine}_Prefab",
            Skin = "{op}",
            Clip = "02_play",
            LockedClip = "00_lock",
            Covers = "Cover_{number}",
            Place = () => new XmasGrill(),
        }
    );
