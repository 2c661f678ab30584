namespace FourSeats.Game.Stations;

/// <summary>
/// A tap puts one portion straight into the player's hand. The slot stays in its one phase while that is carried, and
/// a portion that is not used is gone.
/// </summary>
public abstract class MachineRefrigeratorSlot(SlotDescription description) : MachineInstantSlot(description)
{
    /// <summary>A fridge that opens on a tap and hands over its portion, drawn by the portion's price level.</summary>
    protected static SlotDescription Handing(StuffItems portion) =>
        Usual with
        {
            Input = portion,
            Skin = "{price}",
            PriceOf = portion,
            Idle = Phase.Still("1_wait"),
            Phases = [Phase.Still("2_open")],
            Output = Sink.Dish(),
        };

    public override void Tap(SceneObject hit)
    {
        if (IsIdle && MayTap() && Begin() && GetStuffInfo() is { } portion)
            PutInHand(portion, _ => Reset());
    }
}
