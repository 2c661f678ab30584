namespace FourSeats.Game.Core;

// One anti-burn charge marks a cooking place, and saves its food for as long as that food stays there.
// A place's key is its machine's id and its index, such as "M_6001_0".
public sealed partial class GameExtern
{
    const string AntiFireClip = "1_start";

    readonly HashSet<string> m_SafeSlotDic = [];

    /// <summary>Asked when a place's burn clock runs out: whether its food survives.</summary>
    public bool CheckSafeSlot(string key, SceneObject station, Vector2 offset = default) =>
        IsSafeSlot(key) || SetSafeSlot(key, station, offset);

    /// <summary>Spends a charge on an unmarked place. The effect shows at the offset, or else on the station's box.</summary>
    public bool SetSafeSlot(string key, SceneObject station, Vector2 offset = default)
    {
        if (m_NotBurnItemCnt < 1 || !m_SafeSlotDic.Add(key))
            return false;
        m_NotBurnItemCnt--;
        if (offset == Vector2.Zero && station.Get<Collider>() is { IsCircle: false } box)
            offset = box.Offset;
        CreateAntiFireEffect(offset.WithZ(0), station);
        return true;
    }

    public bool IsSafeSlot(string key) => m_SafeSlotDic.Contains(key);

    public void DeleteSafeSlot(string key) => m_SafeSlotDic.Remove(key);

    public void ClearSafeSlot() => m_SafeSlotDic.Clear();

    public void CreateAntiFireEffect(Vector3 position, SceneObject parent)
    {
        var effect = World.Resources.Instantiate("Prefabs/Effect/AntiFireEffect");
        effect.Position = parent.Position + position;
        After(effect.GetInTree<ClipPlayer>()?.LengthOf(AntiFireClip) ?? 0, effect.Destroy);
    }
}
