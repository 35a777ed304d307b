/*
 * Keeps one rule per module and name for AdPlacementBuilder to look up when it builds a placement.
 */
namespace Modules.Advertising;

/// <summary>The availability rules, by module and name.</summary>
public sealed class AdAvailabilityParametersLib
{
    readonly Dictionary<(AdModule Module, string Name), AdAvailabilityParameter> adParameters = [];

    public void Add(AdAvailabilityParameter parameter)
    {
        var key = (parameter.ParameterModule, parameter.ParameterName);
        if (adParameters.ContainsKey(key))
            CustomDebug.LogWarning(
                $"Update {parameter.ParameterModule} placement {parameter.ParameterName} availability"
            );

        // The last rule added wins. Placements built earlier hold the old rule object and go on
        // using it.
        adParameters[key] = parameter;
    }

    public void Add(IEnumerable<AdAvailabilityParameter> parameters)
    {
        foreach (var parameter in parameters)
            Add(parameter);
    }

    /// <summary>
    /// Throws KeyNotFoundException for an unknown pair, including a name that was added only under
    /// another module.
    /// </summary>
    public AdAvailabilityParameter GetAdAvailabilityParameter(AdModule adModule, string key) =>
        adParameters[(adModule, key)];
}
