using System.Collections;

/// <summary>On a remote bullets text, which its user reads with <see cref="LevelBulletsInfo.TryRead"/>.</summary>
public sealed class BulletCountsAttribute : AbTest.NumberTextAttribute
{
    public override string Form => "whole numbers separated by commas";

    public override bool TryRead(string? text, out IEnumerable? numbers)
    {
        var isRead = LevelBulletsInfo.TryRead(text, out var counts);
        numbers = counts;
        return isRead;
    }
}
