using System.ComponentModel.DataAnnotations;

public sealed class LevelBulletsInfo
{
    // With limited ammunition a segment without a bullet cannot be won. The HUD shows a pip for each bullet, and no
    // more than 18 fit across the screen; the campaign gives at most five.
    const int MostBullets = 18;

    public LevelType level;

    /// <summary>The bullets of each segment, separated by commas: "5, 4".</summary>
    [Range(1, MostBullets)]
    public string bullets = "";

    /// <summary>The counts, or null when the text holds anything but whole numbers.</summary>
    public List<int>? ReadBullets() => AbTest.NumberListText.TryIntegers(bullets, out var counts) ? counts : null;

    public List<int> ParseBullets() =>
        ReadBullets()
        ?? throw new FormatException($"The bullets of {level} are not whole numbers separated by commas.");
}
