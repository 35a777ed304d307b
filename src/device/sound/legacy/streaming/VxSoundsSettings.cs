namespace Modules.Obsolete.Sound;

/// <summary>The limits of the <see cref="StreamingAudioBuffer"/>.</summary>
public sealed class VxSoundsSettings : AssetSingleton<VxSoundsSettings>
{
    public float maxBufferSize = 10;
    public float clipsSizeToUnload = 5;
    public float delayToUnloadClip = 0.5f;

    /// <summary>Megabytes of clips beyond which some are unloaded.</summary>
    public float MaxBufferSize => maxBufferSize;

    /// <summary>Megabytes to free in one pass.</summary>
    public float ClipsSizeToUnload => clipsSizeToUnload;

    /// <summary>Seconds between the destruction of two clips.</summary>
    public float DelayToUnloadClip => delayToUnloadClip;
}
