/*
 * Maps screen ids to screens, for templates and used instances alike.
 */
namespace Modules.UiKit;

public sealed class ScreenManagerItems : SerializableDictionary<UiScreenType.ScreenDefinition, UiScreen?>;
