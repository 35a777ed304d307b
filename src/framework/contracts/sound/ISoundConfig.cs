namespace Modules.General.Abstraction;

/// <summary>How the sound of one key is played.</summary>
public interface ISoundConfig
{
    /// <summary>Replaces the clip.</summary>
    void Initialize(SoundClip? currentClip);
}
