/*
 * Works out a height from the mode and multiplies it by Ratio for the width. Apply ignores its
 * axis and sets both sides in each pass.
 */
namespace Velmara.Engine;

public enum AspectMode
{
    WidthSetsHeight,
    HeightSetsWidth,
    FitInParent,
    CoverParent,
}

/// <summary>Keeps its rectangle's proportions.</summary>
public sealed class AspectFitter : LayoutDriver
{
    [Authored]
    public AspectMode Mode { get; set; } = AspectMode.FitInParent;

    /// <summary>Width over height.</summary>
    [Authored]
    public float Ratio { get; set; } = 1;

    internal override void Apply(Axis axis)
    {
        var room = Rect.ParentRect?.Size ?? Rect.Size;
        // For Ratio 2 in a parent of 400 by 300, FitInParent gives 400 by 200 and CoverParent 600
        // by 300.
        var height = Mode switch
        {
            AspectMode.WidthSetsHeight => Rect.Width / Ratio,
            AspectMode.HeightSetsWidth => Rect.Height,
            AspectMode.FitInParent => Math.Min(room.Y, room.X / Ratio),
            _ => Math.Max(room.Y, room.X / Ratio),
        };
        Rect.Size = new Vector2(height * Ratio, height);
    }
}
