/*
 * Adds a fixed set of controls on construction and routes their input to abstract handlers that
 * the game's subclass implements.
 */
namespace DevMenu;

/// <summary>Content that starts with the controls that most games want.</summary>
public abstract class OptionalDevContent : BaseDevContent
{
    /// <summary>
    /// The base constructor has already added the opacity slider, so these follow it. The handlers
    /// are only bound here, not called.
    /// </summary>
    protected OptionalDevContent(string[] backgrounds, int currentIndex, Color currentColor) =>
        AddButtonWidget("Unlock all", "UNLOCK", OnUnlockAll)
            .AddTumblerWidget("UI/UX", true, OnChangeUIUX)
            .AddSwitchWidget("Background", backgrounds, currentIndex, OnChangeBackground)
            .AddColorWidget("BackgroundColor", currentColor, OnChangeBackgroundColor)
            .AddSeparator("Game settings");

    protected abstract void OnUnlockAll();

    protected abstract void OnChangeUIUX(bool isOn);

    protected abstract void OnChangeBackground(string background);

    protected abstract void OnChangeBackgroundColor(Color color);
}
