namespace Velmara.Desktop;

/// <summary>What the command line chose.</summary>
public sealed record LaunchOptions(string DataFolder, bool IsVerbose = false, bool HasCapturePanel = false);
