/*
 * Requests a manifest, fills the data objects from it and only then lets start-up go on. Register
 * is the way in for the start-up queue and calls Initialize, which wraps InitializeAsync so that
 * the callback and the event follow even a failure. InitializeAsync reads the stored data, has
 * RequestManifest ask the client, fills TestsData, saves what changed and sets Status to Ready,
 * from when GetTestData answers.
 */
using AbTest.ApiClient;
using AbTest.ApiClient.V2;
using Foundation.Ioc;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest;

/// <summary>Fills the data objects with this player's values, and holds start-up until they are final.</summary>
public sealed class AbTestService : IAbTestService, IEventsSamplingService, IRegisterable
{
    public const string TestUrlToggleState = "test_url_toggle_state";

    const string ServiceDataFile = "ab_test_data.json";

    static AbTestService? instance;

    /// <summary>
    /// Drops the shared instance and the event's subscribers when the runtime stops, so that
    /// neither carries over into another run in the same process.
    /// </summary>
    static AbTestService() => Runtime.Stopped += () => (instance, OnAbTestServiceInitialized) = (null, null);

    /// <summary>Raised after every attempt to initialize, however it ended.</summary>
    public static event Action? OnAbTestServiceInitialized;

    /// <summary>A service for use without the start-up queue; not the one that the queue registers.</summary>
    public static AbTestService Instance => instance ??= new AbTestService();

    public int Order => 2;
    public int ServiceId => 2;
    public AbTestServiceStatus Status { get; private set; }
    public bool IsReady => Status == AbTestServiceStatus.Ready;
    /// <summary>
    /// Initialization replaces this with the settings' own dictionary, so the objects filled are
    /// the very ones that the settings hold.
    /// </summary>
    public IReadOnlyDictionary<Type, IAbTestData> TestsData { get; set; } = new Dictionary<Type, IAbTestData>();
    /// <summary>
    /// Stays null until a request succeeds, and also when the settings create another kind of
    /// client; RemoteManifestModel is null then too.
    /// </summary>
    ApiClient.V2.ApiClient? client;

    /// <summary>The manifest the client downloaded, or the copy it keeps of it; read from disk when first asked for.</summary>
    public IAbTestManifestModel? RemoteManifestModel => client?.RemoteManifestModel;
    public bool IsBlockingEventsEnabled { get; private set; }
    public List<string> BlockedEventsList { get; private set; } = [];

    public bool ShouldUseTestUrl
    {
        get => CustomPrefs.GetBool(TestUrlToggleState);
        set => CustomPrefs.SetBool(TestUrlToggleState, value, isSaveImmediately: true);
    }

    public static string GetServiceDataPath() => Path.Combine(Folders.Persistent, ServiceDataFile);

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        if (Services.GetService<IAbTestServiceSettings>() is not { } settings)
        {
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        // Initialize returns before it runs the callback, so the bindings below are made before
        // start-up is told to go on.
        Initialize(settings, onCompleteCallback);
        container.CreateService(this).BindTo<IAbTestService>().BindTo<IEventsSamplingService>().AsSingleton();
    }

    /// <param name="callback">Runs on the main loop, never inside this call, whether initialization succeeded or not.</param>
    public async void Initialize(IAbTestServiceSettings settings, Action? callback = null)
    {
        try
        {
            // ForceYielding makes the await yield even when the task has already finished, which
            // keeps the callback out of the caller's stack. The exception of a second
            // initialization is also caught here, so that its callback still runs.
            await InitializeAsync(settings)
                .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        }
        catch (Exception error)
        {
            CustomDebug.LogError(error);
        }

        callback?.Invoke();
        OnAbTestServiceInitialized?.Invoke();
    }

    /// <summary>Ends Ready whatever the server and the stored files do: at worst the objects keep their defaults.</summary>
    public async Task InitializeAsync(IAbTestServiceSettings settings)
    {
        // Status never goes back to None, so each instance can be initialized only once.
        if (Status != AbTestServiceStatus.None)
            throw new InvalidOperationException("Service is already running or starting.");

        Status = AbTestServiceStatus.Starting;
        TestsData = settings.TestsData;
        // A file that cannot be read counts as no stored data, and the request goes ahead with a
        // blank record.
        var serviceData = AbTestServiceUtils.Attempt(LoadServiceData) ?? new AbTestServiceData();
        var manifest = await RequestManifest(settings, serviceData);
        // Filled before it is stored, so that a value refused now is not kept for the next start.
        if (manifest is not AbTestManifest own)
            manifest.PopulateTestsData(TestsData);
        else if (own.PopulateAndDropRefused(TestsData))
            own.StoreIn(serviceData);
        // A failed write is only logged: the objects are already filled, and this run can do
        // without the file.
        if (serviceData.IsModified)
            AbTestServiceUtils.Attempt(() => SaveServiceData(serviceData));

        IsBlockingEventsEnabled = manifest.PopulateSamplingData(out var blockedEvents);
        BlockedEventsList = blockedEvents;
        // Set last, because GetTestData throws until then: whoever sees Ready also finds the
        // values and the blocked events in place.
        Status = AbTestServiceStatus.Ready;
    }

    public string GetDefaultGroupName() => AbTestManifest.DefaultGroupName;

    public T GetTestData<T>()
        where T : IAbTestData
    {
        if (!IsReady)
            throw new InvalidOperationException("The service is not ready.");

        // T may be a base class or an interface; the first entry whose type fits is returned.
        foreach (var (type, data) in TestsData)
        {
            if (type.IsAssignableTo(typeof(T)))
                return (T)data;
        }

        throw new KeyNotFoundException($"Test data of type '{typeof(T)}' does not exist in the collection.");
    }

    /// <summary>
    /// A missing or damaged file gives a blank record, but other read errors reach the caller,
    /// which is why InitializeAsync wraps this in Attempt.
    /// </summary>
    public IAbTestServiceData LoadServiceData() =>
        AbTestServiceUtils.Read<AbTestServiceData>(GetServiceDataPath()) ?? new AbTestServiceData();

    public void SaveServiceData(IAbTestServiceData serviceData) =>
        AbTestServiceUtils.Write(GetServiceDataPath(), serviceData);

    /// <summary>
    /// Builds a manifest from the given model and group and overwrites the stored file with it,
    /// starting from a blank record so that nothing of the old one remains. Status and the blocked
    /// events stay as they are.
    /// </summary>
    public void SetManifest(IAbTestManifestModel model, string groupName, JObject? groupData, string? eTag)
    {
        var manifest = new AbTestManifest
        {
            AbTestGroupName = groupName,
            RemoteConfigData = RemoteValues.Of(model.RemoteConfig?.Data),
            RemoteConfigVersion = model.RemoteConfig?.Version,
            ETag = eTag,
            AbTestData = RemoteValues.Of(groupData),
        };
        manifest.PopulateAndDropRefused(TestsData);
        var serviceData = new AbTestServiceData();
        manifest.StoreIn(serviceData);
        SaveServiceData(serviceData);
    }

    /// <summary>
    /// Clears all custom preferences, not only the test address toggle. Objects already filled keep
    /// their values, and Status does not change.
    /// </summary>
    public void ResetAbTestData()
    {
        if (File.Exists(GetServiceDataPath()))
            File.Delete(GetServiceDataPath());

        CustomPrefs.DeleteAll();
    }

    /// <summary>Appends the objects' values to a file as one JSON object: a starting point for a manifest.</summary>
    internal static void DumpTestsData(string path, IEnumerable<IAbTestData> testsData)
    {
        var serializer = JsonSerializer.Create(AbTestServiceUtils.CreateAdvancedJsonSerializerSettings());
        var merged = new JObject();
        // Members of the same name are merged: the lists [1, 2] and [2, 3] become [1, 2, 3], while
        // for plain values the later object wins.
        foreach (var data in testsData)
            merged.Merge(
                JObject.FromObject(data, serializer),
                new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Union }
            );

        // Dumping twice to one path leaves two JSON objects in a row, which is not one valid
        // document.
        File.AppendAllText(path, merged.ToString());
    }

    async Task<IAbTestManifest> RequestManifest(IAbTestServiceSettings settings, IAbTestServiceData serviceData)
    {
        var seconds = settings.ManifestRequestingTimeout;
        // A setting of 3 cancels the token after three seconds by Clock.Provider; 0 or -1 never
        // does.
        using var timeLimit = new CancellationTokenSource(
            seconds > 0 ? TimeSpan.FromSeconds(seconds) : Timeout.InfiniteTimeSpan,
            Clock.Provider
        );
        try
        {
            var apiClient = settings.CreateApiClient();
            var manifest = await apiClient.RequestAbTestManifestAsync(serviceData, timeLimit.Token);
            // Reached only when the request succeeded, so a failed one exposes no remote manifest.
            client = apiClient as ApiClient.V2.ApiClient;
            return manifest;
        }
        catch (Exception error)
        {
            // A timeout, a client that cannot be created and a failed request all end here, and
            // start-up goes on with the default manifest.
            CustomDebug.LogError(error);
            return AbTestManifest.CreateDefault();
        }
    }
}
