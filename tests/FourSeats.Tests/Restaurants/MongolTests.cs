/*
 * Follows the pots and kettles of a kitchen opened on A_6006 from the first ingredient to the
 * bowl, the trash or a lesson's next step. Each test case gets its own kitchen from xUnit, and
 * Dispose checks it before closing it. Tests drop ingredients or call kitchen.Start, run the game
 * to the state they need, and then carry, trash or tap.
 */
using FourSeats.Game.Restaurants.Mongol;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>The ger's stew pots, which gather what goes in on their broth, its wok and its kettles.</summary>
public sealed class MongolTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_6006);

    TestGame Game => kitchen.Game;

    /// <summary>
    /// Looked up again on each read, and the first pot in station order each time.
    /// </summary>
    MachineMongolPodSlot Pot => kitchen.Stations.OfType<MachineMongolPodSlot>().First();

    List<MachineMongolKettleSlot> Kettles => [.. kitchen.Stations.OfType<MachineMongolKettleSlot>()];

    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void APotShowsWhatGoesInOnItsBrothAndStewsOnlyOnceTheyMakeAStew()
    {
        var pot = Pot;
        Assert.False(pot.Wants(Ingredient(StuffItems.S_606009)));

        Assert.True(pot.TakeDrop(Ingredient(StuffItems.S_606001)));
        Assert.True(pot.IsIdle);
        // The gathered broth hangs under the pot by this bowl's name; with one ingredient in, only
        // its lowest layer is lit.
        var broth = pot.Object.Require(BowlItems.B_606004.Name());
        Assert.True(broth.Require<Sprite>("Layer_0").Enabled);
        Assert.False(broth.Require<Sprite>("Layer_1").Enabled);

        Assert.True(pot.TakeDrop(Ingredient(StuffItems.S_606004)));
        Game.Step();
        Assert.False(pot.IsIdle);
        // The variable still refers to the old object, so OrNone is what turns a destroyed one
        // into null.
        Assert.Null(broth.OrNone());
    }

    [Fact]
    public void ADonePotGoesIntoABowlAndABurntOneOnlyToTheTrash()
    {
        var pot = Pot;
        var place = pot.Object.Position;
        var bowl = LayPlate(BowlItems.B_606001);
        kitchen.Start(pot);
        Game.RunUntil(() => pot.IsInDanger);

        kitchen.Carry(pot.Object, bowl.Object);
        Assert.Equal(GoodsItems.G_606002, bowl.m_CompleteGoods);
        Assert.True(pot.IsIdle);
        Assert.Equal(place, pot.Object.Position);

        kitchen.Start(pot);
        Game.RunUntil(() => pot.IsBurnt);
        // A fresh bowl is laid because the first is already filled; the refusal can then only come
        // from the pot being burnt.
        Assert.False(pot.IsCollision(LayPlate(BowlItems.B_606001).Object));
        kitchen.Trash(pot.Object);
        Assert.True(pot.IsIdle);
        Assert.Equal(place, pot.Object.Position);
        // Trashing must also clear the inputs, or the next ingredients would be added to the old
        // ones.
        Assert.Equal(0, pot.m_MachineInfo?.GetInputCount());
    }

    [Fact]
    public void ALessonMovesOnOnlyWhenATapStartsTheKettleThatItNames()
    {
        var (named, other) = (Kettles[0], Kettles[1]);
        kitchen.Start(named);
        // The tea is made before the lesson begins, so the named kettle is blocked by its own
        // portion when the lesson reaches it.
        Game.RunUntil(() => named.Portions.Count > 0);
        var lesson = TutorialManager.Instance;
        lesson.Play([
            OpenKitchen.LessonStep("M_606004"),
            OpenKitchen.LessonStep(named.Name),
            OpenKitchen.LessonStep("UI_B_606001"),
        ]);

        // A step that names the stove lets either kettle boil, and stays.
        Game.Click(other.Object);
        // Time is run after the tap so that a step which wrongly moved on would show.
        Game.Run(1);
        Assert.False(other.IsIdle);
        Assert.Equal("M_606004", lesson.CurrentStep?.Focus);

        // A tap on the named kettle while its tea still waits takes nothing from the step.
        lesson.NextStep();
        Game.Click(named.Object);
        Game.Run(1);
        Assert.Equal(named.Name, lesson.CurrentStep?.Focus);

        // Takes the tea away as if it had been used. The tutorial check is off, so that clearing
        // the kettle does not itself count for the lesson.
        kitchen.Shop.SelectObject(named.Portions.Single(), checkTutorial: false);
        kitchen.Shop.DeleteSelectObj(DragResult.Success);
        Game.Click(named.Object);
        Game.Run(1);
        Assert.False(named.IsIdle);
        // With its place free the tap starts the kettle, and that start moves the lesson to its
        // third step.
        Assert.Equal("UI_B_606001", lesson.CurrentStep?.Focus);
    }

    SceneObject Ingredient(StuffItems id) => kitchen.Shop.CreateSauce(Game.Game.InputSutff(id));

    Bowl LayPlate(BowlItems id)
    {
        // The new plate is expected at the end of the list as soon as the click returns.
        Game.Click(kitchen.Find(Restaurant.DispenserPrefix + id.Name()));
        return kitchen.Shop.m_BowlList[^1];
    }
}
