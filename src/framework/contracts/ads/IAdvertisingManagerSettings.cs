/*
 * Bundles the five arguments of IAdvertisingManager.Initialize, in the same order; only the last
 * two may be null.
 */
namespace Modules.General.Abstraction;

public interface IAdvertisingManagerSettings
{
    IAdvertisingService[] AdServices { get; set; }
    IAdvertisingNecessaryInfo AdvertisingInfo { get; set; }
    IAdvertisingAbTestData[] AbTestData { get; set; }
    List<AdAvailabilityParameter>? AdAvailabilityParameters { get; set; }
    List<AdPlacementModel>? AdvertisingPlacements { get; set; }
}
