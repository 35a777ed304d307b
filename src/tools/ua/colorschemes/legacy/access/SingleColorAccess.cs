/*
 * Implements colour access once for all one-colour targets, through a read and a write delegate
 * that the subclass passes in.
 */
namespace ColorSchemeEditor;

/// <summary>A target that has one colour and no gradient.</summary>
public abstract class SingleColorAccess<T>(Func<T, Color> read, Action<T, Color> write) : IColorAccess
{
    public bool IsGradientApplicable => false;
    public int ColorsCount => 1;

    public void SetColor(object? target, Color[] colors)
    {
        // An empty array writes Color.Clear, and colours after the first are ignored.
        if (target is T known)
            write(known, colors.FirstOrDefault(Color.Clear));
    }

    public Color[]? GetColor(object? target) => target is T known ? [read(known)] : null;

    public string GetColorFieldNameByIndex(int index) => "Color";

    public void SetGradient(object? target, ColorRamp? gradient) { }

    public ColorRamp? GetGradient(object? target) => null;
}
