/*
 * Compares the rules that RestaurantRegistry hands out for each area with a table, and then checks
 * one visible effect, the wobble, on plates in a running kitchen. The first test only reads rule
 * values and plays nothing. The second opens a kitchen for the area and inspects the bowls already
 * in its shop.
 */
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>How the restaurants of the first world differ in picking up a plate from beside it and in a lesson's drop.</summary>
public sealed class FirstSeriesRulesTests
{
    /// <summary>
    /// The exact lesson target is false up to A_0010 and true from A_0011 on. Picking from beside
    /// changes at A_0014, from All to AllButAppetizers, with A_0004 and A_0018 as the two
    /// exceptions at None; A_0018 therefore expects (None, true).
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0001, NearPick.All, false)]
    [InlineData(AreaItems.A_0002, NearPick.All, false)]
    [InlineData(AreaItems.A_0003, NearPick.All, false)]
    [InlineData(AreaItems.A_0004, NearPick.None, false)]
    [InlineData(AreaItems.A_0005, NearPick.All, false)]
    [InlineData(AreaItems.A_0006, NearPick.All, false)]
    [InlineData(AreaItems.A_0007, NearPick.All, false)]
    [InlineData(AreaItems.A_0008, NearPick.All, false)]
    [InlineData(AreaItems.A_0009, NearPick.All, false)]
    [InlineData(AreaItems.A_0010, NearPick.All, false)]
    [InlineData(AreaItems.A_0011, NearPick.All, true)]
    [InlineData(AreaItems.A_0012, NearPick.All, true)]
    [InlineData(AreaItems.A_0013, NearPick.All, true)]
    [InlineData(AreaItems.A_0014, NearPick.AllButAppetizers, true)]
    [InlineData(AreaItems.A_0015, NearPick.AllButAppetizers, true)]
    [InlineData(AreaItems.A_0016, NearPick.AllButAppetizers, true)]
    [InlineData(AreaItems.A_0017, NearPick.AllButAppetizers, true)]
    [InlineData(AreaItems.A_0018, NearPick.None, true)]
    [InlineData(AreaItems.A_0019, NearPick.AllButAppetizers, true)]
    [InlineData(AreaItems.A_0020, NearPick.AllButAppetizers, true)]
    [InlineData(AreaItems.A_0021, NearPick.AllButAppetizers, true)]
    [InlineData(AreaItems.A_0022, NearPick.AllButAppetizers, true)]
    [InlineData(AreaItems.A_0023, NearPick.AllButAppetizers, true)]
    [InlineData(AreaItems.A_0024, NearPick.AllButAppetizers, true)]
    public void EachPicksFromBesideAndJudgesALessonsDropAsItsOwn(AreaItems area, NearPick near, bool exact)
    {
        using var game = new TestGame(area);
        var rules = RestaurantRegistry.Create(area).Rules;

        // Compared as one pair, so a failure shows both values of the area at once.
        Assert.Equal((near, exact), (rules.NearPick, rules.ExactTutorialTarget));
    }

    /// <summary>The stand's donut plates and the pier's affogato glasses wobble as they are laid; the sushi board does not.</summary>
    [Theory]
    [InlineData(AreaItems.A_0005, BowlItems.B_5001, true)]
    [InlineData(AreaItems.A_0018, BowlItems.B_18003, true)]
    [InlineData(AreaItems.A_0004, BowlItems.B_4001, false)]
    public void APlateThatTheRestaurantLaysItselfWobblesWhereItsOwnWouldFromAStack(
        AreaItems area,
        BowlItems plate,
        bool wobbles
    )
    {
        using var kitchen = new OpenKitchen(area);
        // No time is run first: the plates must be there as soon as the kitchen is open.
        var laid = kitchen.Shop.m_BowlList.Where(bowl => bowl.Object.Name == plate.Name()).ToList();

        // Assert.All passes on an empty list, so without this a plate that was never laid would go
        // unnoticed.
        Assert.NotEmpty(laid);
        // A plate counts as wobbling when it carries a ShakeBowl; for B_4001 none of the laid
        // plates may have one.
        Assert.All(laid, bowl => Assert.Equal(wobbles, bowl.Object.Get<ShakeBowl>() is not null));
    }
}
