/*
 * Holds the configured ad units and networks as a singleton asset and serves them through static
 * members. Reflection finds the adapter fields, the type mask picks the selected ones, and
 * GetMoPubSettings packs them with the ad units into a snapshot. SetAbTestKeysData lays remote
 * values over the same objects, so it reaches both the asset and snapshots that already hold them.
 */
using System.Reflection;

namespace Modules.MoPub;

/// <summary>Which ad modules run under which ad units, how the banner sits, and the keys of the mediated networks.</summary>
public sealed class VxMoPubSettings : AssetSingleton<VxMoPubSettings>
{
    // Tab-separated lines for the Android build tooling; nothing reads them at run time.
    public const string DEPENDENCIES_GRADLE_ELEMENTS =
        "implementation 'mopub:banner:5.13.1'\t"
        + "implementation 'mopub:fullscreen:5.13.1'\t"
        + "implementation 'mediation:adcolony:4.2.1'\t"
        + "implementation 'mediation:applovin:9.13.2'\t"
        + "implementation 'mediation:chartboost:8.1.0'\t"
        + "implementation 'mediation:facebook:5.11.0'\t"
        + "implementation 'mediation:admob:19.3.0'\t"
        + "implementation 'mediation:mintegral:14.4.01'\t"
        + "implementation 'mediation:pangle:3.1.0.1'\t"
        + "implementation 'mediation:unityads:3.4.8'\t"
        + "implementation 'mediation:vungle:6.7.1'\t"
        + "implementation 'mediation:ironsource:6.18.0'";
    public const string REPOSITORIES_GRADLE_ELEMENTS = "mavenCentral()\tgoogle()";

    public List<ModuleInfo> moduleInfos = [];
    public MoPubBannerSettings bannerSettings = new();
    public bool isTestModeActive;
    public AndroidBuildSettings? androidSettings;
    /// <summary>
    /// Decides which adapters count as selected; the default takes every network.
    /// </summary>
    public MoPubAdapterType moPubAdapterTypes = MoPubAdapterType.All;

    /// <summary>
    /// Selection goes by the adapter's own GetAdapterType and not by this attribute, so the two
    /// must name the same network.
    /// </summary>
    [Adapter(MoPubAdapterType.AdColony)]
    public AdColonyMoPubAdapter? adColonyMoPubAdapter = new();

    [Adapter(MoPubAdapterType.AdMob)]
    public AdMobMoPubAdapter? adMobMoPubAdapter = new();

    [Adapter(MoPubAdapterType.Applovin)]
    public ApplovinMoPubAdapter? applovinMoPubAdapter = new();

    [Adapter(MoPubAdapterType.Chartboost)]
    public ChartboostMoPubAdapter? chartboostMoPubAdapter = new();

    [Adapter(MoPubAdapterType.Facebook)]
    public FacebookMoPubAdapter? facebookMoPubAdapter = new();

    [Adapter(MoPubAdapterType.IronSource)]
    public IronSourceMoPubAdapter? ironSourceMoPubAdapter = new();

    [Adapter(MoPubAdapterType.Mintegral)]
    public MintegralMoPubAdapter? mintegralMoPubAdapter = new();

    [Adapter(MoPubAdapterType.UnityAds)]
    public UnityAdsMoPubAdapter? unityAdsMoPubAdapter = new();

    [Adapter(MoPubAdapterType.Vungle)]
    public VungleMoPubAdapter? vungleMoPubAdapter = new();

    [Adapter(MoPubAdapterType.Pangle)]
    public PangleMoPubAdapter? pangleMoPubAdapter = new();

    /// <summary>
    /// Filled on first read and then kept. Changes inside an adapter remain visible, but assigning
    /// a new object to an adapter field afterwards does not reach the dictionary.
    /// </summary>
    Dictionary<string, MoPubAdapter?>? adapters;
    Dictionary<string, CustomMoPubAdapter?>? customAdapters;
    /// <summary>
    /// Null until A/B keys are applied.
    /// </summary>
    List<ModuleInfo>? remoteModuleInfos;

    /// <summary>
    /// Once keys are applied this is the copied list, so entries added to the asset's own list
    /// after that do not show here.
    /// </summary>
    public static List<ModuleInfo> ModuleInfos => Instance.remoteModuleInfos ?? Instance.moduleInfos;
    public static AdModule[] Modules => GetMoPubSettings().GetModules();
    public static AdModule AllSelectedModules => GetMoPubSettings().GetAllSelectedModules();
    public static string[] ModuleIds => GetMoPubSettings().GetModuleIds();
    public static MoPubBannerSettings BannerSettings => Instance.bannerSettings;
    /// <summary>
    /// Needs a debug log state as well as the asset's flag, so the flag alone does not turn test
    /// mode on.
    /// </summary>
    public static bool IsTestModeActive => Log.IsDebug && Instance.isTestModeActive;

    /// <summary>The privacy manager asks for consent, so the mediation never has to.</summary>
    public static bool IsNeedShowUserConsentDialog => false;

    /// <summary>By field name.</summary>
    public static Dictionary<string, MoPubAdapter?> Adapters => Instance.adapters ??= FieldsHolding<MoPubAdapter>();
    /// <summary>
    /// Filtered on each read, so a changed type mask takes effect at once.
    /// </summary>
    public static Dictionary<string, MoPubAdapter> SelectedAdapters => Selected(Adapters);
    public static Dictionary<string, CustomMoPubAdapter?> CustomAdapters =>
        Instance.customAdapters ??= FieldsHolding<CustomMoPubAdapter>();
    public static Dictionary<string, CustomMoPubAdapter> SelectedCustomAdapters => Selected(CustomAdapters);
    public static string[] CustomAdaptersName => GetMoPubSettings().GetCustomAdaptersNames();

    public static AndroidBuildSettings? AndroidSettings
    {
        get => Instance.androidSettings;
        set => Instance.androidSettings = value;
    }

    /// <summary>
    /// The adapter list is new each time, but the entry list, the entries, the banner settings and
    /// the adapters are the live objects.
    /// </summary>
    public static MoPubSettings GetMoPubSettings() =>
        new(ModuleInfos, BannerSettings, IsTestModeActive, [.. SelectedAdapters.Values]);

    /// <summary>Changes the entries and adapters in place, so that snapshots taken earlier follow.</summary>
    public static void SetAbTestKeysData(MoPubAbTestKeysData keys)
    {
        // Only adapters selected at this moment receive the keys.
        foreach (var adapter in SelectedAdapters.Values)
            adapter.AbTestKeysData = keys;

        // Copies the list but not its entries, so the ids written below also change in the asset's
        // list.
        Instance.remoteModuleInfos = [.. Instance.moduleInfos];
        // A null or empty remote id leaves the entry's present id in place.
        foreach (var info in Instance.remoteModuleInfos)
            info.moduleId = MoPubAdapter.GetValidKey(RemoteUnitId(keys, info.module), info.moduleId);
    }

    /// <summary>
    /// Matches single modules only; a combination of flags gives null and so keeps its id.
    /// </summary>
    static string? RemoteUnitId(MoPubAbTestKeysData keys, AdModule module) =>
        module switch
        {
            AdModule.RewardedVideo => keys.moPubRewardedVideoModuleId,
            AdModule.Interstitial => keys.moPubInterstitialModuleId,
            AdModule.Banner => keys.moPubBannerModuleId,
            _ => null,
        };

    /// <summary>
    /// Goes by the declared type of each public instance field, not by its value, so a null adapter
    /// still gets an entry. A new network is picked up once it has such a field.
    /// </summary>
    static Dictionary<string, T?> FieldsHolding<T>()
        where T : MoPubAdapter =>
        typeof(VxMoPubSettings)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType.IsAssignableTo(typeof(T)))
            .ToDictionary(field => field.Name, field => (T?)field.GetValue(Instance));

    /// <summary>
    /// Drops null adapters, then those whose bit is missing from the mask. With a mask of 5
    /// (AdColony 1 and Applovin 4), AdMob's 2 gives 2 &amp; 5 = 0 and is left out.
    /// </summary>
    static Dictionary<string, T> Selected<T>(Dictionary<string, T?> all)
        where T : MoPubAdapter =>
        all.Where(entry => entry.Value is { } adapter && (adapter.GetAdapterType() & Instance.moPubAdapterTypes) != 0)
            .ToDictionary(entry => entry.Key, entry => entry.Value!);
}
