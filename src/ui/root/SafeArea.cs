namespace Modules.UiKit;

/// <summary>Fits its rectangle to the part of the screen that nothing covers, once per enabling.</summary>
public sealed class SafeArea : Component
{
    public void Refresh() => ApplySafeArea(Display.SafeArea);

    /// <summary>The area is in screen pixels.</summary>
    public void ApplySafeArea(Rect area)
    {
        UiRect rect = UiRect.Of(Owner);
        rect.AnchorMin = area.Min / Display.Size;
        rect.AnchorMax = area.Max / Display.Size;
    }

    protected override void WhenEnabled() => Refresh();
}
