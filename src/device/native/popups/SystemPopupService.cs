/*
 * Register initializes the static popup manager and then binds this object as the singleton behind
 * ISystemPopupService; each popup call is handed on to that manager unchanged. The manager throws
 * InvalidOperationException while it is not initialized, so Register, or another Initialize call,
 * has to come before the first popup.
 */
using Foundation.Ioc;
using Modules.General.Abstraction;

namespace Modules.General;

/// <summary>Offers <see cref="VxSystemPopupManager"/> through the service locator.</summary>
public sealed class SystemPopupService : ISystemPopupService, IRegisterable
{
    public int Order => -300;
    public int ServiceId => 300;

    public void Register(
        IServiceContainer container,
        Action? onComplete,
        Action<IRegisterable, InitializationStatus>? onError
    )
    {
        // With null there is no localization manager, so CheckText gives back its source text. If
        // the manager was initialized earlier, this changes nothing.
        VxSystemPopupManager.Initialize(null);
        container.CreateService(this).BindTo<ISystemPopupService>().AsSingleton();
        // Comes after the binding, so the callback can already resolve the service.
        onComplete?.Invoke();
    }

    public void ShowPopupWithoutButtons(string title, string message) =>
        VxSystemPopupManager.ShowPopupWithoutButtons(title, message);

    public void HidePopupWithoutButtons() => VxSystemPopupManager.HidePopupWithoutButtons();

    public void ShowPopUp(string title, string message, string buttonTitle, Action? callback) =>
        VxSystemPopupManager.ShowPopUp(title, message, buttonTitle, callback);

    public void ShowPopUpWithTwoButtons(
        string title,
        string message,
        string firstButtonTitle,
        string secondButtonTitle,
        Action? firstButtonCallback,
        Action? secondButtonCallback,
        bool isVerticalLayout
    ) =>
        VxSystemPopupManager.ShowPopUpWithTwoButtons(
            title,
            message,
            firstButtonTitle,
            secondButtonTitle,
            firstButtonCallback,
            secondButtonCallback,
            isVerticalLayout
        );
}
