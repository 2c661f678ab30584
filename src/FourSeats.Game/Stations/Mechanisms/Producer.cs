using System.Collections.ObjectModel;

namespace FourSeats.Game.Stations;

/// <summary>A station whose product appears beside it or on it.</summary>
public record ProducerDescription : StationDescription
{
    public required Sink Output { get; init; }

    /// <summary>Whether food that an anti-burn item saved comes out by itself.</summary>
    public bool OpensWhenSaved { get; init; }

    /// <summary>
    /// Whether a station that starts by itself waits until its row has a free place, looking once a second from the
    /// moment it is set up, whatever it is doing, and keeping none for itself.
    /// </summary>
    public bool WaitsForRoom { get; init; }

    /// <summary>Whether the second between its looks passes only while it waits, rather than all the time.</summary>
    public bool LooksOnlyWhileIdle { get; init; }
}

/// <summary>
/// Makes portions and hands them to its sink: in the phase that yields, or else at the end of the cycle. A
/// phase that never ends waits for a portion to be used, and one that burns waits for a tap.
/// </summary>
public abstract class Producer(ProducerDescription description) : Station(description), ITappable
{
    readonly List<SceneObject> portions = [];
    bool hasYielded;

    /// <summary>The portions of the last batch that are not used yet.</summary>
    public IReadOnlyList<SceneObject> Portions => portions;

    public override SceneObject? Product => portions is [var first, ..] ? first : base.Product;

    public override bool AwaitsTap => IsInDanger && OnOffer is null;

    public override bool IsFull =>
        LaysOnItself && !IsBurnt && portions.Exists(portion => portion.OrNone() is not null);

    protected override bool StartsAsItLooks => description.WaitsForRoom;

    /// <summary>The seconds between two looks for room of a station that waits for it.</summary>
    const float LookSeconds = 1;

    /// <summary>The seconds since it last looked for room.</summary>
    float sinceLook;

    bool IsWaitingForUse => m_CurMotion is { End: PhaseEnd.Never, Yields: not null };

    protected override void Update()
    {
        base.Update();
        if (
            !description.WaitsForRoom
            || !IsOpen
            || Kitchen is not { m_bPause: false, m_bGameOver: false }
            || (description.LooksOnlyWhileIdle && !IsIdle)
        )
            return;
        // Counted in whole steps, for a second of steps would add up to a little less than a second.
        sinceLook += World.DeltaTime;
        if (sinceLook < LookSeconds - World.DeltaTime / 2)
            return;
        sinceLook = 0;
        if (IsIdle && description.Output.HasRoom)
            BeginItself();
    }

    public virtual void Tap(SceneObject hit)
    {
        if (IsInDanger)
        {
            if (MayTap())
                Advance();
        }
        else if (Setup.Rack is TappedRack rack)
            rack.Tap(hit);
        else
            BeginOnTap();
    }

    /// <summary>
    /// What each of its products shows as a portion lies on the station, smaller than in the hand: a portion of each
    /// is laid down, announced and taken away again.
    /// </summary>
    public void AnnouncePortions(Preloader preloader)
    {
        if (!description.Output.LiesOnStation || m_MachineInfo is not { } machine || IsFull)
            return;
        foreach (var id in machine.Makes)
        {
            var product = new StuffInfo(id, 0, ReadOnlyDictionary<StuffItems, int>.Empty, machine.Rule);
            foreach (var portion in description.Output.CreateGoods(this, product).ToList())
            {
                foreach (var visual in portion.AllInTree<Visual>())
                    preloader.Prepare(visual);
                if (portion.Get<Bowl>() is { } bowl)
                    Kitchen.DeleteBowl(bowl);
                else
                    portion.Destroy();
            }
        }
    }

    /// <summary>
    /// While it works on a batch that it has not laid yet, what its portions will be called and where they will lie,
    /// so that a lesson can keep that in sight before they are there.
    /// </summary>
    public IEnumerable<(string Name, Vector2 At)> Coming =>
        IsBusy && !hasYielded && GetStuffInfo() is { } product
            ? description.Output.WhereItLays(this).Select(at => (description.Output.NameOf(product), at))
            : [];

    /// <summary>Makes the portions of one batch.</summary>
    protected virtual IEnumerable<SceneObject> CreateGoods(StuffInfo product) =>
        description.Output.CreateGoods(this, product);

    protected override void OnCooking() => hasYielded = false;

    protected override void OnSaved()
    {
        if (description.OpensWhenSaved)
            Advance();
    }

    protected override void OnCycleEnd()
    {
        if (!hasYielded && GetStuffInfo() is { } product)
            Yield(product);
        Reset();
    }

    /// <summary>Whether it is carried along while a portion that it laid is in the hand, as a well whose bowl is lifted from it.</summary>
    protected virtual bool HeldWithItsPortion => false;

    /// <summary>Whether its portions lie on the station itself, which has room for one batch at a time.</summary>
    protected virtual bool LaysOnItself => description.Output.LiesOnStation;

    /// <summary>A batch made while the last one still lies on the station is lost; waste never is.</summary>
    protected override void Yield(StuffInfo product)
    {
        hasYielded = true;
        if (IsFull)
            return;
        portions.Clear();
        foreach (var portion in CreateGoods(product))
        {
            portions.Add(portion);
            MyCallBack.SetCallBack(portion, result => DeleteGoods(portion, result));
        }
        if (portions.Count == 0 && IsWaitingForUse)
            After(RetrySeconds, () => YieldAgain(product));
    }

    /// <summary>With no portion out, nothing else might ever end the wait. Once something has, the batch is lost.</summary>
    void YieldAgain(StuffInfo product)
    {
        if (portions.Count == 0 && IsWaitingForUse)
            Yield(product);
    }

    /// <summary>A portion of an earlier batch must not disturb the one being made, so only a station that waits for it reacts.</summary>
    void DeleteGoods(SceneObject portion, DragResult result)
    {
        if (HeldWithItsPortion && portions.Contains(portion))
            m_bCatch = result == DragResult.Catch;
        if (result is not (DragResult.Success or DragResult.Fail))
            return;
        var isOfThisRun = portions.Remove(portion) && hasYielded;
        var wouldWaitForIt = isOfThisRun && RunningCycle is [.., { End: PhaseEnd.Never }];
        if (!IsIdle && (m_CurMotion.End == PhaseEnd.Never || wouldWaitForIt))
            Reset();
        OnPortionUsed();
    }
}
