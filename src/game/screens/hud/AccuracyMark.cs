public enum AccuracyGrade
{
    Good,
    Perfect,
    Awesome,
}

/// <summary>How an accuracy, in kills per bullet, is shown to the player.</summary>
public static class AccuracyMark
{
    /// <param name="accuracy">The accuracy to grade.</param>
    /// <param name="perfect">The accuracy that counts as perfect.</param>
    public static AccuracyGrade Grade(float accuracy, float perfect = 1) =>
        Maths.IsNear(accuracy, perfect) ? AccuracyGrade.Perfect
        : accuracy > perfect ? AccuracyGrade.Awesome
        : AccuracyGrade.Good;

    public static string Percent(float share) => $"{Maths.FloorToInt(share * 100)}%";
}
