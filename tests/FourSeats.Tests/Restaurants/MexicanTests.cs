/*
 * Plays the stations of a kitchen opened on A_0008 through cases where a hand, a lesson or a full
 * table gets in the way of the cooking. Each test opens its own kitchen and disposes it on
 * leaving, then presses, clicks or starts a station and runs game time before asserting. The
 * lesson is different: it is played through the shared TutorialManager.Instance, so the test that
 * starts one also stops it.
 */
using FourSeats.Game.Restaurants.Mexican;
using FourSeats.Tests.Stations;
using MongoDB.Bson;

namespace FourSeats.Tests.Restaurants;

public sealed class MexicanTests
{
    /// <summary>Beef or shrimp that is taken for a pan and dropped on nothing leaves no copy on its tray.</summary>
    [Theory]
    [InlineData("S_8001")]
    [InlineData("S_8004")]
    public void MeatForThePansThatIsDroppedOnNothingVanishes(string meat)
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0008);
        var taken = kitchen.PressOn(kitchen.Find($"UI_{meat}"));
        Assert.Equal(meat, taken.Name);

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        kitchen.Game.Run(1);

        Assert.Null(taken.OrNone());
        // The tray's own object is named with the UI_ prefix, so a find by the bare name would
        // only meet a leftover copy.
        Assert.Null(kitchen.Game.World.Scene.Find(meat));
    }

    [Fact]
    public void APanStaysInItsSecondHalfWhileALessonRunsAndNeverBurnsThere()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0008);
        var pan = kitchen.Stations.OfType<TacoPan>().First();
        // The lesson has to be running before the pan starts, so that it covers the whole cooking.
        TutorialManager.Instance.Play([new(new BsonDocument("type", (int)TutorialTypes.Action))]);

        kitchen.Start(pan);
        kitchen.Game.Run(30);
        // m_CurMotion keeps the clip's pattern with {op} unfilled, so the pattern is compared and
        // not the spelled name.
        Assert.Equal(
            ("3_play_2nd_lv{op}", false, false),
            (pan.m_CurMotion.Clip, pan.IsInDanger, pan.IsBurnt)
        );

        TutorialManager.Instance.StopTutorial();
        // The same pan goes on to danger without a new start, which shows that the lesson held it
        // and did not break it.
        kitchen.Game.RunUntil(() => pan.IsInDanger);
    }

    /// <summary>Potatoes for which no place is free are lost, and a place whose potatoes are used is free again.</summary>
    [Fact]
    public void ABatchOfPapasFillsOnlyTheFreePlacesBehindTheFryer()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0008);
        var fryer = kitchen.Stations.OfType<PotatoFry>().Single();
        var places = kitchen.Shop.PlacesOf(TABLE_TYPE.THIRD);
        Fry();
        Assert.Equal(3, fryer.Portions.Count);
        // Noted before the portion is used, because the next batch must put its only portion in
        // exactly this place.
        var middle = fryer.Portions[1].Position;

        kitchen.Use(fryer.Portions[1]);
        Assert.Equal(1, places.Count(place => place.Empty));
        Fry();
        // Portions holds what the latest batch laid, not all that stands on the table: 3, then 1
        // for the freed place, then 0 once the table is full.
        Assert.Equal(middle, Assert.Single(fryer.Portions).Position);

        Fry();
        Assert.Empty(fryer.Portions);
        // Counted in the whole scene: 3 laid, 1 used, 1 laid again and none from the last batch
        // leave 3.
        Assert.Equal(3, kitchen.Game.World.Scene.All<Stuff>().Count(stuff => stuff.Object.Name == "S_8008"));

        void Fry()
        {
            kitchen.Game.Click(fryer.Object);
            kitchen.Game.RunUntil(() => fryer.IsIdle);
        }
    }

    /// <summary>
    /// A batch that finishes under a held nacho shows the box ready, once and held, and tops the basket up once the hand
    /// is free.
    /// </summary>
    [Fact]
    public void TheNachoBoxWaitsForAHeldNachoAndRingsForEveryBatch()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_0008);
        var box = kitchen.Stations.OfType<NachoBox>().Single();
        var full = box.Stock.Count;
        var figure = box.Object.GetInTree<ClipPlayer>()!;
        kitchen.Game.Click(box.Object);
        var nacho = kitchen.PressOn(box.Object.Find("NachoBasket")!);
        kitchen.Game.RunUntil(() => box.m_CurMotion.Clip == "4_end_lv{op}");
        // Runs half a second past the end clip, so the box has had time to refill if the held
        // nacho did not stop it.
        kitchen.Game.Run(figure.LengthOf(figure.ClipName) + 0.5f);
        // The held nacho still counts as stock, so the number stays full; the ready clip and the
        // busy box are what show the wait.
        Assert.Equal((full, box.Spell("1_ready_lv{op}")), (box.Stock.Count, figure.ClipName));
        Assert.False(figure.IsLooping, "the box repeats its ready clip while the refill waits");
        Assert.False(box.IsIdle);

        // Using the nacho leaves the basket one short, so a full count afterwards proves that the
        // waiting batch was added.
        kitchen.Use(nacho);
        kitchen.Game.Release();
        kitchen.Game.Run(0.2f);
        Assert.Equal((full, true), (box.Stock.Count, box.IsIdle));

        kitchen.Game.Click(box.Object);
        kitchen.Game.RunUntil(() => box.m_CurMotion.Clip == "4_end_lv{op}");
        kitchen.Game.RunUntil(() => box.IsIdle);
        Assert.Contains(
            kitchen.Game.World.Scene.All<AudioPlayer>(),
            audio => audio.Name == nameof(SND.TACO_NACHO_ALARM_SND)
        );
    }
}
