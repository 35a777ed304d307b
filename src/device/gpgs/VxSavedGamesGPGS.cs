/*
 * Keeps the player's values in a dictionary in memory and exchanges it with the cloud through a
 * native class. Initialize leads to Connect, which registers the two callbacks and asks for a
 * load; the answer comes in through JSONGameProgressLoaded. Getters and setters work on memory
 * alone, unless a setter is told to save, and the outcome of a save reaches GameProgressSaved.
 * Load, save and delete return silently while IsAuthenticated is false. The state is static,
 * shared between the callers and the native callbacks, and Reset clears it when the runtime stops.
 */
using System.Collections.Concurrent;
using System.Globalization;
using TypedJson;

/// <summary>
/// Values by key in the player's cloud save, which travels as one JSON object. Without a connection writes stay local, and
/// every load replaces them. The events are raised on the native side's thread.
/// </summary>
public static class VxSavedGamesGPGS
{
    public const string DEFAULT_STRING_VALUE = "";
    public static readonly DateTime DEFAULT_DATETIME_VALUE = DateTime.MinValue;

    const string METHOD_INIT = "VxSavedGamesGPGSInit";
    const string METHOD_SET_CALLBACKS = "VxSavedGamesGPGSSetCallbacks";
    const string METHOD_LOAD = "VxSavedGamesGPGSLoadGameProgress";
    const string METHOD_SAVE = "VxSavedGamesGPGSSaveGameProgress";
    const string METHOD_DELETE = "VxSavedGamesGPGSDeleteGameProgress";

    // A load swaps the whole dictionary, so no reader and no save ever sees half of one.
    static volatile ConcurrentDictionary<string, object?> gameProgress = [];
    /// <summary>
    /// Stays false until Connect, so that Initialize can be entered a second time once the player
    /// has signed in.
    /// </summary>
    static volatile bool isInitialize;
    static volatile bool isLoaded;

    static VxSavedGamesGPGS() => Runtime.Stopped += Reset;

    public static event Action<bool>? OnProgressLoad;

    public static event Action<bool>? OnProgressSaved;

    /// <summary>
    /// Each permission check is a native call; testing isInitialize first avoids both before the
    /// connection is made.
    /// </summary>
    public static bool IsAuthenticated =>
        isInitialize
        && VxSocialGPGS.Instance.HasPermission(VxGooglePermission.DriveAppFolder)
        && VxSocialGPGS.Instance.HasPermission(VxGooglePermission.GamesLite);

    /// <summary>Becomes true after <see cref="OnProgressLoad"/>, not before.</summary>
    public static bool IsLoaded => isLoaded;

    static NativeClass Native => NativeBridge.FindClass("com.vexmoor.VxSocialGPGS.VxSavedGamesGPGS");

    /// <summary>Signs the player in if need be, then connects and loads.</summary>
    public static void Initialize()
    {
        if (isInitialize)
            return;

        Native.Call(METHOD_INIT);
        if (VxSocialGPGS.Instance.localUser.authenticated)
            Connect();
        else
            SignInAndTryAgain();
    }

    public static void LoadGameProgress() => CallIfAuthenticated(METHOD_LOAD, "Load GameProgress");

    /// <summary>Deletes the cloud save only; the local values stay.</summary>
    public static void DeleteGameProgress() => CallIfAuthenticated(METHOD_DELETE, "Delete GameProgress");

    public static void Save()
    {
        if (!IsAuthenticated)
            return;

        // ToArray takes a snapshot, so writes from another thread cannot disturb the serializer,
        // and ToDictionary gives it a plain dictionary to write.
        var json = JsonConvert.SerializeObject(gameProgress.ToArray().ToDictionary());
        CustomDebug.Log($"Save GameProgress {json}");
        Native.Call(METHOD_SAVE, json);
    }

    public static void SetBool(string key, bool value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    public static void SetInt(string key, int value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    public static void SetFloat(string key, float value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    public static void SetDouble(string key, double value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    public static void SetDateTime(string key, DateTime value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    /// <summary>
    /// A null is stored like any value: HasKey is then true, and GetString returns null rather than
    /// its default.
    /// </summary>
    public static void SetString(string key, string? value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    /// <summary>
    /// Each immediate save sends the whole dictionary, so for several changes in a row ask for it
    /// only on the last.
    /// </summary>
    public static void SetValue(string key, object? value, bool saveServerImmediately = false)
    {
        gameProgress[key] = value;
        if (saveServerImmediately)
            Save();
    }

    public static bool GetBool(string key, bool defaultValue = false) => GetValue(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => GetValue(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => GetValue(key, defaultValue);

    public static double GetDouble(string key, double defaultValue = 0) => GetValue(key, defaultValue);

    public static DateTime GetDateTime(string key) => GetDateTime(key, DEFAULT_DATETIME_VALUE);

    public static DateTime GetDateTime(string key, DateTime defaultValue) => GetValue(key, defaultValue);

    public static string? GetString(string key, string? defaultValue = DEFAULT_STRING_VALUE) =>
        GetValue(key, defaultValue);

    /// <summary>Numbers, flags and dates are converted, which may throw; anything else has to be a <typeparamref name="T"/>.</summary>
    public static T? GetValue<T>(string key, T? defaultValue)
    {
        if (!gameProgress.TryGetValue(key, out var stored))
            return defaultValue;

        // A number may be stored in another type than the one asked for: a long 5 read by GetInt
        // becomes 5, and a double 2.5 becomes 2, as the conversion rounds halves to even. A string
        // is not parsed, so "5" read by GetInt gives the default. A stored null gives null for a
        // reference type and the default for a value type.
        return stored switch
        {
            T value => value,
            ValueType => (T)Convert.ChangeType(stored, typeof(T), CultureInfo.InvariantCulture),
            null when !typeof(T).IsValueType => default,
            _ => defaultValue,
        };
    }

    public static bool HasKey(string key) => gameProgress.ContainsKey(key);

    /// <summary>
    /// Saves only if the key was there, so deleting an unknown one costs no native call.
    /// </summary>
    public static void DeleteKey(string key)
    {
        if (gameProgress.TryRemove(key, out _))
            Save();
    }

    public static void DeleteAll()
    {
        if (gameProgress.IsEmpty)
            return;

        // Unlike DeleteGameProgress, this empties the local values and then saves the empty
        // dictionary over the cloud's.
        gameProgress.Clear();
        Save();
    }

    public static void JSONGameProgressLoaded(string? json)
    {
        CustomDebug.Log($"JSONGameProgressLoaded {json}");
        isLoaded = false;
        // Null here means the answer could not be read: the dictionary ends up empty, the event
        // carries false and isLoaded stays false. An empty JSON object counts as a successful
        // load.
        var members = NativeAnswers.Parse(json, typeof(Dictionary<string, object>)) as Dictionary<string, object?>;
        gameProgress = new(members ?? []);
        OnProgressLoad?.Invoke(members != null);
        isLoaded = members != null;
    }

    public static void GameProgressSaved(bool success)
    {
        CustomDebug.Log($"GameProgressSaved {success}");
        if (!success)
        {
            // After a failed save the cloud's state is fetched again, and its values take the
            // place of the local ones. OnProgressSaved follows once the load is requested, so its
            // handlers cannot count on the new values being there.
            isLoaded = false;
            LoadGameProgress();
        }

        OnProgressSaved?.Invoke(success);
    }

    static void Connect()
    {
        CustomDebug.Log("VxSavedGamesGPGS Initialized");
        // The order matters: LoadGameProgress does nothing while isInitialize is false, and the
        // callbacks must be registered before the load whose answer they receive. The native side
        // gets them by position, the save callback first.
        isInitialize = true;
        Native.Call(
            METHOD_SET_CALLBACKS,
            VxAndroidJavaCallback.ProxyCallback(GameProgressSaved, VxAndroidCallback.AtOnce),
            VxAndroidJavaCallback.ProxyCallback(JSONGameProgressLoaded, VxAndroidCallback.AtOnce)
        );
        LoadGameProgress();
    }

    static void SignInAndTryAgain()
    {
        CustomDebug.Log("Try Authenticate for Initialize VxSavedGamesGPGS");
        // On success Initialize runs again and now finds the player signed in. A refusal ends the
        // attempt without raising an event; the caller may call Initialize again.
        VxSocialGPGS.Instance.localUser.Authenticate(isSignedIn =>
        {
            if (isSignedIn)
                Initialize();
        });
    }

    static void CallIfAuthenticated(string method, string logLine)
    {
        if (!IsAuthenticated)
            return;

        CustomDebug.Log(logLine);
        Native.Call(method);
    }

    /// <summary>
    /// Handlers are dropped as well, so whoever listens must subscribe again in the next run.
    /// </summary>
    static void Reset()
    {
        gameProgress = [];
        isInitialize = isLoaded = false;
        OnProgressLoad = OnProgressSaved = null;
    }
}
