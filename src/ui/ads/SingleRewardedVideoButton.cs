using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>
/// Asks for a rewarded video. When none is ready it shows a loader and a countdown, and plays the video as soon as there is
/// one. The countdown is only for show: the waiting has no time limit.
/// </summary>
public class SingleRewardedVideoButton : Component
{
    public const float ButtonTimerValue = 10;
    public const int ButtonLabelCounterValue = 9;

    public Button rewardButton = null!;
    public SceneObject videoImageComponent = null!;
    public SceneObject advertisingLoaderComponent = null!;
    public Label counter = null!;

    bool isTimerStarted;
    int currentCounterValue = ButtonLabelCounterValue;
    float remainingTime = ButtonTimerValue;
    string placement = "";

    public Button RewardButton => rewardButton;

    int WholeSecondsLeft => (int)MathF.Floor(remainingTime);

    public virtual void Initialize(string buttonPlacement)
    {
        placement = buttonPlacement;
        ResetButtonCondition();
    }

    /// <summary>Stops waiting and rewinds the countdown, but leaves the look to subclasses.</summary>
    public virtual void ResetButtonCondition()
    {
        StopWaiting();
        currentCounterValue = ButtonLabelCounterValue;
        remainingTime = ButtonTimerValue;
    }

    /// <summary>Plays the video if there is one, and waits for one otherwise.</summary>
    public void TryToShowRewardedVideo()
    {
        if (Services.AdvertisingManager?.IsAdModuleByPlacementAvailable(AdModule.RewardedVideo, placement) == true)
            RequestVideo();
        else
            StartTimerAction();
    }

    /// <summary>Starts waiting for a video, with the loader in place of the icon.</summary>
    public void StartTimerAction()
    {
        isTimerStarted = true;
        videoImageComponent.IsActive = false;
        advertisingLoaderComponent.IsActive = true;
    }

    public void UpdateLabelValue()
    {
        if (currentCounterValue >= 0)
            counter.Text = currentCounterValue.ToString();
        else
            counter.Owner.IsActive = false;
    }

    protected override void WhenEnabled() => rewardButton.Clicked += RequestVideo;

    protected override void WhenDisabled() => rewardButton.Clicked -= RequestVideo;

    protected override void EachFrame()
    {
        if (!isTimerStarted)
            return;

        TryToShowRewardedVideo();
        if (WholeSecondsLeft < currentCounterValue)
        {
            currentCounterValue = WholeSecondsLeft;
            UpdateLabelValue();
        }

        remainingTime -= Clock.Delta;
    }

    protected virtual void OnRewardedVideoShow(AdActionResultType type)
    {
        switch (type)
        {
            case AdActionResultType.Success or AdActionResultType.Skip:
                ResetButtonCondition();
                break;
            case AdActionResultType.NoInternet:
                ResetButtonCondition();
                UiManager.Current?.PopupManager.Show<NoInternetPopupBase>(UiPopupType.NoInternet);
                break;
            case AdActionResultType.Error or AdActionResultType.NotAvailable:
                Wait();
                break;
        }
    }

    protected void StopWaiting() => isTimerStarted = false;

    /// <summary>The video icon and no loader. The label is active but blank until there is something to count.</summary>
    protected void ShowIdleLook()
    {
        videoImageComponent.IsActive = true;
        advertisingLoaderComponent.IsActive = false;
        counter.Owner.IsActive = true;
        counter.Text = "";
    }

    void RequestVideo()
    {
        if (Services.AdvertisingManager is not { } ads)
            return;

        StopWaiting();
        ads.TryShowAdByModule(AdModule.RewardedVideo, placement, OnRewardedVideoShow);
    }

    void Wait()
    {
        if (isTimerStarted)
            currentCounterValue = WholeSecondsLeft;

        StartTimerAction();
        UpdateLabelValue();
    }
}
