/*
 * Ties the API client, the creative cache and one director per ad type into a single entry point
 * for showing cross-promotions. Initialize builds them and connects once a campaign name is known;
 * the client's configuration event then configures each affected source and starts its loading
 * cycle. ReloadWaterfall repeats the request on demand. Both paths await the cache task and then
 * check the shared cancellation source, which a disconnection cancels. Ads are shown through the
 * source found by type.
 */
using CrossPromo.AdSources;
using CrossPromo.ApiClient;
using Http;

namespace CrossPromo;

/// <summary>The hub of cross-promotion: the API client, the creative cache and one ad source per type. Main thread only.</summary>
public sealed class CrossPromoService
{
    const string CacheFolder = "xpromo-cache";
    const string Tag = CrossPromoDebug.Tags.Service;

    static CrossPromoService? instance;

    readonly List<AdSourceDirector> adSourceDirectors = [];
    IApiClient? apiClient;
    Task<ContentProvider>? contentProvider;
    HostCancellationTokenSource cancellationTokenSource = null!;

    /// <summary>
    /// Runs once per process, before the type is first used, so there is a single handler, and it
    /// acts on whichever instance is current when the run stops.
    /// </summary>
    static CrossPromoService() =>
        Runtime.Stopped += () =>
        {
            // Not a moment longer than the run: the next one opens the same folder.
            instance?.contentProvider?.Wait();
            // Makes the next read of Instance look the service up again instead of reusing the one
            // whose run has ended.
            instance = null;
        };

    public event Action<AdType>? AdAvailable;
    public event Action<AdType>? AdStarted;
    public event Action<AdType, AdImpressionResult>? AdClosed;

    /// <summary>
    /// Resolved on first use and then remembered: a service registered with Services wins,
    /// otherwise one is made here.
    /// </summary>
    public static CrossPromoService Instance => instance ??= Services.GetService<CrossPromoService>() ?? new();

    /// <summary>
    /// True once Initialize has created the client, whatever the state of the connection;
    /// ConnectionStatus tells that.
    /// </summary>
    public bool IsInitialized => apiClient != null;
    public ConnectionStatus ConnectionStatus => apiClient?.Status ?? ConnectionStatus.Disconnected;
    public IAdvertisingNecessaryInfo GameData { get; private set; } = null!;
    public ICrossPromoAbTestData AbTestData { get; private set; } = null!;
    public ICrossPromoTracker Tracker { get; private set; } = null!;

    public static string GetCachePath() => Path.Combine(Folders.Persistent, CacheFolder);

    /// <summary>Connects as soon as the tracker knows the install's campaign.</summary>
    public void Initialize(
        ICrossPromoSettings settings,
        IAdvertisingNecessaryInfo? gameData,
        ICrossPromoAbTestData? abTestData,
        ICrossPromoTracker? crossPromoTracker
    )
    {
        // A repeated call changes nothing, not even the game data or tracker: another pass would
        // add a second pair of directors and leave the first client's subscriptions in place.
        if (IsInitialized)
        {
            CrossPromoDebug.Log("Cross-promo service is already initialized.");
            return;
        }

        // The collaborators are checked before the client is assigned, so a throw here leaves
        // IsInitialized false and Initialize can be called again.
        GameData = gameData ?? throw Missing("to IAdvertisingNecessaryInfo");
        AbTestData = abTestData ?? throw Missing("to ICrossPromoAbTestData");
        Tracker = crossPromoTracker ?? throw Missing("to CrossPromoTracker");
        Tracker.Initialize();

        apiClient = settings.CreateApiClient() ?? throw Missing("ApiClient");
        // Subscribed before Connect, because the client raises the configuration only once per
        // connection.
        apiClient.AdSourcesConfigurationReceived += OnAdSourcesConfigurationReceived;
        apiClient.Disconnecting += OnDisconnecting;
        // Opening the cache reads its index and tidies its folder, which for one that an older version left full takes
        // the best part of a second: a worker does it, and what needs the cache waits for it.
        contentProvider = Task.Run(() => new ContentProvider(GetCachePath(), apiClient!));
        adSourceDirectors.Add(new AdSourceDirector(new InterstitialAdSource()));
        adSourceDirectors.Add(new AdSourceDirector(new InGameVideoAdSource()));
        // Has to exist before connecting: the disconnection handler and both configuration paths
        // use it, and the field holds null until now.
        cancellationTokenSource = new HostCancellationTokenSource();

        // The campaign name is a parameter of the promotion request, so without one the connection
        // waits for the tracker's conversion data.
        if (string.IsNullOrEmpty(Tracker.CampaignName))
            Tracker.OnConversionDataReceived += Tracker_OnConversionDataReceived;
        else
            Connect();
    }

    public void Connect() => apiClient?.Connect();

    public void Disconnect() => apiClient?.Disconnect();

    /// <summary>
    /// False also for a type without a source, which before Initialize means every type, as the
    /// list of directors is still empty.
    /// </summary>
    public bool IsAdAvailable(AdType adType) => GetAdSource(adType)?.IsAdAvailable ?? false;

    public void ShowAd(AdType adType, Action<AdImpressionResult>? callback) =>
        ShowAd(adType, adType.ToString(), callback);

    public void ShowAd(AdType adType, string placement, Action<AdImpressionResult>? callback)
    {
        // Without a source the callback still gets an answer, NotSupported, before this method
        // returns.
        if (GetAdSource(adType) is { } source)
            source.ShowAd(placement, callback);
        else
            callback?.Invoke(new AdImpressionResult(AdImpressionStatus.NotSupported, placement));
    }

    public IAdSource? GetAdSource(AdType adType) => GetAdSourceDirector(adType)?.AdSource;

    public AdSourceDirector? GetAdSourceDirector(AdType adType) =>
        adSourceDirectors.Find(director => director.AdSource.AdType == adType);

    public AdSourceDirector? GetAdSourceDirector(string identifier) =>
        adSourceDirectors.Find(director =>
            director.AdSource.Identifier.Equals(identifier, StringComparison.InvariantCultureIgnoreCase)
        );

    /// <summary>Asks for the promotions once more. If that fails, the sources keep the ones they have.</summary>
    public async void ReloadWaterfall()
    {
        if (apiClient == null)
            return;

        CrossPromoDebug.Log(Tag, "ReloadWaterfall.");
        // Nothing can await an async void method, so an exception leaving it would go unhandled.
        // Caught here, a failed request costs a log line.
        try
        {
            var context = await apiClient.GetAdSourcesConfigurationAsync(cancellationTokenSource.Token);
            var cache = await contentProvider!;
            // Null stands for a status other than 200. Cancellation is checked after both awaits,
            // since a disconnection during either has shut the sources down and they must not
            // start loading again.
            if (context == null || cancellationTokenSource.IsCancellationRequested)
                return;

            // Goes to every source, even one whose section is absent from the new answer, whereas
            // the first configuration visits only the affected types.
            foreach (var director in adSourceDirectors)
            {
                director.AdSource.Refresh(context);
                director.StartLoadingCycle(cache);
            }
        }
        catch (Exception error)
        {
            CrossPromoDebug.Log(Tag, $"Failed to reload the waterfall: {error.Message}");
        }
    }

    public void RaiseAdAvailableEvent(AdType adType) => AdAvailable.PostToMainThread(adType);

    public void RaiseAdStartedEvent(AdType adType) => AdStarted.PostToMainThread(adType);

    public void RaiseAdClosedEvent(AdType adType, AdImpressionResult result) =>
        AdClosed.PostToMainThread(adType, result);

    static NullReferenceException Missing(string what) =>
        new($"Failed to initialize cross-promo service due {what} is null.");

    void Tracker_OnConversionDataReceived()
    {
        // Dropped first, so that conversion data arriving again cannot reconnect a client that was
        // disconnected in the meantime.
        Tracker.OnConversionDataReceived -= Tracker_OnConversionDataReceived;
        Connect();
    }

    async void OnAdSourcesConfigurationReceived(IAdSourcesConfigurationContext context)
    {
        CrossPromoDebug.Log($"{Tag} Ad sources configuration data received.");
        var cache = await contentProvider!;
        // A disconnection while the cache was opening has shut the sources down for good.
        if (cancellationTokenSource.IsCancellationRequested)
            return;

        foreach (var adType in context.AffectedAdTypes)
        {
            if (GetAdSourceDirector(adType) is not { } director)
            {
                // An ad type with no director is logged and skipped, so the remaining types are
                // still configured.
                CrossPromoDebug.Log($"Missing ad source with type '{adType}'");
                continue;
            }

            CrossPromoDebug.Log($"{Tag} Received data for ad source of type: {adType}");
            director.AdSource.Configure(context);
            director.StartLoadingCycle(cache);
        }
    }

    void OnDisconnecting(IApiClient client)
    {
        CrossPromoDebug.Log($"{Tag} Disconnecting.");
        // Started before the cancellation, so with the cache already open its index is saved
        // before the loading cycles are told to stop.
        SaveCacheIndex();
        // Only Initialize creates this source, and it does so once. After this both configuration
        // paths stop at their checks, even if Connect is called again.
        cancellationTokenSource.Cancel();
        foreach (var director in adSourceDirectors)
            _ = director.ShutdownLoadingCycle();
    }

    // At once, unless the cache is still being opened.
    async void SaveCacheIndex()
    {
        var cache = await contentProvider!;
        Log.Guard(() => cache.SaveContext(force: true));
    }
}
