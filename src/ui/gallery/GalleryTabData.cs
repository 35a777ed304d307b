/*
 * Holds the icon, items and random unlock price of one gallery tab.
 */
namespace Modules.UiKit;

public sealed class GalleryTabData
{
    public Sprite? icon;
    public List<GalleryItemData> itemsData = [];

    /// <summary>In soft currency.</summary>
    public int randomUnlockPrice;
}
