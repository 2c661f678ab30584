namespace FourSeats.Game.Core;

// The appetizers that the player takes into a stage.
public sealed partial class GameExtern
{
    public void InitAppetizer(
        IReadOnlyList<Vector3> places,
        Action<Bowl> made,
        IReadOnlyList<float>? sizes = null
    ) => AppetizerManager.Instance.Init(places, made, places.Count, sizes);

    /// <summary>Sets out those that the equipped item grants, as far as there are places.</summary>
    public void CreateAppetizer()
    {
        for (var made = 0; made < m_AppetizerCnt; made++)
            AppetizerManager.Instance.Create();
    }
}
