/*
 * Carries the values that AdvertisingManager.Register hands to Initialize; AdvertisingInfo starts
 * as null and must be set first, because Initialize subscribes to its events.
 */
namespace Modules.Advertising;

public sealed class AdvertisingManagerSettings : IAdvertisingManagerSettings
{
    public IAdvertisingService[] AdServices { get; set; } = [];
    public IAdvertisingNecessaryInfo AdvertisingInfo { get; set; } = null!;
    public IAdvertisingAbTestData[] AbTestData { get; set; } = [];
    public List<AdAvailabilityParameter>? AdAvailabilityParameters { get; set; }
    public List<AdPlacementModel>? AdvertisingPlacements { get; set; }
}
