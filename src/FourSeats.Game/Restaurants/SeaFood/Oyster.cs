namespace FourSeats.Game.Restaurants.SeaFood;

/// <summary>
/// One plate under the shucker. It shows as many opened oysters as it holds, and nothing while it is empty. With
/// six it is full, and the full plate is what the player carries away.
/// </summary>
public sealed class Oyster : Component
{
    public const int COMPLETE_CNT = 6;

    ClipPlayer? m_Ani;

    public int m_SlotID { get; private set; }

    public int m_Count { get; private set; }

    /// <summary>The full plate lying in its place, once there is one.</summary>
    public SceneObject? m_Stuff { get; set; }

    public bool IsFull => m_Count >= COMPLETE_CNT;

    public void InitOyster(int slot)
    {
        (m_SlotID, m_Count) = (slot, 0);
        Object.Name = $"Oyster_{slot}";
        m_Ani = Object.GetInTree<ClipPlayer>();
        Object.Active = false;
    }

    /// <summary>One more oyster on the plate.</summary>
    public void AddOyster()
    {
        Object.Active = true;
        m_Count = Math.Min(COMPLETE_CNT, m_Count + 1);
        m_Ani?.Play($"{m_Count}", loop: true);
    }
}
