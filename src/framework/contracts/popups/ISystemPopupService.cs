/*
 * Offers dialogs with and without buttons. The one without buttons reports nothing back and is
 * closed by HidePopupWithoutButtons; the others answer through callbacks, which may be null.
 */
namespace Modules.General.Abstraction;

/// <summary>Dialogs drawn by the operating system.</summary>
public interface ISystemPopupService
{
    void ShowPopupWithoutButtons(string title, string message);

    void HidePopupWithoutButtons();

    void ShowPopUp(string title, string message, string buttonTitle, Action? callback);

    void ShowPopUpWithTwoButtons(
        string title,
        string message,
        string firstButtonTitle,
        string secondButtonTitle,
        Action? firstButtonCallback,
        Action? secondButtonCallback,
        bool isVerticalLayout
    );
}
