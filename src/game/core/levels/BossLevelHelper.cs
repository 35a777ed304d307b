/// <summary>Remembers the boss's health at segment starts, so that a restarted or skipped segment begins with the right amount.</summary>
public sealed class BossLevelHelper
{
    BossSegmentStarType nextSegmentState;
    float lastSegmentBossHp;
    float minSegmentBossHpForComplete;
    bool isInitialized;

    /// <summary>False when skipping the current segment would leave the boss without health.</summary>
    public bool CanSkipSegment => !isInitialized || minSegmentBossHpForComplete > 0;

    public void Initialize(LevelData data)
    {
        if (isInitialized || !data.IsBossLevel)
            return;

        isInitialized = true;
        nextSegmentState = BossSegmentStarType.Default;
    }

    public void SetNextSegmentStartState(BossSegmentStarType state) => nextSegmentState = state;

    public void InitLevel(Level level)
    {
        if (!isInitialized || nextSegmentState == BossSegmentStarType.None)
            return;

        if (nextSegmentState == BossSegmentStarType.SegmentSkip)
            lastSegmentBossHp = minSegmentBossHpForComplete;

        if (nextSegmentState == BossSegmentStarType.Default)
            lastSegmentBossHp = level.BossHp;
        else
            level.BossHp = lastSegmentBossHp;

        var thresholds = level.LevelData.DamageThresholds;
        var index = level.CurrentSegmentIndex;
        minSegmentBossHpForComplete = index < thresholds.Count ? lastSegmentBossHp - thresholds[index] : 0;
        nextSegmentState = BossSegmentStarType.Default;
    }

    public void Reset()
    {
        nextSegmentState = BossSegmentStarType.None;
        isInitialized = false;
    }
}
