namespace FourSeats.Game.Restaurants;

/// <summary>The ice shaver: its drum turns and its lamp glows all day, over a tray with a heap of milk ice at each place.</summary>
public sealed class IceMakerManager() : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "IceMaker",
        Skin = "{op}",
        Clip = "play_lv{op}",
        Place = () => new IceMakerSlot(),
    };
}
