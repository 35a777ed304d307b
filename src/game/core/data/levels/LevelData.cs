/// <summary>One level: its segments in play order, its kind and its boss values.</summary>
public sealed class LevelData : Asset
{
    public List<Segment> levelSegments = [];
    public bool isBonusLevel;
    public bool isZombieLevel;
    public bool isCivilianLevel;
    public bool isBossLevel;

    /// <summary>The boss's health over the whole level.</summary>
    public float bossHp;

    /// <summary>Per segment, the boss damage that completes it.</summary>
    public List<float> damageThresholds = [];

    public IReadOnlyList<Segment> LevelSegments => levelSegments;
    public bool IsBonusLevel => isBonusLevel;
    public bool IsZombieLevel => isZombieLevel;
    public bool IsCivilianLevel => isCivilianLevel;
    public bool IsBossLevel => isBossLevel;
    public float BossHp => bossHp;
    public IReadOnlyList<float> DamageThresholds => damageThresholds;

    public sealed class Segment
    {
        public LevelSegmentType segmentType;
        public int ammoAmount;
    }
}
