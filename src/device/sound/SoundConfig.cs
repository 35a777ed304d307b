using Modules.General.Abstraction;

namespace Modules.Sound;

/// <summary>The clip of one sound key and how to play it. <see cref="SoundSource"/> explains the values.</summary>
public class SoundConfig : Asset, ISoundConfig
{
    public SoundClip? clip;
    public SoundType soundType;
    public MixerGroup? outputGroup;
    public bool loop;
    public int priority = 128;
    public float volume = 1;
    public float pitch = 1;
    public float stereoPan;
    public float spatialBlend = 1;

    /// <summary>Has no audible effect: the mixer does not bend pitch with speed.</summary>
    public float dopplerLevel = 1;
    public int spread;
    public Rolloff rolloffMode;
    public float minDistance = 1;
    public float maxDistance = 500;

    public SoundClip? Clip => clip;
    public SoundType TypeOfSound => soundType;
    public MixerGroup? OutputGroup => outputGroup;
    public bool Loop => loop;
    public int Priority => priority;
    public float Volume => volume;
    public float Pitch => pitch;
    public float StereoPan => stereoPan;
    public float SpatialBlend => spatialBlend;
    public float DopplerLevel => dopplerLevel;
    public int Spread => spread;
    public Rolloff RolloffMode => rolloffMode;
    public float MinDistance => minDistance;
    public float MaxDistance => maxDistance;

    public virtual void Initialize(SoundClip? currentClip) => clip = currentClip;
}
