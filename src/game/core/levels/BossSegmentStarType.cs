/// <summary>Which boss health the next segment starts with.</summary>
public enum BossSegmentStarType
{
    None,
    Default,
    CachedHp,
    SegmentSkip,
}
