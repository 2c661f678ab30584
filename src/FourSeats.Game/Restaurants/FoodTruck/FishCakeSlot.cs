namespace FourSeats.Game.Restaurants;

/// <summary>
/// One well of the oden pot: fish cakes and daikon go in, simmer for the make time and then wait in the broth for as
/// long as it takes, for they never spoil. A press ladles them into a bowl in the hand; a press while they still
/// simmer lifts them out raw, to be moved to another well or thrown away, and they simmer on if they come back.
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
            Phase.UntilTaken("4_end_wait").Yielding(),
        ],
        HandsOut = HandOut.Product,
        CatchClip = "5_catch",
        Output = Sink.Dish(),
        Tutorial = new() { NeverBurns = true },
    };

    /// <summary>The makings lifted out while they simmer, until they are used or come back.</summary>
    SceneObject? lifted;

    bool Simmering => !IsIdle && !CanHandOut && !IsBurnt;

    protected override bool IsClockHeld => base.IsClockHeld || lifted is not null;

    public override void Tap(SceneObject hit)
    {
        if (!Simmering || lifted is not null || m_InputStuff is not { } raw)
        {
            base.Tap(hit);
            return;
        }
        if (!MayTap())
            return;
        lifted = Kitchen.CreateSauce(raw);
        Kitchen.PutInHand(
            lifted,
            used =>
            {
                lifted = null;
                if (used)
                    Reset();
            }
        );
    }

    /// <summary>An empty well shows the broth that the makings will go into.</summary>
    protected override void DefineOwnHoles()
    {
        if (m_InputStuff is null)
            Define("input", StuffItems.S_21023.Name());
    }
}
