namespace Modules.Obsolete.Sound;

public enum SoundClipType
{
    Unknown = 0,
    Clip = 1,
    StreamingClip = 2,
    Native = 3,
}

/// <summary>One variant of a sound. Times are in seconds, pitches in semitones.</summary>
public sealed class SoundSubItem
{
    public SoundClip? clip;
    public AssetLink clipref = new();

    /// <summary>A weight among the item's variants.</summary>
    public float Probability = 1;
    public float Volume = 1;
    public float PitchShift;
    public float Pan2D;
    public float Delay;
    public float RandomPitch;
    public float RandomVolume;
    public float RandomDelay;
    public float FadeIn;

    /// <summary>For when the sound system stops it: at the instance limit, in an overlap, or for other music.</summary>
    public float FadeOut;
    public bool RandomStartPosition;
    public bool AndroidIsStreaming;

    public SoundItem Item { get; private set; } = null!;

    /// <summary>The share of this variant and all before it, from 0 to 1.</summary>
    public float SummedProbability { get; set; } = -1;

    public string Name => clipref.Name;

    /// <summary>Follows from the clip and the link, so it cannot be set, and is never <see cref="SoundClipType.Native"/>.</summary>
    public SoundClipType SubItemType
    {
        get =>
            clip.IsAlive() ? SoundClipType.Clip
            : clipref.IsStreamingAsset ? SoundClipType.StreamingClip
            : SoundClipType.Unknown;
        set { }
    }

    public EngineObject? Clip
    {
        get => SubItemType == SoundClipType.Clip ? clip : clipref.GetAsset();
        set => (clip, clipref) = (value as SoundClip, value == null ? new AssetLink() : new AssetLink(value));
    }

    public void Initialize(SoundItem item) => Item = item;

    public float GetPitch() => SoundUtility.TransformPitch(PitchShift + Deviation(RandomPitch));

    internal float GetVolume() => RandomVolume == 0 ? Volume : Maths.Clamp01(Volume + Deviation(RandomVolume));

    internal float GetDelay() => Delay + (RandomDelay > 0 ? Chance.Range(0, RandomDelay) : 0);

    static float Deviation(float spread) => spread == 0 ? 0 : Chance.Range(-spread, spread);
}
