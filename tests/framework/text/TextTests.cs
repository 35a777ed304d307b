/*
 * Checks the text helpers for short numbers, time spans and integer vectors, each a pure
 * conversion that needs no engine.
 */
namespace Velmara.Framework.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Digits are cut and not rounded: 1299 becomes 1.2k, and 1034 becomes 1k without a zero
    /// decimal.
    /// </summary>
    [Theory]
    [InlineData("999 1034 1299 12345 123456", "999 1k 1.2k 12.3k 123k")]
    [InlineData("1000000 1234567 1234567890", "1M 1.2M 1234M")]
    [InlineData("coins -1500, not 1,500", "coins -1.5k, not 1,500")]
    public void Long_numbers_are_cut_short(string text, string shortened) =>
        Assert.Equal(shortened, text.GetShortNumberForm());

    [Fact]
    public void Only_the_short_time_form_counts_days()
    {
        // This is 1 day, 2:05:09. The hour forms drop the day, and 125 minutes are 2 * 60 + 5.
        var span = new TimeSpan(26, 5, 9);
        Assert.Equal(
            ["02:05:09", "02:05", "05:09", "125:09", "26:05:09", "00:00:00"],
            new[]
            {
                span.ToHHMMSS(),
                span.ToHHMM(),
                span.ToMMSS(),
                span.ToTimerString(),
                span.ToShortTimeString(),
                (-span).ToHHMMSS(),
            }
        );
    }

    [Theory]
    [InlineData("3  4", 3, 4)]
    [InlineData("3", 0, 0)]
    [InlineData("a 4", 0, 4)]
    public void Integer_vectors_are_read_leniently(string text, int x, int y) =>
        Assert.Equal(new Vector2i(x, y), (Vector2i)text);
}
