namespace FourSeats.Game.Data;

/// <summary>How a layered plate is drawn: its size and the ingredients that each layer can show.</summary>
public sealed class PrefabBowlInfo(BowlInfo? info, float scale, float top)
{
    readonly OrderedDictionary<string, List<StuffItems>> m_Layers = [];

    /// <summary>Null when the stage does not open the plate.</summary>
    public BowlInfo? Info { get; } = info;
    public Vector3 Scale { get; } = new(scale, scale, 1);
    public float Ypos { get; } = top;

    public void AddLayer(string name, List<StuffItems> stuffs) => m_Layers[name] = stuffs;

    /// <summary>The layer's own list; a loose empty one when there is no such layer.</summary>
    public List<StuffItems> GetLayer(string name) => m_Layers.GetValueOrDefault(name) ?? [];

    public void RemoveLayer(string name, StuffItems stuff) => GetLayer(name).Remove(stuff);

    public PrefabBowlInfo Clone()
    {
        var copy = new PrefabBowlInfo(Info, Scale.X, Ypos);
        foreach (var (name, stuffs) in m_Layers)
            copy.AddLayer(name, [.. stuffs]);
        return copy;
    }
}
