/// <summary>The order of the campaign, where each level's data lies, and what a win pays.</summary>
public sealed class LevelsData : Asset
{
    public List<GroupLevelsType> sequenceLevelsGroups = [];
    public Dictionary<GroupLevelsType, Path> groupsLevelsDataPaths = [];
    public Dictionary<LevelType, Path> levelsDataPaths = [];
    public FastLaunchType fastLaunchType;
    public float perLevelProgressValue;
    public bool isUnlimitedAmmo;
    public MoneySettings moneySettings;
    public HammersSettings hammersSettings;

    List<LevelsGroupInfo>? cachedSequenceLevelsGroupsTest;
    Dictionary<LevelType, List<int>> cachedLevelsBulletsAmount = [];
    float? cachedPerLevelProgressValue;
    readonly HashSet<(LevelType Level, int Segment)> refusedBullets = [];

    public IReadOnlyList<GroupLevelsType> SequenceLevelsGroups => sequenceLevelsGroups;

    /// <summary>Replaces the designers' sequence once the A/B values are applied.</summary>
    public IReadOnlyList<LevelsGroupInfo>? AbSequenceLevelsGroups => cachedSequenceLevelsGroupsTest;
    public FastLaunchType FastLaunchType => fastLaunchType;
    public bool IsUnlimitedAmmo => isUnlimitedAmmo;
    public MoneySettings SettingsMoney => moneySettings;
    public HammersSettings SettingsHammers => hammersSettings;
    public float PerLevelProgressValue => cachedPerLevelProgressValue ?? perLevelProgressValue;

    public string GetLevelDataPath(LevelType type) => levelsDataPaths[type].path;

    public string GetGroupLevelsDataPath(GroupLevelsType type) => groupsLevelsDataPaths[type].path;

    /// <summary>The A/B count for the level now being played, or else the level's own.</summary>
    public int GetBulletsAmount(LevelData levelData, int segmentIndex) =>
        cachedLevelsBulletsAmount.TryGetValue(Services.Level.CurrentLevelType, out var bullets)
        && segmentIndex < bullets.Count
            ? bullets[segmentIndex]
            : levelData.levelSegments[segmentIndex].ammoAmount;

    /// <summary>
    /// <paramref name="bullets"/>, unless fewer than the segment can be won with: then the level's own count, with one
    /// warning for the segment in this run.
    /// </summary>
    public int WinnableBullets(LevelData levelData, int segmentIndex, int bullets, int shotsToWin)
    {
        var own = levelData.levelSegments[segmentIndex].ammoAmount;
        if (bullets >= shotsToWin || bullets >= own)
            return bullets;

        if (refusedBullets.Add((Services.Level.CurrentLevelType, segmentIndex)))
            CustomDebug.LogWarning(
                $"Bullets of {Services.Level.CurrentLevelType} segment {segmentIndex + 1} keep their value {own}: "
                    + $"{bullets} cannot win it"
            );
        return own;
    }

    /// <summary>Throws on unplayable groups, after every other value has been taken.</summary>
    public void UpdateAbTestValues(QuorbAbData ab)
    {
        cachedPerLevelProgressValue = ab.perLevelProgressValue;
        isUnlimitedAmmo = ab.isUnlimitedAmmo;
        moneySettings = new MoneySettings
        {
            maxMoneyReward = ab.maxMoneyReward,
            moneyMultiplier = ab.moneyMultiplier,
            bonusMoneyMultiplier = ab.bonusMoneyMultiplier,
        };
        hammersSettings = new HammersSettings
        {
            hammersPercentReward = ab.hammersPercentReward,
            equalPercentHammersReward = ab.equalPercentHammersReward,
            lessPercentHammersReward = ab.lessPercentHammersReward,
            greaterPercentHammersReward = ab.greaterPercentHammersReward,
        };
        SetAbGroups(ab.levelsGroupsInfosExtended);
    }

    /// <summary>Throws, and changes nothing, on groups that <see cref="Unplayable"/> finds fault with.</summary>
    public void SetAbGroups(List<LevelsGroupInfoExtended> groups)
    {
        if (Unplayable(groups) is { } fault)
            throw new ArgumentException($"The level groups hold {fault}.", nameof(groups));

        cachedSequenceLevelsGroupsTest = [.. groups.Select(group => group.WithoutBullets())];
        cachedLevelsBulletsAmount = groups
            .SelectMany(group => group.levels)
            .ToDictionary(entry => entry.level, entry => entry.ParseBullets());
    }

    /// <summary>What makes the groups unplayable: no level at all, a repeated or unknown level, or bullets that are
    /// not whole numbers; null when they can be played.</summary>
    public string? Unplayable(List<LevelsGroupInfoExtended> groups)
    {
        var entries = groups.SelectMany(group => group.levels).ToList();
        if (entries.Count == 0)
            return "no level";
        if (entries.Find(entry => !levelsDataPaths.ContainsKey(entry.level)) is { } unknown)
            return $"the unknown level {unknown.level}";
        if (entries.GroupBy(entry => entry.level).FirstOrDefault(same => same.Count() > 1) is { } repeated)
            return $"{repeated.Key} twice";
        if (entries.Find(entry => entry.ReadBullets() == null) is { } unreadable)
            return $"bullets of {unreadable.level} that are not whole numbers";
        return null;
    }

    /// <summary>A resource path without extension.</summary>
    public sealed class Path
    {
        public string path = "";

        public void RemoveExtension() => path = ResourcePaths.WithoutExtension(path);
    }

    public struct MoneySettings
    {
        public int maxMoneyReward;
        public int moneyMultiplier;
        public int bonusMoneyMultiplier;
    }

    public struct HammersSettings
    {
        /// <summary>The accuracy mark against which a level's mark counts as less, equal or greater.</summary>
        public float hammersPercentReward;
        public int equalPercentHammersReward;
        public int lessPercentHammersReward;
        public int greaterPercentHammersReward;
    }
}
