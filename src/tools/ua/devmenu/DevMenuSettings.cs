/*
 * Keeps the outline's look and announces colour changes through a static event.
 */
namespace DevMenu;

public sealed class DevMenuSettings : AssetSingleton<DevMenuSettings>
{
    public Color outlineColor = Color.FromBytes(255, 189, 0);
    public Vector2 outlineDistance = new(2, -3);

    static DevMenuSettings() => Runtime.Stopped += () => OnOutlineColorChanged = null;

    public static event Action? OnOutlineColorChanged;

    /// <summary>
    /// Setting outlineColor raises nothing by itself, so call this afterwards.
    /// </summary>
    public static void UpdateOutlineColor() => OnOutlineColorChanged?.Invoke();
}
