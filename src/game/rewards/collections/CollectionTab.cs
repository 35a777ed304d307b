/*
 * Reports presses on one tab and swaps its look between active and inactive. Initialize stores the
 * callbacks and starts the tab as Inactive; the owner then switches it with SetState, as a press
 * only passes TabType on and leaves the look alone. UpdateNotification asks again whether to show
 * the dot, using the state kept from the last SetState.
 */
using static ShopCollectionController;

/// <summary>One tab button of the collections screen, with a dot while something of its kind can be had.</summary>
public sealed class CollectionTab : Component
{
    public Button tabButton = null!;
    public SceneObject activeState = null!;
    public SceneObject inactiveState = null!;
    public SceneObject notification = null!;
    public Image activeImage = null!;
    public Image inactiveImage = null!;

    Action<TabType>? onSelectTabCallback;
    Func<bool>? hasNotification;
    State cachedState;

    public enum State
    {
        None,
        Active,
        Inactive,
    }

    public string NameTab { get; private set; } = "";
    public TabType TabType { get; private set; }

    public void Initialize(
        string nameTab,
        TabType type,
        Action<TabType>? onSelectTabCallback,
        Func<bool>? hasNotification
    )
    {
        NameTab = nameTab;
        TabType = type;
        this.onSelectTabCallback = onSelectTabCallback;
        this.hasNotification = hasNotification;
        activeImage.Sprite = Data.Collections.GetTabImage(type, isActive: true);
        inactiveImage.Sprite = Data.Collections.GetTabImage(type, isActive: false);
        // Comes last because it asks hasNotification, which must be the new one by then.
        SetState(State.Inactive);
    }

    public void SetState(State state)
    {
        activeState.IsActive = state == State.Active;
        inactiveState.IsActive = state == State.Inactive;
        UpdateNotificationState(state);
        cachedState = state;
    }

    /// <summary>
    /// The active tab hides the dot. Otherwise hasNotification decides, and without it the dot
    /// stays as it is.
    /// </summary>
    public void UpdateNotificationState(State state)
    {
        if (state == State.Active)
            notification.IsActive = false;
        else if (hasNotification != null)
            notification.IsActive = hasNotification();
    }

    public void UpdateNotification() => UpdateNotificationState(cachedState);

    protected override void WhenEnabled() => tabButton.Clicked += TabButton_OnClick;

    protected override void WhenDisabled() => tabButton.Clicked -= TabButton_OnClick;

    void TabButton_OnClick() => onSelectTabCallback?.Invoke(TabType);
}
