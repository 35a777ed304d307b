namespace Velmara.Engine;

/// <summary>Something flat that a canvas draws in its object's rectangle. Later siblings and children draw on top.</summary>
public abstract class Graphic : UiComponent
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether presses stop here, however transparent the graphic is.</summary>
    [Authored]
    public bool TakesPointer { get; set; }

    /// <summary>Changes whenever the same rectangle and colour would be painted differently.</summary>
    internal abstract int LookHash { get; }

    internal abstract void Paint(Painter painter);
}
