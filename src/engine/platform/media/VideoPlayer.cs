namespace Velmara.Engine;

/// <summary>The desktop's video player. It decodes nothing: any file it can open plays as a timed card.</summary>
public sealed class VideoPlayer : Component
{
    const int FramesPerSecond = 30;
    const float CardSeconds = 6;

    // Bytes 4 to 8 of an MP4 file name its first box, which is its file type; a WebM file begins with its EBML header.
    const int HeadBytes = 8;
    static ReadOnlySpan<byte> FileTypeBox => "ftyp"u8;
    static ReadOnlySpan<byte> EbmlHeader => [0x1A, 0x45, 0xDF, 0xA3];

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

            IsPrepared = CanOpen(path);
            if (IsPrepared)
                Prepared?.Invoke();
            else
                Failed?.Invoke($"There is no video at '{path}'.");
        });
    }

    /// <summary>
    /// Whether the file is a video in a container this player opens, MP4 or WebM. Only its first bytes are read, so an
    /// empty file or a page is told from a video, though a damaged video is not. A file that cannot be read is none.
    /// </summary>
    public static bool CanOpen(string path)
    {
        Span<byte> head = stackalloc byte[HeadBytes];
        return MediaFile.ReadHead(path, head) == HeadBytes
            && (head[4..].SequenceEqual(FileTypeBox) || head.StartsWith(EbmlHeader));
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
