/*
 * Each play takes a fresh uid, starts the native sound under it and enters the object in a static
 * table. A late step each frame sends changed values or a new position to the engine. When the
 * engine reports an end, the table leads from the uid back to the object, which is marked as ended
 * and runs its callback.
 */
namespace Modules.Obsolete.Sound;

/// <summary>Plays through the native sound engine, which knows it by a uid and says when it has ended.</summary>
public sealed class NativeSoundObject : SoundObject
{
    const float Rolloff = 1;

    static readonly Dictionary<string, NativeSoundObject> PlayingSounds = [];
    /// <summary>
    /// Grows with each play, so the same clip gets uids ending in __1 and __2 and two copies stay
    /// apart.
    /// </summary>
    static int globalCounter;

    Vector3 lastPosition;

    static NativeSoundObject() =>
        Runtime.Stopped += () =>
        {
            PlayingSounds.Clear();
            globalCounter = 0;
        };

    public string UniqueID { get; private set; } = "";

    /// <summary>
    /// Only Z is replaced: an owner at (3, 4, 5) with ZAxisPosition 0 is heard at (3, 4, 0).
    /// </summary>
    Vector3 NativePosition => OverrideZAxis ? Owner.Position with { Z = ZAxisPosition } : Owner.Position;

    public override void StopSound()
    {
        base.StopSound();
        VxSoundManager.StopSound(UniqueID);
        // From here on, a stop report for this uid finds nothing and is ignored.
        PlayingSounds.Remove(UniqueID);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();

        // Once for all objects.
        VxSoundManager.OnStoppedSound -= OnNativeStopped;
        // The handler is static, so removing it before adding leaves exactly one. Otherwise each
        // report would run the callback once per object created.
        VxSoundManager.OnStoppedSound += OnNativeStopped;
    }

    protected override void OnPlay()
    {
        var link = SubItem!.clipref;
        UniqueID = $"{link.assetGUID}__{++globalCounter}";
        VxSoundManager.PlaySound(
            UniqueID,
            link.StreamingAssetPath,
            TotalVolume,
            Pitch,
            Loop,
            NativePosition,
            MinDistance,
            MaxDistance,
            Rolloff
        );
        if (!PlayingSounds.TryAdd(UniqueID, this))
            CustomDebug.LogError($"register Native Sound Object twice : {this}");
    }

    protected override void ApplyPause() => VxSoundManager.PauseSound(UniqueID, IsPaused);

    protected override void EachLateFrame()
    {
        // Movement raises the flag but never clears it, so changes marked elsewhere are still sent
        // when the object stands still.
        IsDirty |= Owner.Position != lastPosition;
        lastPosition = Owner.Position;
        if (IsDirty)
            VxSoundManager.UpdateSound(
                UniqueID,
                TotalVolume,
                Pitch,
                Loop,
                NativePosition,
                MinDistance,
                MaxDistance,
                Rolloff
            );

        base.EachLateFrame();
    }

    static void OnNativeStopped(string uid)
    {
        if (!PlayingSounds.TryGetValue(uid, out var sound))
            return;

        // Cleared before the callback, so code run by it already sees the sound as ended.
        sound.IsPlaying = false;
        sound.Callback?.Invoke();
    }
}
