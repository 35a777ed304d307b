/*
 * Takes parameter values as text, so callers format numbers themselves.
 */
namespace Modules.General.Abstraction;

public interface IEventLogger
{
    void SendEvent(string eventName, Dictionary<string, string>? parameters = null);
}
