namespace FourSeats.Game.Restaurants.ColdNoodle;

/// <summary>
/// The broth kettle, the sauce crock or the omija jug: pressed, it tips forward and hands out a portion, and stands
/// back once that has gone. A press that the lesson does not ask for does nothing at all, and
/// before its dishes open it stands padlocked. The omija jug is dressed as the fountain that it feeds.
/// </summary>
public sealed class ColdNoodleSkelUI(StuffItems stuff)
    : Source(
        stuff == StuffItems.S_407012
            ? SourceDescription.TippedOut(stuff) with
            {
                Skin = "{price}",
                PriceOf = MachineItems.M_407003,
            }
            : SourceDescription.TippedOut(stuff)
    );
