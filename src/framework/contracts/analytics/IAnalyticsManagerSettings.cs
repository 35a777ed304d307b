/*
 * Holds the services in the form that IAnalyticsManager.Initialize takes.
 */
namespace Modules.General.Abstraction;

public interface IAnalyticsManagerSettings
{
    IAnalyticsService[] Services { get; set; }
}
