/*
 * Checks what the trash accepts and how plates and appetizers give up and refill their places. The
 * first class opens a fresh A_0004 kitchen for each test, asks Trash.Wants or throws objects away
 * through the kitchen, then looks at the shop's bowl list. The second opens the hall named in each
 * row, because the answer depends on that hall's menu.
 */
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Service;

public sealed class TrashAndAppetizerTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_0004);

    Trash Trash => kitchen.Game.World.Scene.All<Trash>().Single();

    /// <summary>
    /// The list is built anew at each read, so it shows the plates of that moment.
    /// </summary>
    List<Bowl> Appetizers => [.. kitchen.Shop.m_BowlList.Where(plate => plate.IsWildcard)];

    public void Dispose() => kitchen.Dispose();

    /// <summary>
    /// The objects carry nothing but a name, so the name alone decides, including the _Raw ending
    /// and the machine's _0.
    /// </summary>
    [Theory]
    [InlineData("S_4016", true)]
    [InlineData("S_4016_Raw", true)]
    [InlineData("M_4005_0", true)]
    [InlineData("S_4005", false)]
    [InlineData("S_4002", false)]
    [InlineData("S_Nothing", false)]
    public void TheTrashTakesWhatWasMadeButNothingBoughtOrKept(string name, bool taken) =>
        Assert.Equal(taken, Trash.Wants(new SceneObject(name)));

    /// <summary>Asking the trash is only asking: with no lesson about, it makes none.</summary>
    [Fact]
    public void AskingTheTrashWithNoLessonAboutLeavesTheSceneAsItWas()
    {
        // Existing reads the manager without creating it, which Instance could not do here. The
        // step lets the removal take effect before the check.
        TutorialManager.Existing?.Object.Destroy();
        kitchen.Game.Step();
        Assert.True(Trash.Wants(new SceneObject("S_4016")));
        Assert.Null(TutorialManager.Existing);
    }

    [Fact]
    public void APlateThrownAwayFreesItsPlaceUnlessTheTrashIsOutOfUse()
    {
        var first = Board();
        kitchen.Trash(first.Object);
        var second = Board();
        kitchen.Trash(second.Object);
        var third = Board();
        Trash.SetNotUse();
        kitchen.Trash(third.Object);

        Assert.Equal((true, true, false), (first.IsDestroyed, second.IsDestroyed, third.IsDestroyed));
        Assert.Equal(Trash.TRASH_MOTION.WAIT, Trash.m_CurMotion);

        // Single also proves that each board thrown away was replaced by exactly one new board.
        Bowl Board() => kitchen.Shop.m_BowlList.Single(plate => plate.m_ID == BowlItems.B_4001);
    }

    [Fact]
    public void AppetizersFillTheFreePlacesAndCannotBeThrownAway()
    {
        // Five are asked for, but only three places are free.
        kitchen.Game.Game.m_AppetizerCnt = 5;
        kitchen.Game.Game.CreateAppetizer();
        Assert.Equal(3, Appetizers.Count);
        var middle = Appetizers[1];
        var place = middle.Object.Position;

        kitchen.Trash(middle.Object);
        Assert.False(middle.IsDestroyed);
        middle.Remove();
        AppetizerManager.Instance.CreateAppetizerEffect(Vector3.Zero, seat: 1, fromMaster: false);
        // Two effects compete for the one place that Remove freed, so the count returns to 3 and
        // not 4.
        AppetizerManager.Instance.CreateAppetizerEffect(Vector3.Zero, seat: -1, fromMaster: true);
        kitchen.Game.Run(3);

        // The newcomer is last in the list, yet stands where the middle one stood.
        Assert.Equal((3, place), (Appetizers.Count, Appetizers[^1].Object.Position));
        Assert.Single(kitchen.Shop.m_BowlList, plate => plate.m_ID == BowlItems.B_4001);
        kitchen.Game.AssertNothingMissing();
    }
}

/// <summary>What the trash takes in halls whose menus say so for themselves.</summary>
public sealed class HallTrashTests
{
    [Theory]
    [InlineData(AreaItems.A_0021, "S_21001", true)]
    [InlineData(AreaItems.A_0021, "S_21007", true)]
    [InlineData(AreaItems.A_0021, "S_21024", true)]
    [InlineData(AreaItems.A_0021, "S_21019", false)]
    [InlineData(AreaItems.A_3005, "S_305002", false)]
    public void RawStreetFoodGoesInTheTrashButTheOmeletteBowlsEggsDoNot(
        AreaItems area,
        string name,
        bool taken
    )
    {
        using var kitchen = new OpenKitchen(area);
        Assert.Equal(taken, kitchen.Game.World.Scene.All<Trash>().Single().Wants(new SceneObject(name)));
    }
}
