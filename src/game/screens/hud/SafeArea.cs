/// <summary>Fits its rectangle, once, to the safe area that the game found at start-up.</summary>
public sealed class SafeArea : UiComponent
{
    public void Refresh() => ApplySafeArea(GameRoots.SafeArea);

    /// <summary>The area is in screen pixels.</summary>
    public void ApplySafeArea(Rect area) =>
        (Rect.AnchorMin, Rect.AnchorMax) = (area.Min / Display.Size, area.Max / Display.Size);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Refresh();
    }
}
