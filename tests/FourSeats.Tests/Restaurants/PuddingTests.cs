/*
 * Plays the pudding kitchen through real presses, carries and drops, and checks stations by their
 * state, portions and clip names. xUnit builds a new instance for each test, so each starts with
 * its own open kitchen, and Dispose ends it. Slot picks the first station of a type and Ingredient
 * makes what is carried to it. Time is the game's own, moved on by Run and RunUntil.
 */
using FourSeats.Game.Restaurants.Pudding;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The coffee house's pudding cups, steam oven, milk kettle and castella dome.</summary>
public sealed class PuddingTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_5011);

    TestGame Game => kitchen.Game;

    public void Dispose()
    {
        // Needs the game still alive, so it comes before the kitchen is disposed.
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void ACupTakesCaramelFirstAndShowsAgainOnlyOnceItsPurinIsUsed()
    {
        var cup = Slot<MachinePuddingCupSlot>();
        var clips = cup.Object.Require<ClipPlayer>();

        // Milk before caramel is refused: the recipe stays empty.
        kitchen.Carry(Ingredient(S_511005), cup.Object);
        Assert.Empty(cup.m_MachineInfo!.Input1);

        kitchen.Carry(Ingredient(S_511002), cup.Object);
        // The first accepted drop records the cup itself ahead of the caramel.
        Assert.Equal([S_511001, S_511002], cup.m_MachineInfo.Input1.Select(input => input.ID));
        Assert.Equal("1_play", clips.ClipName);

        kitchen.Carry(Ingredient(S_511005), cup.Object);
        var purin = Assert.Single(cup.Portions);
        Assert.Equal(S_511004, Stuff.Of(purin)?.ID);
        Assert.Equal("2_set", clips.ClipName);

        // Lifting the purin and dropping it nowhere must leave the same object in the cup; only
        // using it clears the recipe and the clip.
        kitchen.PressOn(purin);
        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal([purin], cup.Portions);
        Assert.Equal("2_set", clips.ClipName);

        kitchen.Use(purin);
        Assert.True(cup.IsIdle);
        Assert.Empty(cup.m_MachineInfo.Input1);
        Assert.Equal("0_wait", clips.ClipName);
    }

    [Fact]
    public void APuddingLetGoOverNothingGoesBackInAndScorchesOnTheClockItHadReached()
    {
        var oven = Slot<MachinePuddingOvenSlot>();
        var untouched = SecondsToScorch(oven, takenOut: false);
        // The scorched pudding is laid out as a portion, which may come after IsBurnt; binning it
        // frees the oven for the second bake.
        Game.RunUntil(() => oven.Portions.Count > 0);
        kitchen.Trash(oven.Portions.Single());
        Assert.True(oven.IsIdle);

        // A danger clock restarted by the lift would make the second count about 2 s longer, far
        // outside the 0.2 s tolerance.
        Assert.Equal(untouched, SecondsToScorch(oven, takenOut: true), 0.2);
        Game.RunUntil(() => oven.Portions.Count > 0);
        Assert.Equal(S_511011, Stuff.Of(oven.Portions.Single())?.ID);
    }

    [Fact]
    public void TheKettlesThreeClipsShareNinetyNineHundredthsOfTheTimeLeftAfterItsStart()
    {
        var kettle = Slot<MachinePuddingMilkSlot>();
        var clips = kettle.Object.Require<ClipPlayer>();
        kitchen.Start(kettle);
        // Read straight after the start, while the start clip is still the current one.
        var start = clips.LengthOf(clips.ClipName!);
        var begun = Game.World.Time;

        Game.RunUntil(() => kettle.IsIdle);
        var makeTime = kettle.m_MachineInfo!.OperationTime;
        // With a start of 1 s and a make time of 5 s, this expects 1 + 0.99 × 4 = 4.96 s.
        Assert.Equal(start + .99f * (makeTime - start), Game.World.Time - begun, 0.1);
        Assert.Equal(S_511005, Stuff.Of(kettle.Portions[0])?.ID);
    }

    [Fact]
    public void TheCastellaDomeLightsUpWhileASliceIsOut()
    {
        var dome = kitchen.Find("UI_S_511020");
        var looks = dome.GetInTree<Sprite>()!;
        var resting = looks.SpriteName;

        kitchen.PressOn(dome);
        Assert.Equal(resting + "_on", looks.SpriteName);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Assert.Equal(resting, looks.SpriteName);
    }

    /// <summary>Bakes a matcha base and counts the seconds from done to scorched, maybe lifting it out once on the way.</summary>
    double SecondsToScorch(MachinePuddingOvenSlot oven, bool takenOut)
    {
        kitchen.Carry(Ingredient(S_511009), oven.Object);
        Game.RunUntil(() => oven.IsInDanger);
        var done = Game.World.Time;
        // Lets the danger clock advance before the lift, so that a reset would show.
        Game.Run(2);
        if (takenOut)
        {
            Assert.Equal(S_511010, Stuff.Of(kitchen.PressOn(oven.Object))?.ID);
            kitchen.LetGoAt(OpenKitchen.Nowhere);
            Assert.True(oven.IsInDanger);
        }
        Game.RunUntil(() => oven.IsBurnt);
        return Game.World.Time - done;
    }

    T Slot<T>()
        where T : Station => kitchen.Stations.OfType<T>().First();

    SceneObject Ingredient(StuffItems id)
    {
        // The shop's own entry for the ingredient comes first; the game's general one serves only
        // when the shop has none.
        var info = kitchen.Shop.m_Info.GetInfo(id) ?? Game.Game.InputSutff(id);
        return kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, id.Name()).Object;
    }
}
