/*
 * Scrolls by changing the content's anchored position while the viewport stays put. Drag, wheel
 * and coasting work out a wanted position, measure with Excess how far it passes an end, and hand
 * the result to MoveTo. SetNormalizedPosition skips that path and places the content directly.
 * While grabOffset holds a value the drag owns the position and EachLateFrame only measures its
 * speed; once it is null, Coast carries that speed on and springs back from the ends.
 */
namespace Velmara.Engine;

/// <summary>Moves content behind a viewport by drag and wheel, coasting after a flick and springing back from the ends.</summary>
public class ScrollView : UiComponent, IPressHandler, IDragHandler, IWheelHandler
{
    const float UnitsPerNotch = 140;
    const float SpeedKeptPerSecond = 0.135f;
    const float SpringRate = 14;
    const float OverdragGive = 0.55f;
    const float FlickSmoothing = 20;
    const float RestingSpeed = 4;
    const float RestingDistance = 0.1f;

    Vector2? grabOffset;
    Vector2 lastPosition;

    /// <summary>A child of the viewport.</summary>
    [Authored]
    public UiRect Content { get; set; } = null!;

    [Authored]
    public bool ScrollsHorizontally { get; set; }

    [Authored]
    public bool ScrollsVertically { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    [Authored]
    public bool IsElastic { get; set; } = true;

    /// <summary>Hidden while the content fits.</summary>
    [Authored]
    public Scrollbar? VerticalScrollbar { get; set; }

    public UiRect Viewport => Content.ParentRect ?? Rect;
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom-left corner and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition => (Viewport.Min - ContentMin) / Vector2.Max(Overflow, new(RestingDistance));

    Vector2 Freedom => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);
    Vector2 Overflow => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    // Content smaller than the viewport counts as filling it, growing away from its pivot.
    Vector2 ContentMin => Content.Owner.LocalPosition.XY - (Viewport.Size + Overflow) * Content.Pivot;

    public void ScrollToTop() => SetNormalizedPosition(1, Axis.Vertical);

    public virtual void SetNormalizedPosition(float value, Axis axis)
    {
        // Value sets how much of the overflow lies below the viewport: with 1000 units of content
        // in 400 of view, 1 puts 600 below, so the top edges meet.
        var shift = (Viewport.Min - Overflow * value - ContentMin)[(int)axis];
        Content.AnchoredPosition += Vector2.Zero.WithElement((int)axis, shift);
        Velocity = Velocity.WithElement((int)axis, 0);
    }

    public void WhenPressed(PointerEvent pointer) => Velocity = Vector2.Zero;

    public void WhenDragBegan(PointerEvent pointer)
    {
        grabOffset = Content.AnchoredPosition - Viewport.ScreenToLocal(pointer.Position);
        lastPosition = Content.AnchoredPosition;
        Velocity = Vector2.Zero;
    }

    public void WhenDragged(PointerEvent pointer)
    {
        if (Viewport.ScreenToLocal(pointer.Position) + grabOffset is not { } wanted)
            return;

        var excess = Excess(wanted);
        // Resistance grows with the pull: 100 units past the end of a 400-unit viewport show as
        // about 48, and the give stays below the viewport's size.
        var give = IsElastic
            ? excess * OverdragGive / (Vector2.One + Vector2.Abs(excess) * OverdragGive / Viewport.Size)
            : Vector2.Zero;
        MoveTo(wanted - excess + give);
    }

    public void WhenDragEnded(PointerEvent pointer) => grabOffset = null;

    public void WhenWheelTurned(float notches)
    {
        var direction = ScrollsVertically ? -Vector2.UnitY : Vector2.UnitX;
        var wanted = Content.AnchoredPosition + direction * notches * UnitsPerNotch;
        Velocity = Vector2.Zero;
        // The whole excess comes off, elastic or not, so the wheel stops at the ends.
        MoveTo(wanted - Excess(wanted));
    }

    protected virtual void SetContentAnchoredPosition(Vector2 position) => Content.AnchoredPosition = position;

    protected internal override void WhenDisabled() => (grabOffset, Velocity) = (null, Vector2.Zero);

    protected internal override void EachLateFrame()
    {
        // Content filled in this frame has not been measured yet, and would spring back from where it was put.
        if (Excess(Content.AnchoredPosition) != Vector2.Zero)
            UiLayout.RebuildAll();

        VerticalScrollbar?.Follow(this, Axis.Vertical, Viewport.Height / Math.Max(Content.Height, 1));
        var seconds = Clock.RealDelta;
        // The drag speed below is divided by this time, so a frame without any must stop here.
        if (seconds <= 0)
            return;

        // A drag blends in the newest speed, a third of the way per frame at 60 frames a second,
        // so holding still before letting go fades the flick.
        if (grabOffset is null)
            Coast(seconds);
        else
            Velocity = Vector2.Lerp(
                Velocity,
                (Content.AnchoredPosition - lastPosition) / seconds,
                Math.Min(1, FlickSmoothing * seconds)
            );
        lastPosition = Content.AnchoredPosition;
    }

    void Coast(float seconds)
    {
        var position = Content.AnchoredPosition + Velocity * seconds;
        var excess = Excess(position);
        if (Velocity == Vector2.Zero && excess == Vector2.Zero)
            return;

        // The share of the excess left after this frame: at 1/60 s about 0.79, so 100 units past
        // the end become 79. Zero, for rigid content or a tiny excess, lands on the end and stops
        // the movement.
        var spring = IsElastic && excess.Length() > RestingDistance ? MathF.Exp(-SpringRate * seconds) : 0;
        Velocity *= excess == Vector2.Zero ? MathF.Pow(SpeedKeptPerSecond, seconds) : spring * spring;
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        MoveTo(position - excess * (1 - spring));
    }

    /// <summary>
    /// Freedom is 0 or 1 on each axis, so the blend keeps the old coordinate or takes the new one
    /// whole.
    /// </summary>
    void MoveTo(Vector2 position) =>
        SetContentAnchoredPosition(Vector2.Lerp(Content.AnchoredPosition, position, Freedom));

    /// <summary>How far past its ends the content would be at this anchored position.</summary>
    Vector2 Excess(Vector2 position)
    {
        // Where the content's lower left corner would be. With the viewport's corner at 0 and an
        // overflow of 600 it may lie from -600 to 0, so -650 gives an excess of -50.
        var min = ContentMin + position - Content.AnchoredPosition;
        return (min - Vector2.Clamp(min, Viewport.Min - Overflow, Viewport.Min)) * Freedom;
    }
}
