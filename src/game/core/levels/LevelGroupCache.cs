/// <summary>The kind of one level, kept so that its data need not stay loaded.</summary>
public readonly record struct LevelCacheInfo(bool IsBonus, bool IsBoss, bool IsZombie, bool IsCivilian);

/// <summary>The group of levels being played, and the player's place in it.</summary>
public sealed class LevelGroupCache
{
    LevelGroupCache(IReadOnlyList<LevelType> levels, int index)
    {
        ActiveGroup = levels;
        LevelsInfoCache = levels.Select(ReadInfo).ToList();
        CurrentLevelIndexInGroup = index;
    }

    public IReadOnlyList<LevelType> ActiveGroup { get; }
    public IReadOnlyList<LevelCacheInfo> LevelsInfoCache { get; }
    public int CurrentLevelIndexInGroup { get; set; }
    public bool IsLevelGroupDone => CurrentLevelIndexInGroup >= ActiveGroup.Count;

    /// <summary>The group of a level, counted from the campaign's start. After the last group the first follows again.</summary>
    public static LevelGroupCache Containing(int levelIndex)
    {
        var groups = Data.Levels.AbSequenceLevelsGroups ?? [.. Data.Levels.SequenceLevelsGroups.Select(ReadGroup)];
        var campaignLength = groups.Sum(group => group.levels.Count);
        if (campaignLength == 0)
            throw new InvalidOperationException("The level groups hold no level.");

        var index = Math.Max(levelIndex, 0) % campaignLength;
        var group = 0;
        while (index >= groups[group].levels.Count)
            index -= groups[group++].levels.Count;
        return new LevelGroupCache(groups[group].levels, index);
    }

    static LevelsGroupInfo ReadGroup(GroupLevelsType type) =>
        Peek<GroupLevelsData>(Data.Levels.GetGroupLevelsDataPath(type)).levelsGroupInfo;

    static LevelCacheInfo ReadInfo(LevelType type)
    {
        var data = Peek<LevelData>(Data.Levels.GetLevelDataPath(type));
        return new LevelCacheInfo(data.IsBonusLevel, data.IsBossLevel, data.IsZombieLevel, data.IsCivilianLevel);
    }

    static T Peek<T>(string path)
        where T : Asset
    {
        var asset = Templates.Load<T>(path);
        Catalogue.Unload(asset);
        return asset;
    }
}
