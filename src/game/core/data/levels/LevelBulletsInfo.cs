using System.Globalization;

public sealed class LevelBulletsInfo
{
    public LevelType level;

    /// <summary>The bullets of each segment, separated by commas: "5, 4".</summary>
    public string bullets = "";

    public List<int> ParseBullets() =>
        [.. bullets.Replace(" ", "").Split(',').Select(count => int.Parse(count, CultureInfo.InvariantCulture))];
}
