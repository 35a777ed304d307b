/*
 * Turns a pointer's place on a track into a number, and shows that number through the anchors of
 * the fill and handle. SetSilently limits the value and moves both; the Value setter wraps it to
 * raise Changed, and pointer input and new limits go through that setter.
 */
namespace Velmara.Engine;

/// <summary>Picks a number by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    [Authored]
    float current;

    [Authored]
    float min;

    [Authored]
    float max = 1;

    public event Action<float>? Changed;

    /// <summary>Its right anchor follows the value.</summary>
    [Authored]
    public UiRect? Fill { get; set; }

    /// <summary>Moves across its parent, which is the track.</summary>
    [Authored]
    public UiRect? Handle { get; set; }

    [Authored]
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get => min;
        // The limit is stored before Value is set again, so the old value meets the new range:
        // raising Min to 5 lifts a value of 3 to 5 and raises Changed.
        set => (min, Value) = (value, current);
    }
    public float Max
    {
        get => max;
        set => (max, Value) = (value, current);
    }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public void SetSilently(float value)
    {
        // Rounding comes before limiting, so a fractional limit can still be the result. If the
        // limits cross, min wins.
        current = Math.Max(min, Math.Min(max, WholeNumbers ? MathF.Round(value) : value));
        var share = max > min ? (current - min) / (max - min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    public void WhenPressed(PointerEvent pointer) => WhenDragged(pointer);

    public void WhenDragBegan(PointerEvent pointer) { }

    public void WhenDragged(PointerEvent pointer)
    {
        var track = Handle?.ParentRect ?? Rect;
        // Lerp runs past the limits when the pointer leaves the track, and SetSilently pulls the
        // result back.
        if (IsUsable && track.Width > 0 && track.ScreenToLocal(pointer.Position) is { } point)
            Value = float.Lerp(min, max, (point.X - track.Min.X) / track.Width);
    }

    public void WhenDragEnded(PointerEvent pointer) { }

    protected internal override void WhenEnabled() => SetSilently(current);
}
