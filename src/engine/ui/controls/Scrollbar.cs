/*
 * Converts between a scroll position and a handle's anchors on its track. The view calls Follow in
 * its late frame, which stores the view, axis and handle length that WhenDragged needs to turn a
 * pointer position into a scroll position.
 */
namespace Velmara.Engine;

/// <summary>Shows where a <see cref="ScrollView"/> stands, and moves it when dragged.</summary>
public sealed class Scrollbar : Control, IPressHandler, IDragHandler
{
    const float ShortestHandle = 0.08f;

    ScrollView? view;
    Axis axis;
    float length;

    /// <summary>Stretches over its parent, which is the track.</summary>
    [Authored]
    public UiRect? Handle { get; set; }

    public void WhenPressed(PointerEvent pointer) => WhenDragged(pointer);

    public void WhenDragBegan(PointerEvent pointer) { }

    public void WhenDragged(PointerEvent pointer)
    {
        var track = Handle?.ParentRect ?? Rect;
        if (!IsUsable || length >= 1 || track.ScreenToLocal(pointer.Position) is not { } point)
            return;

        var share = ((point - track.Min) / track.Size)[(int)axis];
        // Centres the handle on the pointer: with length 0.2, a share of 0.3 gives 0.2 / 0.8 =
        // 0.25.
        view?.SetNormalizedPosition(Math.Clamp((share - length / 2) / (1 - length), 0, 1), axis);
    }

    public void WhenDragEnded(PointerEvent pointer) { }

    internal void Follow(ScrollView scrolled, Axis along, float visibleShare)
    {
        (view, axis, length) = (scrolled, along, Math.Clamp(visibleShare, ShortestHandle, 1));
        // The view makes this call, so a hidden bar can come back once the content outgrows the
        // viewport.
        Owner.IsActive = visibleShare < 1;
        var start = Math.Clamp(scrolled.NormalizedPosition[(int)axis], 0, 1) * (1 - length);
        Handle?.AnchorMin = Vector2.Zero.WithElement((int)axis, start);
        Handle?.AnchorMax = Vector2.One.WithElement((int)axis, start + length);
    }
}
