namespace Velmara.Engine;

/// <summary>How far the player has come with an achievement.</summary>
public interface IAchievementProgress
{
    string? id { get; set; }
    bool hidden { get; }
    double percentCompleted { get; set; }
    bool completed { get; }
    DateTime lastReportedDate { get; }

    void ReportProgress(Action<bool>? callback);
}
