namespace Modules.UiKit;

/// <summary>One request for a popup. Two requests are never equal, even for the same id.</summary>
public sealed class PopupQueueInfo(
    UiPopupType.PopupDefinition type,
    Action<UiPopup>? initializeCallback,
    Action? showCallback,
    Action? shownCallback
)
{
    public UiPopupType.PopupDefinition Type => type;
    public Action<UiPopup>? InitializeCallback => initializeCallback;
    public Action? ShowCallback => showCallback;
    public Action? ShownCallback => shownCallback;
}
