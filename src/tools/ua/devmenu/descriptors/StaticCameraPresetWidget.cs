/*
 * Has no data of its own, so it hands its base an empty label.
 */
namespace DevMenu;

public sealed class StaticCameraPresetWidget() : Widget("");
