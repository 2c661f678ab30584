/*
 * Covers reading dates, wording durations and keeping the corrected clock. The first two are plain
 * conversions; the third needs a TestGame, whose clock the test moves by hand.
 */
using System.Globalization;

namespace FourSeats.Tests.Core;

public sealed class ClockTests
{
    /// <summary>
    /// The slashed form is day first, an offset is converted to UTC (16:08 at +09:00 gives 07:08),
    /// and unreadable text gives the minimum date.
    /// </summary>
    [Theory]
    [InlineData("2024-03-05 07:08:09", "2024-03-05T07:08:09")]
    [InlineData("05/03/2024 07:08:09", "2024-03-05T07:08:09")]
    [InlineData("2024-03-05T16:08:09.5+09:00", "2024-03-05T07:08:09")]
    [InlineData("\"2024-03-05 07:08:09\"", "2024-03-05T07:08:09")]
    [InlineData("0001-01-01 AM 12:00", "0001-01-01T00:00:00")]
    [InlineData("null", "0001-01-01T00:00:00")]
    [InlineData("Bad Gateway", "0001-01-01T00:00:00")]
    public void DatesAreReadInManyFormsAndNeverFail(string text, string date) =>
        Assert.Equal(date, Extern.DateTimeEx(text).ToString("s", CultureInfo.InvariantCulture));

    /// <summary>
    /// From a day up, seconds are left out even when asked for: 90000 is 86400 + 3600, so
    /// "01d:01h".
    /// </summary>
    [Theory]
    [InlineData(-5, true, "0", "0")]
    [InlineData(3599, false, "59:59", "59m:59s")]
    [InlineData(7260, false, "02:01", "02h:01m")]
    [InlineData(3600, true, "01:00:00", "01h:00m:00s")]
    [InlineData(90000, true, "01:01", "01d:01h")]
    public void DurationsShowTheirLargestUnits(int seconds, bool withSeconds, string plain, string named) =>
        Assert.Equal(
            (plain, named),
            (Extern.GetStringTime(seconds, withSeconds), Extern.GetStringTimeWithSimbol(seconds, withSeconds))
        );

    [Fact]
    public void TheCorrectedClockRunsOnWhileTheServerIsSilentOrGarbled()
    {
        using var game = new TestGame();
        Extern.SetServerTime("2031-01-01 08:00:00");

        game.Clock.Now += TimeSpan.FromMinutes(15);
        Assert.Equal(new DateTime(2031, 1, 1, 8, 15, 0), Extern.GetCurTime());

        // An unreadable reply must leave the earlier correction in force, so the time reaches
        // 08:30.
        Extern.SetServerTime("<html>Bad Gateway</html>");
        game.Clock.Now += TimeSpan.FromMinutes(15);
        Assert.Equal(new DateTime(2031, 1, 1, 8, 30, 0), Extern.GetCurTime());
    }
}
