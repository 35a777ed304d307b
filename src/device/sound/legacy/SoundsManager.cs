namespace Modules.Obsolete.Sound;

/// <summary>
/// The front of the older sound system: items in categories, played by name. The game itself uses
/// <see cref="Modules.Sound.SoundManager"/>.
/// </summary>
public sealed partial class SoundsManager : SingletonComponent<SoundsManager>
{
    const string DisabledPauseSource = "DisableAudio";
    const string ApplicationPauseSource = "OnApplicationPause";

    static readonly List<string> UsedClipNames = [];

    public SoundListener? AudioListenerReference;
    public SoundsCategory[] AudioCategories = [];

    /// <summary>Copied into every played object, unless its category or item has settings of its own.</summary>
    public SoundSettings? SoundSettings;
    public SoundObject? SimpleSoundTemplate;
    public SoundObject? NativeSoundTemplate;
    public SoundObject? StreamingSoundTemplate;
    public bool PlayWithZeroVolume;

    // Kept for designers' data; nothing reads these three.
    public bool Persistent;
    public bool UnloadAudioClipsOnDestroy;
    public bool UsePooledAudioObjects = true;

    readonly Dictionary<string, SoundItem> items = [];
    SoundListener? currentAudioListener;
    Vector3 listenerLastPosition;
    long? firstFrameStamp;

    // Real seconds since the manager's first frame.
    double systemTime = -1;

    public StreamingAudioBuffer StreamingAudioBuffer
    {
        get => field.IsAlive() ? field : field = Owner.GetOrAdd<StreamingAudioBuffer>();
        set;
    }

    /// <summary>Pauses what plays, and refuses new sounds.</summary>
    [Authored]
    public bool DisableAudio
    {
        get;
        set
        {
            if (field != value)
                PauseAllSounds(value, DisabledPauseSource);

            field = value;
        }
    }

    [Authored]
    public float Volume
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var sound in AllSounds)
                sound.MasterVolume = value;
        }
    } = 1;

    /// <summary>Null once the manager was destroyed.</summary>
    static SoundsManager? Current => Instance;

    static SoundObject[] AllSounds => GetPlayingAudioObjects(null, includePausedAudio: true);

    /// <param name="soundID">Null or empty for the objects of every item.</param>
    public static SoundObject[] GetPlayingAudioObjects(string? soundID, bool includePausedAudio = false) =>
        [
            .. RegisteredComponent
                .AllOf<SoundObject>()
                .Where(sound => sound.SubItem != null && (sound.IsPlaying || (includePausedAudio && sound.IsPaused)))
                .Where(sound => string.IsNullOrEmpty(soundID) || sound.SoundID == soundID),
        ];

    public static bool IsPlaying(string audioID) => GetPlayingAudioObjects(audioID).Length > 0;

    /// <summary>The streamed clips that play or are paused. The list is used again by the next call.</summary>
    public static List<string> GetUsedAudioClipNames()
    {
        UsedClipNames.Clear();
        UsedClipNames.AddRange(
            AllSounds
                .Select(sound => sound.SubItem!)
                .Where(variant => variant.SubItemType == SoundClipType.StreamingClip)
                .Select(variant => variant.Name)
        );
        return UsedClipNames;
    }

    public static bool Stop(string audioID, float fadeOut = 0) => StopWhere(audioID, _ => true, fadeOut);

    /// <summary>True when the item was playing, under this parent or not.</summary>
    public static bool Stop(string audioID, SceneObject? parentTransform, float fadeOut = 0) =>
        StopWhere(audioID, sound => sound.Owner.Parent == parentTransform, fadeOut);

    public static void StopAllSounds(float fadeOut = 0) => Array.ForEach(AllSounds, sound => sound.Stop(fadeOut));

    /// <summary>With the categories below it.</summary>
    public static void PauseCategory(string categoryName, string pauseSource)
    {
        foreach (var sound in GetPlayingAudioObjects(null).Where(sound => sound.DoesBelongToCategory(categoryName)))
            sound.Pause(true, pauseSource, 0);
    }

    public static void SetCategoryVolume(string categoryName, float volume) =>
        FindCategory(categoryName)?.Volume = volume;

    public static float GetCategoryVolume(string categoryName) => FindCategory(categoryName)?.Volume ?? 0;

    public static SoundListener? GetCurrentAudioListener()
    {
        if (Current is { } manager && !manager.currentAudioListener.IsAlive())
            manager.currentAudioListener = manager.AudioListenerReference.IsAlive()
                ? manager.AudioListenerReference
                : Scene.Find<SoundListener>();

        return Current?.currentAudioListener;
    }

    public void PauseAllSounds(bool isPaused, string pauseSource) =>
        Array.ForEach(AllSounds, sound => sound.Pause(isPaused, pauseSource, 0));

    public SoundsCategory? GetCategory(string categoryName) =>
        Array.Find(AudioCategories, category => category.Name == categoryName);

    public void ValidateSounds() => Array.ForEach(AudioCategories, category => category.Initialize(this));

    /// <summary>Looks through the categories anew, so that they may be edited at any time.</summary>
    public SoundItem? GetAudioItem(string audioID)
    {
        ValidateSounds();
        return AllSoundItems().GetValueOrDefault(audioID);
    }

    /// <summary>By name; of two items with the same one, the first counts.</summary>
    public Dictionary<string, SoundItem> AllSoundItems()
    {
        items.Clear();
        foreach (var category in AudioCategories)
        {
            foreach (var item in category.AudioItems)
            {
                if (!items.TryAdd(item.Name, item))
                    CustomDebug.LogError($"{item.Name} {category.Name}");
            }
        }

        return items;
    }

    protected override void EachFrame()
    {
        if (GetCurrentAudioListener()?.Owner.Position is { } position && position != listenerLastPosition)
            VxSoundManager.SetListenerPosition(listenerLastPosition = position);

        var now = Clock.Provider.GetTimestamp();
        systemTime = Clock.Provider.GetElapsedTime(firstFrameStamp ??= now, now).TotalSeconds;
    }

    protected override void WhenPauseChanged(bool isPaused)
    {
        PauseAllSounds(isPaused, ApplicationPauseSource);

        // No frame follows in which their faders could get there, and the mixer plays on.
        if (isPaused)
            Array.ForEach(AllSounds, sound => sound.Pause());
    }

    protected override void WhenDestroyed()
    {
        StopAllSounds();
        base.WhenDestroyed();
    }

    static bool StopWhere(string audioID, Func<SoundObject, bool> isMeant, float fadeOut)
    {
        if (Current?.FindItem(audioID) == null)
            return false;

        var playing = GetPlayingAudioObjects(audioID);
        foreach (var sound in playing.Where(isMeant))
            sound.Stop(fadeOut);

        return playing.Length > 0;
    }

    static SoundsCategory? FindCategory(string name) =>
        WarnIfMissing(Current?.GetCategory(name), $"No audio category with name {name}");

    static T? WarnIfMissing<T>(T? found, string warning)
        where T : class
    {
        if (found == null)
            CustomDebug.LogWarning(warning);

        return found;
    }

    SoundItem? FindItem(string audioID) =>
        WarnIfMissing(GetAudioItem(audioID), $"Audio item with name '{audioID}' does not exist");
}
