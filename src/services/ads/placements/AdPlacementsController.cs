/*
 * Keeps placement specs in a two-level table, by module and then by name, and answers whether a
 * placement is available. AddPlacement fills the table and GetPlacement reads it without side
 * effects. The availability check can also write to it: a name the module lacks is registered as a
 * copy of that module's default placement.
 */
namespace Modules.Advertising;

/// <summary>The placements, by module and name.</summary>
public sealed class AdPlacementsController
{
    readonly Dictionary<AdModule, Dictionary<string, AdPlacementSpec>> advertisingPlacements = [];

    public void AddPlacement(AdPlacementSpec placement)
    {
        if (!advertisingPlacements.TryGetValue(placement.PlacementModule, out var placements))
            advertisingPlacements[placement.PlacementModule] = placements = [];

        // Adding a name that the module already has replaces the earlier spec.
        placements[placement.PlacementName] = placement;
    }

    public AdPlacementSpec? GetPlacement(AdModule module, string placementName) =>
        advertisingPlacements.GetValueOrDefault(module)?.GetValueOrDefault(placementName);

    public bool IsAdModuleByPlacementAvailable(AdModule module, string placementName)
    {
        if (!advertisingPlacements.ContainsKey(module))
        {
            CustomDebug.LogError(NotFound(module, placementName));
            return false;
        }

        // The copy is stored under the requested name, so the next query for it finds a spec and
        // neither copies nor logs again. With no default to copy, the result is null and the
        // pattern below gives false.
        var placement = GetPlacement(module, placementName) ?? AddCopyOfDefault(module, placementName);
        return placement is { IsAvailable: true };
    }

    AdPlacementSpec? AddCopyOfDefault(AdModule module, string placementName)
    {
        if (module == AdModule.Interstitial)
            CustomDebug.LogWarning($"{NotFound(module, placementName)}. Default placements configuration will be used");

        if (GetPlacement(module, AdPlacementType.DefaultPlacement) is not { } defaultPlacement)
        {
            CustomDebug.LogError(NotFound(module, AdPlacementType.DefaultPlacement));
            return null;
        }

        var copy = new AdPlacementSpec(placementName, defaultPlacement);
        AddPlacement(copy);
        return copy;
    }

    static string NotFound(AdModule module, string placementName) =>
        $"Can't find {module} placement for {placementName}";
}
