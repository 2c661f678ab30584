using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Game.Restaurants.WinterCafe;

/// <summary>
/// One fish mould. It is filled in two drops, batter first and red-bean paste on top, and shows the batter alone in
/// between; the jug goes back to its place, the paste is used up. Baked, it waits golden until it scorches, and a
/// tap lifts the fish bread, or the burnt one, into the hand.
/// </summary>
public sealed class WinterCafeBungEoSlot() : MachineCookingSlot(Description)
{
    static readonly SlotDescription Description = Bare with
    {
        Gathers = true,
        Skin = "0{op}",
        Idle = Phase.Loop("0_wait_lv{op}"),
        GatherSound = _ => SND.WINTER_CAFE_MOVE1_SND,
        Phases =
        [
            Phase.UntilClipEnds("2_start_2_lv{op}").Playing(SND.WINTER_CAFE_MOVE1_SND),
            Phase.ForMakeTime("3_play_lv{op}").Playing(SND.WINTER_CAFE_BUNG_SND),
            Phase.UntilBurnt("5_danger_lv{op}"),
        ],
        Burnt = [Phase.UntilClipEnds("6_fail_lv{op}"), Phase.Still("7_fail_wait_lv{op}")],
        StretchesLoops = false,
        HandsOut = HandOut.Both,
        CatchClip = "8_catch_lv{op}",
        CatchLoops = true,
        Tutorial = new()
        {
            Gate = TutorialGate.Allows,
            FollowsHandOut = true,
            MakeTime = 1,
            NeverBurns = true,
        },
    };

    /// <summary>The batter goes into an empty mould, and the paste only onto batter.</summary>
    public override bool Wants(SceneObject held) =>
        base.Wants(held)
        && Stuff.Of(held)?.ID == Kitchen.Own(m_MachineInfo?.GetInputCount() > 0 ? S_506008 : S_506005);

    /// <summary>The batter lies in the mould, waiting for its filling.</summary>
    protected override void OnGathered(StuffInfo stuff) => PlayClip(Phase.Still("1_start_lv{op}"));
}
