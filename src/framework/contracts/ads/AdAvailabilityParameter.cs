namespace Modules.General.Abstraction;

/// <summary>A named yes/no rule that can block the ads of one module. Lower priorities are asked first.</summary>
public sealed class AdAvailabilityParameter(
    AdModule parameterModule,
    string parameterName,
    Func<string, bool> availabilityFunc,
    int priority = 0
)
{
    public AdModule ParameterModule { get; } = parameterModule;
    public string ParameterName { get; } = parameterName;
    public int Priority { get; } = priority;

    public bool IsAvailable(string placement) => availabilityFunc(placement);
}
