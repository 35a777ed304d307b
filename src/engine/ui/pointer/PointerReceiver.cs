namespace Velmara.Engine;

/// <summary>Lets the graphics under it take presses while it is enabled. The nearest one above a graphic decides.</summary>
public sealed class PointerReceiver : Component;
