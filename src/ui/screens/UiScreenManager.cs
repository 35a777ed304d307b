using static Modules.UiKit.UiScreenType;

namespace Modules.UiKit;

/// <summary>Shows one screen at a time. From the start of a hide until the next show, none counts as shown.</summary>
public sealed class UiScreenManager : UiBaseManager<UiScreen>
{
    // Lifts a screen that fades in over another above all of the other's parts, which keep their own distances above it.
    const int CrossFadeRaise = 50;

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
        where T : class => Show(type, initializeCallback, showCallback, shownCallback, raise: 0);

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

        if (ActiveItem is { coversView: true } leaving && !leaving.ItemType.Equals(type) && CoversView(type))
        {
            CrossFade(
                leaving,
                type,
                deinitializeCallback,
                hideCallback,
                hiddenCallback,
                initializeCallback,
                showCallback,
                shownCallback
            );
            return;
        }

        HideCurrent(deinitializeCallback, hideCallback, () =>
        {
            hiddenCallback?.Invoke();
            Show(type, initializeCallback, showCallback, shownCallback);
        });
    }

    // Asked of the instance or the template where it lies: taking it out would bring it into the view before its turn.
    bool CoversView(ScreenDefinition type) =>
        (UsedItems.TryGetValue(type, out var screen) ? screen : itemsTemplates[type, null]) is { coversView: true };

    void Show<T>(
        ScreenDefinition type,
        Action<T>? initializeCallback,
        Action? showCallback,
        Action? shownCallback,
        int raise
    )
        where T : class
    {
        if (IsAnyItemsShown || ItemByType(type) is not { } screen)
            return;

        ActiveItem = screen;
        screen.FinishHiding();
        screen.SortingOrder = sortingOrder + raise;
        screen.SortingLayerName = sortingLayerName;
        screen.Initialize(initializeCallback);
        screen.Show(showCallback, shownCallback);
    }

    /// <summary>
    /// Between two screens that each hide the whole view, the coming one fades in over the leaving one, which goes at
    /// once when it is shown: one after the other, they would show what lies behind them for a moment.
    /// </summary>
    void CrossFade(
        UiScreen leaving,
        ScreenDefinition type,
        Action<UiScreen>? deinitializeCallback,
        Action? hideCallback,
        Action? hiddenCallback,
        Action<UiScreen>? initializeCallback,
        Action? showCallback,
        Action? shownCallback
    )
    {
        leaving.StopTakingPointer();
        ActiveItem = null;
        Show(type, initializeCallback, showCallback, OnShown, raise: CrossFadeRaise);

        void OnShown()
        {
            if (ActiveItem is { } coming)
            {
                coming.SortingOrder = sortingOrder;
                coming.ApplySorting();
            }

            leaving.Hide(OnHideStarted, hiddenCallback);
            leaving.FinishHiding();
            shownCallback?.Invoke();
        }

        void OnHideStarted()
        {
            leaving.Deinitialize(deinitializeCallback);
            PutAway(leaving);
            hideCallback?.Invoke();
        }
    }
}
