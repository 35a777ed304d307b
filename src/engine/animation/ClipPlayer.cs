namespace Velmara.Engine;

/// <summary>Plays single clips. Paths are looked up at each <see cref="Play"/>, so children added at run time are found.</summary>
public sealed class ClipPlayer : ClipDriver
{
    /// <summary>Starts afresh whenever the player is enabled.</summary>
    [Authored]
    public Clip? Clip { get; set; }

    public bool IsPlaying => Playback.Clip is { } clip && (clip.Loops || !Playback.IsAtEnd);

    public void Play(Clip clip, float speed)
    {
        Speed = speed;
        Play(clip);
    }

    public void Play(Clip clip)
    {
        Playback.Forget();
        Playback.Play(clip, fade: 0);
        IsStale = true;
    }

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop() => Playback.Forget();

    public override void Advance(float seconds) => Playback.Advance(seconds * Speed);

    protected internal override void WhenEnabled()
    {
        base.WhenEnabled();
        // Not through Play: the rest pose of the first run must outlast a restart in mid-motion.
        if (Clip is not null)
            Playback.Play(Clip, fade: 0);
    }

    protected internal override void WhenDisabled() => Playback.Play(null, fade: 0);
}
