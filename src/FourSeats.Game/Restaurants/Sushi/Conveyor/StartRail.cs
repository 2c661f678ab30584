namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>The short belt on which two plates queue for the next free dish of the conveyor.</summary>
sealed class StartRail(Rail rail, int level) : Component, IPausable
{
    const float FrontX = -930;
    const float Spacing = 180;
    const float PlateY = -285;
    const float PlateDepth = -150;

    readonly float moveSeconds = 1.5f - 0.25f * level;

    /// <summary>The plates at rest on its two places.</summary>
    Bowl? front;
    Bowl? back;

    /// <summary>On its way from the back place to the front one.</summary>
    Bowl? advancing;

    /// <summary>On its way from the front place to a dish.</summary>
    Bowl? leaving;

    /// <summary>At the end of the belt, because its dish was filled by hand meanwhile.</summary>
    Bowl? stranded;

    bool isPaused;

    public bool HasRoom => back is null && advancing is null;

    public bool Load(Bowl plate)
    {
        if (!HasRoom)
            return false;
        var atFront = front is null && leaving is null;
        (front, back) = atFront ? (plate, null) : (front, plate);
        plate.Object.Position = new(atFront ? FrontX : FrontX + Spacing, PlateY, PlateDepth);
        plate.Object.Require<Collider>().Enabled = false;
        plate.ClearTable();
        plate.Object.Get<MyCallBack>()?.ActionCallBack(DragResult.Success);
        return true;
    }

    public void CheckMoveNextSlot()
    {
        if (leaving is null && (stranded ?? front) is { } next && rail.EmptyRotationSlot() is { } dish)
            SendTo(dish, next);
        if (front is null && back is { } behind)
        {
            (advancing, back) = (behind, null);
            Slide(behind, FrontX, DoneMoveNextSlot);
        }
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnCreate() => RunBelt();

    void SendTo(RAIL_DISH dish, Bowl plate)
    {
        if (plate == front)
            front = null;
        (leaving, stranded) = (plate, null);
        Slide(plate, FrontX - Spacing, () => SetGoodsToRotationRail(dish, plate));
    }

    void SetGoodsToRotationRail(RAIL_DISH dish, Bowl plate) =>
        (stranded, leaving) = (dish.Collision(plate.Object) ? null : plate, null);

    void DoneMoveNextSlot() => (front, advancing) = (advancing, null);

    void Slide(Bowl plate, float x, Action arrived)
    {
        plate
            .Object.MoveTo(plate.Object.Position with { X = x }, moveSeconds)
            .Then(() =>
            {
                arrived();
                RunBelt();
            });
        RunBelt();
    }

    void SetPaused(bool paused)
    {
        isPaused = paused;
        advancing?.Object.TweensPaused = paused;
        leaving?.Object.TweensPaused = paused;
        RunBelt();
    }

    void RunBelt() =>
        Object.Require<ClipPlayer>().ClipSpeed = isPaused || (leaving ?? advancing) is null ? 0 : 1;
}
