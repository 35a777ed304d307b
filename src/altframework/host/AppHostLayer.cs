namespace Modules.Dravo;

/// <summary>A higher layer starts, launches and resumes earlier, and pauses and quits later.</summary>
public enum AppHostLayer
{
    Application = 0,
    PreApplication = 10,
    PostInternal = 90,
    Internal = 100,
    Default = Application,
}
