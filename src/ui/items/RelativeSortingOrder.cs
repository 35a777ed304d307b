namespace Modules.UiKit;

/// <summary>Keeps an effect or a nested canvas a fixed distance above the item that it belongs to.</summary>
public sealed class RelativeSortingOrder : Component
{
    /// <summary>Also applies whenever this component is enabled, for objects added after the item was shown.</summary>
    public bool isDynamic;
    public int order;

    public void Apply(string layerName, int rootOrder)
    {
        Drawable? sorted = Owner.GetAll<Drawable>().FirstOrDefault(drawable => drawable is not Canvas)
            ?? Owner.Get<Canvas>();
        sorted?.SortingOrder = rootOrder + order;
        sorted?.SortingLayer = layerName;
    }

    protected override void WhenEnabled()
    {
        if (!isDynamic)
            return;

        if (Owner.GetInParents<UiScreen>() is { } screen)
            Apply(screen.SortingLayerName, screen.SortingOrder);
        else if (Owner.GetInParents<UiPopup>() is { } popup)
            Apply(popup.SortingLayerName, popup.SortingOrder);
    }
}
