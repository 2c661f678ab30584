namespace FourSeats.Game.Restaurants.FoodTruck;

/// <summary>
/// One well of the oden pot: fish cakes and daikon go in, simmer for the make time and then wait in the broth for as
/// long as it takes, for they never spoil. A press ladles them into a bowl in the hand, even while they are still
/// being ladled up; a press while they still simmer lifts them out raw, to be moved to another well or thrown away,
/// and they simmer on if they come back.
/// </summary>
public sealed class FishCakeSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Name = "{machine}_{index}",
        Skin = "{input}_{level}",
        Idle = Phase.Still("0_wait"),
        HoverScale = 1,
        Phases =
        [
            Phase.UntilClipEnds("1_start").Playing(SND.JAPAN_STREET_PLOP_SND),
            Phase.ForMakeTime("2_play").Playing(SND.JAPAN_STREET_BOIL_SND),
            Phase.UntilClipEnds("3_end_start").Showing("WhiteSteam", y: 20, size: 0.6f),
            Phase.UntilTaken("4_end_wait").Yielding() with
            {
                Loops = false,
            },
        ],
        HandsOut = HandOut.Product,
        CatchClip = "5_catch",
        HidesEffectInHand = true,
        Output = Sink.Dish(),
        Tutorial = new(),
    };

    /// <summary>What the well shows while its makings, raw or ladled into a bowl, are in the hand.</summary>
    static readonly Phase Carried = Phase.Loop(Description.CatchClip!);

    /// <summary>The makings lifted out while they simmer, until they are used or come back.</summary>
    SceneObject? lifted;

    /// <summary>Whether the oden is being ladled up: done, though its clip has not ended yet.</summary>
    bool IsLadled => !IsIdle && m_CurMotion == RunningCycle[^2];

    bool Simmering => !IsIdle && !CanHandOut && !IsLadled && !IsBurnt;

    protected override bool IsClockHeld => base.IsClockHeld || lifted is not null;

    /// <summary>A press while the oden is ladled up cuts that short: the bowl is handed out as from a done well.</summary>
    public override void Tap(SceneObject hit)
    {
        if (IsLadled && lifted is null)
            Advance();
        if (!Simmering || lifted is not null || m_InputStuff is not { } raw)
        {
            base.Tap(hit);
            return;
        }
        if (!MayTap())
            return;
        // Lifted as they go in, they simmer on from where the clock stands once they come back.
        if (m_CurMotion == RunningCycle[0])
            Advance();
        lifted = Kitchen.CreateSauce(raw);
        PlayClip(Carried);
        Kitchen.PutInHand(
            lifted,
            used =>
            {
                lifted = null;
                if (used)
                    Reset();
                else
                    PlayClip(m_CurMotion);
            }
        );
    }

    /// <summary>The bowl of a done well is lifted from it as the raw makings are.</summary>
    protected override bool HeldWithItsPortion => true;

    protected override void OnCarried(bool held) => PlayClip(held ? Carried : m_CurMotion);

    /// <summary>An empty well shows the broth that the makings will go into.</summary>
    protected override void DefineOwnHoles()
    {
        if (m_InputStuff is null)
            Define("input", StuffItems.S_21023.Name());
    }
}
