/*
 * Wraps a VideoPlayer together with the image that displays it, and turns its signals into events.
 * OpenUrl starts the preparation; Play either starts at once or leaves a request in isPlayInvoked,
 * which OnPrepared carries out. Stop drops that request, and since OpenUrl calls Stop, Play has to
 * come after OpenUrl. The player's signals are heard only while the component is enabled.
 */
namespace CrossPromo.AdSources;

/// <summary>A video player with its picture, which may be told to play before it is ready.</summary>
public sealed class AdVideoPlayer : Component
{
    /// <summary>About this much of a video counts as having watched it.</summary>
    public const float WatchedProgress = 0.8f;

    public VideoPlayer videoPlayer = null!;
    public TextureImage outputImage = null!;
    public AspectFitter aspectRatioFitter = null!;

    /// <summary>
    /// True while a Play call waits for the preparation to finish.
    /// </summary>
    bool isPlayInvoked;

    public event Action<AdVideoPlayer>? LoopPointReached;
    public event Action<AdVideoPlayer>? PrepareCompleted;
    public event Action<AdVideoPlayer, string>? ErrorReceived;
    public event Action? VideoPlayStarted;
    public event Action? VideoPlayPaused;
    public event Action? VideoPlayStopped;

    /// <summary>The video has reached its end since it was started.</summary>
    public bool IsWatched { get; set; }
    public bool IsPlaying => videoPlayer.IsPlaying;
    public bool IsReady => videoPlayer.IsPrepared;
    /// <summary>
    /// The cast keeps the fraction: frame 45 of 60 gives 0.75, still under WatchedProgress. Testing
    /// IsReady first avoids dividing by a frame count that is not known yet.
    /// </summary>
    public float Progress => IsReady ? (float)videoPlayer.Frame / videoPlayer.FrameCount : 0;

    public void OpenUrl(string path)
    {
        // Hides the old picture and cancels a waiting Play; it also raises VideoPlayStopped, even
        // when nothing was playing.
        Stop();
        Trace($"OpenUrl: {path}");
        videoPlayer.Prepare(path);
    }

    public void Play()
    {
        if (IsPlaying)
            return;

        // Not ready means remember the request and leave; ready means clear it and go on.
        isPlayInvoked = !IsReady;
        if (isPlayInvoked)
            return;

        // Resuming after a pause passes here too, so it also clears the watched mark.
        IsWatched = false;
        outputImage.Enabled = true;
        videoPlayer.Play();
        Trace("PLAY");
        VideoPlayStarted?.Invoke();
    }

    public void Pause()
    {
        videoPlayer.Pause();
        Trace("PAUSE");
        VideoPlayPaused?.Invoke();
    }

    public void Stop()
    {
        isPlayInvoked = false;
        outputImage.Enabled = false;
        videoPlayer.Stop();
        Trace("STOP");
        VideoPlayStopped?.Invoke();
    }

    /// <summary>
    /// Pairs with WhenDisabled, which removes the same three handlers; otherwise each new enabling
    /// would add them again and every signal would be handled twice.
    /// </summary>
    protected override void WhenEnabled()
    {
        aspectRatioFitter.Mode = AspectMode.FitInParent;
        videoPlayer.Prepared += OnPrepared;
        videoPlayer.Failed += OnError;
        videoPlayer.LoopPointReached += OnLoopPointReached;
    }

    protected override void WhenDisabled()
    {
        videoPlayer.Prepared -= OnPrepared;
        videoPlayer.Failed -= OnError;
        videoPlayer.LoopPointReached -= OnLoopPointReached;
    }

    protected override void WhenDestroyed() => Stop();

    static void Trace(string message) => CrossPromoDebug.Log(CrossPromoDebug.Tags.VideoPlayer, message);

    void OnPrepared()
    {
        var picture = videoPlayer.Texture;
        Trace($"OnVideoPrepareCompleted: resolution {picture.Width}x{picture.Height}");
        outputImage.Texture = picture;
        // Width over height, so 1920x1080 gives about 1.78; the cast prevents whole-number
        // division.
        aspectRatioFitter.Ratio = (float)picture.Width / picture.Height;
        // Playback starts before PrepareCompleted is raised, so its listeners may find the video
        // already playing.
        if (isPlayInvoked)
            Play();
        PrepareCompleted?.Invoke(this);
    }

    void OnError(string message)
    {
        Trace($"OnErrorReceived: {message}");
        // Stopping first means VideoPlayStopped comes before ErrorReceived, and no waiting Play
        // survives the failure.
        Stop();
        ErrorReceived?.Invoke(this, message);
    }

    void OnLoopPointReached()
    {
        // Set before the event, so listeners already see the video as watched.
        IsWatched = true;
        LoopPointReached?.Invoke(this);
    }
}
