namespace Velmara.Content;

public static class TextStyles
{
    /// <summary>Heavy letters that read on any ground.</summary>
    public static readonly TextStyle Outlined = OutlinedIn(Palette.Ink);

    /// <summary>Capitals on close lines, for a title of more than one.</summary>
    public static readonly TextStyle Headline = OutlinedIn(Palette.Ink, isHeadline: true);

    /// <summary>Sentences on a panel.</summary>
    public static readonly TextStyle Prose = new() { Typeface = Typeface.Bold, LineHeight = 1.25f };

    public static TextStyle OutlinedIn(Color edge, bool isHeadline = false) =>
        new()
        {
            Outline = 0.085f,
            OutlineColor = edge,
            Shadow = new(0, -0.07f),
            ShadowColor = edge,
            LetterSpacing = 0.02f,
            IsInCapitals = isHeadline,
            LineHeight = isHeadline ? 1 : TextStyle.Plain.LineHeight,
        };
}
