namespace Modules.Advertising;

/// <summary>A module implementor whose service has started.</summary>
public sealed class AdvertisingServiceInfo<T>(IAdvertisingService advertisingService, T controlledElement)
    where T : EventAdsImplementor
{
    public readonly IAdvertisingService advertisingService = advertisingService;
    public readonly T controlledElement = controlledElement;

    /// <summary>The ad identifier of the service's last successful answer.</summary>
    public string unitId = "";
}
