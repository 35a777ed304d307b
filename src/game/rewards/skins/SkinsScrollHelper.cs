/// <summary>A strip of tiles paged by two arrows. A position is a distance from the strip's left end.</summary>
public sealed class SkinsScrollHelper : Component
{
    /// <summary>Smaller distances are not worth scrolling.</summary>
    public const float ScrollShiftDelta = 15;

    /// <summary>Stretched across the viewport, so that its width delta is the part that does not fit.</summary>
    public UiRect containerSkinItems = null!;
    public float scrollClampDuration = 0.5f;
    public float elementSwitchDuration = 0.3f;
    public UiRect viewportRect = null!;
    public GridLayout grid = null!;
    public SceneObject touchBlocker = null!;
    public Button leftArrow = null!;
    public Button rightArrow = null!;
    public List<SceneObject> arrowsEnabledSprites = [];
    public List<SceneObject> arrowsDisabledSprites = [];

    /// <summary>
    /// Left edges of the tiles in the order they were added. The arrow searches rely on the values
    /// ascending.
    /// </summary>
    readonly List<float> uiItemsTargetPositions = [];

    /// <summary>
    /// The container slides left, so its anchored x is zero or negative; the absolute value turns
    /// it into a distance.
    /// </summary>
    float Position => Math.Abs(containerSkinItems.AnchoredPosition.X);

    // A strip that is shorter than the viewport has a negative delta, and nowhere to go.
    float LastPosition => Math.Max(containerSkinItems.SizeDelta.X, 0);

    /// <summary>
    /// Call it once the tiles are in, as the start position depends on their order and the strip's
    /// width. The touch blocker is lifted here because a scroll that was cut short cannot be relied
    /// on to do so.
    /// </summary>
    public void Initialize(SceneObject? element)
    {
        containerSkinItems.KillTweens();
        touchBlocker.IsActive = false;
        SetStartScrollPosition(element);
    }

    public void AddScrollElement(SceneObject element)
    {
        // Parented first, because GetElementPosition reads the sibling index.
        containerSkinItems.Owner.AddChild(element).LocalReset();
        UiLayout.Rebuild(containerSkinItems.Owner);
        uiItemsTargetPositions.Add(GetElementPosition(element));
        // Follows the Add, since CanScroll works from the number of stored positions.
        UpdateArrows();
    }

    public void ClearItems() => uiItemsTargetPositions.Clear();

    public void ScrollToLastElement()
    {
        if (CanScroll())
            TweenScrollToPosition(-LastPosition, scrollClampDuration);
    }

    /// <summary>
    /// Adds up one row of cells. With cells of 100, spacing 10 and padding 20 on both sides, 5
    /// tiles take 20 + 500 + 40 + 20 = 580: a viewport of 560 scrolls, one of 570 does not, as 580
    /// is under 585.
    /// </summary>
    public bool CanScroll()
    {
        var count = uiItemsTargetPositions.Count;
        var width = grid.Padding.Left + grid.CellSize.X * count + grid.Spacing.X * (count - 1) + grid.Padding.Right;
        return width > viewportRect.Width + ScrollShiftDelta;
    }

    /// <summary>
    /// With the same grid, the tile at index 3 starts at 110 * 3 + 20 = 350.
    /// </summary>
    public float GetElementPosition(SceneObject element) =>
        (grid.Spacing.X + grid.CellSize.X) * element.SiblingIndex + grid.Padding.Left;

    public void SetStartScrollPosition(SceneObject? element)
    {
        // Capped so that no gap opens at the right end: a tile at 350 with a last position of 180
        // gives 180, an anchored x of -180.
        var position = element == null ? 0 : Math.Min(GetElementPosition(element), LastPosition);
        containerSkinItems.AnchoredPosition = containerSkinItems.AnchoredPosition with { X = -position };
    }

    public void UpdateArrows()
    {
        var canScroll = CanScroll();
        arrowsEnabledSprites.ForEach(look => look.IsActive = canScroll);
        arrowsDisabledSprites.ForEach(look => look.IsActive = !canScroll);
    }

    /// <summary><paramref name="newPosition"/> is the container's anchored x: zero or negative.</summary>
    public void TweenScrollToPosition(float newPosition, float duration)
    {
        // Stops a running scroll, so that two tweens do not pull the container at once.
        containerSkinItems.KillTweens();
        touchBlocker.IsActive = true;
        containerSkinItems
            .TweenAnchoredX(newPosition, duration)
            .WithEase(Ease.OutQuad)
            .WithTarget(containerSkinItems)
            .KillOnDestroy(Owner)
            .OnComplete(() => touchBlocker.IsActive = false);
    }

    /// <summary>
    /// The last tile that starts more than 15 to the left. With tiles at 20, 130 and 240 and the
    /// strip at 250, 240 is too near, so it goes to 130.
    /// </summary>
    public void LeftArrow_OnClick() =>
        PageTo(uiItemsTargetPositions.FindLastIndex(tile => Position - tile > ScrollShiftDelta));

    public void RightArrow_OnClick() =>
        PageTo(uiItemsTargetPositions.FindIndex(tile => tile - Position > ScrollShiftDelta));

    protected override void WhenEnabled()
    {
        leftArrow.Clicked += LeftArrow_OnClick;
        rightArrow.Clicked += RightArrow_OnClick;
    }

    protected override void WhenDisabled()
    {
        leftArrow.Clicked -= LeftArrow_OnClick;
        rightArrow.Clicked -= RightArrow_OnClick;
    }

    /// <summary>
    /// The index is -1 when no tile lies far enough in that direction, and the press then does
    /// nothing.
    /// </summary>
    void PageTo(int tile)
    {
        if (tile >= 0 && CanScroll())
            TweenScrollToPosition(-Math.Min(uiItemsTargetPositions[tile], LastPosition), elementSwitchDuration);
    }
}
