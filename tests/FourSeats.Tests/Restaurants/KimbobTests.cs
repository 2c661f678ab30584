/*
 * Runs the rolling mats and frying pans of an open A_6004 kitchen through drops and carries, and
 * checks what each accepts, holds and makes. The test runner builds a new instance for each test,
 * so no mat or pan state passes from one to the next, and Dispose closes the kitchen after a last
 * check. Ingredient makes loose food without a dispenser, Fry brings a pan to the point where it
 * can be emptied, and LayPlate sets out a dish.
 */
using FourSeats.Game.Restaurants.Kimbob;
using FourSeats.Tests.Stations;
using static FourSeats.Game.Data.StuffItems;

namespace FourSeats.Tests.Restaurants;

/// <summary>The stall's rolling mats, which take their layers in order, and the pans that are emptied onto them.</summary>
public sealed class KimbobTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_6004);

    TestGame Game => kitchen.Game;

    List<MachineKimbobBoardSlot> Mats => [.. kitchen.Stations.OfType<MachineKimbobBoardSlot>()];

    List<MachineKimbobGasSlot> Pans => [.. kitchen.Stations.OfType<MachineKimbobGasSlot>()];

    public void Dispose()
    {
        Game.AssertNothingMissing();
        kitchen.Dispose();
    }

    [Fact]
    public void AMatTakesGimOrARiceSheetFirstThenRiceAndThenOneFilling()
    {
        var (gimFirst, sheetFirst) = (Mats[0], Mats[1]);
        // Rows for one mat build on each other, so their order matters: each lays one ingredient,
        // then only asks about others. The sheet adds a layer underneath: S_604009, S_604001,
        // S_604002, where the other mat starts at S_604001. None lays nothing and asks the empty
        // mat.
        var steps = new (
            MachineKimbobBoardSlot Mat,
            StuffItems Laid,
            StuffItems[] Refused,
            StuffItems[] Taken
        )[]
        {
            (gimFirst, None, [S_604002, S_604003, S_604029], [S_604001, S_604009]),
            (gimFirst, S_604001, [S_604001, S_604003, S_604009], [S_604002]),
            (gimFirst, S_604002, [S_604002, S_604009, S_604029], [S_604003, S_604004]),
            (sheetFirst, S_604009, [S_604002, S_604029, S_604009], [S_604001]),
            (sheetFirst, S_604001, [S_604029, S_604001], [S_604002]),
            (sheetFirst, S_604002, [S_604003, S_604009], [S_604029]),
        };
        foreach (var (mat, laid, refused, taken) in steps)
        {
            if (laid != None)
                Assert.True(mat.TakeDrop(Ingredient(laid)), $"{laid}");
            Assert.All(refused, id => Assert.False(mat.Wants(Ingredient(id)), $"{id} after {laid}"));
            Assert.All(taken, id => Assert.True(mat.Wants(Ingredient(id)), $"{id} after {laid}"));
        }

        Assert.True(sheetFirst.TakeDrop(Ingredient(S_604029)));
        Assert.False(sheetFirst.IsIdle);
        // The filling sets the mat working, so the roll needs game time to appear. Until it is
        // taken away the mat refuses even S_604001, which an empty mat accepts.
        Game.RunUntil(() => sheetFirst.Product is not null);
        Assert.Equal(S_604027, Stuff.Of(sheetFirst.Product!)?.ID);
        Assert.False(sheetFirst.Wants(Ingredient(S_604001)));
    }

    [Fact]
    public void ADonePanIsEmptiedOntoAMatOnlyWhereItsFillingBelongsAndIsBackInItsPlace()
    {
        var (sheetPan, beefPan) = (Pans[0], Pans[1]);
        var (mat, place) = (Mats[0], sheetPan.Object.Position);
        Fry(sheetPan, S_604008);
        Fry(beefPan, S_604005);

        Assert.False(mat.Wants(beefPan.Object));
        kitchen.Carry(sheetPan.Object, mat.Object);
        Assert.True(sheetPan.IsIdle);
        Assert.Equal(place, sheetPan.Object.Position);
        // The pan was given S_604008, but what reaches the mat is its fried form, S_604009.
        Assert.Equal([S_604009], mat.m_MachineInfo!.Input1.Select(stuff => stuff.ID));

        var other = Mats[1];
        other.TakeDrop(Ingredient(S_604001));
        other.TakeDrop(Ingredient(S_604002));
        // One layer of S_604009 is still too early for the beef; the other mat, with S_604001 and
        // S_604002 down, takes it.
        Assert.False(mat.Wants(beefPan.Object));
        kitchen.Carry(beefPan.Object, other.Object);
        Assert.True(beefPan.IsIdle);
        Game.RunUntil(() => other.Product is not null);
        Assert.Equal(S_604026, Stuff.Of(other.Product!)?.ID);
    }

    [Fact]
    public void AnEggRollGoesOntoAnEmptyEggDishButNeverOntoAMat()
    {
        var (pan, mat) = (Pans[0], Mats[0]);
        // With both layers down the mat is ready for a filling, so its refusal below concerns the
        // egg roll itself.
        mat.TakeDrop(Ingredient(S_604001));
        mat.TakeDrop(Ingredient(S_604002));
        var dish = LayPlate(BowlItems.B_604003);
        Fry(pan, S_604011);

        Assert.False(mat.Wants(pan.Object));
        Assert.True(pan.IsCollision(dish.Object));
        kitchen.Carry(pan.Object, dish.Object);
        Assert.Equal(GoodsItems.G_604006, dish.m_CompleteGoods);

        // Frying again also proves that the carry emptied the pan, because Fry requires the drop
        // to be accepted.
        Fry(pan, S_604011);
        Assert.False(pan.IsCollision(dish.Object));
    }

    void Fry(MachineKimbobGasSlot pan, StuffItems raw)
    {
        Assert.True(pan.TakeDrop(Ingredient(raw)));
        Game.RunUntil(() => pan.IsInDanger);
    }

    SceneObject Ingredient(StuffItems id)
    {
        var info = kitchen.Shop.m_Info.GetInfo(id) ?? Game.Game.InputSutff(id);
        return kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, id.Name()).Object;
    }

    Bowl LayPlate(BowlItems id)
    {
        // The click adds the new plate at the end of the bowl list, which is why the last entry is
        // returned.
        Game.Click(kitchen.Find(Restaurant.DispenserPrefix + id.Name()));
        return kitchen.Shop.m_BowlList[^1];
    }
}
