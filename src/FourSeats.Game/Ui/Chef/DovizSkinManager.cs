namespace FourSeats.Game.Ui;

/// <summary>Builds, places and animates the chef, who greets the player, teaches and cheers.</summary>
public sealed partial class DovizSkinManager : Component
{
    readonly Dictionary<ChefLayer, ClipPlayer> layers = [];

    /// <summary>The chef herself; none until she is made, or once she went down with a screen that showed her.</summary>
    public SceneObject? Root
    {
        get => field.OrNone();
        private set;
    }

    public DOVIZ_MOTION m_CurMotion { get; private set; }

    public DIR m_Dir { get; private set; }

    /// <summary>The sorting order of all her layers.</summary>
    public int m_Layer { get; private set; }

    /// <summary>Where she waits while hidden.</summary>
    SceneObject? m_Parent
    {
        get => field.OrNone();
        set;
    }

    /// <summary>Makes the chef, hidden under a parent.</summary>
    public SceneObject CreateSkin(int order, SceneObject parent)
    {
        Root?.Destroy();
        var root = Root = new SceneObject("DovizSkin", parent);
        (m_Layer, m_Parent, m_Dir, m_Hair) = (order, parent, DIR.LEFT, DefaultCostume[CostumeParts.HAIR]);
        layers.Clear();
        foreach (var layer in ChefLayer.All)
            CreateLayer(layer);
        HideDoviz();
        return root;
    }

    /// <summary>Shows the chef at full size on a screen, making her first if need be.</summary>
    public SceneObject ShowDoviz(Vector3 position, DIR facing, int order, SceneObject parent)
    {
        var root = Root ?? CreateSkin(order, m_Parent ?? Object);
        root.SetParent(parent);
        ShowWorldDoviz(position, Vector3.One, facing, order);
        worn = new(DefaultCostume);
        return root;
    }

    /// <summary>Shows the chef under the parent that she has.</summary>
    public void ShowWorldDoviz(Vector3 position, Vector3 scale, DIR facing, int order)
    {
        if (Root is not { } root)
            return;
        (m_Dir, m_Layer) = (facing, order);
        (root.LocalPosition, root.LocalScale, root.Rotation) = (position, scale, 0);
        root.Mirrored = facing != DIR.LEFT;
        ChangeZorder(facing);
        ChangeOrderLayer();
    }

    public void SetDovizPos(Vector3 position, float rotation)
    {
        if (Root is { } root)
            (root.LocalPosition, root.LocalScale, root.Rotation) = (position, Vector3.One, rotation);
    }

    public void HideDoviz()
    {
        if (Root is not { } root)
            return;
        // A slide that is still running would move her on the next screen.
        root.StopTweens();
        root.SetParent(m_Parent);
        root.LocalScale = Vector3.Zero;
    }

    public void DeleteDoviz()
    {
        Root?.Destroy();
        Root = null;
        Object.Destroy();
    }

    /// <summary>Mirroring reverses depths, so the layers' depths turn with her to keep their order on the screen.</summary>
    public void ChangeZorder(DIR facing)
    {
        foreach (var (layer, player) in layers)
            player.Object.LocalPosition = player.Object.LocalPosition with { Z = DepthOf(layer, facing) };
    }

    public void ChangeOrderLayer()
    {
        foreach (var player in layers.Values)
            player.Object.Order = m_Layer;
    }

    public void SetDovizMotion(DOVIZ_MOTION motion, bool loop)
    {
        foreach (var player in layers.Values)
        {
            player.Clear();
            player.SetToSetupPose();
        }
        m_CurMotion = motion;
        if (motion.Clip() is { } clip)
            PlayMotion(clip, loop);
    }

    public void PlayMotion(string clip, bool loop)
    {
        foreach (var (layer, player) in layers)
        {
            if (layer != ChefLayer.Effect)
                player.Play(clip, loop);
        }
    }

    static float DepthOf(ChefLayer layer, DIR facing) =>
        facing == DIR.LEFT ? -layer.Nearness : layer.Nearness;

    void CreateLayer(ChefLayer layer)
    {
        var made = World.Resources.Instantiate(layer.Template, Root);
        (made.LocalPosition, made.Order) = (new(0, 0, DepthOf(layer, m_Dir)), m_Layer);
        if (made.Get<ClipPlayer>() is not { } player)
            return;
        layers[layer] = player;
        if (layer.Skin is { } slot)
            player.SetSkin(DefaultCostume[slot]);
        if (layer == ChefLayer.Body)
            player.Completed += Settle;
    }

    void Settle()
    {
        if (m_CurMotion.FollowUp() is { } next)
            SetDovizMotion(next, loop: true);
    }
}
