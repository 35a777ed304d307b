/*
 * Bundles the ad units, banner layout, test flag and adapters for the start of the mediation, and
 * derives from them the arrays and masks that it needs.
 */
namespace Modules.MoPub;

/// <summary>What the mediation is started with. It shares its entries and adapters with the settings asset.</summary>
public sealed class MoPubSettings(
    List<ModuleInfo> moduleInfos,
    MoPubBannerSettings bannerSettings,
    bool isTestModeActive,
    List<MoPubAdapter> adapters
)
{
    public MoPubSettings()
        : this([], new MoPubBannerSettings(), false, []) { }

    public List<ModuleInfo> ModuleInfos { get; set; } = moduleInfos;
    public MoPubBannerSettings BannerSettings { get; set; } = bannerSettings;
    public bool IsTestModeActive { get; set; } = isTestModeActive;
    public List<MoPubAdapter> Adapters { get; set; } = adapters;
    public bool IsNeedShowUserConsentDialog { get; set; }
    /// <summary>
    /// Filtered anew on each read, so adding to the result does not change Adapters.
    /// </summary>
    public List<CustomMoPubAdapter> CustomAdapters => [.. Adapters.OfType<CustomMoPubAdapter>()];

    /// <summary>
    /// Follows the same order as GetModuleIds, so equal indexes belong together.
    /// </summary>
    public AdModule[] GetModules() => [.. ModuleInfos.Select(info => info.module)];

    /// <summary>
    /// Joins the modules into one mask; no entries give None.
    /// </summary>
    public AdModule GetAllSelectedModules() => ModuleInfos.Aggregate(AdModule.None, (all, info) => all | info.module);

    public string[] GetModuleIds() => [.. ModuleInfos.Select(info => info.moduleId)];

    public string[] GetCustomAdaptersNames() =>
        [.. CustomAdapters.Select(adapter => adapter.GetAdapterConfigurationClassName())];
}
