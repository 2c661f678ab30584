/*
 * Launches the equipped items' sparkles on the first Step, and keeps the guest and shield counters
 * current from then on. An item's effect runs when its flight lands, or at once when Fly finds no
 * sparkles for it. Each counter holds still while its own item is in the air, so that the gain
 * shows on landing. The stage clock likewise waits for bonus time, and the HUD lets no guest in
 * until that clock has started.
 */
namespace FourSeats.Game.Stage;

/// <summary>Flies each equipped item from the banner to its place at the start of play, where it takes effect.</summary>
sealed class ItemFlights
{
    const float CurvePerStep = 0.015f;
    const float HighlightSeconds = 2;
    const float VanishSeconds = 0.3f;
    const float ClockStartDelay = 0.3f;

    /// <summary>Above this many uses the protection counts as endless and shows no number.</summary>
    const int MostCountedShields = 100;

    readonly GameExtern game = GameExtern.Instance;
    readonly ItemTrails trails;
    readonly StageClock clock;
    readonly ArrivalQueue arrivals;
    readonly HudCounter shields;
    readonly Sprite shieldIcon;
    bool launched;
    bool countsGuests;
    bool countsShields;

    public ItemFlights(ItemTrails trails, SceneObject hud, StageClock clock, ArrivalQueue arrivals)
    {
        (this.trails, this.clock, this.arrivals) = (trails, clock, arrivals);
        shields = new HudCounter(hud, "AntiFireCount", left => left > MostCountedShields ? "" : $"{left}");
        // The label reads 0 until the shields land, since Step leaves it alone while countsShields
        // is false.
        shields.Show(0);
        shieldIcon = hud.Require<Sprite>("AntiFire");
        shieldIcon.Object.Active = game.m_NotBurnItemCnt > 0;
    }

    public void Step()
    {
        if (!launched)
        {
            launched = true;
            ShowAddCustomer();
            ShowAppetizer();
            ShowAntiFireIcon();
            ShowTimeIcon();
        }
        if (countsGuests)
            arrivals.ShowCount();
        if (countsShields)
            shields.Show(game.m_NotBurnItemCnt);
        // The &= can only hide the icon: after the count has dropped to zero, a later rise does
        // not bring it back here.
        shieldIcon.Object.Active &= game.m_NotBurnItemCnt > 0;
    }

    /// <summary>
    /// When Fly returns false nothing is in the air, so counting starts at once; otherwise
    /// LandInvitation starts it.
    /// </summary>
    void ShowAddCustomer() =>
        countsGuests = !Fly(
            InvenItemTypes.Invitation,
            arrivals.Door.Position.XY(),
            Vector2.UnitX,
            LandInvitation
        );

    void LandInvitation()
    {
        countsGuests = true;
        arrivals.Counter.Highlight(HighlightSeconds);
    }

    /// <summary>
    /// CreateAppetizer runs once either way, on landing or immediately.
    /// </summary>
    void ShowAppetizer()
    {
        if (
            !Fly(
                InvenItemTypes.Appetizer,
                AppetizerManager.Instance.GetCenterPos().XY(),
                Vector2.UnitX,
                game.CreateAppetizer
            )
        )
            game.CreateAppetizer();
    }

    void ShowAntiFireIcon() =>
        countsShields = !Fly(InvenItemTypes.AntiFire, shields.Place, -Vector2.UnitX, LandShields);

    void LandShields()
    {
        countsShields = true;
        shields.Highlight(HighlightSeconds);
        // Chosen once, on landing: 100 uses give icon_shield with its number, 101 give
        // icon_shield2 with an empty label.
        shieldIcon.SetSprite(game.m_NotBurnItemCnt > MostCountedShields ? "icon_shield2" : "icon_shield");
    }

    void ShowTimeIcon()
    {
        // With no bonus time the clock starts here and LandTime returns early. With a bonus of 10
        // it stays stopped until LandTime adds the 10 seconds, then starts 0.3 seconds later.
        clock.IsStarted = game.m_BonusPlayTime < 1;
        if (!Fly(InvenItemTypes.AddingTime, clock.Display.Place, -Vector2.UnitY, LandTime))
            LandTime();
    }

    void LandTime()
    {
        if (clock.IsStarted)
            return;
        clock.Extend(game.m_BonusPlayTime);
        trails.After(ClockStartDelay, () => clock.IsStarted = true);
    }

    /// <param name="item">The item whose sparkles fly.</param>
    /// <param name="target">Where they land.</param>
    /// <param name="bend">The direction from the middle of the screen in which their path bulges.</param>
    /// <param name="land">Applies the item.</param>
    /// <returns>False when the player took no such item along.</returns>
    bool Fly(InvenItemTypes item, Vector2 target, Vector2 bend, Action land)
    {
        if (trails.GetTrailEffect(item) is not { } sparkles)
            return false;
        var start = sparkles.Position.XY();
        // Multiplying by bend keeps one axis only: from (-200, 100) to (400, 300) with UnitX gives
        // (600, 0) / 2 = (300, 0). The point is measured from the origin, not from the start.
        var control = bend * Vector2.Abs(target - start) / 2;
        var landing = new Landing(trails, target, land);
        sparkles
            .Add<Bezier>()
            .InitBezier(
                landing,
                sparkles,
                start,
                control,
                target,
                CurvePerStep,
                scale: false,
                autoDestroy: false
            );
        return true;
    }

    sealed class Landing(ItemTrails trails, Vector2 place, Action applyItem) : IBezierListener
    {
        public void DoneBezierCurve(SceneObject flown)
        {
            trails.Burst(place);
            // The flight is set up with autoDestroy off, so the sparkles are destroyed here once
            // they have shrunk. The item applies without waiting for that.
            flown.ScaleTo(Vector3.Zero, VanishSeconds).Then(flown.Destroy);
            applyItem();
        }
    }
}
