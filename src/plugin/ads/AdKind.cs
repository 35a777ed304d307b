namespace Velmara.Plugin;

/// <summary>The numbers are those that cross the bridge.</summary>
enum AdKind
{
    Rewarded = 1,
    Interstitial = 2,
    Banner = 4,
}

/// <inheritdoc cref="AdKind"/>
enum AdOutcome
{
    Error = 0,
    Success = 1,
    Skip = 2,
}
