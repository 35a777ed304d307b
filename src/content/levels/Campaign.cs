/*
 * Publishes the campaign's levels as catalogue entries, each a path with a function that makes its
 * content. Register is the entry point: it adds the segments, levels and groups, then the two
 * tables that map enum identifiers to those same paths. The six group lists supply the layout of
 * each level, while DefaultLevelGroups supplies the level identifiers, their order and the bullet
 * counts. The two sources are matched by position alone, so a level moved in one must be moved in
 * the other.
 */
namespace Velmara.Content;

/// <summary>The sixty levels, in the order and under the names that the default level groups give them.</summary>
public static class Campaign
{
    /// <summary>
    /// Must stay above Segments: static initialisers run in textual order, and Segments reads this
    /// list while it is being initialised.
    /// </summary>
    public static IReadOnlyList<LevelPlan> Levels { get; } =
    [.. Group1.Levels, .. Group2.Levels, .. Group3.Levels, .. Group4.Levels, .. Group5.Levels, .. Group6.Levels];

    /// <summary>
    /// The position in this flat list is a segment's identity: TypeOf and SegmentTable both pair
    /// position n with the nth LevelSegmentType after None. Inserting a segment therefore shifts
    /// the identifier of each one after it. Delegates made from the same static method compare
    /// equal, which lets TypeOf find a segment; one listed twice gets its first position.
    /// </summary>
    public static IReadOnlyList<Func<Segment>> Segments { get; } = [.. Levels.SelectMany(level => level.Segments)];

    /// <summary>The identifier of a campaign segment. Those beyond the campaign begin it again.</summary>
    public static LevelSegmentType TypeOf(Func<Segment> segment) =>
        ValuesOf<LevelSegmentType>()[Segments.Index().First(entry => entry.Item == segment).Index];

    /// <summary>
    /// Built by reflection from the names of the class and method, so Farmyard in Group1 gives
    /// Prefabs/Segments/Group1/Farmyard. Renaming either changes the path, and a lambda in place of
    /// a named method would yield a generated name.
    /// </summary>
    public static string PathOf(Func<Segment> segment) =>
        $"Prefabs/Segments/{segment.Method.DeclaringType!.Name}/{segment.Method.Name}";

    public static void Register()
    {
        // The segment method is called inside the lambda, so its pieces are made when the
        // catalogue invokes the entry, not by this loop.
        foreach (var segment in Segments)
            Catalogue.Add(PathOf(segment), () => segment().Build(segment.Method.Name));
        foreach (var level in ValuesOf<LevelType>())
            Catalogue.Add(PathOf(level), () => DataOf(level));
        foreach (var (index, group) in ValuesOf<GroupLevelsType>().Index())
            Catalogue.Add(PathOf(group), () => GroupData(index));

        Catalogue.Add(Paths.Data.LevelSegmentsDataPath, SegmentTable);
        Catalogue.Add(Paths.Data.LevelsDataPath, LevelTable);
        Catalogue.Add(Paths.Level.EnemyKeyPath, Keys.Model);
    }

    /// <summary>
    /// Register and LevelTable both go through this, which keeps the table's paths equal to the
    /// registered ones; the group overload does the same.
    /// </summary>
    static string PathOf(LevelType level) => $"Data/Levels/Levels/{level}";

    static string PathOf(GroupLevelsType group) => $"Data/Levels/Groups/{group}";

    /// <summary>All but None.</summary>
    static T[] ValuesOf<T>()
        where T : struct, Enum => Enum.GetValues<T>()[1..];

    /// <summary>
    /// Covers each identifier, even when there are more of them than segments, by wrapping the
    /// position: with 100 segments, position 100 takes segment 0 and position 205 takes segment 5.
    /// Below the segment count it is the inverse of TypeOf.
    /// </summary>
    static LevelSegmentsData SegmentTable() =>
        new()
        {
            levelSegmentTemplatePaths = ValuesOf<LevelSegmentType>()
                .Index()
                .ToDictionary(
                    type => type.Item,
                    type => new LevelSegmentsData.LevelSegmentInfo
                    {
                        path = PathOf(Segments[type.Index % Segments.Count]),
                    }
                ),
        };

    /// <summary>
    /// Only as many groups as there are defaults go into the sequence, taken from the front of the
    /// enum, whereas the path dictionaries hold all groups and levels but None.
    /// </summary>
    static LevelsData LevelTable() =>
        new()
        {
            sequenceLevelsGroups = [.. ValuesOf<GroupLevelsType>().Take(DefaultLevelGroups.Create().Count)],
            groupsLevelsDataPaths = ValuesOf<GroupLevelsType>()
                .ToDictionary(group => group, group => new LevelsData.Path { path = PathOf(group) }),
            levelsDataPaths = ValuesOf<LevelType>()
                .ToDictionary(level => level, level => new LevelsData.Path { path = PathOf(level) }),
            fastLaunchType = FastLaunchType.None,
            perLevelProgressValue = 10,
            isUnlimitedAmmo = true,
            moneySettings = new()
            {
                maxMoneyReward = 250,
                moneyMultiplier = 2,
                bonusMoneyMultiplier = 4,
            },
            hammersSettings = new()
            {
                hammersPercentReward = 1,
                lessPercentHammersReward = 1,
                equalPercentHammersReward = 2,
                greaterPercentHammersReward = 3,
            },
        };

    /// <summary>
    /// An index past the default groups wraps, so with six groups index 7 gives the second. The
    /// bullets are left out here; DataOf reads them from the defaults and delivers them as
    /// ammoAmount per segment.
    /// </summary>
    static GroupLevelsData GroupData(int index)
    {
        var groups = DefaultLevelGroups.Create();
        return new GroupLevelsData { levelsGroupInfo = groups[index % groups.Count].WithoutBullets() };
    }

    // A level that only remote configuration can ask for plays like one of the campaign.
    static LevelData DataOf(LevelType level)
    {
        // Flattening the groups gives each entry the same position as its plan in Levels, which is
        // what allows one index to serve both lists below.
        var entries = DefaultLevelGroups.Create().SelectMany(group => group.levels).ToList();
        var place = entries.FindIndex(entry => entry.level == level);
        var index = (place >= 0 ? place : (int)level) % Levels.Count;
        // The plan and the bullet counts share the index, so a substituted level brings its own
        // ammunition. Zip below pairs them in order and stops at the shorter, so each segment
        // needs a count to appear in the level. Boss hits of 2 and 3 give a bossHp of five
        // bullets' damage and thresholds of two and three bullets' damage: the thresholds are per
        // entry, not running totals. Without boss hits the health is zero and the thresholds are
        // empty.
        var (plan, bullets) = (Levels[index], entries[index].ParseBullets());
        return new LevelData
        {
            levelSegments =
            [
                .. plan.Segments.Zip(bullets, (segment, count) =>
                    new LevelData.Segment { segmentType = TypeOf(segment), ammoAmount = count }
                ),
            ],
            isBonusLevel = plan.IsBonus,
            isZombieLevel = plan.HasZombies,
            isCivilianLevel = plan.HasCivilians,
            isBossLevel = plan.BossHits.Count > 0,
            bossHp = plan.BossHits.Sum() * SnipingContent.BulletDamage,
            damageThresholds = [.. plan.BossHits.Select(hits => hits * SnipingContent.BulletDamage)],
        };
    }
}
