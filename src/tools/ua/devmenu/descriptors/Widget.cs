/*
 * Gives each descriptor a label, an optional lookup name and a link to its scene object, through
 * which a live widget can be restyled.
 */
namespace DevMenu;

/// <summary>Describes one control of the developer menu.</summary>
public abstract class Widget(string label, string? instanceName = null)
{
    public SceneObject? instantiatedWidget;

    public string Label { get; set; } = label;

    /// <summary>What <see cref="BaseDevContent.GetWidget{T}"/> finds it by.</summary>
    public string? InstanceName { get; } = instanceName;

    public void UpdateOutlineColor()
    {
        // Before the object is assigned, or after it is destroyed, there is nothing to restyle.
        if (!instantiatedWidget.IsAlive())
            return;

        foreach (var outline in instantiatedWidget.GetAllInChildren<TextOutline>(includeInactive: true))
            outline.Restyle(DevMenuSettings.Instance.outlineColor, DevMenuSettings.Instance.outlineDistance);
    }
}
