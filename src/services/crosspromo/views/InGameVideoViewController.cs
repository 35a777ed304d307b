/*
 * Runs a video promotion inside a game screen, as a small state machine kept in status. Enabling
 * the panel checks IsCanShow and calls ShowAndPlay; Play either starts a ready video or notes the
 * wish in isPlayInvoked and has PrepareAdAsync wait for content and open its file. The player's
 * PrepareCompleted then leads back through ShowAndPlay to Play. An error or disabling ends in
 * CloseAd, which reports the impression result and returns the state to NoAdAvailable, from where
 * a new preparation can begin.
 */
using CrossPromo.ApiClient.V2;
using Http;

namespace CrossPromo.AdSources;

/// <summary>
/// The usual path is 0, 1, 2, 3, 5 and back to 0 through CloseAd. Names matter as well as numbers,
/// because the text of Failed is sent to the tracker.
/// </summary>
public enum InGameVideoViewStatus
{
    NoAdAvailable = 0,
    WaitingForAdAvailable = 1,
    PreparingVideoPlayer = 2,
    Ready = 3,
    Failed = 4,
    Playing = 5,
}

/// <summary>A panel for a game screen. It loops a promotion's video from when it is enabled until it is disabled.</summary>
public sealed class InGameVideoViewController : Component
{
    public const string ResourcePath = "InGamePromo/InGameVideoView";

    const string ShowEvent = "XPROMO_WINDOW_SHOW";

    static readonly TimeSpan SourcePoll = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan ContentPoll = TimeSpan.FromMilliseconds(250);
    static readonly TimeSpan PauseAfterFailure = TimeSpan.FromMilliseconds(100);

    public UiRect view = null!;
    public AdVideoPlayer videoPlayer = null!;
    public SceneObject? preloader;
    public SceneObject footer = null!;
    public Image background = null!;
    public Label title = null!;
    public Label appNameText = null!;
    public Button button = null!;
    public Button playButton = null!;
    public Label playButtonText = null!;
    public Image playButtonImage = null!;
    public Placement placement = Placement.MainMenu;

    InGameVideoAdContent? adContent;
    bool isClicked;
    /// <summary>
    /// Remembers that Play was asked for before the video was ready; OnPrepareCompleted acts on it,
    /// and CloseAd drops it.
    /// </summary>
    bool isPlayInvoked;
    bool needCloseOnClick;
    Task? prepareAdTask;
    InGameVideoViewStatus status;
    /// <summary>
    /// Exists from a permitted enabling until the panel is disabled. PrepareAd does nothing while
    /// it is null, so a panel that may not show takes no content.
    /// </summary>
    CancellationTokenSource? prepareAdCancellation;

    public event Action<InGameVideoViewController>? AdReady;
    public event Action<InGameVideoViewController>? AdStarted;
    public event Action<InGameVideoViewController>? AdClicked;
    public event Action<InGameVideoViewController, AdImpressionResult>? AdClosed;

    public static CrossPromoService PromoService => CrossPromoService.Instance;
    /// <summary>
    /// A source that is found is kept, while a null is looked up again at the next read. The wait
    /// in PrepareAdAsync relies on this.
    /// </summary>
    public InGameVideoAdSource? AdSource =>
        field ??= PromoService.GetAdSource(AdType.InGameVideo) as InGameVideoAdSource;
    public bool IsReady => status == InGameVideoViewStatus.Ready;
    public bool IsPlaying => status == InGameVideoViewStatus.Playing;
    public bool IsInPlacement => PromoService.AbTestData.xPromoInGamePlacement.HasFlag(placement);
    /// <summary>
    /// Content already taken from the source counts too, whether its video is being prepared or is
    /// ready, whatever the source still has to offer.
    /// </summary>
    public bool IsAdAvailable =>
        IsReady || status == InGameVideoViewStatus.PreparingVideoPlayer || AdSource is { IsAdAvailable: true };

    /// <summary>
    /// IsInitialized is tested first, so the later conditions are not evaluated until the service
    /// has started.
    /// </summary>
    public bool IsCanShow =>
        PromoService.IsInitialized
        && Connectivity.IsReachable
        && !PromoService.GameData.IsPersonalDataDeleted
        && IsInPlacement
        && PromoService.GameData.CurrentPlayerLevel >= PromoService.AbTestData.xPromoInGameStartLevel;

    public void Prepare() => PrepareAd(TimeSpan.Zero);

    /// <summary>Destroys the whole panel, not just this component.</summary>
    public new void Destroy() => Owner.Destroy();

    public void ShowAndPlay()
    {
        if (IsAdAvailable)
            Play();
        else
            ChangeVisibility(false);
    }

    public void Play()
    {
        if (IsPlaying)
            return;

        // The wish is noted before Prepare is called. If a preparation is already under way,
        // Prepare starts no second one, and the video still plays when the first is done.
        if (!IsReady || adContent == null)
        {
            isPlayInvoked = true;
            Prepare();
            return;
        }

        isClicked = isPlayInvoked = false;
        appNameText.Text = adContent.AdData.AppName ?? "";
        ChangeVisibility(true);
        status = InGameVideoViewStatus.Playing;
        RaiseStart(adContent);
        videoPlayer.Play();
    }

    protected override void WhenEnabled()
    {
        ChangeVisibility(false);
        if (!IsCanShow)
            return;

        // Must come before ShowAndPlay, because PrepareAd needs the token.
        prepareAdCancellation = new HostCancellationTokenSource();
        preloader?.IsActive = true;
        ShowAndPlay();
        button.Clicked += OnOpenStorePressed;
        playButton.Clicked += OnOpenStorePressed;
        videoPlayer.PrepareCompleted += OnPrepareCompleted;
        videoPlayer.ErrorReceived += OnErrorReceived;
        ApplyStyle(PromoService.AbTestData);
    }

    protected override void WhenDisabled()
    {
        button.Clicked -= OnOpenStorePressed;
        playButton.Clicked -= OnOpenStorePressed;
        videoPlayer.PrepareCompleted -= OnPrepareCompleted;
        videoPlayer.ErrorReceived -= OnErrorReceived;
        // Cancelling ends a preparation that is still waiting. Clearing the task as well lets the
        // next enabling start its own without regard to the old one.
        prepareAdCancellation?.Cancel();
        prepareAdCancellation?.Dispose();
        prepareAdCancellation = null;
        prepareAdTask = null;
        // Comes after the handlers are removed and the wait is cancelled, so neither can act on
        // the state that is reset here.
        CloseAd();
    }

    void ApplyStyle(ICrossPromoAbTestData style)
    {
        background.Color = style.xPromoInGameBackgroundColor;
        playButtonImage.Color = style.xPromoInGameButtonColor;
        playButtonText.Text = "PLAY";
        view.SizeDelta = style.xPromoInGameSize;
        // Infinity on both axes stands for no position given, and the panel stays where it was
        // laid out.
        if (style.xPromoInGamePosition != Vector2.PositiveInfinity)
            view.AnchoredPosition = style.xPromoInGamePosition;
        // The setting is in degrees and turns the panel in its own plane: 90 gives a quarter turn
        // about Z.
        view.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            float.DegreesToRadians(style.xPromoInGameRotation)
        );
        title.Text = style.xPromoInGameText;
        title.FontSize = appNameText.FontSize = playButtonText.FontSize = style.xPromoInGameTextSize;
        needCloseOnClick = style.xPromoInGameCloseOnClick;
    }

    /// <summary>Either way the wait is over, so the preloader goes.</summary>
    void ChangeVisibility(bool isVisible)
    {
        footer.IsActive = background.Owner.IsActive = title.Owner.IsActive = videoPlayer.Owner.IsActive = isVisible;
        preloader?.IsActive = false;
    }

    void PrepareAd(TimeSpan preDelay)
    {
        // The status stays NoAdAvailable during the first delay and the wait for a source, so the
        // task check is what keeps a second run out at that stage. Later the status itself does.
        if (
            status == InGameVideoViewStatus.NoAdAvailable
            && prepareAdTask is not { IsCompleted: false }
            && prepareAdCancellation != null
        )
            prepareAdTask = PrepareAdAsync(preDelay, prepareAdCancellation.Token);
    }

    async Task PrepareAdAsync(TimeSpan preDelay, CancellationToken token)
    {
        await Pause(preDelay);
        while (AdSource == null)
            await Pause(SourcePoll);

        status = InGameVideoViewStatus.WaitingForAdAvailable;
        // Content is asked for again every 250 ms until there is some. Disabling the panel makes
        // Pause throw, which ends the loop and the task.
        while ((adContent = AdSource.CheckoutAdContentToShowInternal(placement.ToString())) == null)
            await Pause(ContentPoll);

        adContent.Placement = placement.ToString();
        status = InGameVideoViewStatus.PreparingVideoPlayer;
        // ChangeVisibility(false) switches the player's object off too, so it is turned on here by
        // itself; the background, title and footer stay hidden until Play.
        videoPlayer.Owner.IsActive = true;
        // Content without a file fails as an unreadable video does.
        videoPlayer.OpenUrl(adContent.VideoFile?.Path ?? "");

        // The panel may be disabled between the end of a wait and the frame that resumes it.
        async Task Pause(TimeSpan span)
        {
            await Clock.Delay(span, token);
            token.ThrowIfCancellationRequested();
        }
    }

    void OnPrepareCompleted(AdVideoPlayer player)
    {
        // A notice that comes after the ad was closed, or a repeated one, must not make the panel
        // ready.
        if (status != InGameVideoViewStatus.PreparingVideoPlayer)
            return;

        // Set before ShowAndPlay, since Play tests IsReady and would otherwise go back to waiting.
        // With a play request pending, the status is therefore already Playing when AdReady is
        // posted.
        status = InGameVideoViewStatus.Ready;
        if (isPlayInvoked)
            ShowAndPlay();
        AdReady.PostToMainThread(this);
    }

    void RaiseStart(InGameVideoAdContent content)
    {
        PromoService.RaiseAdStartedEvent(AdType.InGameVideo);
        PromoService.Tracker.TrackImpression(content.AdData, content.Placement, CrossPromoSettings.Instance.version);
        PromoService.Tracker.TrackAdShow(ShowEvent, "video_shown", content.AdData);
        AdStarted.PostToMainThread(this);
    }

    void OnOpenStorePressed()
    {
        if (adContent == null)
            return;

        // Kept for the impression result, which CloseAd sends later; a click by itself does not
        // close the ad, even when it hides the panel.
        isClicked = true;
        PromoService.Tracker.TrackClickAndOpenStore(
            adContent.AdData,
            adContent.Placement,
            CrossPromoSettings.Instance.version
        );
        AdClicked.PostToMainThread(this);
        if (needCloseOnClick)
            ChangeVisibility(false);
    }

    void OnErrorReceived(AdVideoPlayer player, string message)
    {
        if (adContent == null)
            return;

        // Failed lasts just long enough to be sent as text. CloseAd puts the status back to
        // NoAdAvailable, without which PrepareAd would refuse the retry that follows after 100 ms.
        status = InGameVideoViewStatus.Failed;
        PromoService.Tracker.TrackAdShow(ShowEvent, status.ToString(), adContent.AdData);
        CloseAd();
        PrepareAd(PauseAfterFailure);
    }

    void CloseAd()
    {
        // The request and the status are reset even when there is no content, as when the panel is
        // disabled while still waiting for an ad.
        isPlayInvoked = false;
        status = InGameVideoViewStatus.NoAdAvailable;
        if (adContent is not { } content)
            return;

        // Read before Stop, which makes the player forget its progress.
        var isWatched = videoPlayer.IsWatched || videoPlayer.Progress > AdVideoPlayer.WatchedProgress;
        var result = new AdImpressionResult(AdImpressionStatus.Ok, content.Placement, isWatched, isClicked);
        videoPlayer.Stop();
        ChangeVisibility(false);
        // Cleared before the result is handed over, so a further CloseAd finds no content and each
        // checkout gets one result.
        adContent = null;
        content.SetImpressionResult(result);
        AdClosed.PostToMainThread(this, result);
    }
}
