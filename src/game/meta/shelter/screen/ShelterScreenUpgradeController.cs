/*
 * Runs the picking of an upgrade variant. Entering UpgradeChoose makes a card for each variant and
 * zooms on the active room. A click on a card passes its index to the shelter and brings up the
 * plain or the video build button, and that button calls the action given to Initialize, which
 * reads ActiveItemIndex. A change to another state destroys the cards. The state controller is
 * told of a state first and animates the elements for it.
 */
using Modules.Analytics;
using static ShelterScreen;

/// <summary>The choice between the variants of the next step, and the two buttons that build one.</summary>
public sealed class ShelterScreenUpgradeController : Component
{
    const string PremiumPlacement = "shelter_premium_upgrade";
    const string PremiumReward = "premium_upgrade";
    const float LabelFadeDuration = 0.1f;

    public SceneObject itemsRoot = null!;
    public ShelterUpgradeUiItem upgradeItemTemplate = null!;
    public Button buildButtonDefault = null!;
    public RewardVideoButton buildButtonRw = null!;
    public Label chooseUpgradeLabelGo = null!;
    public ShelterScreenStateController stateController = null!;

    readonly List<ShelterUpgradeUiItem> uiItems = [];
    Action? onBuildAction;
    ShelterScreenState currentState;
    Tween? labelFadeTween;

    /// <summary>
    /// Position of the picked card, which equals the variant's position in UpgradeVariants, as
    /// cards are added in that order. It keeps its old value when new cards are made; the build
    /// buttons stay hidden until a pick sets it again.
    /// </summary>
    public int ActiveItemIndex { get; set; }

    static Shelter Shelter => Services.Shelter.ActiveShelter!;

    public void Initialize(ShelterScreenState state, Action buildAction)
    {
        onBuildAction = buildAction;
        buildButtonRw.Initialize(PremiumPlacement);
        // With None here, the same state as last time still counts as a change, so UpgradeChoose
        // makes its cards again after WhenDisabled destroyed them.
        currentState = ShelterScreenState.None;
        stateController.Initialize();
        SetShelterState(state);
        chooseUpgradeLabelGo.Alpha = 1;
        chooseUpgradeLabelGo.Owner.IsActive = true;
    }

    /// <summary>The one way in which the screen changes state.</summary>
    public void SetShelterState(ShelterScreenState state)
    {
        stateController.SetShelterState(state);
        // Asking for UpgradeChoose while it is open, as the screen may after a rewarded video,
        // keeps the cards and the player's pick.
        if (state == currentState)
            return;

        currentState = state;
        if (state != ShelterScreenState.UpgradeChoose)
        {
            ClearUiItems();
            return;
        }

        FillUpgradeElements();
        Shelter.ShelterCamera.CompleteScrollTween();
        Shelter.ZoomOnActiveRoom();
    }

    /// <summary>No build button shows until a variant is picked.</summary>
    public void FillUpgradeElements()
    {
        ClearUiItems();
        foreach (var variant in Shelter.GetCurrentUpgradeInfo().UpgradeVariants)
        {
            var item = Template.Instantiate(upgradeItemTemplate, itemsRoot);
            item.Initialize((variant.elementSprite, variant.isPremium));
            item.OnButtonClicked += UpgradeUiItem_OnClick;
            uiItems.Add(item);
        }

        buildButtonDefault.Owner.IsActive = false;
        buildButtonRw.Owner.IsActive = false;
    }

    public void ClearUiItems()
    {
        foreach (var item in Enumerable.Reverse(uiItems))
        {
            item.OnButtonClicked -= UpgradeUiItem_OnClick;
            item.Owner.Destroy();
        }
        uiItems.Clear();
    }

    public void SetInputBlockState(bool isBlocked) => stateController.SetInputBlockState(isBlocked);

    protected override void WhenEnabled()
    {
        buildButtonDefault.Clicked += BuildButtonDefault_OnClick;
        buildButtonRw.OnRewardedVideoButtonShow += BuildButtonRw_OnRewardedVideoButtonShow;
    }

    protected override void WhenDisabled()
    {
        buildButtonDefault.Clicked -= BuildButtonDefault_OnClick;
        buildButtonRw.OnRewardedVideoButtonShow -= BuildButtonRw_OnRewardedVideoButtonShow;
        // Clearing the field lets the prompt fade again on the next visit; Initialize restores its
        // alpha if the fade is cut short.
        labelFadeTween?.Kill();
        labelFadeTween = null;
        ClearUiItems();
    }

    // The game stands still during a video, so one started while a room unlocks would end in a refused build.
    protected override void EachFrame() =>
        buildButtonRw.rewardButton.IsInteractable = Services.Shelter.ActiveShelter is not { IsUnlockingRoom: true };

    void UpgradeUiItem_OnClick(ShelterUpgradeUiItem item, bool isPremium)
    {
        FadePromptOnce();
        buildButtonDefault.Owner.IsActive = !isPremium;
        buildButtonRw.Owner.IsActive = isPremium;
        buildButtonRw.ResetButtonCondition();

        ActiveItemIndex = uiItems.IndexOf(item);
        Shelter.SelectUpgradeVariant(ActiveItemIndex);
        uiItems.ForEach(other => other.SetSelectedState(other == item));
    }

    void FadePromptOnce()
    {
        // The first pick starts the fade. A second one within its 0.1 seconds finds the tween
        // already set, and a later one finds the label inactive.
        if (chooseUpgradeLabelGo.Owner.IsActive)
            labelFadeTween ??= chooseUpgradeLabelGo
                .TweenAlpha(0, LabelFadeDuration)
                .OnComplete(() => chooseUpgradeLabelGo.Owner.IsActive = false);
    }

    void BuildButtonDefault_OnClick() => onBuildAction?.Invoke();

    void BuildButtonRw_OnRewardedVideoButtonShow(AdActionResultType result)
    {
        // A video that did not succeed builds nothing and leaves the pick as it was.
        if (result != AdActionResultType.Success)
            return;

        CommonEvents.SendAdVideoReward(PremiumPlacement, PremiumReward);
        onBuildAction?.Invoke();
    }
}
