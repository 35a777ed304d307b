namespace Modules.UiKit;

/// <summary>
/// A screen or a popup. Its manager decides when it shows and hides, and the item decides how: by animator states, by a
/// <see cref="UiItemTransition"/>, or at once. Either way it goes through show, shown, hide and hidden, in that order.
/// </summary>
public abstract class UiBaseItem<TDefinition> : Component
    where TDefinition : class, new()
{
    enum Stage
    {
        Idle,
        Requested,
        Running,
    }

    public Canvas canvas = null!;
    public Animator? animator;
    public TDefinition itemType = new();

    /// <summary>Once shown, hides all of the view behind it.</summary>
    public bool coversView;

    readonly List<Action?> shownCallbacks = [];
    readonly List<Action?> hidenCallbacks = [];
    Action? showFinishCallback;
    Action? shownFinishCallback;
    Action? hideFinishCallback;
    Action? hiddenFinishCallback;
    PointerReceiver? graphicRaycaster;
    Stage showing;
    Stage hiding;
    bool isConnected;
    int showCount;

    public TDefinition ItemType => itemType;

    public int SortingOrder
    {
        get => canvas.SortingOrder;
        set
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = value;
        }
    }

    public string SortingLayerName
    {
        get => canvas.SortingLayer;
        set
        {
            canvas.OverrideSorting = true;
            canvas.SortingLayer = value;
        }
    }

    public Camera UiCamera
    {
        get => canvas.Camera!;
        set => canvas.Camera = value;
    }

    public UiItemShowStateMachineBehaviour? ShowBehaviour => animator?.Behaviour<UiItemShowStateMachineBehaviour>();
    public UiItemHideStateMachineBehaviour? HideBehaviour => animator?.Behaviour<UiItemHideStateMachineBehaviour>();
    public UiItemTransition? Transition => Owner.Get<UiItemTransition>();

    /// <summary>True from the call of <see cref="Hide"/> until the item is hidden.</summary>
    protected bool IsHiding => hiding != Stage.Idle;

    /// <summary>Runs before every show. An item that is not a <typeparamref name="T"/> is passed as null.</summary>
    public virtual void Initialize<T>(Action<T>? initializeCallback)
        where T : class
    {
        foreach (RelativeSortingOrder child in Owner.GetAllInChildren<RelativeSortingOrder>(includeInactive: true))
            child.Apply(SortingLayerName, SortingOrder);
        initializeCallback?.Invoke((this as T)!);
    }

    /// <summary>Runs when a screen starts to hide; never for a popup.</summary>
    public virtual void Deinitialize<T>(Action<T>? deinitializeCallback)
        where T : class => deinitializeCallback?.Invoke((this as T)!);

    /// <summary>A second call during the same show replaces the callbacks and does not restart it.</summary>
    public void Show(Action? showCallback, Action? shownCallback)
    {
        FinishHiding();
        Connect();
        showCount++;
        Owner.IsActive = true;
        (showFinishCallback, shownFinishCallback) = (showCallback, shownCallback);
        if (showing == Stage.Running)
        {
            RunOnce(ref showFinishCallback);
            return;
        }

        showing = Stage.Requested;
        if (ShowBehaviour is not null)
            animator!.SetTrigger(TransitionConditionKeys.Show);
        else if (Transition is { } transition)
        {
            ShowStep();
            transition.PlayShowTransition();
        }
        else
            FinishShowing();
    }

    /// <summary>A second call during the same hide replaces the callbacks and does not restart it.</summary>
    public void Hide(Action? hideCallback, Action? hiddenCallback)
    {
        Connect();
        (hideFinishCallback, hiddenFinishCallback) = (hideCallback, hiddenCallback);
        if (hiding == Stage.Running)
        {
            RunOnce(ref hideFinishCallback);
            return;
        }

        hiding = Stage.Requested;
        if (HideBehaviour is not null)
            animator!.SetTrigger(TransitionConditionKeys.Hide);
        else if (Transition is { } transition)
        {
            HideStep();
            transition.PlayHideTransition();
        }
        else
            FinishHiding();
    }

    /// <summary>Runs once, at the next end of a show.</summary>
    public void AddShownCallback(Action? callback) => shownCallbacks.Add(callback);

    /// <summary>Runs once, at the next end of a hide.</summary>
    public void AddHiddenCallback(Action? callback) => hidenCallbacks.Add(callback);

    /// <summary>Cuts a hide short. Left to run, it would deactivate an item that has been shown again meanwhile.</summary>
    internal void FinishHiding()
    {
        animator?.ResetTrigger(TransitionConditionKeys.Hide);
        HideStep();
        HiddenStep();
    }

    protected override void WhenCreated()
    {
        animator?.KeepsState = true;
        graphicRaycaster = Owner.Get<PointerReceiver>();
        UiCamera = UiManager.Instance.UiCamera;
    }

    protected override void WhenDisabled() => this.KillTweens();

    protected override void WhenDestroyed() => this.KillTweens();

    protected virtual void OnShow() => graphicRaycaster?.Enabled = true;

    protected virtual void OnHide() => graphicRaycaster?.Enabled = false;

    protected virtual void OnShown() => RunAll(shownCallbacks);

    protected virtual void OnHidden() => RunAll(hidenCallbacks);

    /// <summary>Listens once, however often it is called. Each step ignores a signal that it is not waiting for.</summary>
    void Connect()
    {
        if (isConnected)
            return;

        isConnected = true;
        ShowBehaviour?.OnUiItemShow += ShowStep;
        ShowBehaviour?.OnUiItemShown += ShownStep;
        HideBehaviour?.OnUiItemHide += HideStep;
        HideBehaviour?.OnUiItemHidden += HiddenStep;
        Transition?.OnUiItemShown += ShownStep;
        Transition?.OnUiItemHidden += HiddenStep;
    }

    void FinishShowing()
    {
        animator?.ResetTrigger(TransitionConditionKeys.Show);
        ShowStep();
        ShownStep();
    }

    void ShowStep()
    {
        if (showing != Stage.Requested)
            return;

        showing = Stage.Running;
        OnShow();
        RunOnce(ref showFinishCallback);
    }

    void ShownStep()
    {
        if (showing != Stage.Running)
            return;

        showing = Stage.Idle;
        OnShown();
        RunOnce(ref shownFinishCallback);
    }

    void HideStep()
    {
        if (hiding == Stage.Requested)
            FinishShowing();
        if (hiding != Stage.Requested)
            return;

        hiding = Stage.Running;
        OnHide();
        RunOnce(ref hideFinishCallback);
    }

    void HiddenStep()
    {
        if (hiding != Stage.Running)
            return;

        hiding = Stage.Idle;
        int showsBefore = showCount;
        OnHidden();
        // A queued callback may already have shown the item again.
        if (showCount == showsBefore)
            Owner.IsActive = false;
        RunOnce(ref hiddenFinishCallback);
    }

    /// <summary>Clears first, so that a callback may start the next show or hide.</summary>
    static void RunOnce(ref Action? stored)
    {
        Action? callback = stored;
        stored = null;
        callback?.Invoke();
    }

    static void RunAll(List<Action?> callbacks)
    {
        while (callbacks.Count > 0)
        {
            Action? callback = callbacks[0];
            callbacks.RemoveAt(0);
            callback?.Invoke();
        }
    }
}
