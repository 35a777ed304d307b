/*
 * Turns each press of a switch into a flip of the matching property. The property's setter does
 * all the work: it changes the look, stores the value, passes music and sound on to the sound
 * manager, and dispatches an event. Opening and closing the popup each offer an interstitial
 * through the ads controller. The privacy button asks the privacy manager for an address, and
 * OpenTerms handles the answer.
 */
using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>The vibration, music and sound switches, and the link to the privacy terms.</summary>
public class SettingsPopupBase : UiPopup
{
    public Button closeButton = null!;
    public Button privacyButton = null!;
    public Button vibrationButton = null!;
    public SceneObject enabledVibrationObject = null!;
    public SceneObject disabledVibrationObject = null!;
    public Button musicButton = null!;
    public SceneObject enabledMusicObject = null!;
    public SceneObject disabledMusicObject = null!;
    public Button soundButton = null!;
    public SceneObject enabledSoundObject = null!;
    public SceneObject disabledSoundObject = null!;

    protected virtual IStatisticsManager? StatisticsService => Services.StatisticsManager;

    protected virtual bool IsVibrationEnabled
    {
        // Reads as on when there is no statistics manager.
        get => StatisticsService?.IsVibrationEnabled ?? true;
        set
        {
            ShowSwitch(enabledVibrationObject, disabledVibrationObject, value);
            StatisticsService?.IsVibrationEnabled = value;
            // Dispatched last, so that a listener that reads the stored setting finds the new
            // value.
            EventDispatcher.Dispatch(new VibrationValueChanged { isOn = value });
        }
    }

    protected virtual bool IsMusicEnabled
    {
        get => StatisticsService?.IsMusicEnabled ?? true;
        set
        {
            ShowSwitch(enabledMusicObject, disabledMusicObject, value);
            StatisticsService?.IsMusicEnabled = value;
            // The sound manager has a switch of its own, which must follow the stored one.
            Services.SoundManager?.IsMusicEnabled = value;
            EventDispatcher.Dispatch(new MusicValueChanged { isOn = value });
        }
    }

    protected virtual bool IsSoundEnabled
    {
        get => StatisticsService?.IsSoundEnabled ?? true;
        set
        {
            ShowSwitch(enabledSoundObject, disabledSoundObject, value);
            StatisticsService?.IsSoundEnabled = value;
            Services.SoundManager?.IsSoundEnabled = value;
            EventDispatcher.Dispatch(new SoundValueChanged { isOn = value });
        }
    }

    static UiPopupManager? Popups => Services.GetService<IUiManager>()?.PopupManager;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // Sets the looks directly, since going through the setters would store the values again
        // and dispatch events merely because the popup was made.
        ShowSwitch(enabledVibrationObject, disabledVibrationObject, IsVibrationEnabled);
        ShowSwitch(enabledMusicObject, disabledMusicObject, IsMusicEnabled);
        ShowSwitch(enabledSoundObject, disabledSoundObject, IsSoundEnabled);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        closeButton.Clicked += CloseButton_OnClick;
        privacyButton.Clicked += PrivacyButton_OnClick;
        vibrationButton.Clicked += VibrationButton_OnClick;
        musicButton.Clicked += MusicButton_OnClick;
        soundButton.Clicked += SoundButton_OnClick;
        // Checked at each enabling. The pattern also fails for a missing manager, so the button is
        // then hidden.
        privacyButton.Owner.IsActive = Services.PrivacyManager is { IsPrivacyButtonAvailable: true };
    }

    protected override void WhenDisabled()
    {
        closeButton.Clicked -= CloseButton_OnClick;
        privacyButton.Clicked -= PrivacyButton_OnClick;
        vibrationButton.Clicked -= VibrationButton_OnClick;
        musicButton.Clicked -= MusicButton_OnClick;
        soundButton.Clicked -= SoundButton_OnClick;
        base.WhenDisabled();
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Without an ads controller no ad is tried and the result handler does not run.
        Services.GetService<IUiAdsController>()?.TryShowSettingsScreenShowInterstitial(SettingsOpenAd_OnShow);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Services.GetService<IUiAdsController>()?.TryShowSettingsScreenHideInterstitial(SettingsHideAd_OnShow);
    }

    protected virtual void CloseButton_OnClick() => Popups?.HideCurrent();

    protected virtual void PrivacyButton_OnClick()
    {
        // Offline, the manager is not asked at all. Online, its answer comes through OpenTerms.
        if (Connectivity.IsReachable)
            Services.PrivacyManager?.GetTermsAndPolicyURI(OpenTerms);
        else
            ShowNoInternet();
    }

    /// <summary>
    /// Reads through the getter and writes through the setter, so true becomes false and the look,
    /// the store and the event follow.
    /// </summary>
    protected virtual void VibrationButton_OnClick() => IsVibrationEnabled = !IsVibrationEnabled;

    protected virtual void MusicButton_OnClick() => IsMusicEnabled = !IsMusicEnabled;

    protected virtual void SoundButton_OnClick() => IsSoundEnabled = !IsSoundEnabled;

    protected virtual void SettingsOpenAd_OnShow(AdActionResultType result) { }

    protected virtual void SettingsHideAd_OnShow(AdActionResultType result) { }

    /// <summary>
    /// An overlay, because the settings popup is still open and a plain request would wait in the
    /// queue until it had closed.
    /// </summary>
    protected static void ShowNoInternet() =>
        Popups?.Show<NoInternetPopupBase>(UiPopupType.NoInternet, isOverlayPopup: true);

    /// <summary>
    /// Acts on the privacy manager's answer. Part of the address comes from a server, so only a page is opened; any
    /// other is named in the log, as the opener names those it refuses, and the player is told as of a failure.
    /// </summary>
    protected static void OpenTerms(bool isSuccess, string? address)
    {
        if (isSuccess && WebAddress.ParsePage(address) is { } page)
        {
            // Opens the parsed address and not the raw text, so that what was checked is what gets
            // opened.
            UrlOpener.Open(page.AbsoluteUri);
            return;
        }

        // With isSuccess true, this point is reached only when the address did not parse as a
        // page. A failed answer is not logged here.
        if (isSuccess)
            UrlOpener.NotOpened(address, UrlOpener.NoPage);
        // The null message selects DefaultMessage, and the null callback replaces one that an
        // earlier request may have left.
        Popups?.Show<UiPopupMessage>(UiPopupType.Message, isOverlayPopup: true, popup =>
            (popup as UiPopupMessage)?.Initialize(null, null)
        );
    }

    /// <summary>
    /// Keeps just one of the two looks active: with isOn false, onLook goes off and offLook comes
    /// on.
    /// </summary>
    static void ShowSwitch(SceneObject onLook, SceneObject offLook, bool isOn)
    {
        onLook.IsActive = isOn;
        offLook.IsActive = !isOn;
    }
}
