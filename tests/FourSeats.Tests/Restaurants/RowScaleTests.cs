/*
 * Compares the vertical scale the shop reports for each place of a row with sizes written out by
 * hand. The one theory runs once per InlineData line: it opens that area's kitchen, counts the
 * row's places and asks GetTableScale for each index in turn. The test itself presses nothing and
 * sets no plate down, so it reads the scales as they stand once the kitchen is open. The expected
 * sizes are literals, so a deliberate change to a row's sizes has to be made here too.
 */
using FourSeats.Tests.Stations;

namespace FourSeats.Tests.Restaurants;

/// <summary>
/// How large a plate stands on each place of a row, which is the place's own size and its plate's together. The back
/// places of many counters are drawn smaller, and a plate there must not be shrunk a second time.
/// </summary>
[ParallelCases]
public sealed class RowScaleTests
{
    /// <summary>
    /// Each array holds one size per place, in index order from 0, so its length fixes the number
    /// of places as well: a row that gains or loses a place fails even if the other sizes hold.
    /// Sizes need not fall along a row; the second row of A_4005 grows from 0.9 to 1.1. A place
    /// listed at 0.9 whose plate was shrunk again by 0.9 would come out at 0.81 and fail.
    /// </summary>
    [Theory]
    [InlineData(AreaItems.A_0003_CW, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.88f, 0.88f, 0.78f, 0.78f })]
    [InlineData(AreaItems.A_0003_CW, TABLE_TYPE.SECOND, new[] { 1f, 0.9f, 0.8f })]
    [InlineData(AreaItems.A_0006_CW, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.95f, 0.95f })]
    [InlineData(AreaItems.A_0006_CW, TABLE_TYPE.SECOND, new[] { 0.9f, 0.8f, 0.7f })]
    [InlineData(AreaItems.A_0010_CW, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_0010_CW, TABLE_TYPE.SECOND, new[] { 1f, 0.9f, 0.8f, 0.7f })]
    [InlineData(AreaItems.A_0013_CW, TABLE_TYPE.SECOND, new[] { 1f, 0.95f, 0.9f })]
    [InlineData(AreaItems.A_0016_CW, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_0016_CW, TABLE_TYPE.SECOND, new[] { 0.9f, 0.9f, 0.8f, 0.8f })]
    [InlineData(AreaItems.A_0011, TABLE_TYPE.SECOND, new[] { 0.75f, 0.68f, 0.62f })]
    [InlineData(AreaItems.A_0015, TABLE_TYPE.SECOND, new[] { 0.9f, 0.8f, 0.7f })]
    [InlineData(AreaItems.A_4002, TABLE_TYPE.FIRST, new[] { 0.9f, 0.9f, 0.8f, 0.8f })]
    [InlineData(AreaItems.A_4002, TABLE_TYPE.SECOND, new[] { 1f, 0.9f, 0.8f })]
    [InlineData(AreaItems.A_4003, TABLE_TYPE.FIRST, new[] { 1f, 1f, 1f, 0.9f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_4003, TABLE_TYPE.SECOND, new[] { 0.9f, 1f })]
    [InlineData(AreaItems.A_4004, TABLE_TYPE.FIRST, new[] { 1f, 1f, 1f, 0.9f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_4004, TABLE_TYPE.SECOND, new[] { 1f, 0.9f, 0.8f })]
    [InlineData(AreaItems.A_4004, TABLE_TYPE.THIRD, new[] { 0.8f, 0.7f })]
    [InlineData(AreaItems.A_4004, TABLE_TYPE.FOURTH, new[] { 1f, 0.9f })]
    [InlineData(AreaItems.A_4005, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_4005, TABLE_TYPE.SECOND, new[] { 0.9f, 1f, 1.1f })]
    [InlineData(AreaItems.A_4005, TABLE_TYPE.THIRD, new[] { 0.9f, 0.9f, 1f, 1f })]
    [InlineData(AreaItems.A_4006, TABLE_TYPE.THIRD, new[] { 0.8f, 0.7f })]
    [InlineData(AreaItems.A_4006, TABLE_TYPE.FOURTH, new[] { 1f, 0.9f })]
    [InlineData(AreaItems.A_4007, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_4008, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_4008, TABLE_TYPE.SECOND, new[] { 1f, 0.9f })]
    [InlineData(AreaItems.A_4009, TABLE_TYPE.FIRST, new[] { 0.95f, 0.95f, 0.85f, 0.85f })]
    [InlineData(AreaItems.A_4009, TABLE_TYPE.SECOND, new[] { 0.9f, 1f })]
    [InlineData(AreaItems.A_4009, TABLE_TYPE.THIRD, new[] { 0.9f, 1f })]
    [InlineData(AreaItems.A_4010, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_4010, TABLE_TYPE.SECOND, new[] { 1f, 0.9f })]
    [InlineData(AreaItems.A_4011, TABLE_TYPE.FIRST, new[] { 1f, 0.9f, 0.8f })]
    [InlineData(AreaItems.A_5001, TABLE_TYPE.FIRST, new[] { 1f, 0.9f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_5002, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_5002, TABLE_TYPE.SECOND, new[] { 0.9f, 1f })]
    [InlineData(AreaItems.A_5002, TABLE_TYPE.THIRD, new[] { 0.9f, 1f })]
    [InlineData(AreaItems.A_5003, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_5003, TABLE_TYPE.SECOND, new[] { 0.9f, 1f })]
    [InlineData(AreaItems.A_5003, TABLE_TYPE.THIRD, new[] { 1f, 0.9f })]
    [InlineData(AreaItems.A_5004, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_5005, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_5005, TABLE_TYPE.SECOND, new[] { 1f, 0.9f, 0.8f, 0.7f })]
    [InlineData(AreaItems.A_5005, TABLE_TYPE.THIRD, new[] { 1f, 0.9f })]
    [InlineData(AreaItems.A_5006, TABLE_TYPE.FIRST, new[] { 1f, 1f, 0.9f, 0.9f })]
    [InlineData(AreaItems.A_5008, TABLE_TYPE.FIRST, new[] { 1f, 0.9f, 0.8f })]
    [InlineData(AreaItems.A_5008, TABLE_TYPE.FOURTH, new[] { 0.9f, 0.9f })]
    [InlineData(AreaItems.A_5008, TABLE_TYPE.SIXTH, new[] { 0.8f, 0.9f, 1f })]
    public void APlateStandsAsLargeAsItsPlaceSays(AreaItems area, TABLE_TYPE row, float[] sizes)
    {
        using var kitchen = new OpenKitchen(area);

        // Rounding to three decimals hides the small error of multiplied floats, so 0.8799999
        // still equals 0.88, while a difference of a hundredth is caught. Only Y is compared. A
        // row without places gives an empty sequence, which matches none of the arrays above.
        Assert.Equal(
            sizes,
            Enumerable
                .Range(0, kitchen.Shop.PlacesOf(row).Count)
                .Select(index => MathF.Round(kitchen.Shop.GetTableScale(row, index).Y, 3))
        );
    }
}
