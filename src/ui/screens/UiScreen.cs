/*
 * Fixes ScreenDefinition as the id type of the screens' base.
 */
namespace Modules.UiKit;

public class UiScreen : UiBaseItem<UiScreenType.ScreenDefinition>;
