namespace DevMenu;

public sealed class ColorSchemeWidget(Action<Color, int>? onChange) : Widget("Color schemes")
{
    /// <summary>Takes the picked colour and the scheme's id.</summary>
    public Action<Color, int>? OnChange { get; set; } = onChange;
}
