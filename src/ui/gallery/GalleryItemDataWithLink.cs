/*
 * Fetches the picture through its asset link and keeps it in icon, so that later requests are
 * answered at once.
 */
namespace Modules.UiKit;

/// <summary>Loads its picture when that is first asked for.</summary>
public class GalleryItemDataWithLink : GalleryItemData
{
    public AssetLink iconLink = null!;

    public override void GetIcon(Action<Sprite?> callback)
    {
        if (icon is not null)
        {
            callback(icon);
            return;
        }

        iconLink.GetAssetAsync(asset =>
        {
            // An asset that is neither texture nor sprite gives null, so the next request loads
            // again.
            icon = asset is Texture texture ? new Sprite(texture) : asset as Sprite;
            callback(icon);
        });
    }
}
