namespace FourSeats.Game.Stage;

/// <summary>Answers a press on its own collider, or on one below it, while input is live and the hand is empty.</summary>
public interface ITappable
{
    void Tap(SceneObject hit);

    /// <summary>Whether it is at work, so that a tap that did nothing now would do something later.</summary>
    bool IsBusy => false;

    /// <summary>Whether a press on it, where it could also be picked up, is a tap now rather than a pick-up.</summary>
    bool TakesTap(SceneObject hit) => true;
}

/// <summary>
/// Keeps finished portions that a press beside them takes, when no plate is within reach of it. The frame asks it
/// only while input is live, so a paused or finished stage hands nothing out.
/// </summary>
public interface INearPickup
{
    /// <summary>The first of its portions within reach of the point, in its own order, or none.</summary>
    SceneObject? NearPortion(Vector2 point, float reach);
}

/// <summary>A pan, wok or pot that is dragged whole and emptied onto a plate.</summary>
public interface IVessel
{
    /// <summary>Whether it can be emptied onto a plate now.</summary>
    bool IsCollision(SceneObject plate);

    StuffInfo? GetCompleteStuff();
}

/// <summary>What a guest can be handed: a plate, or a vessel that is served whole.</summary>
public interface IServable
{
    /// <summary>None while it is no finished dish.</summary>
    GoodsItems m_CompleteGoods { get; }

    /// <summary>An appetizer, which counts as whichever dish the guest pictures first.</summary>
    bool IsWildcard => false;

    int Price { get; }

    /// <summary>Leaves the kitchen, to a guest or into the trash: frees its place and is forgotten by the restaurant.</summary>
    void Remove();
}

/// <summary>Something on which a dish is put together. One that goes into an oven whole can burn.</summary>
public interface IPlate
{
    GoodsRecipe? m_MakeRecipe { get; }

    /// <summary>Whether it is done and burns if it is left where it is.</summary>
    bool IsInDanger => false;

    bool IsBurnt => false;
}

/// <summary>A held object that is back in its place the moment it is let go, because that place moves.</summary>
public interface ISnapsBack;

/// <summary>A held object of which only the contents are used up. It puts itself back in its place.</summary>
public interface IOutlivesUse;

/// <summary>Part of the kitchen that stands still, or falls silent, when the stage says so.</summary>
public interface IPausable
{
    void Pause();

    void Resume();

    void PauseSound() { }

    void ResumeSound() { }
}

/// <summary>A machine that keeps portions in a store of its own, from which a press on its handle takes one.</summary>
public interface IStock
{
    /// <summary>The portions left.</summary>
    int m_StuffCount { get; }
}
