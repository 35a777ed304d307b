using System.ComponentModel.DataAnnotations;

public sealed class LevelBulletsInfo
{
    // With limited ammunition a segment without a bullet cannot be won; the campaign gives at most five.
    const int MostBullets = 1000;

    public LevelType level;

    /// <summary>The bullets of each segment, separated by commas: "5, 4".</summary>
    [Range(1, MostBullets)]
    public string bullets = "";

    public List<int> ParseBullets() =>
        AbTest.NumberListText.Integers(bullets)
        ?? throw new FormatException($"The bullets of {level} are not whole numbers separated by commas.");
}
