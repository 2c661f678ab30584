namespace FourSeats.Game.Stations;

/// <summary>
/// A tap puts one portion straight into the player's hand. The slot stays in its one phase while that is carried, and
/// a portion that is not used is gone.
/// </summary>
public abstract class MachineRefrigeratorSlot(SlotDescription description) : MachineInstantSlot(description)
{
    public override void Tap(SceneObject hit)
    {
        if (IsIdle && MayTap() && Begin() && GetStuffInfo() is { } portion)
            PutInHand(portion, _ => Reset());
    }
}
