/*
 * Lets start-up code await different managers through one event.
 */
namespace Modules.General.Abstraction;

public interface IInitializationResultNotifier
{
    event Action<InitializationStatus>? OnInitialized;
}
