namespace Modules.Obsolete.Sound;

/// <summary>Asks the manager's buffer for its clip first, and counts as paused until that comes.</summary>
public sealed class StreamingSoundObject : SingleSoundObject
{
    // Tells the answer it waits for from one that was meant for an earlier use of this object.
    object? awaitedLoad;

    public override void Play(float delay, float fadeIn)
    {
        if (SubItem is not { clipref: var link } variant)
            return;

        var load = awaitedLoad = new object();
        IsWaiting = IsPlaying = isPaused = true;
        SoundsManager.Instance.StreamingAudioBuffer.LoadClip(
            link.Name,
            link.FullPath,
            variant.AndroidIsStreaming,
            clip =>
            {
                if (awaitedLoad == load)
                    PlayLoaded(clip, delay, fadeIn);
            }
        );
    }

    public override void Stop(float fadeOut)
    {
        awaitedLoad = null;
        base.Stop(fadeOut);
    }

    public override bool IsFinish()
    {
        var isFinished = base.IsFinish();
        if (isFinished)
            Log.Guard(Callback);

        return isFinished;
    }

    void PlayLoaded(SoundClip? clip, float delay, float fadeIn)
    {
        awaitedLoad = null;
        if (clip == null)
        {
            CustomDebug.LogWarning($"Loaded audio clip is null. Name : {SubItem?.Name}");
            Stop(0);
            return;
        }

        Source.Clip = clip;
        isPaused = HasPauseSources;
        base.Play(delay, fadeIn);
    }
}
