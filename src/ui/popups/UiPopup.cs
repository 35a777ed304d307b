/*
 * Fixes PopupDefinition as the id type of the popups' base.
 */
namespace Modules.UiKit;

public class UiPopup : UiBaseItem<UiPopupType.PopupDefinition>;
