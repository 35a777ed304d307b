/*
 * Fills a dropdown with options and passes its selections to a callback.
 */
namespace DevMenu;

public sealed class UIDropdownWidget : Component
{
    public Label label = null!;
    public Dropdown dropdown = null!;

    /// <summary>The callback hears of the first selection too.</summary>
    public void Init(string caption, string[] options, Action<int>? callback, int selectedIndex)
    {
        label.Text = caption;
        SetOptions(options);
        dropdown.Changed += callback;
        dropdown.Value = selectedIndex;
    }

    public void SetOptions(string[] options)
    {
        // With the choice cleared, even index 0 is a new value when Init assigns it afterwards.
        dropdown.SetSilently(Dropdown.NoChoice);
        dropdown.Options = options;
    }
}
