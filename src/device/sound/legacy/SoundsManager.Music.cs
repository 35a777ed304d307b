namespace Modules.Obsolete.Sound;

// The music channel, which holds one object.
public sealed partial class SoundsManager
{
    const string MusicPauseSource = "";

    SoundObject? currentMusic;

    public static SoundObject? GetCurrentMusic() => Current?.currentMusic;

    /// <summary>Takes the place of the current music. Only the name is applied.</summary>
    public static SoundObject? PlayMusic(string audioID, float volume = 1, float delay = 0, float startTime = 0) =>
        BeforeListener() is { } position ? Current?._PlayMusic(audioID, position, null, volume, delay) : null;

    public static bool StopMusic(float fadeOut = 0) => Current?._StopMusic(fadeOut) ?? false;

    public static bool PauseMusic(float fadeOut = 0) => Current?._PauseMusic(fadeOut) ?? false;

    /// <param name="fadeIn">Not applied.</param>
    public static bool UnpauseMusic(float fadeIn = 0) => Current?._UnpauseMusic(fadeIn) ?? false;

    public static bool IsMusicPaused() => Current?._IsMusicPaused() ?? false;

    /// <summary>Music that is refused leaves the channel empty.</summary>
    public SoundObject? _PlayMusic(string audioID, Vector3 position, SceneObject? parentObj, float volume, float delay)
    {
        // Paused music too: off the channel, nobody could resume or stop it.
        _StopMusic(currentMusic?.SubItem?.FadeOut ?? 0);
        currentMusic = PlayByName(audioID, position, parentObj);
        currentMusic?.IsMusic = true;
        return currentMusic;
    }

    public bool _StopMusic(float fadeOut)
    {
        var music = currentMusic;
        currentMusic = null;
        music?.Stop(fadeOut);
        return music != null;
    }

    public bool _PauseMusic(float fadeOut)
    {
        currentMusic?.Pause(true, MusicPauseSource, fadeOut);
        return currentMusic != null;
    }

    public bool _UnpauseMusic(float fadeIn)
    {
        if (currentMusic is not { IsPaused: true })
            return false;

        currentMusic.Pause(false, MusicPauseSource, 0);
        return true;
    }

    public bool _IsMusicPaused() => currentMusic is { IsPaused: true };

    /// <summary>The object goes back to its pool, and will play something else.</summary>
    internal void Release(SoundObject sound)
    {
        if (currentMusic == sound)
            currentMusic = null;
    }
}
