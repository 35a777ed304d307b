namespace Velmara.Engine;

/// <summary>Marks the label on its object as one whose edge is restyled while the game runs.</summary>
public sealed class TextOutline : Component
{
    /// <param name="distance">How far the edge is thrown, in interface units.</param>
    public void Restyle(Color color, Vector2 distance)
    {
        var label = Owner.Require<Label>();
        var style = label.Style;
        label.Style = new TextStyle
        {
            Typeface = style.Typeface,
            IsInCapitals = style.IsInCapitals,
            Outline = style.Outline,
            OutlineColor = color,
            Shadow = distance / label.FontSize,
            ShadowColor = color,
            LetterSpacing = style.LetterSpacing,
            LineHeight = style.LineHeight,
        };
    }
}
