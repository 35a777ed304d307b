/// <summary>The game's way to the sound manager. Silent while there is none: before start-up and while closing.</summary>
public static class GameSounds
{
    public static IAudioSourceWrapper? Play(string key) => Locator.SoundManager?.Play(key);

    public static IAudioSourceWrapper? Play(string key, Vector3 position) => Locator.SoundManager?.Play(key, position);

    /// <summary>The key of a random variant, numbered from <paramref name="first"/> to <paramref name="last"/> inclusive.</summary>
    public static string Variant(string prefix, int first, int last) => prefix + Chance.Range(first, last + 1);

    public static void Stop(IAudioSourceWrapper? sound) => Locator.SoundManager?.Stop(sound);

    /// <summary>A sound stays paused until everyone who paused it has let go.</summary>
    public static void SetPaused(IAudioSourceWrapper? sound, bool isPaused, object pauser)
    {
        var reason = pauser.GetHashCode().ToString();
        if (isPaused)
            Locator.SoundManager?.Pause(sound, reason);
        else
            Locator.SoundManager?.Unpause(sound, reason);
    }
}
