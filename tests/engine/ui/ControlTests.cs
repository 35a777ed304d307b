/*
 * Drives scroll views, toggles, sliders and dropdowns with simulated pointer input and checks the
 * state they end up in. Controls are placed under the fixture's root, input is aimed at screen
 * points, and the engine then runs so that they can respond. List builds the scroll view that both
 * scrolling tests use.
 */
namespace Velmara.Engine.Tests;

public sealed class ControlTests : CanvasFixture
{
    static readonly Vector2 Middle = Display.Centre;

    [Fact]
    public void A_drag_from_a_button_scrolls_without_clicking_then_coasts_and_rests_at_the_end()
    {
        var view = List(contentHeight: 1000);
        Solid<Button>(view.Content.Owner, 400, 1000).Clicked += () => Assert.Fail("The drag clicked.");

        Engine.Drag(Middle, Middle + new Vector2(0, 300));
        // The content has followed the drag of 300, but may not yet be at rest, hence a range.
        Assert.InRange(view.Content.AnchoredPosition.Y, 250, 400);

        Engine.Run(3);
        // The farthest offset is the content's height less the view's, 1000 - 400 = 600.
        AssertNear(new(0, 600), view.Content.AnchoredPosition);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_the_bar_hides_when_the_content_fits()
    {
        var view = List(contentHeight: 500);
        view.VerticalScrollbar = Solid<Scrollbar>(Root, 20, 400, x: 300);
        Pointer.Move(Middle);
        // The content is only 500 - 400 = 100 taller than the view, so five notches have to stop
        // at 100.
        Pointer.TurnWheel(-5);
        Engine.Step();
        AssertNear(new(0, 100), view.Content.AnchoredPosition);
        Assert.True(view.VerticalScrollbar.Owner.IsActive);

        // At 300 the content fits into the view's 400, so the offset has to return to zero by
        // itself.
        view.Content.SetSize(Axis.Vertical, 300);
        Engine.Run(2);

        AssertNear(Vector2.Zero, view.Content.AnchoredPosition);
        Assert.False(view.VerticalScrollbar.Owner.IsActive);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = Root.Add<ToggleGroup>();
        Toggle[] toggles = [Solid<Toggle>(Root, 100, 100, x: -100), Solid<Toggle>(Root, 100, 100, x: 100)];
        foreach (var toggle in toggles)
            toggle.Group = group;

        // The third click lands on the toggle that is already on, and must not switch it off.
        foreach (var index in new[] { 0, 1, 1 })
            Engine.Click(toggles[index].Rect.ScreenCentre);

        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_slider_reports_whole_numbers_within_its_range()
    {
        var slider = Solid<Slider>(Root, 400, 50);
        (slider.Max, slider.WholeNumbers) = (4, true);
        List<float> reported = [];
        slider.Changed += reported.Add;

        // Pressing the middle of the slider gives 2, and the drag then passes 3 and 4. It ends 300
        // beyond the slider's right edge, where the value stays at 4 and nothing more is reported.
        Engine.Drag(Middle, Middle + new Vector2(500, 0));

        Assert.Equal([2, 3, 4], reported);
    }

    // The dropdown's lower edge is 150 above the screen's; its list of three rows is 150 high.
    [Theory]
    [InlineData(0, false)]
    [InlineData(170, true)]
    public void A_dropdown_list_opens_upwards_when_the_margin_below_leaves_no_room(float bottomMargin, bool isAbove)
    {
        // Positions count from the screen's centre, so this puts the dropdown's own centre 200
        // above the lower edge. With no margin the list just fits into the 150 below; a margin of
        // 170 leaves no room for it.
        var dropdown = Solid<Dropdown>(Root, 400, 100, y: 200 - Display.Height / 2);
        var list = Solid<ScrollView>(Root, 400, 400);
        list.Content = Box(list.Owner, 400, 0);
        (dropdown.ListTemplate, dropdown.RowTemplate) = (list, Solid<Toggle>(Root, 400, 50));
        // The templates stand in the scene themselves, so they are switched off and only their
        // copies show.
        list.Owner.IsActive = dropdown.RowTemplate.Owner.IsActive = false;
        (dropdown.Options, dropdown.ScreenMargin) = (["a", "b", "c"], new(0, 0, 0, bottomMargin));

        Engine.Click(dropdown.Rect.ScreenCentre);

        var (listBottom, listTop) = VerticalEdges(dropdown.OpenList!.Rect);
        var (bottom, top) = VerticalEdges(dropdown.Rect);
        Assert.Equal(isAbove ? (top, top + 150) : (bottom - 150, bottom), (listBottom, listTop));
    }

    (float Bottom, float Top) VerticalEdges(UiRect rect)
    {
        // Corner 0 lies on the lower edge and corner 1 on the upper. Rounding lets the caller
        // compare the edges exactly.
        var corners = rect.WorldCorners();
        return (MathF.Round(Root.ToLocalPoint(corners[0]).Y), MathF.Round(Root.ToLocalPoint(corners[1]).Y));
    }

    ScrollView List(float contentHeight)
    {
        var view = Solid<ScrollView>(Root, 400, 400);
        view.Owner.Add<Mask>();
        view.Content = Box(view.Owner, 400, contentHeight);
        // With anchors and pivot at the top, an offset of zero shows the start of the content, and
        // Y grows as it scrolls towards the end.
        view.Content.AnchorMin = view.Content.AnchorMax = view.Content.Pivot = Anchor.Top;
        return view;
    }
}
