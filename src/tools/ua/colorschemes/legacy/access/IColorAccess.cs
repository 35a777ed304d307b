namespace ColorSchemeEditor;

/// <summary>Reads and writes the colours of one kind of target. A target of another kind is left alone and reads as null.</summary>
public interface IColorAccess
{
    bool IsGradientApplicable { get; }
    int ColorsCount { get; }

    void SetColor(object? target, Color[] colors);

    Color[]? GetColor(object? target);

    string GetColorFieldNameByIndex(int index);

    void SetGradient(object? target, ColorRamp? gradient);

    ColorRamp? GetGradient(object? target);
}
