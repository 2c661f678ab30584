namespace FourSeats.Game.Core;

/// <summary>Opens the link that is clicked in its object's label. The object needs a collider.</summary>
public sealed class HyperLinkLabel : Component, IPointerTarget
{
    public void OnClick()
    {
        if (Object.Get<Label>()?.LinkAt(World.Input.Position) is { } url)
            UtilityEx.OpenUrl(url);
    }
}
