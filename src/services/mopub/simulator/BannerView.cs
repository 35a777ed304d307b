/*
 * Places and labels the banner. Anchors and offsets first bring the rectangle down to one point,
 * and the size comes last so that the offsets can't undo it; the owner is activated once
 * everything is set.
 */
namespace Modules.Advertising;

/// <summary>The simulator's banner placeholder.</summary>
public sealed class BannerView : Component
{
    public string bannerDescription = "BANNER: {0}";
    public UiRect viewRect = null!;
    public Label viewText = null!;

    public void Show(BannerViewSettings settings, string placement)
    {
        viewRect.AnchorMin = viewRect.AnchorMax = settings.anchor;
        viewRect.OffsetMin = viewRect.OffsetMax = settings.positionShift;
        viewRect.SizeDelta = settings.size;
        viewText.Text = string.Format(bannerDescription, placement);
        Owner.IsActive = true;
    }
}
