namespace Velmara.Engine;

/// <summary>How letters are cut and edged. Lengths are shares of the font size, so one style serves every size.</summary>
public sealed class TextStyle : Asset
{
    public static readonly TextStyle Plain = new();

    public Typeface Typeface { get; init; } = Typeface.Heavy;
    public bool IsInCapitals { get; init; }
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the shadow falls; it has the outline's thickness.</summary>
    public Vector2 Shadow { get; init; }
    public Color ShadowColor { get; init; } = Color.Black;
    public float LetterSpacing { get; init; }
    public float LineHeight { get; init; } = 1.2f;

    public TextStyle WithOutline(Color color, float thickness) =>
        new()
        {
            Typeface = Typeface,
            IsInCapitals = IsInCapitals,
            Outline = thickness,
            OutlineColor = color,
            Shadow = Shadow,
            ShadowColor = ShadowColor,
            LetterSpacing = LetterSpacing,
            LineHeight = LineHeight,
        };
}
