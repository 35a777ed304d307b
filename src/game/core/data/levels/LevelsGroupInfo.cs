/// <summary>A group's levels in play order.</summary>
public sealed class LevelsGroupInfo
{
    public List<LevelType> levels = [];
}
