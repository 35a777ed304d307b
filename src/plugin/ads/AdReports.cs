namespace Velmara.Plugin;

/// <summary>Tells the game what its ads are doing, in the argument orders of the bridge.</summary>
sealed class AdReports
{
    const int NoDelay = 0;
    const string NoError = "";

    public Dictionary<AdKind, string> UnitIds { get; } = [];
    public NativeProxy? Responded { get; set; }
    public NativeProxy? Shown { get; set; }
    public NativeProxy? Hidden { get; set; }

    // The delay comes before the outcome here, and after it in a show report.
    public void Respond(AdKind kind) => Responded.Send((int)kind, NoDelay, (int)AdOutcome.Success, NoError, IdOf(kind));

    public void Show(AdKind kind) => Shown.Send((int)kind, (int)AdOutcome.Success, NoDelay, NoError, IdOf(kind));

    public void FailToShow(AdKind kind) =>
        Shown.Send((int)kind, (int)AdOutcome.Error, NoDelay, "No ad is loaded.", IdOf(kind));

    public void Hide(AdKind kind, AdOutcome outcome) => Hidden.Send((int)kind, (int)outcome, NoError, IdOf(kind));

    string IdOf(AdKind kind) => UnitIds.GetValueOrDefault(kind, "");
}
