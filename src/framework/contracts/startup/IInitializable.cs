namespace Modules.General.Abstraction;

/// <summary>A wrapper round an outside provider, which reports once, from any thread, how its start went.</summary>
public interface IInitializable
{
    event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    /// <summary>True to have <see cref="Initialize"/> run on a worker task, after <see cref="PreInitialize"/>.</summary>
    bool IsAsyncInitializationEnabled { get; }

    void PreInitialize();

    void SetUserConsent(bool isConsentAvailable);

    void Initialize();
}
