/*
 * Tests how the temple's rice pot, pans and mushroom fryer hand over what they cook. Each test
 * gets its own kitchen, since the test framework builds a new instance for each case and disposes
 * of it afterwards. Cook runs a station until it is idle again or its food is done, and LayPlate
 * sets out a plate to receive it. The tests then press, carry or let go, and read the fill count,
 * the table's bowls or the station's state.
 */
using FourSeats.Game.Restaurants.Temple;
using FourSeats.Tests.Stations;
using MongoDB.Bson;

namespace FourSeats.Tests.Restaurants;

/// <summary>The temple's rice tray, pans and fryer.</summary>
public sealed class TempleTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_6001);

    TestGame Game => kitchen.Game;

    public void Dispose()
    {
        // Checked after each test while the kitchen still exists, so a missing asset fails
        // whichever test met it.
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    /// <summary>
    /// A portion in the hand keeps its room in the tray. With 4 slots, one portion used and one
    /// held leave 2; the batch then fills up to 3, not 4, and letting go over nothing brings the
    /// held one back as the fourth.
    /// </summary>
    [Fact]
    public void ABatchLeavesRoomForThePortionInTheHand()
    {
        var pot = Cook<MachineTemplePotSlot>();
        var full = pot.m_potFillCount;
        Assert.Equal(pot.Setup.Data?.SlotCount, full);
        kitchen.Use(kitchen.Find("T_601002"));

        kitchen.Start(pot);
        var portion = kitchen.PressOn(kitchen.Find("T_601002"));
        Assert.Equal(full - 2, pot.m_potFillCount);
        Game.RunUntil(() => pot.IsIdle);
        Assert.Equal(full - 1, pot.m_potFillCount);
        kitchen.LetGoAt(OpenKitchen.Nowhere);

        Assert.Equal(full, pot.m_potFillCount);
        Assert.Null(portion.OrNone());
    }

    [Fact]
    public void AnEmptyTrayShowsNoRiceAndGivesNone()
    {
        var pot = Cook<MachineTemplePotSlot>();
        var tray = kitchen.Find("T_601002");
        Assert.True(tray.Require<Sprite>("Portions").Enabled);

        for (var left = pot.m_potFillCount; left > 0; left--)
            kitchen.Use(tray);
        // Pressed without a release, so a portion handed out by mistake would still be in the hand
        // when it is checked.
        Game.Press(tray.Position.XY());

        Assert.False(tray.Require<Sprite>("Portions").Enabled);
        Assert.Null(kitchen.Shop.m_SelectObj);
    }

    /// <summary>
    /// The pan is lifted after 1 s and held for 20 s, yet is neither done nor burnt when let go
    /// over the plate. It goes on to be done afterwards, so the hold only pauses it.
    /// </summary>
    [Fact]
    public void APanWaitsInTheHandAndIsEmptiedOnlyWhenDone()
    {
        var plate = LayPlate();
        var pan = kitchen.Stations.OfType<MachineTempleGasSlot>().First();
        kitchen.Start(pan);
        Game.Run(1);

        kitchen.PressOn(pan.Object);
        Game.Run(20);
        kitchen.LetGoAt(plate.Object.Position.XY() - new Vector2(0, GameManager.TOUCH_GAP));

        Assert.Equal(GoodsItems.None, plate.m_CompleteGoods);
        Assert.False(pan.IsIdle || pan.IsInDanger || pan.IsBurnt);
        Game.RunUntil(() => pan.IsInDanger);
    }

    [Fact]
    public void ADonePanEmptiesOntoAPlateButNotOntoTheFryersLeafDish()
    {
        var pan = Cook<MachineTempleGasSlot>();
        var plate = LayPlate();
        // The dish is created directly, away from the table's rows, so that only the kind of bowl
        // decides whether the pan reacts to it.
        var leaf = kitchen.Shop.CreatePlate(
            BowlItems.B_601003,
            TABLE_TYPE.NONE,
            new(0, new(0, -300, -100), Vector3.One),
            GoodsType.Combine
        );

        Assert.Equal([true, false], new[] { plate, leaf }.Select(bowl => pan.IsCollision(bowl.Object)));
    }

    [Fact]
    public void AnEmptiedPanIsBackOnItsRingAndTouchesNothing()
    {
        var plate = LayPlate();
        var pan = Cook<MachineTempleGasSlot>();
        var ring = pan.Object.Position;

        kitchen.Carry(pan.Object, plate.Object);

        Assert.Equal(GoodsItems.G_601005, plate.m_CompleteGoods);
        // The table gives its sound to the raw vegetables and tofu, not to what the pan fries of them.
        Assert.DoesNotContain(
            Game.World.Scene.All<AudioPlayer>(),
            audio => audio.Name == nameof(SND.TEMPLE_SAUSE2_SND)
        );
        Assert.True(pan.IsIdle);
        Assert.Equal(ring, pan.Object.Position);

        // Laid on the bin, a pan with food could be thrown away; an empty one must not even
        // register as touching it.
        pan.Object.Position = Game.World.Scene.All<Trash>().Single().Object.Position;
        Game.Run(0.2f);
        Assert.Null(kitchen.Shop.m_CollisionObj);
    }

    [Fact]
    public void ABatchOfMushroomsWithNoFreePlaceIsLost()
    {
        Cook<MachineTempleFriedSlot>();
        // Copied, because the shop's own list is live and comparing it with itself after the
        // second batch would prove nothing.
        Bowl[] first = [.. kitchen.Shop.m_BowlList];
        Assert.Equal([GoodsItems.G_601007, GoodsItems.G_601007], first.Select(dish => dish.m_CompleteGoods));

        Cook<MachineTempleFriedSlot>();

        Assert.Equal(first, kitchen.Shop.m_BowlList);
    }

    /// <summary>
    /// The speeds are those of the clips in the order played: two phases for the pot, three for the
    /// fryer, and for the pan a start at normal pace followed by its frying.
    /// </summary>
    [Theory]
    [InlineData(typeof(MachineTemplePotSlot), new[] { 3f, 3 })]
    [InlineData(typeof(MachineTempleFriedSlot), new[] { 3f, 3, 3 })]
    [InlineData(typeof(MachineTempleGasSlot), new[] { 1f, 3 })]
    public void ATutorialHurriesEachMachinesOwnPhases(Type kind, float[] speeds)
    {
        var slot = kitchen.Stations.First(station => station.GetType() == kind);
        var clips = slot.Object.Require<ClipPlayer>();
        // The second step names nothing that can be tapped, so the lesson is still running after
        // the station has been started.
        TutorialManager.Instance.Play([Tap(slot.Name), Tap("nothing")]);
        kitchen.Start(slot);
        // The first phase is noted here, since the loop below only adds a speed when the phase
        // changes.
        var (phase, seen) = (slot.m_CurMotion, new List<float> { clips.ClipSpeed });

        Game.RunUntil(() =>
        {
            if (slot.m_CurMotion != phase && !slot.IsIdle && !slot.IsInDanger)
                seen.Add(clips.ClipSpeed);
            phase = slot.m_CurMotion;
            return slot.IsIdle || slot.IsInDanger;
        });

        Assert.Equal(speeds, seen);
    }

    [Fact]
    public void APansFryingIsPacedAsIfItsStartWerePartOfTheMakeTime()
    {
        var pan = kitchen.Stations.OfType<MachineTempleGasSlot>().First();
        var clips = pan.Object.Require<ClipPlayer>();
        kitchen.Start(pan);
        // Read now, while the start is still the current clip. With a start of 1 s, a frying clip
        // of 2 s and a make time of 5 s, the frying must play at 2 / (5 - 1) = 0.5.
        var start = clips.LengthOf(clips.ClipName);
        Game.RunUntil(() => pan.m_CurMotion.End == PhaseEnd.Clock);
        Game.Step();

        var frying = clips.LengthOf(clips.ClipName);
        Assert.Equal(frying / (pan.m_MachineInfo!.OperationTime - start), clips.ClipSpeed, 0.001f);
    }

    static TutorialStruct Tap(string name) =>
        new(new BsonDocument { ["type"] = (int)TutorialTypes.Action, ["focus"] = name });

    /// <summary>
    /// Relies on a new plate being added at the end of the shop's list.
    /// </summary>
    Bowl LayPlate()
    {
        Game.Click(kitchen.Find("UI_B_601002"));
        return kitchen.Shop.m_BowlList[^1];
    }

    /// <summary>
    /// The pot and the fryer end idle, having given out their batch, while a pan stops in danger
    /// with its food still in it.
    /// </summary>
    TSlot Cook<TSlot>()
        where TSlot : Station
    {
        var slot = kitchen.Stations.OfType<TSlot>().First();
        kitchen.Start(slot);
        Game.RunUntil(() => slot.IsIdle || slot.IsInDanger);
        return slot;
    }
}
