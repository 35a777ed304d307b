using static Modules.UiKit.UiPopupType;

namespace Modules.UiKit;

/// <summary>Stacks overlay popups above one another, and queues the others until none is open.</summary>
public sealed class UiPopupManager : UiBaseManager<UiPopup>
{
    public int sortingOrderChangeStep = 100;
    public PopupManagerItems itemsTemplates = new();

    readonly List<PopupQueueInfo> popupsQueue = [];
    readonly List<UiPopup> activeItems = [];

    public PopupManagerItems ItemsTemplates => itemsTemplates;
    public PopupManagerItems UsedItems { get; } = new();
    public bool IsQueueEmpty => popupsQueue.Count == 0;

    /// <summary>The open popups, bottom first.</summary>
    public IReadOnlyList<UiPopup> ActiveItems => activeItems;

    public bool ContainsItem(PopupDefinition type) => itemsTemplates.ContainsKey(type);

    public UiPopup? ItemByType(PopupDefinition type) => Obtain(type, itemsTemplates, UsedItems, "Popup");

    /// <summary>Returns null for an id that is open, is waiting or has no template.</summary>
    /// <typeparam name="T">Only documents which popup the caller has in mind.</typeparam>
    public PopupQueueInfo? Show<T>(
        PopupDefinition type,
        bool isOverlayPopup = false,
        Action<UiPopup>? initializeCallback = null,
        Action? showCallback = null,
        Action? shownCallback = null
    )
    {
        if (popupsQueue.Exists(waiting => waiting.Type == type) || activeItems.Exists(open => open.ItemType == type))
            return null;
        if (!ContainsItem(type) && ItemByType(type) is null)
            return null;

        var request = new PopupQueueInfo(type, initializeCallback, showCallback, shownCallback);
        if (isOverlayPopup || !IsAnyItemsShown)
            Show(request);
        else
            AddToQueue(request);
        return request;
    }

    /// <summary>Hides the top popup. With none open, neither callback runs.</summary>
    public void HideCurrent(Action? hideCallback = null, Action? hiddenCallback = null)
    {
        if (ActiveItem is not { } popup)
            return;

        popup.Hide(OnHideStarted, OnHidden);

        void OnHideStarted()
        {
            PutAway(popup);
            activeItems.Remove(popup);
            ActiveItem = null;
            hideCallback?.Invoke();
            ActiveItem = activeItems.LastOrDefault();
        }

        void OnHidden()
        {
            hiddenCallback?.Invoke();
            OpenNextWaiting();
        }
    }

    public void AddToQueue(PopupQueueInfo queueInfo) => popupsQueue.Add(queueInfo);

    public void ClearQueue() => popupsQueue.Clear();

    public bool IsInQueue(PopupQueueInfo queueInfo) => popupsQueue.Contains(queueInfo);

    public void RemoveFromQueue(PopupQueueInfo queueInfo) => popupsQueue.Remove(queueInfo);

    void OpenNextWaiting()
    {
        // More than one round only when a request has no template.
        while (!IsAnyItemsShown && !IsQueueEmpty)
        {
            PopupQueueInfo request = popupsQueue[0];
            popupsQueue.RemoveAt(0);
            Show(request);
        }
    }

    void Show(PopupQueueInfo request)
    {
        if (ItemByType(request.Type) is not { } popup)
            return;

        popup.SortingOrder = sortingOrder + sortingOrderChangeStep * activeItems.Count;
        popup.SortingLayerName = sortingLayerName;

        // Listed before any callback runs, since one may close this popup or stack another on it.
        ActiveItem = popup;
        activeItems.Add(popup);
        popup.FinishHiding();
        popup.Initialize(request.InitializeCallback);
        popup.Show(request.ShowCallback, request.ShownCallback);
    }
}
