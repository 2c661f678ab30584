namespace FourSeats.Game.Stations;

// Ingredients dropped on a station.
public abstract partial class Station : IDropTarget
{
    Vector3 restingScale;
    bool isHovered;

    /// <summary>Whether something that it would take is held over it.</summary>
    protected bool IsHovered => isHovered;

    /// <summary>How much larger it grows while something that it would take is held over it.</summary>
    public float HoverScale => description.HoverScale;

    /// <summary>Its own ingredient, which goes in with the first drop; None for a station without one.</summary>
    public StuffItems Alongside =>
        field == StuffItems.None ? field = Kitchen.Own(description.Alongside) : field;

    public virtual bool Wants(SceneObject held) =>
        description.Start == Trigger.Drop
        && IsIdle
        && Stuff.Of(held) is { } stuff
        && m_MachineInfo is { } machine
        && (TakesAlongside(machine) ? machine.IsAddStuff(stuff.ID, Alongside) : machine.IsAddStuff(stuff));

    public void Selected() => Hover(true);

    public void UnSelected() => Hover(false);

    /// <summary>What was dropped to start the cycle, while a phase may still pour it; and whether it is out of sight.</summary>
    SceneObject? poured;
    bool isPouredHidden;

    /// <summary>Whether the held object is used up: a bottle, or anything that a station returns, pours and goes back.</summary>
    public virtual bool TakeDrop(SceneObject held)
    {
        Hover(false);
        if (!Wants(held) || Stuff.Of(held) is not { } stuff)
            return false;
        poured = held;
        var isTaken = Collision(stuff);
        if (IsIdle)
            poured = null;
        return isTaken && !description.ReturnsInput && !Kitchen.Record.Bottles.ContainsKey(stuff.ID);
    }

    /// <summary>Keeps what was dropped out of sight at its place while a phase pours it, and shows it once one does not.</summary>
    void ShowPoured(Phase entered)
    {
        if (entered.HidesInput != isPouredHidden && poured.OrNone() is { } input)
        {
            isPouredHidden = entered.HidesInput;
            input.Alpha = isPouredHidden ? 0 : 1;
            foreach (var box in input.AllInTree<Collider>())
                box.Enabled = !isPouredHidden;
        }
        if (!entered.HidesInput)
            (poured, isPouredHidden) = (null, false);
    }

    /// <summary>Takes an ingredient and starts when that completes a recipe. A refusal leaves the recipe as it was.</summary>
    protected bool Collision(StuffInfo stuff)
    {
        if (m_MachineInfo is not { } machine)
            return false;
        var own = TakesAlongside(machine) ? GameExtern.Instance.InputSutff(Alongside) : null;
        if (own is not null && !machine.AddStuff(own))
            return false;
        var isTaken = machine.AddStuff(stuff);
        if (!isTaken || (machine.IsCompleteStuff() is null && !description.Gathers))
        {
            if (isTaken)
                machine.RemoveStuff(stuff.ID);
            if (own is not null)
                machine.RemoveStuff(own.ID);
            return false;
        }
        var isComplete = machine.IsCompleteStuff() is not null;
        m_InputStuff = stuff;
        if (isComplete)
            Begin();
        else
        {
            if (!isMuted && description.GatherSound?.Invoke(Restaurant.Plain(stuff.ID)) is { } sound)
                Sound.Play(sound);
            OnGathered(stuff);
        }
        return true;
    }

    bool TakesAlongside(MachineInfo machine) =>
        description.Alongside != StuffItems.None && machine.GetInputCount() == 0;

    /// <summary>Runs when an ingredient went in that completes no recipe yet.</summary>
    protected virtual void OnGathered(StuffInfo stuff) { }

    void Hover(bool over)
    {
        if (over == isHovered)
            return;
        isHovered = over;
        Object.LocalScale = restingScale * (over ? description.HoverScale : 1);
        if (description.HoverClip is { } clip && IsIdle)
            PlayClip(over ? Phase.Still(clip) : description.Idle);
    }
}
