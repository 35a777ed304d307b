using static Modules.UiKit.UiScreenType;

namespace Modules.UiKit;

/// <summary>Shows one screen at a time. From the start of a hide until the next show, none counts as shown.</summary>
public sealed class UiScreenManager : UiBaseManager<UiScreen>
{
    public ScreenManagerItems itemsTemplates = new();

    /// <summary>
    /// Plain and filling the view, kept off. It lies just under the screens from the start of a switch between two that
    /// each hide the whole view until the second is shown, so that what lies behind them does not show in between.
    /// </summary>
    public Canvas? backdrop;

    // Counts the switches begun, so that a show overtaken by a later switch leaves the backdrop to that one.
    int switches;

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
        if (!screen.coversView)
            LowerBackdrop();
        int switchesBefore = switches;
        screen.Show(showCallback, OnShown);

        // A hide cuts a show short and ends it at once, so this also runs at the start of the switch that overtakes it.
        void OnShown()
        {
            if (switches == switchesBefore)
                LowerBackdrop();
            shownCallback?.Invoke();
        }
    }

    /// <summary>With no screen shown, the last two callbacks run at once.</summary>
    public void HideCurrent(
        Action<UiScreen>? deinitializeCallback = null,
        Action? hideCallback = null,
        Action? hiddenCallback = null
    )
    {
        LowerBackdrop();
        Hide(deinitializeCallback, hideCallback, hiddenCallback);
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

        switches++;
        // While a screen that covers the view hides for another such one, no screen is active but the view is covered.
        bool isCovered = ActiveItem is { } shown ? shown.coversView : backdrop is { Owner.IsActive: true };
        if (isCovered && CoversView(type))
            RaiseBackdrop();
        else
            LowerBackdrop();

        Hide(deinitializeCallback, hideCallback, () =>
        {
            hiddenCallback?.Invoke();
            Show(type, initializeCallback, showCallback, shownCallback);
        });
    }

    // Asked of the instance or the template where it lies: taking it out would bring it into the view before its turn.
    bool CoversView(ScreenDefinition type) =>
        (UsedItems.TryGetValue(type, out var screen) ? screen : itemsTemplates[type, null]) is { coversView: true };

    void Hide(Action<UiScreen>? deinitializeCallback, Action? hideCallback, Action? hiddenCallback)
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

    void RaiseBackdrop()
    {
        if (backdrop is null)
            return;

        backdrop.OverrideSorting = true;
        backdrop.SortingOrder = sortingOrder - 1;
        backdrop.SortingLayer = sortingLayerName;
        backdrop.Owner.IsActive = true;
    }

    void LowerBackdrop() => backdrop?.Owner.IsActive = false;
}
