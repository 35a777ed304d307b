namespace Modules.UiKit;

/// <summary>Belongs to the gallery's caller; the gallery changes only whether it is opened and selected.</summary>
public class GalleryItemData
{
    public Sprite? icon;
    public bool isOpened;

    /// <summary>A premium item is always available.</summary>
    public bool isPremium;
    public bool isSelected;
    public object? customData;

    internal bool IsClosed => !isOpened && !isPremium;

    public virtual void GetIcon(Action<Sprite?> callback) => callback(icon);
}
