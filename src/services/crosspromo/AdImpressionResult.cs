/*
 * Describes how a cross-promotion show request ended: its status, its placement, and whether the
 * ad was watched or clicked, both false unless given.
 */
namespace CrossPromo;

public enum AdImpressionStatus
{
    None = 0,
    NotAvailable = 1,
    NotSupported = 2,
    Busy = 3,
    Ok = 4,
}

/// <summary>The outcome of one show request.</summary>
public sealed record AdImpressionResult(
    AdImpressionStatus Status,
    string Placement,
    bool IsWatched = false,
    bool IsClicked = false
)
{
    public override string ToString() =>
        $"Status = '{Status}', Placement = {Placement}, Watched = {IsWatched}, Clicked = {IsClicked}";
}
