/// <summary>A level group as the remote configuration sends it.</summary>
public sealed class LevelsGroupInfoExtended
{
    public List<LevelBulletsInfo> levels = [];

    public LevelsGroupInfo WithoutBullets() => new() { levels = [.. levels.Select(entry => entry.level)] };
}
