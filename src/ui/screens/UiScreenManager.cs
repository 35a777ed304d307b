using static Modules.UiKit.UiScreenType;

namespace Modules.UiKit;

/// <summary>Shows one screen at a time. From the start of a hide until the next show, none counts as shown.</summary>
public sealed class UiScreenManager : UiBaseManager<UiScreen>
{
    public ScreenManagerItems itemsTemplates = new();

    public ScreenManagerItems ItemsTemplates => itemsTemplates;
    public ScreenManagerItems UsedItems { get; } = new();

    public T? GetActiveScreen<T>()
        where T : class => ActiveItem as T;

    public bool ContainsItem(ScreenDefinition type) => itemsTemplates.ContainsKey(type);

    public UiScreen? ItemByType(ScreenDefinition type) => Obtain(type, itemsTemplates, UsedItems, "Screen");

    /// <summary>Does nothing while a screen is shown.</summary>
    public void Show<T>(
        ScreenDefinition type,
        Action<T>? initializeCallback = null,
        Action? showCallback = null,
        Action? shownCallback = null
    )
        where T : class
    {
        if (IsAnyItemsShown || ItemByType(type) is not { } screen)
            return;

        ActiveItem = screen;
        screen.FinishHiding();
        screen.SortingOrder = sortingOrder;
        screen.SortingLayerName = sortingLayerName;
        screen.Initialize(initializeCallback);
        screen.Show(showCallback, shownCallback);
    }

    /// <summary>With no screen shown, the last two callbacks run at once.</summary>
    public void HideCurrent(
        Action<UiScreen>? deinitializeCallback = null,
        Action? hideCallback = null,
        Action? hiddenCallback = null
    )
    {
        if (ActiveItem is not { } screen)
        {
            hideCallback?.Invoke();
            hiddenCallback?.Invoke();
            return;
        }

        screen.Hide(OnHideStarted, hiddenCallback);

        void OnHideStarted()
        {
            screen.Deinitialize(deinitializeCallback);
            PutAway(screen);
            ActiveItem = null;
            hideCallback?.Invoke();
        }
    }

    /// <summary>For an id without a template the current screen stays, so the player is never left with none.</summary>
    public void HideCurrentAndShow(
        ScreenDefinition type,
        Action<UiScreen>? deinitializeCallback = null,
        Action? hideCallback = null,
        Action? hiddenCallback = null,
        Action<UiScreen>? initializeCallback = null,
        Action? showCallback = null,
        Action? shownCallback = null
    )
    {
        if (!ContainsItem(type) && ItemByType(type) is null)
            return;

        HideCurrent(deinitializeCallback, hideCallback, () =>
        {
            hiddenCallback?.Invoke();
            Show(type, initializeCallback, showCallback, shownCallback);
        });
    }
}
