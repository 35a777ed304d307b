using System.ComponentModel.DataAnnotations;
using System.Globalization;

public sealed class LevelBulletsInfo
{
    // With limited ammunition a segment without a bullet cannot be won. The HUD shows a pip for each bullet, and no
    // more than 18 fit across the screen; the campaign gives at most five.
    const int MostBullets = 18;

    public LevelType level;

    /// <summary>The bullets of each segment, separated by commas: "5, 4".</summary>
    [Range(1, MostBullets)]
    public string bullets = "";

    public List<int> ParseBullets() =>
        [.. bullets.Replace(" ", "").Split(',').Select(count => int.Parse(count, CultureInfo.InvariantCulture))];
}
