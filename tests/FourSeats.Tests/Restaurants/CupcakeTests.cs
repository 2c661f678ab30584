/*
 * Plays the A_3007 kitchen through its tea urns, muffin oven, seated guests and appetizers, and
 * checks where things go and what they are drawn over. Each test opens its own kitchen and
 * disposes of it at the end. Clicks, drops and servings start the work, and the game is then run
 * until a station or guest reaches the wanted state, because results read earlier would be half
 * done. The layout tests share one helper that measures the area a thing is drawn over.
 */
using FourSeats.Game.Restaurants.Cupcake;
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

public sealed class CupcakeTests
{
    [Fact]
    public void ACupGoesUnderTheFirstFreeUrnAndAPressWithNoneFreeChangesNothing()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3007);
        var urns = kitchen.Stations.OfType<CupcakeTea>().OrderBy(urn => urn.Setup.Index).ToList();
        var stack = kitchen.Find("UI_B_307003");

        List<string> busy = [];
        // Runs one press more than there are urns: with three urns, presses 0 to 2 each fill the
        // next one in index order, and press 3 finds none idle, so the last two patterns are both
        // "xxx".
        for (var press = 0; press <= urns.Count; press++)
        {
            kitchen.Game.Click(stack);
            busy.Add(string.Concat(urns.Select(urn => urn.IsIdle ? '.' : 'x')));
        }

        Assert.Equal(["x..", "xx.", "xxx", "xxx"], busy);
        Assert.All(urns, urn => Assert.Equal(BowlItems.B_307003, urn.Filling));
        // The cup is held by its urn as a filling, so it must not also turn up among the shop's
        // plates.
        Assert.DoesNotContain(kitchen.Shop.m_BowlList, plate => plate.m_ID == BowlItems.B_307003);
    }

    [Fact]
    public void ServingATeaLeavesTheMuffinPlaceUnderAMuffinTaken()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3007);
        var oven = kitchen.Stations.OfType<CupcakeMuffinOven>().Single();
        var urn = kitchen.Stations.OfType<CupcakeTea>().First();
        kitchen.Start(oven);
        kitchen.Game.RunUntil(() => oven.IsIdle);
        kitchen.Game.Click(kitchen.Find("UI_B_307004"));
        kitchen.Game.RunUntil(() => urn.Product is not null);
        var places = kitchen.Shop.PlacesOf(TABLE_TYPE.THIRD);
        // The list is a snapshot. Left lazy, the query would read the places again after the tea
        // is served and compare them with themselves.
        var taken = places.Select(place => place.Empty).ToList();

        var cup = Assert.Single(kitchen.Shop.m_BowlList, plate => plate.m_ID == BowlItems.B_307004);
        kitchen.Use(cup.Object);

        // At least one place must have held a muffin beforehand, or the comparison below would
        // prove nothing.
        Assert.Contains(false, taken);
        Assert.Equal(taken, places.Select(place => place.Empty));
        Assert.True(urn.IsIdle);
    }

    [Fact]
    public void MuffinsComeOutOnceTheOvenDoorHasOpenedNotWhenTheClockRunsOut()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3007);
        var oven = kitchen.Stations.OfType<CupcakeMuffinOven>().Single();
        // Clears what the oven already holds, so that portions seen later can only come from this
        // bake. The loop walks a copy because serving a muffin takes it out of the oven's
        // portions.
        foreach (var muffin in oven.Portions.ToList())
            kitchen.Use(muffin);

        kitchen.Start(oven);
        // Stops as the completing clip begins, when the bake is over but nothing is laid yet; the
        // muffins are counted only once the oven is idle again.
        kitchen.Game.RunUntil(() =>
            oven.m_CurMotion.Clip?.StartsWith("03_complete", StringComparison.Ordinal) == true
        );
        Assert.Empty(oven.Portions);
        kitchen.Game.RunUntil(() => oven.IsIdle);

        Assert.Equal(oven.Setup.Data?.SlotCount, oven.Portions.Count);
    }

    /// <summary>
    /// Nothing of the kitchen is drawn over a seated guest's face, at any seat, as the kitchen grows: the urns stand
    /// close under the outer seat on the left.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(30)]
    public void NothingOfTheKitchenCoversASeatedGuestsFace(int stage)
    {
        using var kitchen =
            stage == 30 ? new OpenKitchen(AreaItems.A_3007) : OpenKitchen.AtStage(AreaItems.A_3007, stage);
        var guests = CustomerManager.Instance;
        // Ends when no chair is free, which a negative index tells. It relies on each new customer
        // taking the seat at once.
        for (
            var seat = ChairManager.Instance.GetEmptyChairIndex();
            seat >= 0;
            seat = ChairManager.Instance.GetEmptyChairIndex()
        )
            guests.CreateCustomer(seat);
        kitchen.Game.RunUntil(
            () => guests.m_CustomerList.Count(guest => guest.IsWaiting) == ChairManager.MAX_CHAIR,
            limit: 60
        );

        // A face lies about 394 above the feet, and the longest chin reaches down to 300.
        var faces = guests
            .m_CustomerList.SelectMany(guest => guest.Object.AllInTree<ClipPlayer>())
            .Select(figure =>
                (
                    figure.Object.Name,
                    Box: new Rect(new(-90, 300), new(90, 480)).Transform(figure.Object.Matrix)
                )
            )
            .ToList();
        // Guests' own parts and the UI are left out. One visual can be reached through several
        // nested colliders, hence the Distinct.
        var kitchenThings = kitchen
            .Game.World.Scene.All<Collider>()
            .Select(collider => collider.Object)
            .Where(thing => !thing.IsUi && guests.m_CustomerList.All(guest => !thing.IsInside(guest.Object)))
            .SelectMany(thing => thing.AllInTree<Visual>())
            .Where(visual => visual.IsActive)
            .Select(visual => (visual.Object.Name, Drawn: visual.MeasureDrawn()))
            .Where(drawn => drawn.Drawn is not null)
            .Distinct()
            .ToList();

        var covered =
            from face in faces
            from thing in kitchenThings
            where thing.Drawn!.Value.Overlaps(face.Box)
            select $"{thing.Name} {thing.Drawn} over {face.Name} {face.Box}";
        Assert.True(!covered.Any(), string.Join("\n", covered));
    }

    [Fact]
    public void TheMuffinsAndTheirCasesStandClearOfTheOven()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3007);
        var oven = kitchen.Stations.OfType<CupcakeMuffinOven>().Single();
        kitchen.Start(oven);
        kitchen.Game.RunUntil(() => oven.IsIdle);
        var body = Drawn(oven.Object);

        var resting = kitchen
            .Shop.PlacesOf(TABLE_TYPE.THIRD)
            .Select(place => place.Object)
            .Concat(oven.Portions);

        Assert.All(
            resting,
            thing => Assert.False(Drawn(thing).Overlaps(body), $"{thing.Name} {Drawn(thing)} {body}")
        );
    }

    /// <summary>The appetizers stand in the corner at the right, and the last of them still wholly on the screen.</summary>
    [Fact]
    public void EveryAppetizerStandsWhollyOnTheScreen()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_3007);
        for (var place = 0; place < 3; place++)
            AppetizerManager.Instance.Create(3);

        var plates = kitchen.Shop.m_BowlList.Where(plate => plate.Object.Name == Bowl.WildcardName).ToList();

        Assert.Equal(3, plates.Count);
        // For an upright rectangle, both extreme corners lying inside the screen means that all of
        // it does.
        Assert.All(
            plates.Select(plate => Drawn(plate.Object)),
            drawn =>
                Assert.True(
                    Screen.Bounds.Contains(drawn.Min) && Screen.Bounds.Contains(drawn.Max),
                    $"{drawn}"
                )
        );
    }

    /// <summary>
    /// Joins the boxes of the active visuals: (0, 0)-(10, 10) and (5, 5)-(20, 8) give (0, 0)-(20,
    /// 10). Visuals without a measure are dropped, and at least one must remain, since Aggregate
    /// without a seed throws on an empty sequence.
    /// </summary>
    static Rect Drawn(SceneObject thing) =>
        thing
            .AllInTree<Visual>()
            .Where(visual => visual.IsActive)
            .Select(visual => visual.MeasureDrawn())
            .OfType<Rect>()
            .Aggregate((all, one) => all.Union(one));
}
