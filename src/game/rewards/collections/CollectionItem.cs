/// <summary>One cell of the collections grid.</summary>
public sealed class CollectionItem : Component
{
    public FadeGroup canvasGroup = null!;
    public Button itemButton = null!;
    public Image itemIconImage = null!;
    public SceneObject lockState = null!;
    public List<SceneObject> activeStateItems = [];
    public SceneObject inactiveState = null!;
    public List<SceneObject> commonTypeElements = [];
    public List<SceneObject> premiumTypeElements = [];

    Action? onSelectedCallback;

    public enum State
    {
        None,
        Lock,

        /// <summary>Owned.</summary>
        Inactive,

        /// <summary>Equipped.</summary>
        Active,
    }

    public State CurrentState { get; private set; }
    public CollectionsItemType ItemType { get; private set; }

    /// <summary>
    /// Called again at each fill, as cells are reused: the icon, state, type and callback of the
    /// previous item are all replaced.
    /// </summary>
    public void Initialize(
        Sprite? itemIcon,
        State defaultState,
        Action? onSelectedCallback,
        CollectionsItemType itemType
    )
    {
        itemIconImage.Sprite = itemIcon;
        SetState(defaultState);
        SetType(itemType);
        this.onSelectedCallback = onSelectedCallback;
    }

    /// <summary>
    /// Only Lock blocks the press. The icon shows just for Inactive and Active, so a locked cell
    /// hides its picture.
    /// </summary>
    public void SetState(State state)
    {
        itemButton.IsInteractable = state != State.Lock;
        lockState.IsActive = state == State.Lock;
        activeStateItems.ForEach(look => look.IsActive = state == State.Active);
        inactiveState.IsActive = state == State.Inactive;
        itemIconImage.Owner.IsActive = state is State.Inactive or State.Active;
        CurrentState = state;
    }

    public void SetType(CollectionsItemType type)
    {
        commonTypeElements.ForEach(look => look.IsActive = type == CollectionsItemType.Common);
        premiumTypeElements.ForEach(look => look.IsActive = type == CollectionsItemType.Premium);
        ItemType = type;
    }

    /// <summary>
    /// Kills the motion of an earlier fill before setting the start values, or it would go on
    /// changing scale and alpha. The group is not interactable until a motion of the cell
    /// completes.
    /// </summary>
    public void SetVisualAppear(float appearDelay, float scaleInDuration, float fadeOutDuration)
    {
        Tween.KillById(Owner);
        canvasGroup.IsInteractable = false;
        canvasGroup.Alpha = 0;
        Owner.LocalScale = Vector3.Zero;
        MotionAfter(appearDelay)
            .Append(Owner.TweenScale(1, scaleInDuration))
            .Join(canvasGroup.TweenAlpha(1, fadeOutDuration));
    }

    /// <summary>
    /// Does not stop the appearance, so the delay must outlast it: both change the scale.
    /// </summary>
    public void ShowVisualActive(float delay, Vector3 bounceScale, float duration) =>
        MotionAfter(delay).Append(Owner.TweenScale(bounceScale, duration)).Append(Owner.TweenScale(1, duration));

    protected override void WhenEnabled() => itemButton.Clicked += ItemButton_OnClick;

    protected override void WhenDisabled()
    {
        itemButton.Clicked -= ItemButton_OnClick;
        // A cell switched off in mid-motion keeps its scale and alpha until SetVisualAppear starts
        // them from zero again.
        Tween.KillById(Owner);
    }

    void ItemButton_OnClick() => onSelectedCallback?.Invoke();

    /// <summary>
    /// The id is what KillById finds, so both motions of a cell stop together. Either one, on
    /// completing, makes the group interactable again.
    /// </summary>
    Sequence MotionAfter(float delay) =>
        Tween
            .Sequence()
            .WithId(Owner)
            .KillOnDestroy(Owner)
            .InRealTime()
            .AppendWait(delay)
            .OnComplete(() => canvasGroup.IsInteractable = true);
}
