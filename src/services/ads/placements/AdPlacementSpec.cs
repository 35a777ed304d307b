namespace Modules.Advertising;

/// <summary>A working placement: rules that must all pass, in ascending priority, and then a checker.</summary>
public sealed class AdPlacementSpec(
    AdModule placementModule,
    string placementName,
    IEnumerable<AdAvailabilityParameter>? availabilityParameters = null,
    Func<string, bool>? placementAvailabilityChecker = null
)
{
    /// <summary>A placement that adds to the rules <paramref name="adPlacementSpec"/> has now.</summary>
    public AdPlacementSpec(
        string placementName,
        AdPlacementSpec adPlacementSpec,
        IEnumerable<AdAvailabilityParameter>? availabilityParameters = null,
        Func<string, bool>? placementAvailabilityChecker = null
    )
        : this(
            adPlacementSpec.PlacementModule,
            placementName,
            [.. availabilityParameters ?? [], .. adPlacementSpec.AdAvailabilityParameters],
            Both(placementAvailabilityChecker, adPlacementSpec.PlacementAvailabilityChecker)
        ) { }

    public AdModule PlacementModule { get; } = placementModule;
    public string PlacementName { get; } = placementName;
    public List<AdAvailabilityParameter> AdAvailabilityParameters { get; } =
    [.. (availabilityParameters ?? []).OrderBy(parameter => parameter.Priority)];
    public Func<string, bool>? PlacementAvailabilityChecker { get; } = placementAvailabilityChecker;

    public bool IsAvailable
    {
        get
        {
            foreach (var parameter in AdAvailabilityParameters)
            {
                if (!parameter.IsAvailable(PlacementName))
                    return false;
            }

            return PlacementAvailabilityChecker?.Invoke(PlacementName) ?? true;
        }
    }

    // No short circuit: a checker may send an analytics event.
    static Func<string, bool> Both(Func<string, bool>? first, Func<string, bool>? second) =>
        name => (first?.Invoke(name) ?? true) & (second?.Invoke(name) ?? true);
}
