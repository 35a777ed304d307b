/*
 * Finds a clip by its exact name; the first of several duplicates wins, and no match gives null.
 */
namespace Modules.UiKit;

public sealed class UiSoundStorage : Asset
{
    public List<SoundClip> audioClips = [];

    /// <summary>
    /// Keeps the static reference from outliving the run.
    /// </summary>
    static UiSoundStorage() => Runtime.Stopped += () => Instance = null;

    /// <summary>Null unless an owner sets it.</summary>
    public static UiSoundStorage? Instance { get; set; }

    public SoundClip? GetSound(string audioClipName) => audioClips.Find(clip => clip.Name == audioClipName);
}
