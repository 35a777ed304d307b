/*
 * Scrolls by changing the row's left padding: a drag sets it directly, and EachFrame moves it to
 * the current page once the drag is over. Initialize sizes the pooled pages to the viewport and
 * must run before use; SetActiveIndex keeps the dots in step.
 */
namespace Modules.UiKit;

/// <summary>Pages side by side that the player drags through. The row's left padding is the scroll offset.</summary>
public sealed class HorizontalScroll : Component, IDragHandler
{
    /// <summary>A drag must be longer than this, in canvas units, to turn the page.</summary>
    public float dragThreshold;

    /// <summary>Canvas units per second.</summary>
    public float scrollSpeed;
    public RowLayout viewport = null!;
    public SceneObject contentTemplate = null!;
    public PaginationDots paginationDots = null!;

    readonly ChildPool pool = new();
    int currentCount;
    int currentIndex;
    bool isDragging;
    float dragStartX;

    /// <summary>All pooled pages, also those not in use.</summary>
    public IReadOnlyList<SceneObject> Childs => pool.Items;

    UiRect ViewportRect => UiRect.Of(viewport.Owner);
    Canvas? ParentCanvas => field ??= Owner.GetInParents<Canvas>();
    /// <summary>
    /// Pages lie to the right, so the offset is negative: page 2 at a width of 400 gives -800.
    /// </summary>
    float PageOffset => ViewportRect.Width * -currentIndex;

    float Offset
    {
        get => viewport.Padding.Left;
        set => viewport.Padding.Left = (int)value;
    }

    public void Initialize(int count)
    {
        // Set first, because SetActiveIndex clamps against it.
        currentCount = count;
        Offset = 0;
        SetActiveIndex(0);
        pool.ShowFirst(count, contentTemplate, viewport.Owner);
        foreach (SceneObject page in pool.Items)
            UiRect.Of(page).SizeDelta = ViewportRect.Size;
        UiLayout.Rebuild(viewport.Owner);
        paginationDots.Initialize(count, 0);
    }

    public void SetActiveIndex(int index)
    {
        currentIndex = Math.Clamp(index, 0, Math.Max(0, currentCount - 1));
        paginationDots.ChangeActiveIndex(currentIndex);
    }

    public void WhenDragBegan(PointerEvent pointer)
    {
        isDragging = true;
        dragStartX = pointer.Position.X;
    }

    public void WhenDragged(PointerEvent pointer) => Offset = PageOffset + DraggedDistance(pointer);

    public void WhenDragEnded(PointerEvent pointer)
    {
        isDragging = false;
        float distance = DraggedDistance(pointer);
        // A drag to the left is negative and goes forward: -120 with a threshold of 50 turns page
        // 1 into 2. However long the drag, it turns one page at most.
        SetActiveIndex(Math.Abs(distance) > dragThreshold ? currentIndex - Math.Sign(distance) : currentIndex);
    }

    protected override void EachFrame()
    {
        // The target is cut to a whole number because the padding can hold nothing else.
        if (!isDragging)
            Offset = Maths.MoveTowards(Offset, (int)PageOffset, scrollSpeed * Clock.Delta);
    }

    /// <summary>
    /// A drag cut off by disabling would otherwise leave the flag set and block the snapping.
    /// </summary>
    protected override void WhenDisabled() => isDragging = false;

    /// <summary>
    /// Turns screen distance into canvas units: 300 at a scale factor of 2 is 150.
    /// </summary>
    float DraggedDistance(PointerEvent pointer) => (pointer.Position.X - dragStartX) / (ParentCanvas?.ScaleFactor ?? 1);
}
