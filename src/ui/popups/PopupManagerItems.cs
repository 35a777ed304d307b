/*
 * Maps popup ids to popups, for templates and used instances alike.
 */
namespace Modules.UiKit;

public sealed class PopupManagerItems : SerializableDictionary<UiPopupType.PopupDefinition, UiPopup?>;
