/// <summary>One chest of the lottery. It is free until any of them has been opened, and then costs a video.</summary>
public sealed class LotteryItem : MarketItem
{
    const string VideoPlacement = "lottery";
    const float MoveSeconds = 1;

    public SceneObject giftIconRoot = null!;
    public Image giftIcon = null!;

    /// <summary>Marks the chest that held the best prize.</summary>
    public SceneObject iconFrame = null!;
    public SceneObject tickRoot = null!;
    public ChestItem chest = null!;
    public SceneObject getFreeButtonsRoot = null!;
    public Button getFreeButton = null!;

    /// <summary>Where the chest moves to make room for the video button.</summary>
    public Vector3 shiftedGiftBoxPosition = new(0, 70, 0);

    /// <summary>
    /// Static subscribers outlive the scene objects, so the event is emptied when the runtime
    /// stops; otherwise handlers from one run could be called in the next.
    /// </summary>
    static LotteryItem() => Runtime.Stopped += () => OnFreeGiftGot = null;

    /// <summary>
    /// Raised by the chest that is opened free. Through it each enabled chest, the opened one
    /// included, switches to video.
    /// </summary>
    public static event Action? OnFreeGiftGot;

    public event Action<LotteryItem>? OnGiftGot;

    public void Initialize()
    {
        getFreeButtonsRoot.IsActive = true;
        rwButtonsRoot.IsActive = false;
        tickRoot.IsActive = false;
        // PopUp only tweens up to 1, so the tick has to start from zero.
        tickRoot.LocalScale = Vector3.Zero;
        giftIconRoot.IsActive = true;
        rwButton.Initialize(VideoPlacement);
        IsRewarded = false;
        iconFrame.IsActive = false;
    }

    /// <summary>Opens the chest on an item or, with an amount, on money.</summary>
    public void SetPrizeInfo(Sprite? sprite, int amount, Action? onOpened)
    {
        chest.Open(sprite, ShowTick, amount);

        void ShowTick()
        {
            PopUp(tickRoot);
            onOpened?.Invoke();
        }
    }

    public void EnableSpecialPrizeFrame() => iconFrame.IsActive = true;

    public void SetElementsState(bool isActiveState) => SetActive(activeElements, isActiveState);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        getFreeButton.Clicked += GetFreeButton_OnClick;
        OnFreeGiftGot += AskForVideo;
    }

    protected override void WhenDisabled()
    {
        getFreeButton.Clicked -= GetFreeButton_OnClick;
        OnFreeGiftGot -= AskForVideo;
        base.WhenDisabled();
    }

    /// <summary>
    /// The video buttons appear only through AskForVideo, so IsRewarded is already true when the
    /// screen handles this opening.
    /// </summary>
    protected override void OnVideoWatched()
    {
        OnGiftGot?.Invoke(this);
        SetElementsState(false);
    }

    static void PopUp(SceneObject element)
    {
        element.IsActive = true;
        element.TweenScale(1, MoveSeconds).WithEase(Ease.OutBack);
    }

    void GetFreeButton_OnClick()
    {
        // The order matters: the screen reads IsRewarded while it handles OnGiftGot, and
        // OnFreeGiftGot then sets it to true on this chest too. The other way round, a free gift
        // would be claimed as one paid for by a video.
        OnGiftGot?.Invoke(this);
        OnFreeGiftGot?.Invoke();
        SetElementsState(false);
    }

    /// <summary>
    /// The free button goes at once, but the video button pops up only when the chest has finished
    /// its one-second move.
    /// </summary>
    void AskForVideo()
    {
        rwButtonsRoot.LocalScale = Vector3.Zero;
        chest
            .Owner.TweenLocalPosition(shiftedGiftBoxPosition, MoveSeconds)
            .WithEase(Ease.OutBounce)
            .OnComplete(() => PopUp(rwButtonsRoot));
        getFreeButtonsRoot.IsActive = false;
        IsRewarded = true;
    }
}
