/*
 * Plays area A_5012 in a kitchen opened anew for each test and checks how its oven, pot, carving
 * bench and cookie dispenser answer the player's hand. A test picks a station by type, starts it
 * or carries an ingredient to it, and runs the game until the station's state changes. It then
 * reads the shop's bowls, the slot's motion or a sprite to see what came of it. xUnit calls
 * Dispose after each test, so the check for missing things closes them all.
 */
using FourSeats.Game.Restaurants.Halloween;
using FourSeats.Tests.Stations;
using MongoDB.Bson;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The cottage's oven, cauldron and cookie skeleton.</summary>
public sealed class HalloweenTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_5012);

    TestGame Game => kitchen.Game;

    public void Dispose()
    {
        // Asked while the kitchen is still open, since the game belongs to it; a failure here
        // fails a test whose own asserts all passed.
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void ALessonFollowsTheBakedPieAndGoesBackToTheOvenWhenThePieDoes()
    {
        var oven = Slot<MachineHalloweenOvenSlot>();
        kitchen.Start(oven);
        Game.RunUntil(() => oven.IsInDanger);
        // The lesson begins only once the pie can be lifted, so the drag is its current step when
        // the oven is pressed.
        TutorialManager.Instance.Play([Drag(oven.Name, "B_512001"), Tap("nothing")]);

        var pie = kitchen.PressOn(oven.Object);
        Assert.Equal(S_512002, Stuff.Of(pie)?.ID);
        Assert.Equal(S_512002.Name(), TutorialManager.Instance.CurrentStep?.Focus);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.True(oven.IsInDanger);
        Assert.Equal(oven.Name, TutorialManager.Instance.CurrentStep?.Focus);
    }

    [Fact]
    public void ABurntPieLiesInTheOvenAndTakesNoTapUntilItIsThrownAway()
    {
        var oven = Slot<MachineHalloweenOvenSlot>();
        kitchen.Start(oven);
        // Burning alone does not end the wait: the waste must also lie in the oven, or Single
        // would throw.
        Game.RunUntil(() => oven.IsBurnt && oven.Portions.Count > 0);
        var waste = oven.Portions.Single();
        Assert.Equal(S_512003, Stuff.Of(waste)?.ID);

        oven.Tap(oven.Object);
        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Equal(MachineBaseSlot.SLOT_BASE_MOTION.FAIL_WAIT, oven.m_curMotion);
        Assert.Equal([waste], oven.Portions);

        kitchen.Trash(waste);
        Assert.Equal(MachineBaseSlot.SLOT_BASE_MOTION.WAIT, oven.m_curMotion);
    }

    [Fact]
    public void TheCauldronSetsOutOneFruitABatchAndLosesTheBatchWithNoPlaceFree()
    {
        var pot = Slot<MachineHalloweenPotSlot>();
        var places = pot.m_tableList.Count;
        Cook(pot, S_512012);
        Assert.Single(kitchen.Shop.m_BowlList);

        // One dish already stands, so with 3 places these 3 batches make 4 and the last finds none
        // free. The bowl count stays at 3, yet the pot is idle with its input empty: the batch is
        // gone, not held back.
        for (var batch = 1; batch <= places; batch++)
            Cook(pot, S_512012);

        Assert.Equal(places, kitchen.Shop.m_BowlList.Count);
        Assert.All(kitchen.Shop.m_BowlList, dish => Assert.Equal(GoodsItems.G_512004, dish.m_CompleteGoods));
        Assert.True(pot.IsIdle);
        Assert.Empty(pot.m_MachineInfo!.Input1);
    }

    [Fact]
    public void TheCauldronRefusesWhatItCannotCandyAndForgetsIt()
    {
        var pot = Slot<MachineHalloweenPotSlot>();
        kitchen.Carry(Ingredient(S_512001), pot.Object);
        Assert.True(pot.IsIdle);
        Assert.Empty(pot.m_MachineInfo!.Input1);

        // Single also proves that the refused ingredient left no bowl behind.
        Cook(pot, S_512010);
        Assert.Equal(GoodsItems.G_512009, kitchen.Shop.m_BowlList.Single().m_CompleteGoods);
    }

    [Fact]
    public void TheSkeletonShowsItsTrayEmptyWhileACookieIsOut()
    {
        var skeleton = kitchen.Find("UI_S_512004");
        var looks = skeleton.GetInTree<Sprite>()!;
        var full = looks.SpriteName;
        Assert.StartsWith("UI_S_512004_", full);

        kitchen.PressOn(skeleton);
        Assert.Equal(full + "_out", looks.SpriteName);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(full, looks.SpriteName);
    }

    [Fact]
    public void TheBenchShowsTheLanternsFaceWhileItCarves()
    {
        var bench = Slot<MachineHalloweenCarvingSlot>();
        var figure = Assert.IsType<ClipPlayer>(bench.Object.GetInTree<ClipPlayer>());
        var face = Array.FindIndex(figure.Rig.Parts, part => part.Picture == "bench_face");
        kitchen.Start(bench);
        Assert.False(bench.IsIdle);

        var shown = false;
        // The face may be hidden again before the carving ends, so one sighting at any step is
        // kept. It is looked for before the idle check, which leaves no step out.
        Game.RunUntil(() => (shown |= FaceShows()) || bench.IsIdle);
        Assert.True(shown);

        bool FaceShows()
        {
            // Works out the pose from the clip and its progress, one entry a part, and counts a
            // face at half alpha or less as unseen.
            var poses = new PartPose[figure.Rig.Parts.Length];
            RigPose.Compute(figure.Rig, figure.Rig.FindClip(figure.ClipName), figure.Progress, poses);
            return poses[face] is { Shown: true, Alpha: > 0.5f };
        }
    }

    static TutorialStruct Tap(string name) => Drag(name, "");

    static TutorialStruct Drag(string name, string onto) =>
        new(
            new BsonDocument
            {
                ["type"] = (int)TutorialTypes.Action,
                ["focus"] = name,
                ["target"] = onto,
            }
        );

    T Slot<T>()
        where T : Station => kitchen.Stations.OfType<T>().First();

    SceneObject Ingredient(StuffItems id)
    {
        // The shop's own entry for the ingredient comes first; the game makes one only where the
        // shop has none.
        var info = kitchen.Shop.m_Info.GetInfo(id) ?? Game.Game.InputSutff(id);
        return kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, id.Name()).Object;
    }

    void Cook(Station pot, StuffItems fruit)
    {
        kitchen.Carry(Ingredient(fruit), pot.Object);
        // Waiting for idle alone could end before the pot has begun. The pot must therefore take
        // the fruit: a refused one would never end this first wait, which is why the refusal test
        // carries its ingredient directly.
        Game.RunUntil(() => !pot.IsIdle);
        Game.RunUntil(() => pot.IsIdle);
    }
}
