/*
 * Shows one full-screen promotion as a queue of creatives: video, playable page, banner. ShowAd
 * loads what the content offers in the order of displaySequence, and RunStep sets up the screen
 * for the creative at currentQueueIndex. Buttons, the end of the video and the page's events lead
 * through ShowNextCreative to the next step or to CloseAd. The impression is sent once, by the
 * first creative that really appears. CloseAd reports the result once and destroys the view, so
 * ShowAd must come before anything the player can press has an effect.
 */
using CrossPromo.ApiClient.V2;

namespace CrossPromo.AdSources;

/// <summary>
/// None is also what Current gives when the queue is empty, and RunStep then shows the notice with
/// a way out.
/// </summary>
public enum TypeOfCreative
{
    None = 0,
    Video = 1,
    PlayableAd = 2,
    Banner = 3,
}

/// <summary>One full-screen promotion: its creatives in turn. It destroys itself at the end.</summary>
public sealed class InterstitialViewController : UiComponent
{
    public const string ResourcePath = "InterstitialPromo/InterstitialView";

    const string Tag = CrossPromoDebug.Tags.Interstitial;

    public AspectFitter aspectFitter = null!;
    public AdVideoPlayer videoPlayer = null!;
    public Button closeButton = null!;
    public Button skipButton = null!;
    public Button openStoreButton = null!;
    public Button videoOverlayButton = null!;
    public Button playButton = null!;
    public TextureImage bannerImage = null!;
    public Image background = null!;
    public Label warningText = null!;
    public Label appNameText = null!;
    public Label appNameTextShadow = null!;
    public TypeOfCreative[] displaySequence = [];

    readonly AdWebView webView = new();
    readonly List<TypeOfCreative> queue = [];
    ICrossPromoAbTestData abTestData = null!;
    InterstitialAdContent? adContent;
    bool isClicked;
    /// <summary>
    /// Raised by ShowAd and lowered by the first SendImpression, so a video followed by a banner
    /// still counts as one impression.
    /// </summary>
    bool needSendImpression;
    /// <summary>
    /// Carries the answer past the point where StopVideo stops the player, which would otherwise
    /// lose it.
    /// </summary>
    bool wasVideoWatched;
    int currentQueueIndex;

    public event Action<InterstitialViewController>? VideoPlayComplete;

    static ICrossPromoTracker Tracker => CrossPromoService.Instance.Tracker;
    bool IsWatched => wasVideoWatched || videoPlayer.IsWatched || videoPlayer.Progress >= AdVideoPlayer.WatchedProgress;
    TypeOfCreative Current => queue.ElementAtOrDefault(currentQueueIndex);
    /// <summary>
    /// With two creatives queued, index 0 gives 1 &lt; 2 and there is a next one; index 1 gives 2
    /// &lt; 2 and there is none. An empty queue has none either.
    /// </summary>
    bool HasNext => currentQueueIndex + 1 < queue.Count;

    public void ShowAd(InterstitialAdContent content)
    {
        abTestData = CrossPromoService.Instance.AbTestData;
        adContent = content;
        isClicked = false;
        needSendImpression = true;

        appNameText.Text = appNameTextShadow.Text = content.AdData.AppName ?? "";
        appNameText.Color = abTestData.xPromoInterstitialAppNameColor;
        appNameTextShadow.Color = abTestData.xPromoInterstitialAppNameShadowColor;
        background.Color = abTestData.xPromoInterstitialBackgroundColor;
        SetActive(false, warningText, closeButton, skipButton, bannerImage);
        SetCreativeControls(false);

        queue.Clear();
        // The filter does the loading, so every usable creative is under way before the first step
        // runs. A sequence of Video, PlayableAd, Banner whose content has no playable file becomes
        // Video, Banner.
        queue.AddRange(displaySequence.Where(creative => Load(creative, content)));
        currentQueueIndex = 0;
        RunStep();
    }

    protected override void WhenCreated()
    {
        closeButton.Clicked += OnClosePressed;
        skipButton.Clicked += OnSkipPressed;
        openStoreButton.Clicked += OpenStore;
        videoOverlayButton.Clicked += OpenStore;
        playButton.Clicked += OpenStore;
        videoPlayer.VideoPlayStarted += SendImpression;
        videoPlayer.LoopPointReached += OnVideoEnded;
        webView.OnOpenStore += OpenStore;
        // A page that asks to be closed and one that fails are treated alike: the promotion moves
        // on, or closes after its last creative.
        webView.OnClosedWebView += LeavePage;
        webView.OnErrorReceived += LeavePage;
    }

    /// <summary>
    /// Covers a view that is destroyed from outside, which must still hand in its result. After a
    /// normal close the content is already null and this does nothing.
    /// </summary>
    protected override void WhenDestroyed() => CloseAd();

    static void SetActive(bool isActive, params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            part.Owner.IsActive = isActive;
    }

    void SetCreativeControls(bool isShown) =>
        SetActive(isShown, playButton, openStoreButton, appNameText, appNameTextShadow);

    /// <summary>
    /// False when the content has no such creative, or one that what shows it cannot open: this view does not listen
    /// to the player's errors, and a page that fails later has its step passed over.
    /// </summary>
    bool Load(TypeOfCreative creative, InterstitialAdContent content)
    {
        switch (creative)
        {
            case TypeOfCreative.Video when content.VideoFile?.Path is { } video && VideoPlayer.CanOpen(video):
                videoPlayer.OpenUrl(video);
                return true;
            case TypeOfCreative.PlayableAd when content.PlayableFile?.Path is { } page && WebView.CanOpen(page):
                // Create has to come first, since LoadFromFile does nothing without a page.
                webView.Create(Rect);
                webView.LoadFromFile(page);
                return true;
            case TypeOfCreative.Banner when content.ImageFile?.Path is { } image:
                return LoadEndCard(image);
            default:
                return false;
        }
    }

    bool LoadEndCard(string path)
    {
        // The card is drawn at most as large as the view, and a picture kept larger would only cost memory.
        var drawn = Rect.Size * (Canvas.RootOf(Owner)?.ScaleFactor ?? 1);
        // The size limits are rounded up to whole pixels: a view 100.3 wide at scale 1.5 gives
        // 150.45 and so 151. A missing, unreadable or undecodable file leaves the banner out of
        // the queue.
        if (
            ReadIfThere(path) is not { } file
            || Texture.Decode(file, (int)MathF.Ceiling(drawn.X), (int)MathF.Ceiling(drawn.Y)) is not { } picture
        )
        {
            CrossPromoDebug.Log(Tag, $"End Card file not found by URL: {path}");
            return false;
        }

        // The cast avoids integer division: 1080 by 1920 must give 0.5625 and not 0.
        aspectFitter.Ratio = (float)picture.Width / picture.Height;
        bannerImage.Texture = picture;
        return true;
    }

    // The file may go between the look for it and its read.
    static byte[]? ReadIfThere(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    void RunStep()
    {
        // Ends a pending OfferWayOut from the step before, which could otherwise bring up its
        // button over the new creative.
        StopRoutines();
        SetCreativeControls(Current == TypeOfCreative.Video);
        SetActive(Current == TypeOfCreative.Banner, bannerImage);
        SetActive(false, skipButton, closeButton);
        switch (Current)
        {
            case TypeOfCreative.Video:
                // Both buttons were hidden just above, so during a video the way out appears after
                // the delay.
                StartRoutine(OfferWayOut());
                videoPlayer.Play();
                break;
            case TypeOfCreative.PlayableAd:
                StopVideo();
                ShowPage();
                break;
            case TypeOfCreative.Banner:
                SetActive(true, closeButton);
                StopVideo();
                SendImpression();
                break;
            default:
                // There is nothing to show, but there must be a way out; a tap on the notice is no click on an ad.
                SetActive(false, videoOverlayButton);
                SetActive(true, warningText, closeButton);
                break;
        }
    }

    IEnumerator<Wait> OfferWayOut()
    {
        // Before another creative the player is offered a skip, at the last one a close, each with
        // its own delay. The choice cannot change during the wait, because a new step stops this
        // routine.
        yield return Wait.RealSeconds(
            HasNext
                ? abTestData.xPromoInterstitialSkipButtonShowDelay
                : abTestData.xPromoInterstitialCloseButtonShowDelay
        );
        SetActive(true, HasNext ? skipButton : closeButton);
    }

    void ShowPage()
    {
        // The page may have failed and been removed while an earlier creative was showing. The
        // impression waits for the fade, as it is passed on as the completion handler.
        if (webView.Exists)
            webView.Show(SendImpression);
        else
            LeavePage();
    }

    // A stopped player forgets how far it got. One that is still to come keeps what it has prepared.
    void StopVideo()
    {
        // Must be read before Stop; IsWatched includes the old value, so a true stays true.
        wasVideoWatched = IsWatched;
        // In Video, PlayableAd the last video is at 0, and at index 1 it is stopped. In
        // PlayableAd, Video it is at 1, and at index 0 it is kept for its turn. Without a video
        // the search gives -1, and Stop is called.
        if (queue.LastIndexOf(TypeOfCreative.Video) < currentQueueIndex)
            videoPlayer.Stop();
    }

    /// <summary>
    /// At the last creative the flag decides between closing and staying on screen until the player
    /// presses close.
    /// </summary>
    void ShowNextCreative(bool closesAtEnd)
    {
        if (HasNext)
        {
            // Current must be tested before the index moves. The page is faded out first and
            // destroyed by the completion handler, not at once.
            if (Current == TypeOfCreative.PlayableAd)
                webView.Hide(webView.DestroyWebView);
            currentQueueIndex++;
            RunStep();
        }
        else if (closesAtEnd)
            CloseAd();
    }

    void SendImpression()
    {
        if (!needSendImpression || adContent == null)
            return;

        needSendImpression = false;
        Tracker.TrackImpression(adContent.AdData, adContent.Placement, CrossPromoSettings.Instance.version);
    }

    /// <summary>
    /// Leaves the last picture of the video standing with a close button, which is the end state
    /// when nothing follows.
    /// </summary>
    void PauseVideo()
    {
        SetActive(false, skipButton);
        SetActive(true, closeButton);
        videoPlayer.Pause();
    }

    void LeaveVideo()
    {
        // When another creative follows, RunStep sets the buttons anew, so the close button shown
        // here lasts only if the video was the last.
        PauseVideo();
        ShowNextCreative(closesAtEnd: false);
    }

    // A page may fail while the video before it still plays; its step is then passed over when it comes.
    void LeavePage()
    {
        if (Current == TypeOfCreative.PlayableAd)
            ShowNextCreative(closesAtEnd: true);
    }

    void OnVideoEnded(AdVideoPlayer player)
    {
        // A looped video is left by the skip or close button or a click, and VideoPlayComplete is
        // not raised for it.
        if (abTestData.xPromoInterstitialIsVideoLooped)
            return;

        // The next step is set up before the event, so listeners find the view already past the
        // video.
        LeaveVideo();
        VideoPlayComplete?.Invoke(this);
    }

    void OnSkipPressed()
    {
        CrossPromoDebug.Log(Tag, "SkipButton Pressed");
        LeaveVideo();
    }

    void OnClosePressed()
    {
        CrossPromoDebug.Log(Tag, "CloseButton Pressed");
        CloseAd();
    }

    void OpenStore()
    {
        if (adContent == null)
            return;

        // Must be set before CloseAd, which puts it into the result.
        isClicked = true;
        Tracker.TrackClickAndOpenStore(adContent.AdData, adContent.Placement, CrossPromoSettings.Instance.version);
        if (abTestData.xPromoInterstitialCloseOnCLick)
            CloseAd();
        else
            ShowNextCreative(closesAtEnd: false);
    }

    void CloseAd()
    {
        if (adContent is not { } content)
            return;

        // Taken before the player is stopped, for the same reason as in StopVideo.
        var isWatched = IsWatched;
        // Content and queue are emptied before anything is torn down. Callbacks that arrive during
        // it then find no content, and LeavePage finds no current page, so neither starts another
        // step or a second report.
        adContent = null;
        queue.Clear();
        videoPlayer.Stop();
        webView.DestroyWebView();
        content.SetImpressionResult(new(AdImpressionStatus.Ok, content.Placement, isWatched, isClicked));
        Tracker.TrackAdShow("XPROMO_INTER_SHOW", "video_shown", content.AdData, isWatched.ToString());
        Owner.Destroy();
    }
}
