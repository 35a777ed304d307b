namespace Modules.General.Abstraction;

/// <summary>One ad network. It reports on the main thread.</summary>
public interface IAdvertisingService : IInitializable
{
    /// <summary>A service that answers false is dropped before it is started.</summary>
    bool IsSupportedByCurrentPlatform { get; }
    string ServiceName { get; }

    /// <summary>One implementor per ad format; of two of a kind only the first is used.</summary>
    List<IEventAds> SupportedAdsModules { get; }
}
