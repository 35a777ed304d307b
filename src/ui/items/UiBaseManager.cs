namespace Modules.UiKit;

/// <summary>Makes each item from its template once, and keeps it for the whole run.</summary>
public abstract class UiBaseManager<TItem> : Component
    where TItem : Component
{
    [OrderSelector]
    public int sortingOrder;
    public string sortingLayerName = Drawable.DefaultSortingLayer;
    public SceneObject activeItemsRoot = null!;

    /// <summary>Must be active: an item is moved here when it starts to hide, and plays its animation here.</summary>
    public SceneObject usedItemsRoot = null!;

    public bool IsAnyItemsShown => ActiveItem is not null;
    public int SortingOrder => sortingOrder;
    public string SortingLayerName => sortingLayerName;
    public SceneObject ActiveItemsRoot => activeItemsRoot;
    public SceneObject UsedItemsRoot => usedItemsRoot;
    public Camera? UiCamera { get; private set; }
    public TItem? ActiveItem { get; set; }

    public void Initialize(Camera currentUiCamera) => UiCamera = currentUiCamera;

    /// <summary>A missing template is cached too, so it is reported only once.</summary>
    private protected TItem? Obtain<TId>(
        TId id,
        SerializableDictionary<TId, TItem?> templates,
        SerializableDictionary<TId, TItem?> instances,
        string kind
    )
        where TId : notnull
    {
        if (instances.TryGetValue(id, out TItem? item))
            item?.Owner.SetParent(activeItemsRoot, keepWorldPose: true);
        else if (templates.TryGetValue(id, out TItem? template) && template is not null)
            item = Template.Instantiate(template, activeItemsRoot);
        else
            CustomDebug.LogWarning($"{kind} prefab: {id} doesn't set!");

        instances[id] = item;
        return item;
    }

    private protected void PutAway(TItem item) => item.Owner.SetParent(usedItemsRoot, keepWorldPose: true);
}
