/*
 * Derives a column count from the constraint, then places each child by its index: the remainder
 * gives its column, the quotient its row. Measure and Arrange share ColumnsFor, so the measured
 * block matches the placed cells.
 */
namespace Velmara.Engine;

public enum GridConstraint
{
    /// <summary>As many columns as the width holds.</summary>
    Flexible,
    Columns,
    Rows,
}

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    const float RoundingSlack = 0.001f;

    [Authored]
    public Vector2 CellSize { get; set; } = new(100);

    [Authored]
    public Vector2 Spacing { get; set; }

    [Authored]
    public GridConstraint Constraint { get; set; } = GridConstraint.Columns;

    [Authored]
    public int ConstraintCount { get; set; } = 1;

    private protected override float Measure(List<UiRect> children, Axis axis)
    {
        var columns = ColumnsFor(children.Count);
        // Rows round up: 7 children in 3 columns take (7 + 2) / 3 = 3.
        var cells = axis == Axis.Horizontal ? columns : (children.Count + columns - 1) / columns;
        return Math.Max(0, (cells * (CellSize + Spacing) - Spacing)[(int)axis]);
    }

    private protected override void Arrange(List<UiRect> children, Axis axis)
    {
        var columns = ColumnsFor(children.Count);
        var start = AlignedStart(axis, Measure(children, axis));
        var step = (CellSize + Spacing)[(int)axis];
        for (var i = 0; i < children.Count; i++)
            Place(i, axis, start + step * (axis == Axis.Horizontal ? i % columns : i / columns), CellSize[(int)axis]);
    }

    /// <summary>
    /// Rows is an upper limit: 4 children with 3 rows give 2 columns, and so 2 rows. Flexible adds
    /// one spacing because the last column has none after it: a room of 320 holds three cells of
    /// 100 spaced by 10.
    /// </summary>
    int ColumnsFor(int count) =>
        Math.Max(
            1,
            Constraint switch
            {
                GridConstraint.Columns => ConstraintCount,
                GridConstraint.Rows => (int)MathF.Ceiling(count / (float)Math.Max(1, ConstraintCount)),
                _ => (int)((Room(Axis.Horizontal) + Spacing.X + RoundingSlack) / (CellSize.X + Spacing.X)),
            }
        );
}
