namespace FourSeats.Game.Restaurants.Sushi;

/// <summary>The short belt on which two plates queue for the next free dish of the conveyor.</summary>
sealed class StartRail(Rail rail, int level) : Component, IPausable
{
    /// <summary>The layout's spots of the plates on the belt, relative to it: front, back, and where one leaves it.</summary>
    const string PlatePlaces = "FeederPlates";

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

    Vector3 frontPlace;
    Vector3 backPlace;
    Vector3 exit;

    public bool HasRoom => back is null && advancing is null;

    public bool Load(Bowl plate)
    {
        if (!HasRoom)
            return false;
        var atFront = front is null && leaving is null;
        (front, back) = atFront ? (plate, null) : (front, plate);
        plate.Object.Position = atFront ? frontPlace : backPlace;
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
            Slide(behind, frontPlace.X, DoneMoveNextSlot);
        }
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnCreate()
    {
        var places = Places.Laid(PlatePlaces);
        (frontPlace, backPlace, exit) = (At(places[0]), At(places[1]), At(places[2]));
        RunBelt();

        Vector3 At(Spot spot) => Object.Position + spot.Position;
    }

    void SendTo(RAIL_DISH dish, Bowl plate)
    {
        if (plate == front)
            front = null;
        (leaving, stranded) = (plate, null);
        Slide(plate, exit.X, () => SetGoodsToRotationRail(dish, plate));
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
