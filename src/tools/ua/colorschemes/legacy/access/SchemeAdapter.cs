namespace ColorSchemeEditor;

/// <summary>The colour access of a scheme whose type has none built in. This base changes nothing.</summary>
public class SchemeAdapter : Asset, IColorAccess
{
    public virtual bool IsGradientApplicable => false;
    public virtual int ColorsCount => 1;

    public virtual void SetColor(object? target, Color[] colors) { }

    public virtual Color[]? GetColor(object? target) => null;

    public virtual string GetColorFieldNameByIndex(int index) => "Color";

    public virtual void SetGradient(object? target, ColorRamp? gradient) { }

    public virtual ColorRamp? GetGradient(object? target) => null;
}
