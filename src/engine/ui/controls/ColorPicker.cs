namespace Velmara.Engine;

/// <summary>
/// Holds a colour as hue, saturation, value and alpha, for the <see cref="ColorField"/>s under it to edit. The hue
/// outlasts a visit to grey or black.
/// </summary>
public sealed class ColorPicker : Component
{
    [Authored]
    Color color = Color.White;

    [Authored]
    Vector3 hsv = new(0, 0, 1);

    public event Action<Color>? Changed;

    /// <summary>Takes the picked colour, opaque, so that it shows at any alpha.</summary>
    [Authored]
    public Graphic? Swatch { get; set; }

    public Color Color
    {
        get => color;
        set
        {
            if (value == color)
                return;

            var (hue, saturation, brightness) = value.ToHsv();
            hsv = new(saturation > 0 ? hue : hsv.X, brightness > 0 ? saturation : hsv.Y, brightness);
            Take(value);
        }
    }

    /// <summary>Hue, saturation and value, each 0..1.</summary>
    public Vector3 Hsv
    {
        get => hsv;
        set
        {
            hsv = value;
            Take(Color.FromHsv(hsv.X, hsv.Y, hsv.Z, Alpha));
        }
    }

    public float Alpha
    {
        get => color.A;
        set => Take(color.WithAlpha(value));
    }

    protected internal override void WhenEnabled() => ShowSwatch();

    void ShowSwatch() => Swatch?.Color = color.WithAlpha(1);

    void Take(Color picked)
    {
        if (picked == color)
            return;

        color = picked;
        ShowSwatch();
        Changed?.Invoke(color);
    }
}
