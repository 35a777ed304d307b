using System.Diagnostics.CodeAnalysis;

namespace Velmara.Engine;

/// <summary>Text in a rectangle.</summary>
public sealed class Label : Graphic
{
    (int Hash, TextBlock? Block) natural;
    (int Hash, TextBlock? Block) wrapped;
    (int Hash, TextBlock? Block) shrunk;

    [Authored, AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    [Authored]
    public float FontSize { get; set; } = 48;

    [Authored]
    public TextStyle Style { get; set; } = TextStyle.Plain;

    /// <summary>An <see cref="Anchor"/>.</summary>
    [Authored]
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    [Authored]
    public bool Wraps { get; set; }

    /// <summary>Draws smaller than <see cref="FontSize"/> where the text would leave the rectangle.</summary>
    [Authored]
    public bool ShrinksToFit { get; set; }

    /// <summary>The size the text takes up as it is drawn now.</summary>
    public Vector2 DrawnSize => Drawn.Size;

    internal override int LookHash => HashCode.Combine(Text, FontSize, Style, Alignment, Wraps, ShrinksToFit);

    TextBlock Drawn => ShrinksToFit ? Shrunk : Wrapped;

    TextBlock Shrunk
    {
        get
        {
            var hash = HashCode.Combine(LookHash, Rect.Size);
            if (shrunk.Block is null || shrunk.Hash != hash)
                shrunk = (hash, TextBlock.Fitted(Text, Style, FontSize, Rect.Size, Wraps));
            return shrunk.Block;
        }
    }

    TextBlock Wrapped => Measure(ref wrapped, Wraps ? Rect.Width : float.PositiveInfinity);

    /// <summary>The width of the unwrapped text, or its height at the present width.</summary>
    public float PreferredSize(Axis axis) =>
        axis == Axis.Horizontal ? Measure(ref natural, float.PositiveInfinity).Size.X : Wrapped.Size.Y;

    internal override void Paint(Painter painter) => Drawn.Paint(painter, Rect.Min, Rect.Max, Alignment);

    TextBlock Measure(ref (int Hash, TextBlock? Block) known, float wrapWidth)
    {
        var hash = HashCode.Combine(LookHash, wrapWidth);
        if (known.Block is null || known.Hash != hash)
            known = (hash, new TextBlock(Text, Style, FontSize, wrapWidth));
        return known.Block;
    }
}
