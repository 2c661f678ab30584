using System.Text.RegularExpressions;
using FourSeats.Game.Restaurants.ColdNoodle;
using FourSeats.Tests.Content;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the naengmyeon house: iron plates set on the stove one press at a time, the
/// boiler's wells, and the kettle, crock and jug that tip to pour.</summary>
[ParallelCases]
public sealed class ColdNoodleTests
{
    const string Folder = "A_4007-coldnoodle";

    static List<ColdNoodlePan> PansOf(OpenKitchen kitchen) =>
        [
            .. kitchen
                .Stations.OfType<ColdNoodlePan>()
                .Where(pan => !pan.IsDestroyed)
                .OrderBy(pan => pan.Setup.Index),
        ];

    /// <summary>
    /// Each press on the stack sets an iron plate on the next free ring, and none once every ring is taken. A plate is
    /// a dish by itself, at its price, only while its galbi is done; one thrown away frees its ring for the next press.
    /// </summary>
    [Fact]
    public void PressesSetPlatesOnTheFreeRingsAndADonePlateIsTheDishByItself()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4007);
        var rings = kitchen.Shop.PlacesOf(TABLE_TYPE.SECOND);
        Assert.Equal(3, rings.Count);
        Assert.Empty(PansOf(kitchen));

        foreach (var _ in rings.Append(rings[0]))
            kitchen.Game.Click(kitchen.Find("UI_S_407009"));
        var pans = PansOf(kitchen);
        Assert.Equal([0, 1, 2], pans.Select(pan => pan.Setup.Index));
        Assert.All(rings, ring => Assert.False(ring.Empty));

        var pan = pans[1];
        Assert.Equal((GoodsItems.None, 0), (pan.m_CompleteGoods, pan.Price));
        kitchen.Game.RunUntil(() => pan.IsInDanger);
        var dish = kitchen.Shop.Own(GoodsItems.G_407005);
        Assert.Equal(dish, pan.m_CompleteGoods);
        Assert.Equal(kitchen.Shop.m_Info.GetInfo(dish)!.Price, pan.Price);
        Assert.False(pan.IsCollision(kitchen.Find("UI_B_407001")));

        kitchen.Game.RunUntil(() => pan.IsBurnt, limit: 60);
        Assert.Equal(GoodsItems.None, pan.m_CompleteGoods);
        kitchen.Trash(pan.Object);
        kitchen.Game.Step();
        Assert.True(pan.IsDestroyed);
        Assert.True(rings[1].Empty);
        kitchen.Game.Click(kitchen.Find("UI_S_407009"));
        Assert.Equal([0, 1, 2], PansOf(kitchen).Select(each => each.Setup.Index));
    }

    /// <summary>
    /// A press on the kettle, the crock or the jug that the lesson does not ask for hands out nothing and leaves it
    /// standing as it was, ready for the press that the lesson does ask for.
    /// </summary>
    [Theory]
    [InlineData("UI_S_407003")]
    [InlineData("UI_S_407004")]
    [InlineData("UI_S_407012")]
    public void APressThatTheLessonRefusesMakesNothingAndLeavesThePourerAtRest(string pourer)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4007);
        var figure = kitchen.Find(pourer).GetInTree<ClipPlayer>()!;
        var lesson = TutorialManager.Instance;
        lesson.Play([OpenKitchen.LessonStep("UI_B_407001")]);

        kitchen.Game.Press(kitchen.Find(pourer).Require<Collider>().Bounds.Center);
        kitchen.Game.Step();
        kitchen.Game.Release();
        kitchen.Game.Run(0.5f);

        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.DoesNotContain(
            kitchen.Game.World.Scene.All<Stuff>(),
            stuff => stuff.Object.Name == kitchen.Shop.Own(Enum.Parse<StuffItems>(pourer[3..])).Name()
        );
        Assert.Equal("1_wait", figure.ClipName);
        Assert.Equal("UI_B_407001", lesson.CurrentStep?.Focus);
    }

    /// <summary>
    /// Boiled noodles wait on their basket however long, and the well takes no more until they are carried off; let
    /// go of anywhere else, they are back on it.
    /// </summary>
    [Fact]
    public void BoiledNoodlesWaitOnTheirWellWhichTakesNoMoreUntilTheyAreCarriedOff()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_4007);
        var well = kitchen.Stations.OfType<ColdNoodleSlot>().Single(each => each.Object.Name == "M_407001_0");
        kitchen.Drag("UI_S_407001", well.Object);
        kitchen.Game.RunUntil(() => well.Product is not null);
        kitchen.Game.Run(60);

        var noodles = Assert.IsType<SceneObject>(well.Product);
        Assert.Equal(S_407002, Stuff.Of(noodles)?.ID);
        Assert.False(well.Wants(kitchen.Shop.MakeStuff(kitchen.Game.Game.InputSutff(S_407001)).Object));
        var resting = noodles.Position;
        kitchen.Game.Press(noodles.Require<Collider>().Bounds.Center);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.Run(1);
        Assert.Equal((noodles, resting), (well.Product, noodles.Position));

        kitchen.Use(noodles);
        kitchen.Game.Run(0.5f);
        Assert.True(well.IsIdle);
    }

    /// <summary>Data that asks for more places than the house has room for gets only as many as it has.</summary>
    [Fact]
    public void MorePlacesThanTheCounterHasRoomForAreClampedToItsPlaces()
    {
        using var sandbox = new MenuSandbox();
        // Every machine and ingredient opens at once, with far more places than the counter has room for.
        var shipped = MenuSandbox.ShippedMenu(Folder);
        sandbox.AddMenu(
            Folder,
            Regex
                .Replace(shipped, @"slots: \[[\d, ]+\]", "slots: [9, 9, 9]")
                .Replace("    seconds:", "    opens: 1\n    seconds:")
                .Replace(", price:", ", opens: 1, price:")
                .Replace("\n    price:", "\n    opens: 1\n    price:")
        );
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_4007, sandbox.Build());

        Assert.Equal(4, kitchen.Stations.OfType<ColdNoodleSlot>().Count());
        Assert.Equal(2, kitchen.Stations.OfType<OmijaJuice>().Count());
        Assert.Equal(
            [4, 3, 2],
            new[] { TABLE_TYPE.FIRST, TABLE_TYPE.SECOND, TABLE_TYPE.THIRD }.Select(row =>
                kitchen.Shop.PlacesOf(row).Count
            )
        );
        foreach (var _ in Enumerable.Range(0, 5))
            kitchen.Game.Click(kitchen.Find("UI_S_407009"));
        Assert.Equal(3, PansOf(kitchen).Count);
    }
}
