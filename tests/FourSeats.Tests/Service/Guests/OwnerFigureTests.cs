/*
 * Checks the figure that reacts to service on a master stage. Each test seats guests in its own
 * DiningRoom, serves them and reads the Master singleton's score, rewards or the clip it is
 * playing. Tests that need the figure call Init on it first, while the first test checks that
 * ordinary service does not create it.
 */
using static FourSeats.Game.Data.GuestItems;
using static FourSeats.Tests.Service.DiningRoom;

namespace FourSeats.Tests.Service;

/// <summary>The owner who watches a master stage.</summary>
public sealed class OwnerFigureTests : IDisposable
{
    readonly DiningRoom room = new();

    static string Clip => Master.Instance.Object.Require<ClipPlayer>().ClipName;

    public void Dispose() => room.Dispose();

    [Fact]
    public void ANormalStageHasNoOwner()
    {
        var guest = room.Seat(C_0001);
        room.Serve(guest, Tea);
        room.AwaitGone(guest);
        Assert.False(Master.IsCreatedInstance);
    }

    [Fact]
    public void HeReactsTowardsTheSeatAndScoresQuickService()
    {
        Master.Instance.Init();
        Customer[] guests = [room.Seat(C_0001, 0, Salmon, Salmon), room.Seat(C_0002)];
        room.Game.Game.m_GameMode = GameMode.MASTER;

        room.Serve(guests[1]);
        var least = JsonParse.Instance.GetSettingValue(SettingType.MasterPerfectScore);
        // InRange includes both ends, so the score may exceed the setting by 0 to 4.
        Assert.InRange(room.Stage.m_CheckScore, least, least + 4);
        room.Serve(guests[0]);
        Assert.Equal("normal2", Clip);

        room.Serve(guests[0], Tea);
        Assert.Equal("bad1", Clip);
        room.Game.RunUntil(() => Clip == "idle", limit: 2);
        room.Game.RunUntil(() => Clip == "miss1", limit: 200);
    }

    [Fact]
    public void HisRewardsGiveTimeAndPatience()
    {
        Master.Instance.Init();
        var guest = room.Seat(C_0001);
        room.AwaitPatience(guest, 0.1f);
        var before = room.Stage.Hud.GetRemainingTime();

        Master.Instance.CreateTimeEffect();
        Master.Instance.FullWaitTime();
        room.Game.Step(400);

        // The time was read before both rewards, so 7 is the net gain after 400 steps.
        Assert.Equal((before + 7, 1), (room.Stage.Hud.GetRemainingTime(), guest.PatienceLeft));
    }
}
