namespace FourSeats.Game.Restaurants.Pancake;

/// <summary>
/// The stand of kitchen torches: one for each slot level of the stand. A press lends one; it comes back at once when
/// it is let go over nothing, and once it has caramelised a plate, or that plate has gone.
/// </summary>
public class TorchManager(string flame = "Torch", float flameX = 150) : Source(Description)
{
    static readonly SourceDescription Description = new()
    {
        Template = "UI_{input}",
        Input = StuffItems.S_18025,
        Resting = Phase.Still("UI_{input}_{count}"),
    };

    protected override int? Capacity =>
        Restaurant.GetMachineInfo(Kitchen.Own(MachineItems.M_18004))?.SlotLv ?? 0;

    /// <summary>The torch in the hand works on a plate in place of landing on it.</summary>
    protected override SceneObject CreatePortion(StuffInfo info)
    {
        var torch = base.CreatePortion(info);
        torch.Add(new Torch(this, info, flame, flameX));
        return torch;
    }

    /// <summary>How long a torch flames over a plate: the stand's make time.</summary>
    public float FlameSeconds =>
        Restaurant.GetMachineInfo(Kitchen.Own(MachineItems.M_18004))?.OperationTime ?? 1;

    /// <summary>A torch that has done its work is back on the stand.</summary>
    public void AddTorch() => SetCount(m_StuffCount + 1);
}

/// <summary>A torch in the player's hand. A plate spread with sugar or custard that could be caramelised takes it.</summary>
public sealed class Torch(TorchManager stand, StuffInfo caramel, string flame, float flameX)
    : Component,
        IPlateTool
{
    static readonly StuffItems[] Caramelised = [StuffItems.S_18013, StuffItems.S_18014];

    public bool Wants(Bowl plate) =>
        !TorchFlame.IsOn(plate)
        && Caramelised.Any(item => plate.IsAddStuff(GameManager.Instance.Own(item)))
        && plate.CanAdd(caramel);

    public bool UseOn(Bowl plate)
    {
        if (!Wants(plate))
            return false;
        var burning = GameManager.Instance.Make(flame, plate.Object);
        burning.LocalPosition = new(flameX, -50, -10);
        burning.Add(new TorchFlame(stand, plate, caramel));
        Sound.Play(SND.PANCAKE_TORCH_SND);
        return true;
    }
}

/// <summary>
/// A torch flaming over a plate. When its flame has played once the plate takes the caramel and the torch goes back to
/// its stand; if the plate goes first, the torch goes back with it.
/// </summary>
public sealed class TorchFlame(TorchManager stand, Bowl plate, StuffInfo caramel) : Component
{
    const string Flaming = "play";

    bool isBack;

    public static bool IsOn(Bowl plate) =>
        plate.Object.Children.Any(child => child.Get<TorchFlame>() is not null);

    protected override void OnCreate()
    {
        var figure = Object.Require<ClipPlayer>();
        figure.ClipSpeed = figure.LengthOf(Flaming) / MathF.Max(stand.FlameSeconds, 0.1f);
        figure.Completed += DestoryTorch;
        figure.Play(Flaming, loop: false);
    }

    protected override void OnDestroy() => GiveBack();

    void DestoryTorch()
    {
        if (plate.AddStuff(caramel))
            GameManager.Instance.CollisonBowlSound(caramel.ID);
        GiveBack();
        Object.Destroy();
    }

    void GiveBack()
    {
        if (isBack)
            return;
        isBack = true;
        if (!stand.Object.IsDoomed)
            stand.AddTorch();
    }
}
