/*
 * Plays the fruit stand through an `OpenKitchen`: each test opens its own kitchen, finds a station
 * or a stack, works it by pointer or `Start`, then runs the game clock until a state or for a set
 * time. The assertions read the station, the shop's bowls and its places directly. Since
 * everything hangs on game time, a press, a release and a run must keep their order.
 */
using FourSeats.Game.Restaurants.Fruit;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

public sealed class FruitTests
{
    [Fact]
    public void ThePalmGrowsOneCoconutAtATimeUntilItsBasketIsFull()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3003);
        var palm = kitchen.Stations.OfType<CoconutTree>().Single();
        var full = palm.m_StuffCount;
        // Each pass uses up the held coconut before the pointer is released, then steps the game
        // once, leaving the counter two short.
        for (var taken = 0; taken < 2; taken++)
        {
            kitchen.PressOn(palm.Counter.Object);
            kitchen.Shop.DeleteSelectObj(DragResult.Success);
            kitchen.Game.Release();
            kitchen.Game.Step();
        }
        var start = kitchen.Game.World.Time;

        // One short of full marks the first regrown coconut, so `first` is the time that a single
        // one takes.
        kitchen.Game.RunUntil(() => palm.m_StuffCount == full - 1);
        var first = kitchen.Game.World.Time - start;
        Assert.False(palm.IsIdle);
        kitchen.Game.RunUntil(() => palm.IsIdle);

        Assert.Equal(full, palm.m_StuffCount);
        // Two grown in turn take about twice `first`: if that is 3, at least 5.9 must pass,
        // whereas a pair grown together would end at 3.
        Assert.True(
            kitchen.Game.World.Time - start >= 2 * first - 0.1f,
            $"{first} {kitchen.Game.World.Time - start}"
        );
    }

    [Fact]
    public void AChurnFillsAnEmptyCupAndTakesNoOtherWhileTheFilledOneWaits()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3003);
        var churn = kitchen.Stations.OfType<FruitIcecreamSlot>().OrderBy(slot => slot.Setup.Index).First();
        var stack = kitchen.Find("UI_B_303003");
        var over = churn.Object.Require<Collider>().Bounds.Center - new Vector2(0, GameManager.TOUCH_GAP);

        kitchen.PressOn(stack);
        kitchen.LetGoAt(over);
        kitchen.Game.RunUntil(() => churn.Product is not null);
        var filled = Assert.IsType<SceneObject>(churn.Product).Require<Bowl>();
        var second = kitchen.PressOn(stack);

        Assert.Equal([StuffItems.S_303022], filled.m_InputStuffInfo.Select(stuff => stuff.ID));
        // Asked while the second cup is still held; the drop below uses the same point that the
        // first cup was accepted at, so only the waiting cup can explain the refusal.
        Assert.False(churn.Wants(second));
        kitchen.LetGoAt(over);
        kitchen.Game.Run(1);
        Assert.Null(second.OrNone());
        Assert.Equal([filled], kitchen.Shop.m_BowlList.Where(plate => plate.m_ID == BowlItems.B_303003));
    }

    [Fact]
    public void TheCopysStackHandsItsOwnCups()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3003_CW);

        var cup = kitchen.PressOn(kitchen.Find("UI_B_303003_CW"));

        Assert.Equal(BowlItems.B_303003_CW, cup.Require<Bowl>().m_ID);
    }

    [Fact]
    public void ACrackedCoconutLiesOnItsOpenerAndLeavesTheShelfFree()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3003);
        var opener = kitchen.Stations.OfType<CoconutMachine>().First();
        kitchen.Start(opener);

        // The burnt phase is the one without an end, so waiting for it needs no make time.
        kitchen.Game.RunUntil(() => opener.m_CurMotion.End == PhaseEnd.Never, limit: 60);

        Assert.True(opener.IsBurnt);
        var shell = Assert.IsType<SceneObject>(opener.Product);
        Assert.True(shell.IsInside(opener.Object));
        Assert.All(kitchen.Shop.PlacesOf(TABLE_TYPE.SECOND), place => Assert.True(place.Empty));
    }

    [Fact]
    public void InALessonTheStrawGoesStraightInAndTheNutNeverCracks()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3003);
        var opener = kitchen.Stations.OfType<CoconutMachine>().First();
        // The lesson must be playing before the opener starts, so that its whole run falls under
        // the lesson's rules.
        TutorialManager.Instance.Play([OpenKitchen.LessonStep(opener.Name)]);
        kitchen.Start(opener);

        kitchen.Game.Run(1.5f);
        Assert.True(opener.IsInDanger);
        // A long wait in the danger phase shows that it holds, not merely that cracking comes
        // later.
        kitchen.Game.Run(30);

        Assert.True(opener.IsInDanger);
        Assert.False(opener.IsBurnt);
    }
}
