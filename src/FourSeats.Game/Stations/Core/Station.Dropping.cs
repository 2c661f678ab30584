namespace FourSeats.Game.Stations;

// Ingredients dropped on a station.
public abstract partial class Station : IDropTarget
{
    Vector3 restingScale;
    bool isHovered;

    public virtual bool Wants(SceneObject held) =>
        description.Start == Trigger.Drop
        && IsIdle
        && Stuff.Of(held) is { } stuff
        && m_MachineInfo?.IsAddStuff(stuff) == true;

    public void Selected() => Hover(true);

    public void UnSelected() => Hover(false);

    /// <summary>Whether the held object is used up: a bottle, or anything that a station returns, pours and goes back.</summary>
    public virtual bool TakeDrop(SceneObject held)
    {
        Hover(false);
        return Wants(held)
            && Stuff.Of(held) is { } stuff
            && Collision(stuff)
            && !description.ReturnsInput
            && !Kitchen.Record.Bottles.ContainsKey(stuff.ID);
    }

    /// <summary>Takes an ingredient and starts when that completes a recipe. A refusal leaves the recipe as it was.</summary>
    protected bool Collision(StuffInfo stuff)
    {
        if (m_MachineInfo is not { } machine || !machine.AddStuff(stuff))
            return false;
        var isComplete = machine.IsCompleteStuff() is not null;
        if (!isComplete && !description.Gathers)
        {
            machine.RemoveStuff(stuff.ID);
            return false;
        }
        m_InputStuff = stuff;
        if (isComplete)
            Begin();
        else
            OnGathered(stuff);
        return true;
    }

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
