/// <summary>Brings a cell of the collections grid into view.</summary>
public sealed class CollectionsScrollHelper : Component
{
    public UiRect itemsContainer = null!;
    public UiRect viewport = null!;
    public GridLayout grid = null!;

    public void Initialize(SceneObject element) => SetStartScrollPosition(element);

    /// <summary>Stays at the top when the cell can be seen from there, and otherwise puts its row at the top.</summary>
    public void SetStartScrollPosition(SceneObject activeElement)
    {
        var position = GetElementPosition(activeElement);
        var isSeenFromTop = position + grid.CellSize.Y < Math.Abs(viewport.Height);
        itemsContainer.AnchoredPosition = itemsContainer.AnchoredPosition with { Y = isSeenFromTop ? 0 : position };
    }

    /// <summary>How far below the top of the content the cell's row begins. Hidden cells take no space.</summary>
    public float GetElementPosition(SceneObject itemTransform)
    {
        var cellsBefore = itemsContainer
            .Owner.Children.Take(itemTransform.SiblingIndex)
            .Count(cell => cell.IsActive && cell.IsAlive());
        var row = grid.ConstraintCount == 0 ? 0 : cellsBefore / grid.ConstraintCount;
        return (grid.CellSize.Y + grid.Spacing.Y) * row + grid.Padding.Top;
    }
}
