namespace Velmara.Engine;

public class Button : Control, IClickHandler
{
    [Authored]
    Action? wired;
    Action? listeners;

    /// <summary>
    /// Handlers added in a template go to its copies, and those that are methods of the template's own objects then run
    /// on the copy. Handlers added in the scene stay with this button.
    /// </summary>
    public event Action? Clicked
    {
        add
        {
            if (Owner is { IsInScene: true })
                listeners += value;
            else
                wired += value;
        }
        remove
        {
            listeners -= value;
            wired -= value;
        }
    }

    /// <summary>Drops the handlers that were added in the scene.</summary>
    public void RemoveListeners() => listeners = null;

    public void WhenClicked(PointerEvent pointer)
    {
        if (IsUsable)
            (wired + listeners)?.Invoke();
    }
}
