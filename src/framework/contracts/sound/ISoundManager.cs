namespace Modules.General.Abstraction;

/// <summary>Plays sounds by key. A sound stays paused or muted until every reason given for it is withdrawn.</summary>
public interface ISoundManager
{
    bool IsSoundEnabled { get; set; }
    bool IsMusicEnabled { get; set; }

    /// <summary>True mutes everything that plays now; false applies the two switches again.</summary>
    bool IsMutedGlobally { set; }

    /// <summary>A limiter above 0 caps how many sounds of the key play at once.</summary>
    void AddSound(string key, ISoundConfig? config, bool replaceIfExists = false, int limiter = -1);

    /// <inheritdoc cref="AddSound(string, ISoundConfig?, bool, int)"/>
    void AddSound(string key, SoundClip? clip, bool replaceIfExists = false, int limiter = -1);

    bool ContainsSound(string key);

    /// <summary>Returns null when the key is not registered. The callback runs when the sound is removed.</summary>
    IAudioSourceWrapper? Play(string key, Action<IAudioSourceWrapper>? finishPlayCallback = null);

    /// <summary>Registers the clip first when the key is missing.</summary>
    IAudioSourceWrapper? AddSoundAndPlay(
        string key,
        SoundClip? soundClip,
        Action<IAudioSourceWrapper>? finishPlayCallback = null
    );

    /// <inheritdoc cref="Play(string, Action{IAudioSourceWrapper}?)"/>
    IAudioSourceWrapper? Play(string key, Vector3 position, Action<IAudioSourceWrapper>? finishPlayCallback = null);

    void Pause(IAudioSourceWrapper? handle, string? reason = null);
    void PauseAll(string? reason = null);
    void Unpause(IAudioSourceWrapper? handle, string? reason = null);
    void UnpauseAll(string? reason = null);
    void Mute(IAudioSourceWrapper? handle, string? reason = null);
    void MuteAll(string? reason = null);
    void Unmute(IAudioSourceWrapper? handle, string? reason = null);
    void UnmuteAll(string? reason = null);

    /// <summary>Marks the sound for removal in the next frame. False when it is already gone.</summary>
    bool Stop(IAudioSourceWrapper? handle);

    void StopAll();
    void SetMuted(IAudioSourceWrapper? handle, bool isMuted, string? reason = null);
    void SetMutedAll(bool isMuted, string? reason = null);

    /// <summary>The same as setting <see cref="IsSoundEnabled"/>.</summary>
    void ToggleSoundAvailability(bool isEnabled);
}
