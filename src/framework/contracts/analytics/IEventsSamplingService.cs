namespace Modules.General.Abstraction;

/// <summary>Names the analytics events that this player does not send.</summary>
public interface IEventsSamplingService
{
    bool IsBlockingEventsEnabled { get; }
    List<string> BlockedEventsList { get; }
}
