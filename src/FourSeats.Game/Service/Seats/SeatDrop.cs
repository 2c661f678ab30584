namespace FourSeats.Game.Service;

/// <summary>Something a guest leaves at its seat, which waits there until it is tapped.</summary>
public abstract class SeatDrop : Component
{
    /// <summary>From a guest's feet up to a counter of the usual height.</summary>
    const float CounterHeight = 250;

    /// <summary>The height at which the pictures stand, by an inner seat at such a counter.</summary>
    const float UsualLedge = 20;

    /// <summary>How far above a guest's feet its mouth ends.</summary>
    const float Chin = 320;

    /// <summary>How far the top of a drop rises above its pivot as it falls in.</summary>
    const float FallTop = 80;

    /// <summary>
    /// How far a drop may move sideways from above its guest's feet to lie clear of the kitchen: seats stand over
    /// 400 apart, so that it stays nearer its own guest than any other.
    /// </summary>
    const float Sideways = 120;

    /// <summary>How far a drop may move down from the ledge, over the counter's front, to lie clear of the kitchen.</summary>
    const float Downwards = 100;

    /// <summary>The steps in which the places that a drop may take are tried.</summary>
    const float Stride = 5;

    /// <summary>How many poses of each of its clips are measured to find where a drop reaches.</summary>
    const int Poses = 12;

    const float Depth = -200;
    const float NumberSeconds = 1;
    const float NumberRise = 40;

    /// <summary>
    /// The highest that the middle of the number goes, above a guest's feet: its figures then end under the chin.
    /// </summary>
    const float NumberCeiling = 280;

    Vector3 feet;

    public MONEY_MOTION m_Motion { get; private set; }

    /// <summary>What the clips have between their number and their phase: "50%_" in "1_50%_wait".</summary>
    protected virtual string ClipSet => "";

    /// <summary>The text that floats up on collection.</summary>
    protected virtual string Number => "";

    ClipPlayer Clips => field ??= Object.Require<ClipPlayer>();

    /// <summary>Adds the drop to the stage's totals; false when it was collected before.</summary>
    public bool Collect()
    {
        if (m_Motion == MONEY_MOTION.TOUCH)
            return false;
        SetCashMotion(MONEY_MOTION.TOUCH, $"2_{ClipSet}touch");
        Sound.Play(SND.MONEY_GET_SND);
        ShowNumber();
        Credit(GameManager.Instance);
        return true;
    }

    protected abstract void Credit(GameManager stage);

    /// <summary>
    /// It is placed some way above a guest's feet, and drawn and pressed where the hall's "Ledge" says that the
    /// counter is, or lower where that would cover the face of a guest on the seat. Where a piece of the kitchen
    /// stands there, it takes the nearest place by its seat that covers none.
    /// </summary>
    protected void FallIn(string name, Vector3 feet, float lift = 0)
    {
        Object.Name = name;
        this.feet = feet;
        Object.Position = new(feet.X, feet.Y + CounterHeight + lift, Depth);
        // It lies on the counter, but never so high that it reaches the mouth of a guest on the seat, not even as
        // it falls in: over a high counter it lies on the counter's front.
        var onLedge = World.Scene.Find("Ledge") is { } ledge ? ledge.Position.Y - UsualLedge - lift : 0;
        var highest = feet.Y + Chin - FallTop - Object.Position.Y;
        var shift = ClearOfTheKitchen(new(0, MathF.Min(onLedge, highest)), highest);
        Clips.Offset += shift;
        Object.Require<Collider>().Offset += shift;
        Clips.Completed += CompleteMoneyMotion;
        SetCashMotion(MONEY_MOTION.START, $"0_{ClipSet}start");
    }

    /// <summary>
    /// The shift nearest to the given one, no higher than the highest and within its seat's reach, at which what
    /// the drop shows as it falls in and waits covers none of the pieces that the player presses, nor where food
    /// will lie; where every such place covers food to come, the nearest that covers only that; the given one where
    /// every place covers a piece.
    /// </summary>
    Vector2 ClearOfTheKitchen(Vector2 shift, float highest)
    {
        var reach = Reach();
        var pieces = Pieces().ToList();
        var food = WhereFoodWillLie().ToList();
        var places = (
            from dx in Steps(-Sideways, Sideways)
            from dy in Steps(shift.Y - Downwards, highest)
            let place = new Vector2(dx, dy)
            orderby Vector2.Distance(place, shift)
            select place
        ).ToList();
        var clear = places.Where(place => !Covers(pieces, place)).ToList();
        // Food to come would lie under it once it lies there, and the drop waits on.
        var free = clear.FindIndex(place => !Covers(food, place));
        return free >= 0 ? clear[free]
            : clear is [var first, ..] ? first
            : shift;

        bool Covers(List<Rect> boxes, Vector2 place)
        {
            var drawn = reach.Offset(place);
            return boxes.Exists(box => box.Overlaps(drawn));
        }

        static IEnumerable<float> Steps(float from, float to)
        {
            for (var at = from; at <= to; at += Stride)
                yield return at;
        }
    }

    /// <summary>
    /// Where the drop shows, unshifted: its goods in any pose of their fall and of their wait, which the bright
    /// heart of its glow lies within; where it is pressed when it has no goods.
    /// </summary>
    Rect Reach()
    {
        // The part that shows the goods is the one whose picture the drop's template names.
        var goods = Array.FindIndex(Clips.Rig.Parts, part => part.Picture == "{goods}");
        Rect? reach = null;
        foreach (var clip in new[] { $"0_{ClipSet}start", $"1_{ClipSet}wait" })
        {
            Clips.Play(clip);
            var length = Clips.LengthOf(clip);
            for (var pose = 0; pose <= Poses; pose++)
            {
                Clips.Time = length * pose / Poses;
                if (goods >= 0 && Clips.MeasurePart(goods) is { } drawn)
                    reach = reach?.Union(drawn) ?? drawn;
            }
        }
        return reach ?? Object.Require<Collider>().Bounds;
    }

    /// <summary>
    /// What each piece of the kitchen that the player presses draws now, a shut one that refuses a press among them,
    /// part by part, so that a long piece such as a belt round the counter counts where it is drawn and not over the
    /// whole box around it: guests and drops are none.
    /// </summary>
    IEnumerable<Rect> Pieces() =>
        World
            .Scene.All<Collider>()
            .Select(box => box.Object)
            .Concat(GameManager.Existing?.ShutPieces ?? [])
            .Where(part => part.IsActiveInScene && !part.IsInside(World.UiRoot))
            .Where(part => part.GetInParents<SeatDrop>() is null && part.GetInParents<Customer>() is null)
            .Distinct()
            .SelectMany(part => part.AllInTree<Visual>())
            .Where(visual => visual.IsActive)
            .SelectMany(visual => visual.MeasureEachDrawn());

    /// <summary>Where food will lie on the places of the kitchen, box by box, whether or not any lies there now.</summary>
    IEnumerable<Rect> WhereFoodWillLie() =>
        World
            .Scene.All<Tables>()
            .Where(place => place.Object.IsActiveInScene)
            .SelectMany(place => place.FoodLies);

    void SetCashMotion(MONEY_MOTION motion, string clip)
    {
        m_Motion = motion;
        Clips.Play(clip, loop: motion == MONEY_MOTION.WAIT);
    }

    void CompleteMoneyMotion()
    {
        if (m_Motion == MONEY_MOTION.START)
            SetCashMotion(MONEY_MOTION.WAIT, $"1_{ClipSet}wait");
        else if (m_Motion == MONEY_MOTION.TOUCH)
            Object.Destroy();
    }

    void ShowNumber()
    {
        // It pops up where the drop lay and floats a little way up, but never so far that it hides the face of
        // the guest who paid: a high counter has it start lower.
        var lay = Object.Position.Y + Object.Require<Collider>().Offset.Y;
        var top = MathF.Min(lay + NumberRise, feet.Y + NumberCeiling);
        var number = World.Resources.Instantiate("Prefabs/Effect/NumberEffect");
        number.Position = new(Object.Position.X, top - NumberRise, Object.Position.Z);
        number.Require<Label>().Text = Number;
        number.LocalScale = new(0.6f, 0.6f, 1);
        number.ScaleTo(Vector3.One, NumberSeconds / 4).With(Ease.Overshoot);
        number.FadeTo(0, NumberSeconds / 2).Delay(NumberSeconds / 2);
        number.MoveTo(number.Position with { Y = top }, NumberSeconds).With(Ease.Out).Then(number.Destroy);
    }
}
