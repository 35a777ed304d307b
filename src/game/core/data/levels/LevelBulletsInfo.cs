using System.ComponentModel.DataAnnotations;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

public sealed class LevelBulletsInfo
{
    // With limited ammunition a segment without a bullet cannot be won. The HUD shows a pip for each bullet, and no
    // more than 18 fit across the screen; the campaign gives at most five.
    const int MostBullets = 18;

    const char Separator = ',';

    public LevelType level;

    /// <summary>The bullets of each segment, separated by commas: "5, 4".</summary>
    [Range(1, MostBullets), BulletCounts]
    public string bullets = "";

    /// <summary>
    /// The counts of a bullets text: with every space taken out, each part between commas a decimal whole number. So
    /// "5, 4" and "5,4" are 5 and 4, "1 2" is 12, and "[3]" or "" holds no counts.
    /// </summary>
    /// <returns>False when a part is no whole number, or there is no text.</returns>
    public static bool TryRead(string? text, [NotNullWhen(true)] out List<int>? counts)
    {
        counts = null;
        if (text == null)
            return false;

        var read = new List<int>();
        foreach (var part in text.RemoveCharsWhiteSpace().Split(Separator))
        {
            if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
                return false;
            read.Add(count);
        }
        counts = read;
        return true;
    }

    /// <summary>The counts, or null when the text holds anything but whole numbers separated by commas.</summary>
    public List<int>? ReadBullets() => TryRead(bullets, out var counts) ? counts : null;

    public List<int> ParseBullets() =>
        ReadBullets()
        ?? throw new FormatException($"The bullets of {level} are not whole numbers separated by commas.");
}
