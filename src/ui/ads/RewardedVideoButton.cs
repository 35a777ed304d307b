using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>Follows its placement's settings: it offers a video, a free reward, or nothing but its skip button.</summary>
public class RewardedVideoButton : BaseRewardVideoButton
{
    public Button? freeRewardButton;
    public SceneObject rewardButtonComponent = null!;

    /// <summary>Holds the skip button. Hidden beside a free reward, which nobody would decline.</summary>
    public SceneObject? secondaryButtonComponent;
    public SceneObject? freeRewardButtonComponent;

    RewardedVideoPlacementSettings placementSettings = new();

    /// <summary>How the reward was offered, how that ended, and the placement's reward.</summary>
    public event Action<RewardedVideoShowingAdsState, AdActionResultType, float>? OnRewardedVideoButtonShow;

    public override void Initialize(string buttonPlacement)
    {
        placementSettings = SettingsOf(buttonPlacement);
        base.Initialize(buttonPlacement);
    }

    public override void ResetButtonCondition()
    {
        RewardedVideoShowingAdsState state = placementSettings.showAdsState;

        // Screens are reused, so every state sets every object. The skip button may be the screen's only exit.
        Owner.IsActive = state != RewardedVideoShowingAdsState.None || skipButton is not null;
        rewardButtonComponent.IsActive = state == RewardedVideoShowingAdsState.Rewarded;
        freeRewardButtonComponent?.IsActive = state == RewardedVideoShowingAdsState.FreeReward;
        secondaryButtonComponent?.IsActive = state != RewardedVideoShowingAdsState.FreeReward;
        if (state == RewardedVideoShowingAdsState.Rewarded)
            ShowIdleLook();
        base.ResetButtonCondition();
    }

    /// <summary>Without an ad manager nothing is on offer.</summary>
    internal static RewardedVideoPlacementSettings SettingsOf(string placement) =>
        Services.AdvertisingManager?.GetPlacementSettings(placement)
        ?? new() { showAdsState = RewardedVideoShowingAdsState.None };

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        freeRewardButton?.Clicked += FreeRewardButton_OnClick;
    }

    protected override void WhenDisabled()
    {
        freeRewardButton?.Clicked -= FreeRewardButton_OnClick;
        base.WhenDisabled();
    }

    protected override void OnRewardedVideoShow(AdActionResultType type)
    {
        base.OnRewardedVideoShow(type);
        OnRewardedVideoButtonShow?.Invoke(RewardedVideoShowingAdsState.Rewarded, type, placementSettings.reward);
    }

    protected virtual void FreeRewardButton_OnClick() =>
        OnRewardedVideoButtonShow?.Invoke(
            RewardedVideoShowingAdsState.FreeReward,
            AdActionResultType.Success,
            placementSettings.reward
        );
}
