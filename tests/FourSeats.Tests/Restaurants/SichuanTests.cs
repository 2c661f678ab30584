/*
 * Checks the teahouse's rice cooker, counter crocks, bun fryer and plum urn by pressing, dragging
 * and letting simulated time run. Each test opens a kitchen of its own and closes it at its end,
 * so no kitchen passes from one case to the next. Results are read by counting pieces in the scene
 * or plates in the shop's bowl list, and by asking a station whether it is idle.
 */
using FourSeats.Game.Restaurants.Sichuan;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Sichuan teahouse: its crocks on the counter, its bun fryer and its plum urn.</summary>
[ParallelCases]
public sealed class SichuanTests
{
    /// <summary>
    /// Counts by object name across the whole scene, so a piece still in the hand or on its way
    /// back counts too.
    /// </summary>
    int Count(OpenKitchen kitchen, string name) =>
        kitchen.Game.World.Scene.All<Stuff>().Count(stuff => stuff.Object.Name == name);

    /// <summary>
    /// The rice cooker, with its basket of rice, stands on the shelf behind the counter's front edge, clear of the
    /// sources, the plates and the bun fryer beside it, at every stage.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(30)]
    public void TheRiceCookerStandsClearOfItsNeighbours(int stage)
    {
        // The front edge of the counter's picture.
        const float FrontEdge = -502;
        using var kitchen = OpenKitchen.AtStage(AreaItems.A_3002, stage);
        kitchen.Game.Run(1);
        var cooker = kitchen.Find("M_302001");
        var drawn = TutorialManager.Drawn(cooker)!.Value;
        // Leaves out the cooker's own parts, which would overlap it, as well as hidden objects and
        // loose food.
        var neighbours = kitchen
            .Game.World.Scene.All<Collider>()
            .Where(box =>
                box.Object.IsActiveInScene && !box.Object.IsInside(cooker) && box.Object.Get<Stuff>() is null
            )
            .Select(box => (box.Object.Name, Drawn: TutorialManager.Drawn(box.Object)!.Value));

        // Up is positive, so a lowest point of -490 is behind the edge and -510 would hang over
        // it.
        Assert.True(drawn.Min.Y > FrontEdge, $"the cooker reaches down to {drawn.Min.Y}");
        Assert.Empty(
            neighbours.Where(neighbour => neighbour.Drawn.Overlaps(drawn)).Select(neighbour => neighbour.Name)
        );
    }

    [Theory]
    [InlineData("S_302003")]
    [InlineData("S_302013")]
    public void ACrockThatTheLessonRefusesMakesNothing(string portion)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3002);
        var crock = kitchen.Find($"UI_{portion}");
        // The lesson's step names another button, so a press on either crock is one it does not
        // ask for.
        TutorialManager.Instance.Play([OpenKitchen.LessonStep("UI_B_302001")]);
        kitchen.Game.Run(0.5f);

        var pressed = crock.Require<Collider>().Bounds.Center;
        kitchen.Game.Press(pressed);
        kitchen.Game.Step();
        // Dragging upwards as well shows that neither the press nor a pull brings a portion out.
        kitchen.Game.MoveTo(pressed + new Vector2(0, 200));
        kitchen.Game.Step();

        Assert.Null(kitchen.Shop.m_SelectObj);
        Assert.Equal(0, Count(kitchen, portion));
    }

    [Theory]
    [InlineData("S_302003")]
    [InlineData("S_302013")]
    public void WhatACrockHandsOutVanishesWhenItIsNotUsed(string portion)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3002);
        var crock = kitchen.Find($"UI_{portion}");

        // Three rounds, so that leftovers would pile up and show in the count.
        for (var press = 0; press < 3; press++)
        {
            kitchen.PressOn(crock);
            kitchen.LetGoAt(OpenKitchen.Nowhere);
            kitchen.Game.Run(1);
        }

        Assert.Equal(0, Count(kitchen, portion));
    }

    [Fact]
    public void TheBunFryerTakesCondensedMilkWithItsOwnMantouAndFillsOnlyTheFreePlaces()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3002);
        var fryer = kitchen.Stations.OfType<FlowerBun>().Single();
        int Plates() => kitchen.Shop.m_BowlList.Count(bowl => bowl.m_ID == BowlItems.B_302002);

        DropFrom(kitchen, "UI_S_302012", fryer);
        Assert.False(fryer.IsIdle);
        kitchen.Game.RunUntil(() => fryer.IsIdle);
        var full = Plates();
        // More than one plate is needed, or using one would leave no occupied place for the second
        // batch to respect.
        Assert.True(full > 1, $"{full} plates");

        kitchen.Use(kitchen.Shop.m_BowlList.First(bowl => bowl.m_ID == BowlItems.B_302002).Object);
        DropFrom(kitchen, "UI_S_302012", fryer);
        kitchen.Game.RunUntil(() => fryer.IsIdle);

        // If three plates fill the places, using one leaves two, and the second batch must bring
        // them back to three, not five.
        Assert.Equal(full, Plates());
        kitchen.Game.AssertNothingMissing();
    }

    [Fact]
    public void ThePlumUrnPoursOneCupAtATimeAndWaitsWhileEveryPlaceIsTaken()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3002);
        var urn = kitchen.Stations.OfType<PlumJuice>().Single();
        int Cups() => kitchen.Shop.m_BowlList.Count(bowl => bowl.m_CompleteGoods == GoodsItems.G_302005);

        kitchen.Game.RunUntil(() => Cups() == 1);
        // It looks again for a free place a second after its cup is poured.
        Assert.True(urn.IsIdle);
        // Just over the one second between looks, so the next pour has begun.
        kitchen.Game.Run(1.05f);
        Assert.False(urn.IsIdle);
        kitchen.Game.RunUntil(() => Cups() == urn.Setup.Data!.SlotCount, limit: 120);
        // Ten seconds give the urn many looks at a full row, and it must still be idle after them.
        kitchen.Game.Run(10);
        Assert.True(urn.IsIdle);

        kitchen.Use(
            kitchen.Shop.m_BowlList.First(bowl => bowl.m_CompleteGoods == GoodsItems.G_302005).Object
        );
        // Longer than one interval, so a look falls within it wherever in its second the cup was
        // taken.
        kitchen.Game.Run(1.5f);
        Assert.False(urn.IsIdle);
        kitchen.Game.AssertNothingMissing();
    }

    static void DropFrom(OpenKitchen kitchen, string source, Station station)
    {
        kitchen.PressOn(kitchen.Find(source));
        // Lets go TOUCH_GAP below the middle of the station, so that the point one gap above the
        // pointer is the middle itself.
        kitchen.LetGoAt(
            station.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP)
        );
    }
}
