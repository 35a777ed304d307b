namespace Velmara.Engine;

/// <summary>The desktop's video player. It decodes nothing: any file that is not empty plays as a timed card.</summary>
public sealed class VideoPlayer : Component
{
    const int FramesPerSecond = 30;
    const float CardSeconds = 6;

    public Sprite card = null!;

    /// <summary>Fills as the card runs.</summary>
    public Image? progress;
    public bool isLooping;

    float seconds;
    int preparation;

    public event Action? Prepared;
    public event Action? LoopPointReached;
    public event Action<string>? Failed;

    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }
    public int Frame => (int)(seconds * FramesPerSecond);
    public int FrameCount => IsPrepared ? (int)(CardSeconds * FramesPerSecond) : 0;
    public Texture Texture => card.Texture;

    /// <summary>Answers on a later frame, unless it is stopped first.</summary>
    public void Prepare(string path)
    {
        Stop();
        var asked = preparation;
        Loop.Post(() =>
        {
            if (asked != preparation || IsDestroyed)
                return;

            IsPrepared = File.Exists(path) && new FileInfo(path).Length > 0;
            if (IsPrepared)
                Prepared?.Invoke();
            else
                Failed?.Invoke($"There is no video at '{path}'.");
        });
    }

    public void Play() => IsPlaying = IsPrepared;

    public void Pause() => IsPlaying = false;

    /// <summary>Also lets go of the file: it must be prepared again.</summary>
    public void Stop()
    {
        preparation++;
        IsPrepared = IsPlaying = false;
        Seek(0);
    }

    protected internal override void EachFrame()
    {
        if (!IsPlaying)
            return;

        Seek(Math.Min(seconds + Clock.RealDelta, CardSeconds));
        if (seconds < CardSeconds)
            return;

        IsPlaying = isLooping;
        if (isLooping)
            Seek(0);
        LoopPointReached?.Invoke();
    }

    void Seek(float position)
    {
        seconds = position;
        progress?.FillAmount = position / CardSeconds;
    }
}
