/*
 * Turns a tutorial step into one Move for StagePlayer, which asks again while the step lasts. A
 * step without a target becomes a press on its focus; one with a target becomes a drag, paired
 * from what the kitchen holds at that moment. Null means that nothing fits yet.
 */
namespace FourSeats.Tools;

/// <summary>Reads a tutorial's steps as moves.</summary>
static class Pupil
{
    /// <summary>The name by which a step means the guest.</summary>
    const string OrderBalloon = "Order_UI";

    /// <summary>The gesture that a step shows; null until the things that it names are there and ready.</summary>
    public static Move? Follow(TutorialStruct step, CookMemory memory)
    {
        var kitchen = new Kitchen();
        var purpose = $"tutorial step {TutorialManager.Instance.m_Step + 1}";
        var focus = kitchen.Called(step.Focus);
        // If no match has a press point the first is still pressed, so null here means only that
        // nothing bears the name.
        if (step.Target == "")
            return focus.Count == 0
                ? null
                : new(Urgency.Start, purpose, focus.Find(obj => Aim.PressPoint(obj) is not null) ?? focus[0]);

        var targets =
            step.Target == OrderBalloon
                ? [.. Kitchen.Guests.Where(guest => guest.IsWaiting).Select(guest => guest.Object)]
                : kitchen.Called(step.Target);
        var handle =
            CookStep
                .InOrder(GameManager.Instance.Record.Dishes.Values.SelectMany(steps => steps))
                .FirstOrDefault(drag => drag.Gesture == Gesture.Drag && drag.Item.Name() == step.Focus)
                ?.Subject
            ?? step.Focus;
        // Things called by the focus win; otherwise those called by the handle serve, if an IStock
        // is among their parents. Only stuff, servables and vessels must be accepted by the
        // target.
        return (
            from obj in focus.Count > 0
                ? focus
                : kitchen.Called(handle).Where(obj => obj.GetInParents<IStock>() is not null)
            let isItself = obj.Get<Stuff>() is not null
                || obj.Get<IServable>() is not null
                || obj.Get<IVessel>() is not null
            from target in targets
            where !isItself || Kitchen.Accepts(target, obj)
            select new Move(Urgency.Start, purpose, isItself ? kitchen.GripOf(obj, handle) : obj, target)
            {
                // StagePlayer credits a guest's dish only if it is in Handed.
                Carried = isItself ? obj : null,
                Done = () => memory.Handed.Add(Kitchen.DishOf(obj)),
            }
        ).FirstOrDefault();
    }
}
