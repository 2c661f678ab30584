namespace FourSeats.Game.Stage;

/// <summary>Marks a gain or loss of a currency: a burst for a gain, then the signed amount floating up.</summary>
public sealed class InGameMoney : Component
{
    const float Rise = 50;
    const float RiseSeconds = 1;
    const float ShownSeconds = 1.5f;

    SceneObject? m_Icon;

    /// <param name="type">The name of the currency's picture.</param>
    /// <param name="count">The amount; negative for a loss.</param>
    /// <param name="position">The place under the parent.</param>
    /// <param name="parent">None for the UI root.</param>
    public void Init(string type, int count, Vector3 position, SceneObject? parent)
    {
        Object.SetParent(parent ?? World.UiRoot);
        var icon = m_Icon = World.Resources.Instantiate("Prefabs/Effect/InGameMoneyIcon", Object.Parent);
        icon.LocalPosition = Object.LocalPosition = position;
        icon.Require<Sprite>().SetSprite(type);
        icon.Require<Label>().Text =
            count == 0 ? "" : (count > 0 ? "+" : "") + Extern.GetByTheThousands(count);
        if (count < 1)
        {
            EndEffectMotion();
            return;
        }
        icon.Active = false;
        var burst = Object.Require<ClipPlayer>();
        burst.Completed += EndEffectMotion;
        burst.SetSkin(type);
        burst.Play("1_start");
    }

    public void DeleteInGameMoney()
    {
        m_Icon?.Destroy();
        Object.Destroy();
    }

    void EndEffectMotion()
    {
        Object.Active = false;
        m_Icon?.Active = true;
        m_Icon?.MoveLocalTo(m_Icon.LocalPosition + Vector3.UnitY * Rise, RiseSeconds);
        After(ShownSeconds, DeleteInGameMoney);
    }
}
