/*
 * Holds the screen manager, the popup manager and the fade, and makes them reachable through
 * Instance and the service locator. WhenCreated sets Instance and hands the camera to both
 * managers. The ads controller then comes in one of two ways: Register takes it from the locator,
 * while Initialize builds it and puts it there. Once present, it is updated on each frame.
 */
using Foundation.Ioc;
using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>The root of the interface. It must exist before any screen or popup is made.</summary>
public sealed class UiManager : Component, IUiManager, IRegisterable
{
    /// <summary>
    /// Serves as both Order and ServiceId, so a change here alters both.
    /// </summary>
    const int QueuePosition = 23;

    public Camera uiCamera = null!;
    public UiScreenManager screenManager = null!;
    public UiPopupManager popupManager = null!;
    public FadeComponent fadeComponent = null!;

    /// <summary>
    /// A static reference outlives the run, so it is cleared when the runtime stops.
    /// </summary>
    static UiManager() => Runtime.Stopped += () => Instance = null!;

    /// <summary>Set on creation, so earlier than the locator knows the root.</summary>
    public static UiManager Instance { get; private set; } = null!;

    /// <summary>The locator's root, or else <see cref="Instance"/>.</summary>
    internal static IUiManager? Current => Services.GetService<IUiManager>() ?? Instance;

    public IAdvertisingManager? UiAdvertisingInfo { get; set; }
    public IUiAdsController? UiAdsController { get; set; }
    public UiScreenManager ScreenManager => screenManager;
    public UiPopupManager PopupManager => popupManager;
    public Camera UiCamera => uiCamera;
    public int Order => QueuePosition;
    public int ServiceId => QueuePosition;
    public IAdvertisingManager? AdvertisingManager => Services.AdvertisingManager;
    public ISoundManager? SoundManager => Services.SoundManager;

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        // The ads controller must be in the locator before this runs. Otherwise the error callback
        // gets Failed, and IUiManager is not bound here.
        UiAdsController = Services.GetService<IUiAdsController>();
        if (UiAdsController is null)
        {
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        container.CreateService(this).BindTo<IUiManager>().AsSingleton();
        onCompleteCallback?.Invoke();
    }

    public void Initialize(IAdvertisingManager? uiAdvertisingInfo)
    {
        UiAdvertisingInfo = uiAdvertisingInfo;
        // Without advertising a fake controller takes the place, so callers still find an
        // IUiAdsController in the locator.
        UiAdsController = uiAdvertisingInfo is null
            ? new FakeUiAdsController()
            : new UiAdsController(uiAdvertisingInfo);
        Services.CreateServiceSingleton<IUiAdsController, IUiAdsController>(UiAdsController);
    }

    public void FadeIn(Action? callback = null) => fadeComponent.FadeIn(callback);

    public void FadeOut(Action? callback = null) => fadeComponent.FadeOut(callback);

    public void FadeInOut(Action? inCallback, Action? outCallback) =>
        FadeIn(() =>
        {
            // Runs when the fade in has ended and before the fade out begins, so the view can be
            // changed while it is covered.
            inCallback?.Invoke();
            FadeOut(outCallback);
        });

    protected override void WhenCreated()
    {
        // Set before the managers are initialized, so anything they run can already reach the
        // root.
        Instance = this;
        screenManager.Initialize(uiCamera);
        popupManager.Initialize(uiCamera);
    }

    /// <summary>
    /// Does nothing until Register or Initialize has supplied a controller.
    /// </summary>
    protected override void EachFrame() => UiAdsController?.CustomUpdate(Clock.Delta);
}
