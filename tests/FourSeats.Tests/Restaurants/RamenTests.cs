/*
 * Plays the ramen counter through an opened kitchen and checks the noodle baskets, the stock pots,
 * the simmering sound and the beer tap. Each test opens its own kitchen and disposes it at the
 * end, so nothing carries over between them. Input goes through Click, Press and Release, game
 * time passes only when a test runs or steps the game, and the results are read from the stations,
 * the scene and the shop's m_SelectObj.
 */
using FourSeats.Game.Restaurants.Ramen;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

public sealed class RamenTests
{
    [Fact]
    public void TheNoodleButtonPutsNothingInTheHandAndFillsOneFreeBasketAPress()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0009);
        var baskets = kitchen.Stations.OfType<RamenNoodleSlot>().ToList();
        var button = kitchen.Find("UI_S_9003");

        // Two quick presses: the first basket is taken by its flying portion when the second comes.
        kitchen.Game.Click(button);
        // The basket counts as taken from the press itself, before its noodles land; otherwise the
        // second press would choose it again.
        Assert.False(baskets[0].IsIdle);
        kitchen.Game.Run(Station.FlightSeconds / 2);
        // Half a flight later the clip is still the resting one, so IsIdle and not the clip tells
        // whether a basket is free.
        Assert.Equal("0_wait", baskets[0].m_CurMotion.Clip);
        kitchen.Game.Click(button);
        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<ClipPlayer>(),
            clips => clips.Object.Name == "Refusal"
        );
        kitchen.Game.Run(0.5f);
        Assert.Equal([false, false, true, true], baskets.Select(basket => basket.IsIdle));

        // Three presses meet two free baskets, so the last finds none and must still leave the
        // hand empty.
        kitchen.Game.Click(button);
        kitchen.Game.Click(button);
        kitchen.Game.Click(button);
        kitchen.Game.Run(0.5f);
        Assert.True(baskets.TrueForAll(basket => !basket.IsIdle));
        Assert.Null(kitchen.Shop.m_SelectObj);
        kitchen.Game.AssertNothingMissing();
    }

    [Fact]
    public void AClosedStockPotStandsShutAndHandsOutNothing()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_0009);
        var pots = kitchen.Game.World.Scene.All<Soup>().ToList();
        var shoyu = Assert.Single(pots, pot => pot.Input == StuffItems.S_9002);
        var lid = shoyu.Object.GetInTree<ClipPlayer>()!;

        kitchen.Game.Click(shoyu.Object);
        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Equal("4_closed", lid.ClipName);

        // A broth pours back into its pot the moment it is let go, so the hand is looked at while it holds it.
        var tonkotsu = pots.Single(pot => pot.Input == StuffItems.S_9001).Object;
        kitchen.Game.Press(tonkotsu.Require<Collider>().Bounds.Center);
        Assert.Equal(nameof(StuffItems.S_9001), kitchen.Shop.m_SelectObj?.Name);
        kitchen.Game.Release();
        Assert.Null(kitchen.Shop.m_SelectObj);
    }

    [Fact]
    public void TheSimmeringStockPausesWithTheMusicAndComesBackWhenItHasGone()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0009);
        Sound Stock() =>
            kitchen
                .Game.World.Scene.All<Sound>()
                .Single(sound => sound.Name == nameof(SND.RAMEN_STCOK_1_SND));
        // Single throws on no match or on two, so each call of Stock also proves that exactly one
        // such sound exists.
        var stock = Stock();

        kitchen.Shop.PauseSound(SOUND_TYPE.BGM);
        Assert.False(stock.IsPlaying());
        kitchen.Shop.ResumeSound(SOUND_TYPE.BGM);
        Assert.True(stock.IsPlaying());

        stock.Stop();
        kitchen.Game.Step();
        kitchen.Shop.ResumeSound(SOUND_TYPE.BGM);
        // The sound is looked up afresh, because the one held in stock was stopped before the
        // step.
        Assert.True(Stock().IsPlaying());
    }

    [Fact]
    public void TheBeerPoursOverTheWholeMakeTime()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0009);
        var tap = kitchen.Stations.OfType<RamenBeer>().First();
        kitchen.Game.RunUntil(() => tap.Product is not null);
        kitchen.Use(tap.Product!);
        var pouring = tap.Object.GetInTree<ClipPlayer>()!;
        bool IsPouring() => pouring.ClipName?.StartsWith("2_play", StringComparison.Ordinal) == true;
        kitchen.Game.RunUntil(IsPouring);

        var seconds = tap.m_MachineInfo!.OperationTime;
        // Speed is clip length over make time: a 2 s clip over 4 s would play at 0.5.
        Assert.Equal(pouring.LengthOf(pouring.ClipName!) / seconds, pouring.ClipSpeed, 3);
        // The two runs look 0.2 s before the make time ends and 0.2 s after it.
        kitchen.Game.Run(seconds - 0.2f);
        Assert.True(IsPouring());
        kitchen.Game.Run(0.4f);
        Assert.False(IsPouring());
    }
}
