namespace FourSeats.Game.Restaurants.Ramen;

/// <summary>The noodle boiler. Its front is an object of its own, so that the baskets hang inside it.</summary>
public sealed class RamenNoodle() : Rack(Description)
{
    static readonly RackDescription Description = new()
    {
        Template = "M_9001_Back",
        Skin = "{op}",
        Clip = "animation",
        Place = () => new RamenNoodleSlot(),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        var front = Kitchen.Make("M_9001_Front");
        var figure = front.Require<ClipPlayer>();
        figure.SetSkin(Spell("{op}"));
        figure.Play("animation", loop: true);
    }
}
