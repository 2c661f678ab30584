using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>What the frame does alike in every hall.</summary>
public sealed class HallTests
{
    [Theory]
    [MemberData(nameof(StationCycleTests.Areas), MemberType = typeof(StationCycleTests))]
    public void CashIsDrawnAndPressedOnTheLedgeWhateverItsHeight(AreaItems area)
    {
        using var kitchen = new OpenKitchen(area);
        var seats = ChairManager.Instance;
        seats.SetMoneyToChair(MONEY_EFFECT.TIP_50, 0, 50, 5, new(-250, -180, 0));
        var cash = Assert.Single(seats.m_ChairList[0].Drops).Object;
        var ledge = kitchen.Find("Ledge").Position.Y;

        Assert.Equal(ledge + 50, cash.Position.Y + cash.Require<ClipPlayer>().Offset.Y);
        kitchen.Game.Click(new Vector2(-250, ledge));
        Assert.Equal(50, kitchen.Shop.m_TotalCoin);
    }

    [Fact]
    public void APlaceShowsTheLevelOfItsWorktable()
    {
        using var kitchen = new OpenKitchen(AreaItems.A_6001);

        Assert.All(
            kitchen.Shop.PlacesOf(TABLE_TYPE.FIRST),
            place => Assert.Equal("T_601001_3", place.Object.GetInTree<Sprite>()?.SpriteName)
        );
    }
}
