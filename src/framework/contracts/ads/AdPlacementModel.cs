/*
 * Carries one placement's settings, fixed at construction and stored without any check, so whoever
 * reads the model must handle a null parent name, key array and checker. The array is kept by
 * reference: changing its elements afterwards changes what the model shows.
 */
namespace Modules.General.Abstraction;

/// <summary>The description from which the ad manager builds a placement.</summary>
public sealed class AdPlacementModel(
    AdModule placementModule,
    string placementName,
    string? existedPlacementName,
    string[]? availabilityParametersKeys = null,
    Func<string, bool>? placementAvailabilityChecker = null
)
{
    /// <summary>
    /// Leaves the parent null. A bare null as the last of three arguments fits both constructors,
    /// so it does not compile without a cast.
    /// </summary>
    public AdPlacementModel(
        AdModule placementModule,
        string placementName,
        string[]? availabilityParametersKeys = null,
        Func<string, bool>? placementAvailabilityChecker = null
    )
        : this(placementModule, placementName, null, availabilityParametersKeys, placementAvailabilityChecker) { }

    public AdModule PlacementModule { get; } = placementModule;
    public string PlacementName { get; } = placementName;

    /// <summary>The placement whose rules this one inherits; empty for none.</summary>
    public string? ExistedPlacementName { get; } = existedPlacementName;
    public string[]? AvailabilityParametersKeys { get; } = availabilityParametersKeys;
    public Func<string, bool>? PlacementAvailabilityChecker { get; } = placementAvailabilityChecker;
}
