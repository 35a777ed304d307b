/*
 * Checks the safe area on creation and again each frame, but moves the anchors only when it has
 * changed.
 */
namespace UaMenu.V2.Helpers;

/// <summary>Anchors its rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    UiRect? Panel { get; set; }
    Rect LastSafeArea { get; set; }

    protected override void WhenCreated()
    {
        Panel = Owner.Get<UiRect>();
        Refresh();
    }

    protected override void EachFrame() => Refresh();

    void Refresh()
    {
        if (Display.SafeArea == LastSafeArea || Panel is null)
            return;

        LastSafeArea = Display.SafeArea;
        // Anchors are fractions of the display: an edge at 100 of 1000 pixels becomes 0.1.
        Panel.AnchorMin = LastSafeArea.Min / Display.Size;
        Panel.AnchorMax = LastSafeArea.Max / Display.Size;
    }
}
