/*
 * Checks how ExtendedVersion orders, clones and rejects versions.
 */
using Modules.Dravo;

namespace Velmara.AltFramework.Tests;

public sealed class VersionTests
{
    /// <summary>
    /// 10 beats 9 as a number. 1.01 and 1.1 are equal in numbers, so the text decides, as it does
    /// for -0 and 0, where the minus sign sorts first. 1.2 is merely shorter than 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10")]
    [InlineData("1.2", "1.2.0")]
    [InlineData("1.01", "1.1")]
    [InlineData("1.-0", "1.0")]
    public void Versions_sort_by_number_then_text_then_length(string earlier, string later)
    {
        var (a, b) = (new ExtendedVersion(earlier), new ExtendedVersion(later));
        Assert.True(a < b && b >= a && a != b);
        Assert.Equal((-1, 1, earlier), (a.CompareTo(b), b.CompareTo(a), a.ToString()));
    }

    /// <summary>
    /// The clone equals 1.1, so the leading zero of the text is not carried over.
    /// </summary>
    [Fact]
    public void A_clone_has_the_plain_numbers() =>
        Assert.Equal(new ExtendedVersion([1, 1]), new ExtendedVersion("1.01").Clone());

    [Fact]
    public void Bad_input_names_what_is_wrong()
    {
        Assert.Equal(
            "Can't parse version !",
            Assert.Throws<ArgumentException>(() => new ExtendedVersion("1..2")).Message
        );
        Assert.Throws<ArgumentException>(() => new ExtendedVersion("   "));
        // A minus sign alone is no error, as 1.-0 is accepted; the negative value is.
        Assert.Throws<ArgumentOutOfRangeException>("subversion", () => new ExtendedVersion("1.-2"));
        Assert.Throws<ArgumentOutOfRangeException>("versionNumbers", () => new ExtendedVersion([1, -2]));
        Assert.Throws<ArgumentNullException>("v1", () => new ExtendedVersion("1") > null!);
    }
}
