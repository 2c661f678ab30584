namespace FourSeats.Game.Stations;

/// <summary>An output place of a machine. It is free again when its product is gone, whatever became of that.</summary>
public sealed class InstantTableInfo(SceneObject place)
{
    SceneObject? product;

    public SceneObject m_tableObj => place;

    public bool m_filled => product.OrNone() is { IsDoomed: false };

    public SceneObject Fill(SceneObject made) => product = made;

    /// <summary>Changes the picture of a place that shows a store. No name hides it.</summary>
    public void changeTableStuff(string picture)
    {
        if (place.Children is not [var first, ..] || first.GetInTree<Sprite>() is not { } sprite)
            return;
        sprite.Enabled = picture != "";
        if (sprite.Enabled)
            sprite.SetSprite(picture);
    }
}
