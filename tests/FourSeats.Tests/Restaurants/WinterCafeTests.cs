using FourSeats.Game.Restaurants.WinterCafe;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>
/// What is particular to the winter snack cart: the fish moulds filled in two drops, what the moulds, the drum and
/// the pot hand out on a tap, the hotteok on the griddle, and the stations that a stage has not opened yet.
/// </summary>
[ParallelCases]
public sealed class WinterCafeTests
{
    /// <summary>The three stations that hand their food out on a tap, and what each one hands out once done.</summary>
    public enum Tapped
    {
        Mould,
        Drum,
        Pot,
    }

    static SceneObject Made(OpenKitchen kitchen, StuffItems id) =>
        kitchen.Shop.CreateSauce(kitchen.Game.Game.InputSutff(id));

    /// <summary>What is in the hand: an ingredient, or the dish that a cup of broth is by itself.</summary>
    static Enum Held(OpenKitchen kitchen) =>
        kitchen.Shop.m_SelectObj is not { } held ? StuffItems.None
        : held.Get<Bowl>() is { } cup ? cup.m_CompleteGoods
        : Stuff.Of(held)?.ID ?? StuffItems.None;

    /// <summary>What a tap on a done station of the kind puts in the hand.</summary>
    static Enum HandedOut(Tapped kind, StuffItems done) => kind == Tapped.Pot ? GoodsItems.G_506008 : done;

    static MachineCookingSlot First(OpenKitchen kitchen, Tapped kind) =>
        kind switch
        {
            Tapped.Mould => kitchen.Stations.OfType<WinterCafeBungEoSlot>().First(),
            Tapped.Drum => kitchen.Stations.OfType<WinterCafeSweetPotatoSlot>().First(),
            _ => kitchen.Stations.OfType<WinterCafeFishCakeSlot>().First(),
        };

    /// <summary>Fills the first station of a kind and waits until its food is done; the answer is that food's id.</summary>
    static (MachineCookingSlot Slot, StuffItems Done) Done(OpenKitchen kitchen, Tapped kind)
    {
        var slot = First(kitchen, kind);
        var done = kind switch
        {
            Tapped.Mould => S_506006,
            Tapped.Drum => S_506010,
            _ => S_506012,
        };
        if (kind == Tapped.Mould)
            kitchen.Carry(kitchen.Find(nameof(S_506005)), slot.Object);
        kitchen.Carry(
            Made(
                kitchen,
                kind switch
                {
                    Tapped.Mould => S_506008,
                    Tapped.Drum => S_506009,
                    _ => S_506011,
                }
            ),
            slot.Object
        );
        kitchen.Game.RunUntil(() => slot.OnOffer is not null);
        return (slot, done);
    }

    /// <summary>
    /// Batter goes into an empty mould and paste only onto batter: either one out of turn is refused and changes
    /// nothing. The mould shows the batter alone in between, and the jug goes back to its place while the paste is
    /// used up.
    /// </summary>
    [Fact]
    public void AMouldIsFilledWithBatterThenPasteAndKeepsTheJug()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5006);
        var mould = First(kitchen, Tapped.Mould);
        var jug = kitchen.Find(nameof(S_506005));

        kitchen.Carry(Made(kitchen, S_506008), mould.Object);
        Assert.Equal((true, 0), (mould.IsIdle, mould.m_MachineInfo!.GetInputCount()));

        kitchen.Carry(jug, mould.Object);
        Assert.Same(jug, kitchen.Find(nameof(S_506005)));
        Assert.Equal((true, 1), (mould.IsIdle, mould.m_MachineInfo.GetInputCount()));
        Assert.StartsWith("1_start_lv", mould.Object.GetInTree<ClipPlayer>()!.ClipName);
        Assert.False(mould.Wants(jug));

        var paste = Made(kitchen, S_506008);
        kitchen.Carry(paste, mould.Object);
        Assert.False(mould.IsIdle);
        Assert.True(paste.IsDestroyed);
        Assert.Same(jug, kitchen.Find(nameof(S_506005)));
        kitchen.Game.AssertNothingMissing();
    }

    /// <summary>
    /// In a lesson, a tap on a done station puts its own food in the hand, and the lesson follows that food out of a
    /// mould or the drum; the pot's lesson stays on the pot.
    /// </summary>
    [Theory]
    [InlineData(Tapped.Mould)]
    [InlineData(Tapped.Drum)]
    [InlineData(Tapped.Pot)]
    public void ALessonFollowsWhatATapHandsOut(Tapped kind)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5006);
        var (slot, done) = Done(kitchen, kind);
        var lesson = TutorialManager.Instance;
        lesson.Play([OpenKitchen.LessonStep(slot.Object.Name, "Order_UI")]);

        kitchen.Game.Press(slot.Object.Require<Collider>().Bounds.Center);

        var followed = kind == Tapped.Pot ? slot.Object.Name : done.Name();
        Assert.Equal((HandedOut(kind, done), followed), (Held(kitchen), lesson.CurrentStep?.Focus));
        kitchen.Game.Release();
        lesson.StopTutorial();
    }

    /// <summary>A done station hands nothing out while the hand already holds something, or once the stage's time is over.</summary>
    [Theory]
    [InlineData(Tapped.Mould, false)]
    [InlineData(Tapped.Mould, true)]
    [InlineData(Tapped.Drum, false)]
    [InlineData(Tapped.Pot, true)]
    public void ATapIsIgnoredWhenTheHandIsFullOrTimeIsOver(Tapped kind, bool timeOver)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5006);
        var (slot, done) = Done(kitchen, kind);
        if (timeOver)
            kitchen.Shop.TimeOver();
        else
            kitchen.PressOn(kitchen.Find("UI_S_506001"));

        kitchen.Game.Press(slot.Object.Require<Collider>().Bounds.Center);
        kitchen.Game.Step();

        Assert.Equal(timeOver ? StuffItems.None : S_506001, Held(kitchen));
        Assert.NotNull(slot.OnOffer);
        Assert.Equal(done, slot.OnOffer!.ID);
    }

    /// <summary>
    /// Food that comes back unused, or is destroyed unused, is in its station again to be taken once more; a cup of
    /// broth that is not served is poured away, so that one fish cake is never sold twice.
    /// </summary>
    [Theory]
    [InlineData(Tapped.Mould, DragResult.Fail)]
    [InlineData(Tapped.Drum, DragResult.Free)]
    [InlineData(Tapped.Drum, DragResult.Fail)]
    [InlineData(Tapped.Pot, DragResult.Free)]
    [InlineData(Tapped.Pot, DragResult.Fail)]
    public void FoodThatIsNotUsedIsOfferedAgain(Tapped kind, DragResult result)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5006);
        var (slot, done) = Done(kitchen, kind);

        var first = kitchen.PressOn(slot.Object);
        Assert.Equal(HandedOut(kind, done), Held(kitchen));
        kitchen.Shop.DeleteSelectObj(result);
        kitchen.Game.Release();
        kitchen.Game.Step();

        Assert.True(first.IsDestroyed);
        Assert.DoesNotContain(kitchen.Shop.m_BowlList, bowl => bowl.Object == first);
        Assert.Equal(done, slot.OnOffer?.ID);
        var again = kitchen.PressOn(slot.Object);
        Assert.Equal(HandedOut(kind, done), Held(kitchen));
        kitchen.Use(again);
        Assert.True(slot.IsIdle);
        kitchen.Game.AssertNothingMissing();
    }

    /// <summary>A drop that a station refuses leaves its recipe as it was, and what it should take goes in afterwards.</summary>
    [Theory]
    [InlineData(Tapped.Drum, S_506011, S_506009)]
    [InlineData(Tapped.Pot, S_506009, S_506013)]
    public void ARefusedDropChangesNothing(Tapped kind, StuffItems refused, StuffItems taken)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5006);
        var slot = First(kitchen, kind);

        kitchen.Carry(Made(kitchen, refused), slot.Object);
        Assert.Equal((true, 0), (slot.IsIdle, slot.m_MachineInfo!.GetInputCount()));

        kitchen.Carry(Made(kitchen, taken), slot.Object);
        Assert.False(slot.IsIdle);
    }

    /// <summary>
    /// The hotteok is itself what the player carries off the griddle: held, it neither cooks on nor burns, and left on
    /// the griddle it scorches, and the place is free once the burnt one is thrown away.
    /// </summary>
    [Fact]
    public void AHotteokWaitsInTheHandAndBurnsOnlyOnTheGriddle()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_5006);
        var place = kitchen.Stations.OfType<WinterCafeHodduckSlot>().First();
        kitchen.Carry(Made(kitchen, S_506001), place.Object);
        kitchen.Game.RunUntil(() => place.IsInDanger);

        var hotteok = kitchen.PressOn(place.Food!.Object);
        Assert.Equal(S_506002, Held(kitchen));
        kitchen.Game.Run(12);
        Assert.False(place.IsBurnt);
        kitchen.LetGoAt(OpenKitchen.Nowhere);

        kitchen.Game.RunUntil(() => place.IsBurnt);
        Assert.Equal(S_506003, Stuff.Of(hotteok)?.ID);
        kitchen.Trash(hotteok);
        Assert.True(place.IsIdle);
        Assert.True(place.Wants(Made(kitchen, S_506001)));
    }

    /// <summary>The first stage has only the griddle: the moulds, the drum and the pot are not there at all.</summary>
    [Fact]
    public void AStageShowsNoStationItHasNotOpened()
    {
        using var kitchen = OpenKitchen.AtFirstStage(AreaItems.A_5006);

        Assert.All(kitchen.Stations, station => Assert.IsType<WinterCafeHodduckSlot>(station));
        Assert.IsType<WinterCafeHodduckManager>(Assert.Single(kitchen.Game.World.Scene.All<Rack>()));
    }
}
