using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What is particular to the Vietnamese garden.</summary>
public sealed class VietnamTests : IDisposable
{
    readonly OpenKitchen kitchen = new(AreaItems.A_0015);

    TestGame Game => kitchen.Game;

    public void Dispose()
    {
        Game.AssertNothingMissing();
        Game.Dispose();
    }

    [Theory]
    [InlineData(StuffItems.S_15009, "pork")]
    [InlineData(StuffItems.S_15012, "chicken")]
    public void MeatOnTheGrillSizzlesFromTheMomentItLandsAndLooksLikeItsKind(StuffItems meat, string kind)
    {
        var place = kitchen.Stations.OfType<VietnamGrillSlot>().First();
        var sizzles = () => kitchen.Loops.Count(loop => loop.Name == nameof(SND.VIET_GRILL_SND));
        var info = Game.Game.InputSutff(meat);
        var raw = kitchen.Shop.MakeStuff(info).InitStuffWithSkel(info, meat.Name()).Object;
        Assert.True(place.TakeDrop(raw));
        raw.Destroy();
        Game.Step();

        Assert.Equal(("1_start", 1), (place.m_CurMotion.Clip, sizzles()));
        var food = Assert.IsType<Stuff>(place.m_Stuff).Object.GetInTree<ClipPlayer>();
        Assert.StartsWith(kind + "_lv", food?.Skin);

        Game.RunUntil(() => place.m_CurMotion.Clip == "4_rotate");
        Assert.Equal(0, sizzles());
        Game.RunUntil(() => place.IsInDanger);
        Assert.Equal(1, sizzles());
    }

    [Fact]
    public void TheLadleIsLiftedWhileItsStockIsInTheHandAndDipsBackOnceThatIsPoured()
    {
        var ladle = kitchen.Find("UI_S_15003");
        var look = ladle.GetInTree<ClipPlayer>()!;
        Assert.Equal("1_on", look.ClipName);

        var stock = kitchen.PressOn(ladle);
        Assert.Equal(("S_15003", "2_off"), (stock.Name[..7], look.ClipName));

        kitchen.LetGoAt(OpenKitchen.Nowhere);
        Game.Run(1);
        Assert.Equal("1_on", look.ClipName);
        Assert.DoesNotContain(
            Game.World.Scene.All<Stuff>(),
            stuff => stuff.Object.Name.StartsWith("S_15003", StringComparison.Ordinal)
        );
    }
}
