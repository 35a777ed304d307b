/// <summary>
/// Wraps one level group as an asset; its level list starts empty.
/// </summary>
public sealed class GroupLevelsData : Asset
{
    public LevelsGroupInfo levelsGroupInfo = new();
}
