/*
 * Checks how spots stated in a layout, or passed in directly, turn into places and the plates on
 * them. The first test reads named lists through Places while a diner's game is open; the others
 * open a Hob kitchen with a hand-written second row and look at the plates the restaurant puts
 * there. Two of those share a helper that fills the row in order, and the last leaves the filling
 * to the restaurant itself.
 */
using FourSeats.Tests.Service;

namespace FourSeats.Tests.Stations;

/// <summary>The lists of places that a restaurant's layout states.</summary>
public sealed class PlacesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no diner is shared between tests.
    /// </summary>
    readonly Diner diner = new();

    public void Dispose() => diner.Dispose();

    [Fact]
    public void ALaidOutListGivesItsSpotsOrOneArrangementForEachNumberOfPlaces()
    {
        using var game = diner.Open(new());
        var line = Places.Laid("Line");
        var growing = Places.Laid("Growing");

        Assert.Equal(
            [(new Vector3(1, 2, 3), 1f), (new Vector3(4, 5, 6), 0.5f)],
            line.For(2).Select(spot => (spot.Position, spot.Size))
        );
        Assert.Equal(new Vector3(4, 5, 6), line[7].Position);
        // Growing holds a separate arrangement per count: the spot for one place, (1, 1, 1), is
        // not among the two for two places.
        Assert.Equal([new Vector3(1, 1, 1)], growing.For(1).Select(spot => spot.Position));
        Assert.Equal(
            [new Vector3(2, 2, 2), new Vector3(3, 3, 3)],
            growing.For(2).Select(spot => spot.Position)
        );
        Assert.Equal(2, growing.Most);
        // Asserted before the misspelt name below is looked up, so only the lists that exist can
        // have an effect on it.
        Assert.DoesNotContain(game.World.Misses.All, miss => miss.Contains(Places.TemplatePrefix));
        var misspelt = Assert.Throws<InvalidOperationException>(() => Places.Laid("Lnie")[0]);
        Assert.Contains("Places/Lnie", misspelt.Message);
        Assert.Equal(
            [(10f, false, new Vector3(1, 1, 1)), (0f, true, new Vector3(0.9f, 1, 1))],
            Places.Laid("Turned").Select(spot => (spot.Rotation, spot.Mirrored, spot.Scale))
        );
    }

    [Fact]
    public void APlateOnATurnedPlaceOfARowIsTurnedAsThePlaceAndItsOwnSpotSay()
    {
        using var hob = new Hob();
        Spot turned = new(new(0, -250, -100)) { Rotation = 10 };
        using var kitchen = hob.Open(
            new(TABLE_TYPE.SECOND, [(-300, -250, -100), turned])
            {
                Plates = [(0, 0, 0), new Spot(Vector3.Zero, 0.5f) { Rotation = -3, Mirrored = true }],
            }
        );
        var shop = kitchen.Shop;
        var plates = TwoPlatesOnTheSecondRow(shop);

        // Turns add up: 0 + 0 on the first place, 10 - 3 = 7 on the second. Mirroring is reported
        // apart from the scale, which stays a positive 0.5.
        Assert.Equal(
            [(0f, false, 1f), (7f, true, 0.5f)],
            plates.Select(plate => (plate.Rotation, plate.Mirrored, plate.LocalScale.X))
        );
        Assert.Equal(10f, shop.PlacesOf(TABLE_TYPE.SECOND)[1].Object.Rotation);
    }

    /// <summary>A plate set down with a wobble swings about the turn of its place and comes to rest by it.</summary>
    [Fact]
    public void AWobblingPlateSettlesAtTheTurnOfItsPlace()
    {
        using var hob = new Hob();
        Spot turned = new(new(0, -250, -100)) { Rotation = 10 };
        using var kitchen = hob.Open(new(TABLE_TYPE.SECOND, [(-300, -250, -100), turned]));
        var shop = kitchen.Shop;
        var plates = TwoPlatesOnTheSecondRow(shop);
        plates.ForEach(plate => plate.Add<ShakeBowl>());
        kitchen.Game.Run(1);

        // After one second both plates are the same 0.75 off their places' turns of 0 and 10, so
        // the swing is added to the turn and does not replace it.
        Assert.Equal([0.75f, 10.75f], plates.Select(plate => plate.Rotation));
    }

    /// <summary>
    /// GetBowlData is asked again for each plate, once the one before exists. The list is built at
    /// once, in order of creation, and callers rely on its second plate lying on the turned place.
    /// </summary>
    static List<SceneObject> TwoPlatesOnTheSecondRow(Restaurant shop) =>
        [
            .. Enumerable
                .Range(0, 2)
                .Select(_ =>
                    shop.CreatePlate(
                        BowlItems.B_403001,
                        TABLE_TYPE.SECOND,
                        shop.GetBowlData(TABLE_TYPE.SECOND),
                        GoodsType.Combine
                    ).Object
                ),
        ];
}

/// <summary>A row on which the restaurant keeps a plate of its own on every free place.</summary>
public sealed class KeptLaidRowTests
{
    [Fact]
    public void EveryFreePlaceHasAPlateFromTheStartAndAgainInTheStepAfterItsPlateWentHoweverItWent()
    {
        using var hob = new Hob();
        using var kitchen = hob.Open(
            new(TABLE_TYPE.SECOND, [(-300, -250, -100), (-100, -250, -100)])
            {
                KeptLaid = new(BowlItems.B_403001),
            }
        );
        var shop = kitchen.Shop;
        Assert.Equal([0, 1], shop.m_BowlList.Select(plate => plate.m_TableID).Order());

        var served = shop.m_BowlList[0];
        kitchen.Use(served.Object);
        kitchen.Game.Step();
        // The IDs are sorted because the order of the list does not matter here. They would also
        // match if the used plate had stayed, hence the check that it has gone.
        Assert.Equal([0, 1], shop.m_BowlList.Select(plate => plate.m_TableID).Order());
        Assert.DoesNotContain(served, shop.m_BowlList);

        var thrown = shop.m_BowlList[0];
        kitchen.Trash(thrown.Object);
        kitchen.Game.Step();
        Assert.Equal([0, 1], shop.m_BowlList.Select(plate => plate.m_TableID).Order());
        Assert.DoesNotContain(thrown, shop.m_BowlList);
    }
}
