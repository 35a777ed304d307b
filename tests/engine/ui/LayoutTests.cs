/*
 * Checks where anchors, grids, rows, columns and text fitting put rectangles. Some results are
 * read straight after a change, an inactive tree is laid out through UiLayout.Rebuild, and the
 * others settle in Engine.Step. The expected numbers follow from a canvas of 1080 by 1920.
 */
namespace Velmara.Engine.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void A_copy_follows_its_anchors_under_an_inactive_parent()
    {
        // The template has no parent, so its stretched size only gets a meaning once the copy sits
        // under a rectangle.
        var template = Box(null, 10, 10);
        template.Stretch(new Insets(40));
        var corner = Box(template.Owner, 100, 100, -50, -50);
        corner.AnchorMin = corner.AnchorMax = Anchor.TopRight;
        var hidden = Box(Root, 1080, 1920).Owner;
        hidden.IsActive = false;

        var copy = Template.Instantiate(template, hidden);

        // Insets of 40 on each side leave 1000 by 1840. The upper right corner is then at (1040,
        // 1880), and the child's centre lies 50 further in on both axes, at (990, 1830).
        Assert.Equal(new Vector2(1000, 1840), copy.Size);
        AssertNear(new(990, 1830), UiRect.Of(copy.Owner.Children[0]).ScreenCentre);
    }

    [Fact]
    public void A_rectangle_moved_in_the_world_stays_there_when_it_changes_parent()
    {
        var coin = Box(Root, 50, 50);
        coin.AnchorMin = coin.AnchorMax = Anchor.Top;
        // The height of 2.5 in the world is 480 canvas units above the centre. The top anchor is
        // 960 above it, so the offset from the anchor is -480.
        coin.Owner.Position = coin.Owner.Position with { Y = 2.5f };
        AssertNear(new(0, -480), coin.AnchoredPosition);

        coin.Owner.SetParent(Box(Root, 300, 300, 200, 200).Owner);

        // The coin is still 480 above the centre of the screen: 960 + 480 = 1440.
        AssertNear(new(540, 1440), coin.ScreenCentre);
    }

    [Fact]
    public void An_inactive_grid_skips_hidden_cells_and_fits_its_rows()
    {
        var content = Box(Root, 500, 0);
        content.Owner.IsActive = false;
        content.Owner.Add(
            new GridLayout
            {
                CellSize = new(100, 80),
                Spacing = new(10),
                ConstraintCount = 2,
                Padding = new(5),
            }
        );
        content.Owner.Add(new ContentFitter { FitsWidth = false });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(content.Owner, 1, 1)).ToList();
        cells[1].Owner.IsActive = false;

        // The owner is inactive, so the layout is asked for directly instead of being left to a
        // frame.
        UiLayout.Rebuild(content.Owner);

        // Four visible cells in two columns make two rows: 5 + 80 + 10 + 80 + 5 = 180. With cell 1
        // hidden, cell 3 is the third one placed and opens the second row, its centre at x 5 + 50
        // = 55 and y -(5 + 80 + 10 + 40) = -135.
        Assert.Equal(new Vector2(500, 180), content.Size);
        AssertNear(new(55, -135), cells[3].AnchoredPosition);
    }

    [Fact]
    public void A_row_shares_spare_room_and_lets_a_settled_child_be_animated()
    {
        var row = Box(Root, 600, 100).Owner.Add(new RowLayout { Spacing = 20 });
        var flexible = Box(row.Owner, 10, 50).Owner.Add(new LayoutElement { Flex = 1 }).Rect;
        var last = Box(row.Owner, 100, 50);
        Engine.Step();
        // The flexible child takes what the other child and the gap leave: 600 - 100 - 20 = 480.
        Assert.Equal(480, flexible.Width);

        // Nothing that the row depends on has changed, so the next step must not put the child
        // back.
        last.AnchoredPosition = new(1, 2);
        Engine.Step();
        AssertNear(new(1, 2), last.AnchoredPosition);

        // New padding does lay the row out again and overrides the animated position. The flexible
        // width becomes 600 - 60 - 100 - 20 = 420, and the last child's centre 50 + 420 + 20 + 50
        // = 540.
        row.Padding.Left = 50;
        row.Padding.Right = 10;
        Engine.Step();
        Assert.Equal((420, 540), (flexible.Width, last.AnchoredPosition.X));
    }

    [Fact]
    public void A_column_grows_with_wrapped_text_in_the_same_frame()
    {
        var column = Box(Root, 300, 0).Owner.Add(new ColumnLayout { StretchesAcross = true });
        column.Owner.Add(new ContentFitter { FitsWidth = false });
        var label = Box(column.Owner, 5000, 0)
            .Owner.Add(
                new Label
                {
                    Text = "Меткий выстрел\nagain",
                    FontSize = 50,
                    Wraps = true,
                }
            );
        label.Owner.Add(new ContentFitter { FitsWidth = false });

        // One step has to settle a chain: the column narrows the label from 5000 to 300, the text
        // wraps, the label takes its new height and the column grows to match. The first line
        // breaks in two and the second follows, giving three lines of 60.
        Engine.Step();

        Assert.Equal(3 * 60, column.Rect.Height, 0.01f);
    }

    [Fact]
    public void Text_shrinks_no_further_than_it_must()
    {
        var label = Box(Root, 200, 100)
            .Owner.Add(
                new Label
                {
                    Text = "CONTINUE",
                    FontSize = 80,
                    ShrinksToFit = true,
                }
            );

        // The upper bound is the box's width; the lower one fails if the text was made smaller
        // than necessary.
        Assert.InRange(label.DrawnSize.X, 185, 200);
    }
}
