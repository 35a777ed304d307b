/*
 * Turns a model into a working placement, either on its own or on top of an existing one, so rules
 * and base placements must be registered first.
 */
namespace Modules.Advertising;

/// <summary>Resolves the names in a placement model against the rules and placements known so far.</summary>
public sealed class AdPlacementBuilder(
    AdAvailabilityParametersLib availabilityParametersLib,
    AdPlacementsController placementsController
)
{
    public AdPlacementSpec CreatePlacementSpec(AdPlacementModel model)
    {
        var module = model.PlacementModule;
        // No keys means no rules. Names are looked up in the placement's own module only, and one
        // unknown name stops the build.
        var parameters = Array.ConvertAll(model.AvailabilityParametersKeys ?? [], key =>
            availabilityParametersLib.GetAdAvailabilityParameter(module, key)
        );
        if (string.IsNullOrEmpty(model.ExistedPlacementName))
            return new AdPlacementSpec(module, model.PlacementName, parameters, model.PlacementAvailabilityChecker);

        // The base placement is sought in the same module, so a banner cannot build on an
        // interstitial.
        var existing = placementsController.GetPlacement(module, model.ExistedPlacementName)
            ?? throw new ArgumentException($"{module} placement with name {model.PlacementName} doesn't exist");
        return new AdPlacementSpec(model.PlacementName, existing, parameters, model.PlacementAvailabilityChecker);
    }
}
