/// <summary>
/// Presents an achievement record from the native side through the progress and info interfaces.
/// The record constructor copies the fields once and derives percentCompleted from them, so a later
/// change to the public state, type or step fields reaches it only when a caller assigns
/// CalculatePercentCompleted again. ReportProgress sends id and percentCompleted on through
/// VxSocialGPGS.
/// </summary>
public sealed class VxAchievementGPGS : IAchievementProgress, IAchievementInfo
{
    internal const double Complete = 100;

    public int currentSteps;
    public int totalSteps;
    public VxAchievementState state;
    public VxAchievementType type;

    public VxAchievementGPGS() { }

    public VxAchievementGPGS(VxNativeAchievement record)
    {
        (state, type, currentSteps, totalSteps) = (record.state, record.type, record.currentSteps, record.totalSteps);
        (id, title, achievedDescription) = (record.id, record.name, record.description);
        points = (int)record.xpValue;
        lastReportedDate = record.LastReportedDate;
        // Comes last, because the calculation reads the state, type and steps assigned above.
        percentCompleted = CalculatePercentCompleted();
    }

    public string? id { get; set; }
    public bool hidden => state == VxAchievementState.Hidden;
    public string? title { get; }
    public string? achievedDescription { get; }
    public string? unachievedDescription => achievedDescription;
    public int points { get; }
    public Texture? image => null;
    public double percentCompleted { get; set; }
    public bool completed => state == VxAchievementState.Unlocked;
    public DateTime lastReportedDate { get; }
    public bool IsIncremental => type == VxAchievementType.Incremental;

    public double CalculatePercentCompleted()
    {
        // With 3 of 4 steps this gives 3.0 / 4 * 100 = 75; without the cast, integer division
        // would give 0. A total of zero or less gives 0 and avoids the division.
        if (IsIncremental)
            return totalSteps > 0 ? (double)currentSteps / totalSteps * Complete : 0;

        return completed ? Complete : 0;
    }

    public void ReportProgress(Action<bool>? callback)
    {
        if (IsIncremental)
            throw new NotImplementedException();

        VxSocialGPGS.Instance.ReportProgress(id, percentCompleted, callback);
    }
}
