namespace FourSeats.Game.Restaurants;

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

    /// <summary>Sends a portion of raw noodles from the button to the first basket that takes it. False when none does.</summary>
    public bool InputNoodle(SceneObject button, StuffInfo noodles)
    {
        if (
            m_SlotList.OfType<RamenNoodleSlot>().FirstOrDefault(place => place.AcceptsNoodles)
            is not { } basket
        )
            return false;
        var portion = Kitchen.Make(noodles.ID.Name());
        portion.Position = button.Position - Vector3.UnitZ;
        // It is on its way, and must not catch the next press on the button.
        portion.Get<Collider>()?.Enabled = false;
        portion.Get<Sprite>()?.SetSprite($"{noodles.ID.Name()}{noodles.Image}");
        if (basket.InputNoodle(portion))
            return true;
        portion.Destroy();
        return false;
    }
}
