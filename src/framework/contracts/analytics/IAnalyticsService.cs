/*
 * Joins start-up and event sending, so one reference serves for both.
 */
namespace Modules.General.Abstraction;

public interface IAnalyticsService : IInitializable, IEventLogger
{
    bool IsAsyncWorkAvailable { get; }
}
