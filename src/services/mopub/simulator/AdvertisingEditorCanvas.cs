/*
 * Simulates ads with one full-screen view, shared by interstitials and rewarded videos, and a
 * separate banner view. A Show method sets up the view and reports success through its callback;
 * Hide switches the view off and raises OnEditorAdHide. EachFrame drives the countdown and the
 * close button's delay, and the time left at closing decides whether the ad counts as seen.
 */
using System.Globalization;

namespace Modules.Advertising;

/// <summary>Draws the simulator's placeholders. Like a real network, it reports a tick after the event.</summary>
public sealed class AdvertisingEditorCanvas : Component
{
    public delegate void ShowCallback(
        AdActionResultType result,
        int delay,
        string? errorDescription,
        string adIdentifier
    );

    public const string ResourcePath = "AdvertisingEditorCanvas";

    internal const string AdIdentifier = "adIdentifier";

    static ResourceSceneObject<AdvertisingEditorCanvas> resource = new(ResourcePath);

    public Button closeButton = null!;
    public BannerView bannerView = null!;
    public SceneObject fullScreenView = null!;
    public Label adNameText = null!;
    public Label countdownText = null!;
    public Label placementText = null!;
    public CanvasScaler canvasScaler = null!;

    readonly SimpleTimer adTimer = new();
    readonly SimpleTimer closeButtonTimer = new();
    AdModule currentModule;
    bool shouldTimersUseUnscaledDeltaTime;

    /// <summary>
    /// Static state can outlive a run, so stopping drops both the cached canvas and the listeners;
    /// the next run starts with a fresh lookup.
    /// </summary>
    static AdvertisingEditorCanvas() => Runtime.Stopped += () => (resource, OnEditorAdHide) = (new(ResourcePath), null);

    /// <summary>The module, and whether the ad was seen to its end.</summary>
    public static event Action<AdModule, bool>? OnEditorAdHide;

    public static AdvertisingEditorCanvas Instance => resource.Value;

    public void ShowInterstitial(AdvertisingEditorSettings settings, string placement, ShowCallback? onShow)
    {
        // The button must be hidden before its timer starts, since the timer's callback is what
        // brings it back.
        closeButton.Owner.IsActive = false;
        closeButtonTimer.ResetTimer(settings.videoSettings.interstitialCloseButtonDelay, () =>
            closeButton.Owner.IsActive = true
        );
        ShowFullScreen(AdModule.Interstitial, settings.videoSettings, placement, onShow);
    }

    public void ShowVideo(AdvertisingEditorSettings settings, string placement, ShowCallback? onShow)
    {
        // A video can be closed from the start, but closing before the countdown ends reports
        // false.
        closeButton.Owner.IsActive = true;
        ShowFullScreen(AdModule.RewardedVideo, settings.videoSettings, placement, onShow);
    }

    public void ShowBanner(AdvertisingEditorSettings settings, string placement, ShowCallback? onShow)
    {
        currentModule = AdModule.Banner;
        // Only a wider than tall display counts as landscape; a square one is portrait.
        var orientation = Display.Width > Display.Height ? DeviceOrientation.LandscapeLeft : DeviceOrientation.Portrait;
        bannerView.Show(BannerViewSettings.For(settings, orientation), placement);
        ReportShow(onShow);
    }

    public void Hide(AdModule module, bool isSuccess)
    {
        // Both full-screen modules share one view. None or a combination of flags matches no case,
        // so it logs an error and raises no event.
        var view = module switch
        {
            AdModule.RewardedVideo or AdModule.Interstitial => fullScreenView,
            AdModule.Banner => bannerView.Owner,
            _ => null,
        };
        if (view == null)
        {
            CustomDebug.LogError("Try to hide advertising with unknown type!");
            return;
        }

        view.IsActive = false;
        OnNextTick(() => OnEditorAdHide?.Invoke(module, isSuccess));
    }

    protected override void WhenCreated()
    {
        fullScreenView.IsActive = false;
        bannerView.Owner.IsActive = false;
        canvasScaler.ReferenceSize = Display.Size;
    }

    /// <summary>
    /// Paired with WhenDisabled, so enabling again does not leave the handler attached twice.
    /// </summary>
    protected override void WhenEnabled() => closeButton.Clicked += CloseButton_OnClick;

    protected override void WhenDisabled() => closeButton.Clicked -= CloseButton_OnClick;

    protected override void EachFrame()
    {
        // One choice of clock serves both timers, taken from the video settings of the latest
        // full-screen ad.
        var delta = shouldTimersUseUnscaledDeltaTime ? Clock.RealDelta : Clock.Delta;
        closeButtonTimer.CustomUpdate(delta);
        adTimer.CustomUpdate(delta);
        // Rounds up, so 2.1 seconds show as 3 and 0 does not appear while time is left.
        countdownText.Text = MathF.Ceiling(adTimer.RemainingTime).ToString(CultureInfo.InvariantCulture);
    }

    void ShowFullScreen(
        AdModule module,
        AdvertisingEditorSettings.VideoSettings video,
        string placement,
        ShowCallback? onShow
    )
    {
        currentModule = module;
        shouldTimersUseUnscaledDeltaTime = video.shouldUseUnscaledDeltaTime;
        // Restarts the full duration for each ad, so time left over from an earlier one cannot
        // affect the result.
        adTimer.ResetTimer(video.fullScreenAdDuration);
        adNameText.Text = module.ToString();
        placementText.Text = placement;
        fullScreenView.IsActive = true;
        ReportShow(onShow);
    }

    /// <summary>
    /// The simulated show always succeeds, with no delay and no error text.
    /// </summary>
    void ReportShow(ShowCallback? onShow) =>
        OnNextTick(() => onShow?.Invoke(AdActionResultType.Success, 0, null, AdIdentifier));

    /// <summary>
    /// A delay of 0 still goes through the scheduler, which lets the calling method finish before
    /// listeners react.
    /// </summary>
    void OnNextTick(Action report) => Scheduler.Instance.CallMethodWithDelay(this, report, 0);

    void CloseButton_OnClick()
    {
        // The remaining time must be read before the reset. Closing with 3 seconds left gives
        // false; with the timer cleared first, the same click would count as seen to the end.
        Hide(currentModule, isSuccess: adTimer.RemainingTime <= 0);
        adTimer.ResetTimer(0);
    }
}
