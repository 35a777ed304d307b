/*
 * Paints a gradient as a grid of flat cells and turns the pointer's place in it into a colour.
 * That colour is kept only in the picker's Hsv: presses and drags write it, while painting and the
 * handle read it back, so both also follow changes made elsewhere.
 */
namespace Velmara.Engine;

public enum ColorFieldKind
{
    /// <summary>Saturation to the right and value upwards.</summary>
    Shade,

    /// <summary>The rainbow, left to right.</summary>
    Hue,
}

/// <summary>A gradient that sets the <see cref="ColorPicker"/> above it to the colour under the pointer.</summary>
public sealed class ColorField : Graphic, IPressHandler, IDragHandler
{
    const int Columns = 48;
    const int ShadeRows = 24;

    public ColorField() => TakesPointer = true;

    [Authored]
    public ColorFieldKind Kind { get; set; }

    /// <summary>A child that marks the picked colour.</summary>
    [Authored]
    public UiRect? Handle { get; set; }

    /// <summary>
    /// A shade field repaints only when the hue changes; the rainbow looks the same whatever is
    /// picked.
    /// </summary>
    internal override int LookHash => HashCode.Combine(Kind, Kind == ColorFieldKind.Shade ? Hsv.X : 0);

    /// <summary>
    /// The first picker found is kept; while there is none, each read searches again.
    /// </summary>
    ColorPicker? Picker => field ??= Owner.GetInParents<ColorPicker>();
    Vector3 Hsv => Picker?.Hsv ?? Vector3.Zero;

    public void WhenPressed(PointerEvent pointer) => WhenDragged(pointer);

    public void WhenDragBegan(PointerEvent pointer) { }

    public void WhenDragged(PointerEvent pointer)
    {
        if (Rect.ScreenToLocal(pointer.Position) is not { } point)
            return;

        // Clamping lets a drag run past the border: on a field from -100 to 100, x = 50 gives 0.75
        // and x = 150 gives 1.
        var share = Vector2.Clamp((point - Rect.Min) / Rect.Size, Vector2.Zero, Vector2.One);
        Picker?.Hsv = Kind == ColorFieldKind.Hue ? Hsv with { X = share.X } : new(Hsv.X, share.X, share.Y);
    }

    public void WhenDragEnded(PointerEvent pointer) { }

    internal override void Paint(Painter painter)
    {
        // Hue varies only from left to right, so one row is enough.
        var cells = new Vector2(Columns, Kind == ColorFieldKind.Shade ? ShadeRows : 1);
        var cellSize = Rect.Size / cells;
        for (var row = 0; row < cells.Y; row++)
        for (var column = 0; column < cells.X; column++)
        {
            var cell = new Vector2(column, row);
            // Samples each cell at its middle, so the first of 48 columns takes 0.5 / 48, about
            // 0.01. The tint carries the fading of the groups above.
            var color = ColorAt((cell + Anchor.Centre) / cells) * painter.Tint;
            painter.Quad(Atlas.White, Rect.Min + cell * cellSize, Rect.Min + (cell + Vector2.One) * cellSize, color);
        }
    }

    protected internal override void EachLateFrame()
    {
        var place = Kind == ColorFieldKind.Hue ? Anchor.Centre with { X = Hsv.X } : new(Hsv.Y, Hsv.Z);
        Handle?.AnchorMin = place;
        Handle?.AnchorMax = place;
    }

    Color ColorAt(Vector2 share) =>
        Kind == ColorFieldKind.Hue ? Color.FromHsv(share.X, 1, 1) : Color.FromHsv(Hsv.X, share.X, share.Y);
}
