/*
 * Plays the kitchens of areas A_0010 and A_0010_CW with simulated presses, drags and game time,
 * and checks their rice, urns, crocks and braziers. Each test opens its own OpenKitchen and finds
 * stations by type and dispensers by scene name. It then acts, lets the game run and asserts on
 * what the shop, the station or a clip shows. Settings on the shared GameExtern and
 * TutorialManager instances are made before the station is started, so that the whole cooking runs
 * under them.
 */
using FourSeats.Game.Restaurants.Korean;
using FourSeats.Tests.Content;
using FourSeats.Tests.Stations;
using MongoDB.Bson;

namespace FourSeats.Tests.Restaurants;

public sealed class KoreanTests
{
    [Theory]
    [InlineData(AreaItems.A_0010, "KoreanRice")]
    [InlineData(AreaItems.A_0010_CW, "CW_KoreanRice")]
    public void APressOnTheRiceLaysABowlWhileTheTableHasRoomAndKeepsTheRiceOnceItIsFull(
        AreaItems area,
        string basket
    )
    {
        using var kitchen = new OpenKitchen(area);
        var (game, shop) = (kitchen.Game, kitchen.Shop);
        var cauldron = kitchen.Stations.OfType<Cauldron>().Single();
        var rice = kitchen.Find(basket);
        // Both counts are read before the first press, since each bowl laid takes a portion out of
        // the cauldron.
        var (places, full) = (shop.PlacesOf(TABLE_TYPE.FIRST).Count, cauldron.m_StuffCount);
        // With more portions than places, the last press can only be refused for want of room, not
        // for want of rice.
        Assert.True(full > places, $"{full} portions for {places} places");

        // The loop runs once more than there are places: with 4 places it presses 5 times, and the
        // fifth meets a full table.
        for (var press = 0; press <= places; press++)
            game.Click(rice);

        Assert.Null(shop.m_SelectObj);
        // With 4 places and 6 portions, say, this expects 4 bowls and 2 portions left; a refused
        // press that still used rice would leave 1.
        Assert.Equal((places, full - places), (shop.m_BowlList.Count, cauldron.m_StuffCount));
        Assert.All(
            shop.m_BowlList,
            bowl => Assert.Equal(shop.Own(StuffItems.S_10002), bowl.m_InputStuffInfo.Single().ID)
        );
        game.AssertNothingMissing();
    }

    [Fact]
    public void ABaseDroppedOnABusyUrnIsNotTakenButVanishesAndItsCrockCloses()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0010);
        var urn = kitchen.Stations.OfType<KoreanJuice>().First();
        var crock = kitchen.Find("UI_S_10024");

        kitchen.Carry(crock, urn.Object);
        Assert.False(urn.IsIdle);
        // The crock has to be back at rest before the second press, or its closing at the end
        // could be mistaken for that of the first carry.
        kitchen.Game.RunUntil(() => crock.Require<ClipPlayer>().ClipName == "1_wait");

        var second = kitchen.PressOn(crock);
        kitchen.LetGoAt(urn.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP));
        kitchen.Game.Run(3);

        Assert.Null(second.OrNone());
        // A second bowl here would mean that the refused base had been used after all.
        Assert.Single(kitchen.Shop.m_BowlList);
        kitchen.Game.RunUntil(() => crock.Require<ClipPlayer>().ClipName == "1_wait");
    }

    [Fact]
    public void TheThirdBrazierIsNumberedFromOneButItsFoodIsSavedUnderItsIndex()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0010);
        // Setup.Index counts from zero, so index 2 is the third brazier. Its object is named
        // M_10003_3, while its safe slot is looked up as M_10003_2.
        var third = kitchen.Stations.OfType<Brazier>().Single(brazier => brazier.Setup.Index == 2);
        Assert.Equal("M_10003_3", third.Object.Name);
        // One slot may be kept from burning, and the brazier started next is the one expected to
        // take it.
        GameExtern.Instance.m_NotBurnItemCnt = 1;

        kitchen.Start(third);
        kitchen.Game.Run(30);

        Assert.Equal((true, false), (GameExtern.Instance.IsSafeSlot("M_10003_2"), third.IsBurnt));
    }

    [Fact]
    public void MeatHeldOverTheCoalsNeitherGrillsNorBurnsAndBurntMeatIsWaste()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0010);
        var brazier = kitchen.Stations.OfType<Brazier>().First();
        kitchen.Start(brazier);
        // Only the start of the clip name is compared, so any ending will do, and a brazier with
        // no clip yet counts as not grilling.
        kitchen.Game.RunUntil(() =>
            brazier.m_CurMotion.Clip?.StartsWith("3_play", StringComparison.Ordinal) == true
        );

        var meat = kitchen.PressOn(brazier.Food!.Object);
        // Half a minute in the hand must leave the meat raw; if its clock ran on, the name would
        // have changed by now.
        kitchen.Game.Run(30);
        Assert.Equal(("S_10019_Raw", false), (meat.Name, brazier.IsBurnt));

        // Let go over nothing, the meat returns to the brazier and goes on from raw to done, then
        // to burnt.
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.RunUntil(() => brazier.IsInDanger);
        Assert.Equal("S_10020", brazier.Food?.Object.Name);

        kitchen.Game.RunUntil(() => brazier.IsBurnt, limit: 60);
        Assert.Equal(brazier.m_MachineInfo!.Waste!.ID.Name(), brazier.Food?.Object.Name);
    }

    [Fact]
    public void TheCopysGochujangCrockStaysLockedAndGivesNothingInAStageThatHasNoGochujang()
    {
        // A courtyard whose first bibimbap is topped with carrot namul, so gochujang opens only later.
        using var sandbox = new MenuSandbox();
        // The recipe and the drag step must change together, as both name the topping. Replace
        // leaves the text as it is when nothing matches, so the searched strings have to follow
        // the shipped menu to the letter.
        sandbox.AddMenu(
            "A_0010-korean",
            MenuSandbox
                .ShippedMenu("A_0010-korean")
                .Replace(
                    "of: [S_10002, [S_10003, S_10004, S_10009]]",
                    "of: [S_10002, [S_10003, S_10004, S_10005]]"
                )
                .Replace("{ drag: UI_S_10009, onto: B_10001 }", "{ drag: UI_S_10005, onto: B_10001 }")
        );
        // The copy's own menu goes in as shipped: the change that keeps its crock locked is made
        // in the A_0010 menu alone.
        sandbox.AddMenu("A_0010_CW-korean", MenuSandbox.ShippedMenu("A_0010_CW-korean"));
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_0010_CW, sandbox.Build());
        var crock = kitchen.Find("UI_S_10009_CW");

        kitchen.Game.Press(crock.Require<Collider>().Bounds.Center);
        kitchen.Game.Run(1);

        Assert.Equal((null, "0_lock"), (kitchen.Shop.m_SelectObj, crock.Require<ClipPlayer>().ClipName));
        Assert.Null(kitchen.Game.World.Scene.Find("S_10009_CW"));
    }

    /// <summary>The copy's gochujang is scooped by hand: its crock's lid stays shut while it is out and after it is back.</summary>
    [Fact]
    public void TheCopysGochujangCrockKeepsItsLidShut()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0010_CW);
        var crock = kitchen.Find("UI_S_10009_CW").Require<ClipPlayer>();
        HashSet<string?> shown = [crock.ClipName];

        kitchen.PressOn(kitchen.Find("UI_S_10009_CW"));
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        // The clip is noted after every step, not just at the end, so a lid that opened for a
        // moment would leave a second name in the set.
        for (var step = 0; step < 60; step++)
        {
            kitchen.Game.Step();
            shown.Add(crock.ClipName);
        }

        Assert.Equal(["1_wait"], shown);
    }

    [Fact]
    public void TheCopysBraziersCountFromNoughtAndTheMeatIsSmallerOnTheOnesFurtherBack()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0010_CW);
        // The names and sizes below are compared by position, so the order has to be that of the
        // index.
        var braziers = kitchen.Stations.OfType<BrazierCW>().OrderBy(brazier => brazier.Setup.Index).ToList();
        Assert.Equal(
            ["M_10003_CW_0", "M_10003_CW_1", "M_10003_CW_2"],
            braziers.Select(brazier => brazier.Name)
        );
        // As many safe slots as braziers, so that none of them is left to burn.
        GameExtern.Instance.m_NotBurnItemCnt = braziers.Count;

        braziers.ForEach(kitchen.Start);
        // Each step back takes 0.05 off the scale: index 2 gives 1 - 2 × 0.05 = 0.9. Rounding
        // keeps float noise out of the comparison.
        Assert.Equal(
            [1, 0.95f, 0.9f],
            braziers.Select(brazier => MathF.Round(brazier.Food!.Object.LocalScale.X, 3))
        );
        kitchen.Game.Run(30);

        Assert.All(braziers, brazier => Assert.True(GameExtern.Instance.IsSafeSlot(brazier.Name)));
        Assert.DoesNotContain(braziers, brazier => brazier.IsBurnt);
    }

    [Theory]
    [InlineData(typeof(KoreanPanCW))]
    [InlineData(typeof(BrazierCW))]
    public void InTheCopysLessonsThePansAndBraziersAreDoneInASecondAndNeverBurn(Type kind)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0010_CW);
        var station = kitchen.Stations.First(kind.IsInstanceOfType);
        // The lesson must be running before the station starts; a single step of type Action is
        // enough for that.
        TutorialManager.Instance.Play([new(new BsonDocument("type", (int)TutorialTypes.Action))]);

        kitchen.Start(station);
        kitchen.Game.Run(2);
        Assert.True(station.IsInDanger);
        // Being in danger for another 30 seconds must not turn into being burnt.
        kitchen.Game.Run(30);

        Assert.Equal((true, false), (station.IsInDanger, station.IsBurnt));
    }
}
