/*
 * Checks the number format, the angle helpers and the deep copy against fixed values.
 */
namespace FourSeats.Tests.Core;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(1234f, "1,234")]
    [InlineData(1.25f, "1.25")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1234.5f, "1,234.500")]
    public void CountsAreGroupedAndKeepTheDecimalsTheyNeed(float count, string text) =>
        Assert.Equal(text, UtilityEx.SetCountComma(count));

    [Fact]
    public void AnglesRunFromZeroToAFullTurn()
    {
        // -0.5 radians is -28.65 degrees, which is brought into range as 331.35.
        Assert.Equal(331.35, UtilityEx.GetDegree(-0.5f), 0.01);
        Assert.Equal((0, 270), (UtilityEx.GetDirection(360), UtilityEx.GetDirection(-90)));
        Assert.Equal(270, UtilityEx.ContAngle(Vector3.UnitY, Vector3.UnitX), 0.01);
        // Unlike the degrees above, a radian result may be negative.
        Assert.Equal(-Math.PI / 2, UtilityEx.GetRadian(0, 0, -1, 0), 0.001);
    }

    [Fact]
    public void ADeepCopySharesNothingWithItsSource()
    {
        List<int[]> source =
        [
            [1, 2],
        ];
        var copy = UtilityEx.DeepCopy(source);
        // Changing the inner array, not the list, exposes a copy that shares its elements.
        source[0][0] = 9;
        Assert.Equal(
            [
                [1, 2],
            ],
            copy
        );
    }
}
