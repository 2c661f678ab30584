namespace FourSeats.Game.Ui;

/// <summary>Makes the figures that screens borrow from the stage.</summary>
static class Figures
{
    const int HandOrder = 4;

    /// <summary>A hand that taps the middle of a button.</summary>
    public static SceneObject PointHand(SceneObject button)
    {
        var hand = button.World.Resources.Instantiate("Prefabs/Tutorial/PointHand", button);
        hand.Order = HandOrder;
        return hand;
    }

    /// <summary>A guest who only stands there, and so takes no presses.</summary>
    public static SceneObject Guest(
        string id,
        SceneObject parent,
        Vector3 place,
        float scale,
        string clip = "wait_0"
    )
    {
        var guest = parent.World.Resources.Instantiate($"Customer/{id}_Prefab", parent);
        (guest.LocalPosition, guest.LocalScale) = (place, new(scale, scale, 1));
        foreach (var collider in guest.AllInTree<Collider>())
            collider.Enabled = false;
        foreach (var player in guest.AllInTree<ClipPlayer>())
            player.Play(clip, loop: true);
        return guest;
    }
}
