/*
 * Plays the steak house in a simulated kitchen and checks grill slots, fryer timing and plate
 * dressing by what the scene then shows. Each test opens its own OpenKitchen, picks stations from
 * it by type, acts through clicks, carries or a direct Begin, and advances the game clock before
 * asserting. Nothing changes between those runs, so the order of act, run and assert matters. The
 * class keeps no fields; a test's state lives in its kitchen.
 */
using FourSeats.Game.Restaurants.Steak;
using FourSeats.Tests.Stations;
using MongoDB.Bson;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the steak house's grill and fryer.</summary>
public sealed class SteakTests
{
    [Theory]
    [InlineData(AreaItems.A_0003, "")]
    [InlineData(AreaItems.A_0003_CW, "_CW")]
    public void ASteakChangesAfterEachTurnAndSizzlesOnlyWhileItCooks(AreaItems area, string suffix)
    {
        (string Clip, string Steak, bool Sizzles)[] states =
        [
            ("1_blue_wait", $"S_3001{suffix}_Raw", true),
            ("2_blue_rotate", $"S_3001{suffix}_Raw", false),
            ("3_rare_wait", $"S_3002{suffix}", true),
            ("4_rare_rotate", $"S_3002{suffix}", false),
            ("5_medium_wait", $"S_3003{suffix}", true),
            ("6_medium_rotate", $"S_3003{suffix}", false),
            ("7_welldone_wait", $"S_3004{suffix}", true),
            ("8_welldone_danger", $"S_3004{suffix}", true),
            ("9_fail", $"S_3005{suffix}", false),
        ];
        using var kitchen = new OpenKitchen(area);
        var place = kitchen.Stations.OfType<GrillSlot>().First();
        // Left as a lazy query on purpose: each assertion below counts the loops playing at that
        // moment, not those at the start.
        var sizzle = kitchen.Loops.Where(loop => loop.Name == nameof(SND.STEAK_BURNING_SND));
        kitchen.Start(place);
        // Taken once and kept through all nine states, so the grill has to rename this same object
        // rather than swap in another.
        var steak = Assert.IsType<Stuff>(place.m_Stuff).Object;

        foreach (var (clip, name, sizzles) in states)
        {
            kitchen.Game.RunUntil(() => place.m_CurMotion.Clip == clip);
            // Selecting the steak must silence it even in a sizzling state; letting go brings the
            // loop back within 0.1 s, but only where the state sizzles.
            Assert.True(kitchen.Shop.SelectObject(steak));
            kitchen.Game.Step();
            Assert.Empty(sizzle);

            kitchen.Shop.RemoveSelectObj();
            kitchen.Game.Run(0.1f);
            Assert.Equal((name, sizzles ? 1 : 0), (steak.Name, sizzle.Count()));
        }
    }

    /// <summary>
    /// Each half is cut to whole seconds before the two are added: 5 gives 2 + 2 = 4, and 1 gives 0
    /// + 0, so that batch is done almost at once.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    [InlineData(1, 0)]
    public void TheFryerHalvesItsTimeInWholeSeconds(int makeTime, int lasts)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0003);
        var setup = kitchen.Stations.OfType<FriedOnion>().Single().Setup;
        var data = Assert.IsType<MachineStruct>(setup.Data);
        var row = new BsonDocument
        {
            ["id"] = "M_3003",
            ["function_id"] = 0,
            ["lv"] = 1,
            ["value"] = makeTime,
            ["cost1"] = 0,
            ["cost2"] = 0,
        };
        // A separate fryer borrows the standing one's setup, with only the data row replaced, so
        // the make time can be chosen per case.
        var fryer = new FriedOnion();
        fryer.Build(setup with { Data = new(data.ID, new(row), data.Slot, data.Rule) });
        var start = kitchen.Game.World.Time;

        Assert.True(fryer.Begin());
        kitchen.Game.RunUntil(() => fryer.Portions.Count > 0);

        Assert.Equal(lasts, kitchen.Game.World.Time - start, tolerance: 0.1);
    }

    [Fact]
    public void APlateCanBeDressedWhileItsSteakCooks()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0003);
        var (game, place) = (kitchen.Game, kitchen.Stations.OfType<GrillSlot>().First());
        game.Click("UI_B_3001");
        var plate = kitchen.Shop.m_BowlList.Single(bowl => bowl.m_ID == BowlItems.B_3001);
        kitchen.Start(place);
        var steak = Assert.IsType<Stuff>(place.m_Stuff).Object;

        kitchen.Carry(steak, plate.Object);
        kitchen.Carry(Assert.IsType<SceneObject>(game.World.Scene.Find("S_3006")), plate.Object);
        // The steak carried over first is still raw and must be refused, so only S_3006 is on the
        // plate.
        Assert.Equal([StuffItems.S_3006], plate.m_InputStuffInfo.Select(stuff => stuff.ID));

        game.RunUntil(() => steak.Name == "S_3003");
        kitchen.Carry(steak, plate.Object);
        Assert.Equal(GoodsItems.G_3015, plate.m_CompleteGoods);
        Assert.True(place.IsIdle);
    }
}
