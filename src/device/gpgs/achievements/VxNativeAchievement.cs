/// <summary>
/// Holds an achievement as native data, with the enums for its state and type; VxAchievementGPGS
/// copies it into the object that callers use.
/// </summary>
public enum VxAchievementState
{
    /// <summary>
    /// Zero is also the default of the enum, so a record whose state is never set reads as
    /// Unlocked.
    /// </summary>
    Unlocked = 0,
    Revealed = 1,
    Hidden = 2,
}

public enum VxAchievementType
{
    Standart = 0,
    Incremental = 1,
}

/// <summary>An achievement as the native side sends it; the fields are named after the JSON members.</summary>
public sealed class VxNativeAchievement
{
    public string? id;
    public string? name;
    public string? description;
    /// <summary>
    /// Wider than the points of VxAchievementGPGS, which casts it to int.
    /// </summary>
    public long xpValue;
    public VxAchievementState state;
    public VxAchievementType type;
    public long lastUpdatedTimestamp;
    public int currentSteps;
    public int totalSteps;
    public string? revealedImageUri;
    public string? unlockedImageUri;

    /// <summary>
    /// Converted anew on each read, so it follows the timestamp field.
    /// </summary>
    public DateTime LastReportedDate => NativeAnswers.ToDate(lastUpdatedTimestamp);

    public override string ToString() =>
        $"[VxNativeAchievement] id={id}, name={name}, desc={description}, xpValue={xpValue}, state={state}, "
        + $"type={type}, lastUpdatedTimestamp={lastUpdatedTimestamp}, steps={currentSteps}/{totalSteps}, "
        + $"revealedImageUri={revealedImageUri}, unlockedImageUri={unlockedImageUri}";
}
