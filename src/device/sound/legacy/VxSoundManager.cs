/*
 * Forwards play, update, pause, stop and listener calls to the engine's functions, and turns its
 * two callbacks into events. Sounds are known by the caller's uid alone; no list of them is kept
 * here. Each forwarding call runs Initialize first, so callers need no start-up step. Since the
 * engine functions are empty here, the calls have no audible effect and no callback comes back
 * from them.
 */
namespace Modules.Obsolete.Sound;

/// <summary>The bridge to the native sound engine. Only some phones have one: here its six functions are empty.</summary>
public static class VxSoundManager
{
    /// <summary>
    /// Handed to the engine at initialization; nothing in this class counts sounds against it.
    /// </summary>
    public const int SOURCE_AMOUNT = 28;

    /// <summary>
    /// Keeps the engine from being initialized twice in one run.
    /// </summary>
    static bool initialized;

    /// <summary>
    /// Static state can outlive a run. Resetting it lets the next run initialize again and drops
    /// subscribers that belong to the ended one.
    /// </summary>
    static VxSoundManager() =>
        Runtime.Stopped += () => (initialized, OnStoppedSound, OnErrorSound) = (false, null, null);

    /// <summary>
    /// The shape of both callbacks: the text is a uid for a stop and a message for an error.
    /// </summary>
    public delegate void VxCallbackDelegate(string text);

    /// <summary>With the uid of the sound.</summary>
    public static event Action<string>? OnStoppedSound;

    /// <summary>
    /// Raised with the engine's message after it has been logged.
    /// </summary>
    public static event Action<string>? OnErrorSound;

    public static void Initialize()
    {
        if (!initialized)
            VxSoundsManagerInit(SOURCE_AMOUNT, OnStoppedSoundCallback, OnErrorSoundCallback);

        initialized = true;
    }

    /// <summary>Once, at full volume, under its file name as uid.</summary>
    public static void PlaySound(string fileName) =>
        PlaySound(
            fileName,
            fileName,
            volume: 1,
            pitch: 1,
            looped: false,
            Vector3.Zero,
            minDistance: 1,
            maxDistance: 500,
            rolloff: 0
        );

    /// <summary>
    /// Later update, pause and stop calls find the sound by this uid, so two sounds playing at once
    /// need different ones. The overload above uses the file name, so the same file played twice
    /// shares one.
    /// </summary>
    public static void PlaySound(
        string uid,
        string filePath,
        float volume,
        float pitch,
        bool looped,
        Vector3 position,
        float minDistance,
        float maxDistance,
        float rolloff
    )
    {
        Initialize();
        VxSoundsManagerPlaySound(
            uid,
            filePath,
            volume,
            pitch,
            looped,
            position.X,
            position.Y,
            position.Z,
            minDistance,
            maxDistance,
            rolloff
        );
    }

    /// <summary>
    /// Carries the full set of values, so a caller that changes one must pass the others again as
    /// they are.
    /// </summary>
    public static void UpdateSound(
        string uid,
        float volume,
        float pitch,
        bool looped,
        Vector3 position,
        float minDistance,
        float maxDistance,
        float rolloff
    )
    {
        Initialize();
        VxSoundsManagerUpdateSound(
            uid,
            volume,
            pitch,
            looped,
            position.X,
            position.Y,
            position.Z,
            minDistance,
            maxDistance,
            rolloff
        );
    }

    public static void StopSound(string uid)
    {
        Initialize();
        VxSoundsManagerStopSound(uid);
    }

    public static void PauseSound(string uid, bool pause)
    {
        Initialize();
        VxSoundsManagerPauseSound(uid, pause);
    }

    public static void SetListenerPosition(Vector3 position)
    {
        Initialize();
        VxSoundsManagerSetListenerPosition(position.X, position.Y, position.Z);
    }

    public static void OnStoppedSoundCallback(string uid) => OnStoppedSound?.Invoke(uid);

    /// <summary>
    /// Logs first, so an error is seen even when nobody has subscribed.
    /// </summary>
    public static void OnErrorSoundCallback(string eror)
    {
        CustomDebug.Log(eror);
        OnErrorSound?.Invoke(eror);
    }

    /// <summary>
    /// The callbacks are not kept, so neither event is raised through them.
    /// </summary>
    static void VxSoundsManagerInit(int sources, VxCallbackDelegate callbackStop, VxCallbackDelegate callbackError) { }

    static void VxSoundsManagerPlaySound(
        string uid,
        string filePath,
        float volume,
        float pitch,
        bool looped,
        float x,
        float y,
        float z,
        float minDistance,
        float maxDistance,
        float rolloff
    ) { }

    static void VxSoundsManagerUpdateSound(
        string uid,
        float volume,
        float pitch,
        bool looped,
        float x,
        float y,
        float z,
        float minDistance,
        float maxDistance,
        float rolloff
    ) { }

    /// <summary>
    /// Raises no stop event in answer; a caller that stops a sound must do its own tidying.
    /// </summary>
    static void VxSoundsManagerStopSound(string uid) { }

    static void VxSoundsManagerPauseSound(string uid, bool pause) { }

    static void VxSoundsManagerSetListenerPosition(float x, float y, float z) { }
}
