/*
 * Turns a play request into a sounding object. The static Play overloads end in PlayByName, which
 * finds the item, applies its limits and passes it to PlayAudioItem; that picks one variant, and
 * PlayAudioSubItem clones a template, sets it up and starts it. PlayAudioItem and PlayAudioSubItem
 * can also be called directly and then skip the limits. The steps share the manager's clock and
 * each item's last play time and last chosen variant.
 */
using Modules.General.Obsolete;

namespace Modules.Obsolete.Sound;

// From a name to a playing object. Every refusal answers null.
public sealed partial class SoundsManager
{
    /// <summary>Just in front of the listener.</summary>
    public static SoundObject? Play(string audioID) =>
        BeforeListener() is { } position ? Play(audioID, position) : null;

    /// <summary>
    /// The parent's position is read once, here; the sound then hangs below the parent.
    /// </summary>
    public static SoundObject? Play(string audioID, SceneObject parentObj) =>
        Play(audioID, parentObj.Position, parentObj);

    /// <summary>
    /// Without a parent, Spawn hangs the sound below the manager's own object.
    /// </summary>
    public static SoundObject? Play(string audioID, Vector3 pos) => Play(audioID, pos, null);

    /// <param name="volume">Not applied.</param>
    public static SoundObject? Play(string audioID, Vector3 worldPosition, SceneObject? parentObj, float volume = 1) =>
        Current?.PlayByName(audioID, worldPosition, parentObj);

    public SceneObject? GetTemplateForSoundType(SoundClipType clipType) =>
        clipType switch
        {
            SoundClipType.Clip => SimpleSoundTemplate?.Owner,
            SoundClipType.StreamingClip => StreamingSoundTemplate?.Owner,
            SoundClipType.Native => NativeSoundTemplate?.Owner,
            _ => null,
        };

    /// <summary>Plays the item's next variant, whatever its limits. The last two arguments are not applied.</summary>
    public SoundObject? PlayAudioItem(
        SoundItem sndItem,
        Vector3 worldPosition,
        SceneObject? parentObj,
        bool playWithoutAudioObject = false,
        SoundObject? useExistingAudioObj = null
    )
    {
        // The pattern wants exactly one variant. ChooseSubItems answers null for an item without
        // variants, or with several in Disabled mode.
        if (sndItem.ChooseSubItems(sndItem.SubItemPickMode) is not [var variant])
            return null;

        // Stamped before the variant is tried, so a play that ends at a missing template or at
        // zero volume also starts the interval that IsTooSoonFor checks.
        sndItem.lastPlayedTime = systemTime;
        return PlayAudioSubItem(sndItem.Category, sndItem, variant, worldPosition, parentObj);
    }

    public SoundObject? PlayAudioSubItem(
        SoundsCategory audioCategory,
        SoundItem audioItem,
        SoundSubItem subItem,
        Vector3 worldPosition,
        SceneObject? parentObj,
        bool playWithoutAudioObject = false,
        SoundObject? existingAudioObj = null,
        Action<SoundObject>? onLoad = null
    )
    {
        // A variant with neither a live clip nor a streaming link has the type Unknown, which has
        // no template and ends here.
        if (GetTemplateForSoundType(subItem.SubItemType) is not { } template)
        {
            CustomDebug.LogError(
                $"missing prefab for sound : {audioCategory.Name}/{audioItem.Name}   with type : {subItem.SubItemType}"
            );
            CustomDebug.LogError(subItem.clipref.FullPath);
            return null;
        }

        // GetVolume may draw at random, so it is called once: the value tested below is the value
        // that plays.
        var volume = subItem.GetVolume();
        // Everything above the variant, multiplied: a manager at 0.5, categories at 0.8 and an
        // item at 0.5 give 0.2.
        var master = Volume * audioCategory.VolumeTotal * audioItem.Volume;
        if (!PlayWithZeroVolume && volume * master <= 0)
            return null;

        // Without any settings, the template's values take the place of those that a pooled object last played with.
        var settings = audioItem.SoundSettingsOverride
            ?? audioCategory.SoundSettingsOverride
            ?? SoundSettings
            ?? template.Require<SoundObject>();
        // An existing object stays where it is, because the position and parent are used only for
        // a new clone.
        var sound = existingAudioObj ?? Spawn(template, audioItem, worldPosition, parentObj);
        SetUp(sound, settings, audioItem, subItem);
        (sound.Volume, sound.MasterVolume) = (volume, master);
        // The delays add up: a variant delay of 0.2 with a random part up to 0.1, and an item
        // delay of 0.5, start the sound after 0.7 to 0.8 seconds.
        sound.Play(subItem.GetDelay() + audioItem.Delay, subItem.FadeIn);
        onLoad?.Invoke(sound);
        return sound;
    }

    /// <summary>
    /// One step along the listener's forward direction. Null, after a warning, when there is no
    /// listener, and then Play by name alone refuses.
    /// </summary>
    static Vector3? BeforeListener() =>
        WarnIfMissing(GetCurrentAudioListener(), "No AudioListener found in the scene") is { Owner: var ears }
            ? ears.Position + ears.Forward
            : null;

    static void SetUp(SoundObject sound, SoundObject settings, SoundItem item, SoundSubItem variant)
    {
        sound.Rewind();
        sound.Owner.Name = $"SoundObject:{variant.Name}";
        sound.SubItem = variant;
        sound.ApplySettings(settings);
        // Written after the shared settings, so that the item's and the variant's values win
        // wherever both set the same property.
        if (item.overrideAudioSourceSettings)
            (sound.MinDistance, sound.MaxDistance) = (item.audioSource_MinDistance, item.audioSource_MaxDistance);

        (sound.Loop, sound.Pan, sound.Pitch) = (
            item.Loop == SoundLoopMode.LoopSubitem,
            variant.Pan2D,
            variant.GetPitch()
        );
    }

    /// <summary>
    /// False only when the item is at its limit and prefers to skip. Otherwise it may stop one
    /// sound as a side effect.
    /// </summary>
    static bool TryMakeRoomFor(SoundItem item)
    {
        // Sounds that are paused and not playing are left out, so they take no place under the
        // limit.
        var playing = GetPlayingAudioObjects(item.Name);
        if (item.MaxInstanceCount <= 0 || playing.Length < item.MaxInstanceCount)
            return true;
        if (item.SkipWhenExeeded)
            return false;

        // One that is fading out already cannot be stopped again, and must not shield the others.
        var staying = Array.FindAll(playing, sound => !sound.IsStopped);
        // With a limit of 2 and three playing, one of them fading, two are staying and the older
        // is stopped. With two playing, one of them fading, only one is staying and nothing more
        // is stopped.
        if (staying.Length >= item.MaxInstanceCount && staying.MinBy(sound => sound.StartPlayingTime) is { } oldest)
            oldest.Stop(oldest.SubItem!.FadeOut);

        return true;
    }

    SoundObject? PlayByName(string audioID, Vector3 position, SceneObject? parent)
    {
        // The order matters. FindItem also links the item to its category, which PlayAudioItem
        // needs, and TryMakeRoomFor comes last because it may stop a sound, which must not happen
        // for a play that is then refused.
        if (DisableAudio || FindItem(audioID) is not { } item || IsTooSoonFor(item) || !TryMakeRoomFor(item))
            return null;
        if (item.SubItemPickMode != SoundPickSubItemMode.Simultaneously)
            return PlayAudioItem(item, position, parent);

        // Makes the choice start at index 0. Each PlayAudioItem then moves on by one, so three
        // variants play as 0 here and 1 and 2 in the routine.
        item.ResetLastChosen();
        var first = PlayAudioItem(item, position, parent);
        StartRoutine(PlayNextSubItems(item, position, parent));
        return first;
    }

    /// <summary>
    /// An item that has not played yet holds -1 and passes. One played at 10.00 with an interval of
    /// 0.05 is refused before 10.05. The clock moves once per frame, so two calls in one frame see
    /// the same time.
    /// </summary>
    bool IsTooSoonFor(SoundItem item) =>
        item.lastPlayedTime > 0 && systemTime < item.lastPlayedTime + item.MinTimeBetweenPlays;

    IEnumerator<Wait> PlayNextSubItems(SoundItem item, Vector3 position, SceneObject? parent)
    {
        // Only counts the variants left after the first; which one plays is decided by the item's
        // own last choice.
        for (var i = 1; i < item.subItems?.Length; i++)
        {
            // A negative delay skips the wait, so the remaining variants start in the same step.
            if (item.delayBetweenSubItemsInSequence >= 0)
                yield return Wait.Seconds(item.delayBetweenSubItemsInSequence);

            // Having no parent is fine. If a given parent has been destroyed, the remaining
            // variants are dropped instead of playing below the manager.
            if (parent is not { IsDestroyed: true })
                PlayAudioItem(item, position, parent);
        }
    }

    SoundObject Spawn(SceneObject template, SoundItem item, Vector3 position, SceneObject? parent)
    {
        var copy = template.Clone();
        copy.SetPose(position, Quaternion.Identity);
        copy.SurvivesSceneLoads = !item.DestroyOnLoad;
        copy.SetParent(parent.IsAlive() ? parent : Owner);
        return copy.Require<SoundObject>();
    }
}
