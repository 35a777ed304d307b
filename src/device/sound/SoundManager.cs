/*
 * Creates, tracks and removes the game's sounds. Play looks up the config by key, makes room under
 * the caps, copies the template, lists the copy and starts it. Stopping only queues a sound in
 * soundsToRemove; EachFrame adds the finished ones, then runs the finish callbacks and destroys
 * the objects. Callers hold handles that may outlive their sound, so the public methods check a
 * handle before they act on it. The two switches come from the statistics service and mute by
 * sound type.
 */
using Foundation.Ioc;
using Modules.General.Abstraction;

namespace Modules.Sound;

/// <summary>Plays every sound of the game by key, within a global cap and optional caps for single keys.</summary>
public sealed class SoundManager : SingletonComponent<SoundManager>, ISoundManager, IRegisterable
{
    public Dictionary<string, SoundConfig> soundConfigs = [];

    /// <summary>Every played sound is a copy of this; a bare source serves when it is not set.</summary>
    public AudioSourceWrapper? wrapperTemplate;
    public int maxSoundsCount = 10;
    /// <summary>
    /// The most sounds that may play at once for a key. A key without an entry has only the global
    /// cap.
    /// </summary>
    public Dictionary<string, int> soundsLimiter = [];

    readonly List<AudioSourceWrapper> activeSounds = [];
    /// <summary>
    /// Emptied once per frame. The same sound may be queued more than once, which Remove tolerates.
    /// </summary>
    readonly List<AudioSourceWrapper> soundsToRemove = [];
    /// <summary>
    /// Can still hold destroyed sounds; they are cleared out the next time their key is played.
    /// </summary>
    readonly Dictionary<string, List<AudioSourceWrapper>> activeSoundsByKey = [];
    IStatisticsManager? statisticsService;
    bool isSoundEnabled = true;
    bool isMusicEnabled = true;

    public int Order => 21;
    public int ServiceId => 21;

    public bool IsSoundEnabled
    {
        get => isSoundEnabled;
        set
        {
            // The field is set first, because unmuting reads this property again through
            // ApplySwitches.
            isSoundEnabled = value;
            SetMutedByType(SoundType.Common, !value);
        }
    }

    public bool IsMusicEnabled
    {
        get => isMusicEnabled;
        set
        {
            isMusicEnabled = value;
            SetMutedByType(SoundType.Music, !value);
        }
    }

    public bool IsMutedGlobally
    {
        set
        {
            // Lifting the global mute does not override a switch: with music off, false still
            // gives true for music, and it stays muted.
            SetMutedByType(SoundType.Common, value || !isSoundEnabled);
            SetMutedByType(SoundType.Music, value || !isMusicEnabled);
        }
    }

    IStatisticsManager? StatisticsService => statisticsService ??= General.Services.GetService<IStatisticsManager>();

    public void Register(
        IServiceContainer container,
        Action? onComplete,
        Action<IRegisterable, InitializationStatus>? onError
    )
    {
        container.CreateService(this).BindTo<ISoundManager>().AsSingleton();
        // Read again because a lookup in WhenCreated that found no statistics service left both
        // switches on. A failed lookup is not cached, so this one can succeed.
        ReadSwitches();
        onComplete?.Invoke();
    }

    /// <summary>
    /// Null, or a config of another class, is ignored together with its limiter. A known key keeps
    /// its config unless replaceIfExists is set, but a positive limiter is applied either way; 0 or
    /// less leaves the present limit alone.
    /// </summary>
    public void AddSound(string key, ISoundConfig? config, bool replaceIfExists = false, int limiter = -1)
    {
        if (config is not SoundConfig soundConfig)
            return;

        if (replaceIfExists || !ContainsSound(key))
            soundConfigs[key] = soundConfig;
        if (limiter > 0)
            soundsLimiter[key] = limiter;
    }

    /// <summary>
    /// The clip gets a config with default values, so it counts as a common sound and does not
    /// loop.
    /// </summary>
    public void AddSound(string key, SoundClip? clip, bool replaceIfExists = false, int limiter = -1) =>
        AddSound(key, new SoundConfig { clip = clip }, replaceIfExists, limiter);

    public bool ContainsSound(string key) => soundConfigs.ContainsKey(key);

    public IAudioSourceWrapper? Play(string key, Action<IAudioSourceWrapper>? finishPlayCallback = null) =>
        Play(key, Owner.Position, finishPlayCallback);

    public IAudioSourceWrapper? AddSoundAndPlay(
        string key,
        SoundClip? soundClip,
        Action<IAudioSourceWrapper>? finishPlayCallback = null
    )
    {
        // For a key that is already known the clip is not used: the config registered earlier
        // plays.
        AddSound(key, soundClip);
        return Play(key, finishPlayCallback);
    }

    public IAudioSourceWrapper? Play(
        string key,
        Vector3 position,
        Action<IAudioSourceWrapper>? finishPlayCallback = null
    )
    {
        var sound = CreateSound(key, position, finishPlayCallback);
        sound?.Play();
        return sound;
    }

    /// <summary>The callback runs twice: when the fade-in ends, and again when the sound is removed.</summary>
    public IAudioSourceWrapper? PlaySoundWithFade(
        string key,
        float targetVolume,
        float duration,
        Action<IAudioSourceWrapper>? finishPlayCallback = null
    )
    {
        if (CreateSound(key, Owner.Position, finishPlayCallback) is not { } sound)
            return null;

        // Set before the fade, which takes its starting value from the sound, and before Play, so
        // that nothing is heard at the configured volume.
        sound.Volume = 0;
        Fade(sound, targetVolume, duration, () => finishPlayCallback?.Invoke(sound));
        sound.Play();
        return sound;
    }

    /// <summary>The callback does not run for a sound that is gone before the fade ends.</summary>
    public void StopSoundWithFade(
        IAudioSourceWrapper? handle,
        float duration,
        Action? callbackSoundFinishFadeOut = null
    )
    {
        if (Live(handle) is not { } sound)
            return;

        Fade(sound, 0, duration, () =>
        {
            // The sound is only queued, so it still exists when the callback on the next line
            // runs. Its own finish callback follows when EachFrame removes it.
            soundsToRemove.Add(sound);
            callbackSoundFinishFadeOut?.Invoke();
        });
    }

    public void Pause(IAudioSourceWrapper? handle, string? reason = null) => Live(handle)?.Pause(reason);

    public void PauseAll(string? reason = null) => activeSounds.ForEach(sound => Pause(sound, reason));

    public void Unpause(IAudioSourceWrapper? handle, string? reason = null) => Live(handle)?.Unpause(reason);

    public void UnpauseAll(string? reason = null) => activeSounds.ForEach(sound => Unpause(sound, reason));

    public void Mute(IAudioSourceWrapper? handle, string? reason = null) => Live(handle)?.Mute(reason);

    public void MuteAll(string? reason = null) => SetMutedAll(true, reason);

    public void Unmute(IAudioSourceWrapper? handle, string? reason = null) => Live(handle)?.Unmute(reason);

    public void UnmuteAll(string? reason = null) => SetMutedAll(false, reason);

    /// <summary>
    /// True means queued: the sound is removed by the next pass of EachFrame. False means that the
    /// handle is null, of another class or no longer listed.
    /// </summary>
    public bool Stop(IAudioSourceWrapper? handle)
    {
        if (handle is not AudioSourceWrapper sound || !activeSounds.Contains(sound))
            return false;

        soundsToRemove.Add(sound);
        return true;
    }

    public void StopAll() => soundsToRemove.AddRange(activeSounds);

    public void SetMuted(IAudioSourceWrapper? handle, bool isMuted, string? reason = null)
    {
        if (isMuted)
            Mute(handle, reason);
        else
            Unmute(handle, reason);
    }

    public void SetMutedAll(bool isMuted, string? reason = null) =>
        activeSounds.ForEach(sound => SetMuted(sound, isMuted, reason));

    public void ToggleSoundAvailability(bool isEnabled) => IsSoundEnabled = isEnabled;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        ReadSwitches();
    }

    protected override void EachFrame()
    {
        // Sounds destroyed from elsewhere are dropped first, so the loop does not touch them.
        // Their finish callbacks do not run.
        activeSounds.RemoveAll(static sound => !sound.IsAlive());
        foreach (var sound in activeSounds)
        {
            // Must come before IsDone, which depends on the start that this call records.
            sound.CustomUpdate();
            if (sound.IsDone)
                soundsToRemove.Add(sound);
        }

        // By index: a finish callback may stop or play a sound, which adds to this list.
        for (var i = 0; i < soundsToRemove.Count; i++)
            Remove(soundsToRemove[i]);
        // Skipped when a finish callback throws. The next frame then walks the list again, and
        // Remove passes over the sounds that are already unlisted.
        soundsToRemove.Clear();
    }

    /// <summary>
    /// Turns a handle into a usable sound, or null when it is null, of another class or has lost
    /// its source.
    /// </summary>
    static AudioSourceWrapper? Live(IAudioSourceWrapper? handle) =>
        handle is AudioSourceWrapper { IsValid: true } sound ? sound : null;

    /// <summary>
    /// Starts from the volume the sound has now, so one at 0.4 fades out from 0.4. The tween is
    /// tied to the sound's owner and does not go on writing to a destroyed source.
    /// </summary>
    static void Fade(AudioSourceWrapper sound, float toVolume, float duration, Action whenDone) =>
        Tween
            .Value(sound.Volume, toVolume, duration, volume => sound.Volume = volume)
            .InRealTime()
            .KillOnDestroy(sound.Owner)
            .OnComplete(whenDone);

    void ReadSwitches()
    {
        IsSoundEnabled = StatisticsService?.IsSoundEnabled ?? true;
        IsMusicEnabled = StatisticsService?.IsMusicEnabled ?? true;
    }

    void SetMutedByType(SoundType type, bool isMuted)
    {
        // Gives no reason, so turning a switch on leaves a sound muted while a named reason is
        // held.
        foreach (var sound in activeSounds.Where(sound => sound.TypeOfSound == type))
            SetMuted(sound, isMuted);
    }

    /// <summary>A listed sound that has yet to be started; null for an unknown key.</summary>
    AudioSourceWrapper? CreateSound(string key, Vector3 position, Action<IAudioSourceWrapper>? finishPlayCallback)
    {
        // Runs before the new sound is listed, since otherwise the caps would pick that one as the
        // newest.
        CheckActiveSounds(key);
        if (!soundConfigs.TryGetValue(key, out var config))
            return null;

        var sound = Template.Instantiate(wrapperTemplate ??= AudioSourceWrapper.CreatePlainTemplate());
        sound.Owner.Position = position;
        sound.Initialize(config, finishPlayCallback);
        // A sound whose switch is off is muted but still plays, so turning the switch on makes it
        // audible midway.
        sound.ApplySwitches(this);

        // Once listed, the sound must be started before the next EachFrame, which would take it
        // for idle and remove it.
        activeSounds.Add(sound);
        if (!activeSoundsByKey.TryGetValue(key, out var soundsOfKey))
            activeSoundsByKey[key] = soundsOfKey = [];
        soundsOfKey.Add(sound);
        return sound;
    }

    // Both caps stop the newest sound, so that the music, which started first, plays on.
    void CheckActiveSounds(string key)
    {
        // Stop only queues, so with a cap of 10 and 10 sounds listed, the list holds 11 until the
        // next EachFrame.
        if (activeSounds.Count >= maxSoundsCount)
            Stop(activeSounds.LastOrDefault());

        if (!activeSoundsByKey.TryGetValue(key, out var soundsOfKey))
            return;

        soundsOfKey.RemoveAll(static sound => !sound.IsValid);
        if (
            soundsOfKey is [.., var newest]
            && soundsLimiter.TryGetValue(key, out var limit)
            && soundsOfKey.Count >= limit
        )
        {
            // Taken off the key's list at once, because a queued sound stays valid until it is
            // destroyed and would be counted again. With a limit of 2 and two sounds playing, one
            // leaves, the new one joins, and the count stays 2.
            soundsOfKey.Remove(newest);
            Stop(newest);
        }
    }

    void Remove(AudioSourceWrapper sound)
    {
        // A sound queued twice ends here the second time, so its finish callback runs once from
        // here.
        if (!activeSounds.Remove(sound))
            return;

        try
        {
            // The sound is already unlisted but not yet destroyed: the callback can still read it,
            // while Stop on it returns false and StopAll does not queue it again.
            sound.FinishPlayCallback?.Invoke(sound);
        }
        finally
        {
            // Unlisted, a looping sound could never be stopped again.
            sound.Owner.Destroy();
        }
    }
}
