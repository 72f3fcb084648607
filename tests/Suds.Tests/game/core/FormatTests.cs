/*
 * Checks how numbers, ordinals, times and raw bytes become text for the player. Each case calls a
 * static helper and compares its result, so the rows of data are the description of the format.
 * Where two helpers treat the same value differently, one row holds both results.
 */
using System.Text;
using TQ;

namespace Suds.Tests.Game.Core;

public sealed class FormatTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999999 reads 1000K and not 1M. From 1e15 on units are
    /// letter pairs, each a thousand times the one before: ba is 26 steps after aa, at 1e93. The
    /// last pair is cz, at 1e246, so 5e249 reads 5000cz. Note that 505334500 reads 505.34M, which
    /// plain rounding to two decimals would not give.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1K", "1000")]
    [InlineData(1005, "1.01K", "1005")]
    [InlineData(123456, "123.46K", "123.46 K")]
    [InlineData(999994, "999.99K", "999.99 K")]
    [InlineData(999999, "1000K", "1000 K")]
    [InlineData(1000000, "1M", "1 M")]
    [InlineData(505334500, "505.34M", "505.34 M")]
    [InlineData(42224950, "42.22M", "42.22 M")]
    [InlineData(int.MaxValue, "2.15B", "2.15 B")]
    [InlineData(1e15, "1aa", "1 aa")]
    [InlineData(2e93, "2ba", "2 ba")]
    [InlineData(5e249, "5000cz", "5000 cz")]
    [InlineData(-5, "-5", "-5")]
    [InlineData(-1500, "-1.5K", "-1.5 K")]
    public void Money_reads_short(double amount, string text, string wideText) =>
        Assert.Equal((text, wideText), (DoubleHelper.ToString(amount), DoubleHelper.ToString10M(amount)));

    /// <summary>
    /// To three digits 8125 lies halfway between 8120 and 8130 and goes to the even 812, while 9375
    /// goes up to the even 938.
    /// </summary>
    [Theory]
    [InlineData(8125, 3, 8120)]
    [InlineData(9375, 3, 9380)]
    [InlineData(1015625, 6, 1015620)]
    [InlineData(-1234567, 6, 1234570)]
    public void Significant_digits_take_an_exact_half_to_the_even_neighbour(double value, int digits, double rounded) =>
        Assert.Equal(rounded, DoubleHelper.Round(value, digits), tolerance: 1e-6);

    /// <summary>
    /// The last two digits decide, so 111 takes "th" although 101 takes "st". Zero gets no ending.
    /// </summary>
    [Fact]
    public void Ordinals_know_the_teens() => Assert.Equal(
        "0 1st 2nd 3rd 4th 11th 12th 13th 21st 101st 111th -1th",
        string.Join(' ', new[] { 0, 1, 2, 3, 4, 11, 12, 13, 21, 101, 111, -1 }.Select(FileHelper.GetOrdinalStr)));

    /// <summary>
    /// Hours are not carried into days: 90061 seconds are 25 hours, 1 minute and 1 second. The
    /// Chinese form leaves out parts that are zero, and only the short form shows a negative time.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "-05", "0秒")]
    [InlineData(59, "00:00:59", "59", "59秒")]
    [InlineData(120, "00:02:00", "02:00", "2分")]
    [InlineData(3600, "01:00:00", "01:00:00", "1时")]
    [InlineData(90061, "25:01:01", "25:01:01", "25时1分1秒")]
    public void Times_read_long_short_and_in_Chinese(int seconds, string full, string brief, string chinese)
    {
        using var world = new TestWorld();

        Assert.Equal(
            (full, brief, chinese),
            (TimeHelper.TimeToString(seconds), TimeHelper.TimeToShortString(seconds), TimeHelper.TimeToString_Chinese(seconds)));
    }

    [Fact]
    public void Text_from_a_buffer_ends_at_its_first_nul_and_loses_its_emoji()
    {
        // The sun sign is an older symbol outside the emoji that are removed, so it has to survive
        // beside the Chinese character.
        const string text = "a🌀b☀🚀衣\0rest";

        Assert.Equal("ab☀衣", FileHelper.TdrBytesToString(Encoding.UTF8.GetBytes(text)));
        Assert.Equal(14, FileHelper.GetStringVisualLength(text));
    }
}
