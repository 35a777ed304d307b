/*
 * Holds the services that AnalyticsManager initializes on registering, none by default.
 */
namespace Modules.Analytics;

public sealed class AnalyticsManagerSettings : IAnalyticsManagerSettings
{
    public IAnalyticsService[] Services { get; set; } = [];
}
