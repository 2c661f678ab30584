namespace FourSeats.Game.Restaurants.Dessert;

/// <summary>
/// The ice shaver: its drum turns and its lamp glows all day, over a tray with a heap of milk ice at each place. The
/// ice is taken from the tray; a press on the shaver's cabinet takes nothing, and is answered as refused.
/// </summary>
public sealed class IceMakerManager() : Rack(Description), ITappable
{
    static readonly RackDescription Description = new()
    {
        Template = "IceMaker",
        Skin = "{op}",
        Clip = "play_lv{op}",
        Place = () => new IceMakerSlot(),
    };

    public void Tap(SceneObject hit) { }
}
