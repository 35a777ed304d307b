/*
 * Checks which object under the pointer receives its events, and in what order. Most tests place
 * objects at the screen's centre, simulate a click or drag and compare what was heard; one asks
 * PointerRouter.HitAt directly. Among siblings the one created later lies in front, so the order
 * in which objects are created matters here.
 */
namespace Velmara.Engine.Tests;

public sealed class PointerRoutingTests : CanvasFixture
{
    static readonly Vector2 Middle = Display.Centre;

    /// <summary>
    /// Notes one word for each event, in order of arrival, so that a whole gesture can be compared
    /// as a single string.
    /// </summary>
    sealed class Recorder : Component, IPressHandler, IReleaseHandler, IExitHandler, IClickHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void WhenPressed(PointerEvent pointer) => Heard.Add("press");

        public void WhenReleased(PointerEvent pointer) => Heard.Add("release");

        public void WhenExited(PointerEvent pointer) => Heard.Add("exit");

        public void WhenClicked(PointerEvent pointer) => Heard.Add("click");

        public void WhenDragBegan(PointerEvent pointer) => Heard.Add("begin");

        public void WhenDragged(PointerEvent pointer) => Heard.Add("drag");

        public void WhenDragEnded(PointerEvent pointer) => Heard.Add("end");
    }

    [Theory]
    [InlineData(4, "press release click")]
    [InlineData(60, "press begin drag release click end")]
    [InlineData(400, "press begin drag exit release end")]
    public void An_ancestor_hears_the_pointer_in_order(float distance, string expected)
    {
        // The recorder has no size of its own, so whatever it hears was passed up from the child.
        // The child is fully transparent and still catches the pointer.
        var recorder = Box(Root, 0, 0).Owner.Add<Recorder>();
        Box(recorder.Owner, 200, 200).Owner.Add(new Image { Alpha = 0 });

        // The child reaches 100 to each side. A move of 4 is too short to be a drag, 60 drags but
        // is released inside and so still clicks, and 400 leaves the child, which brings an exit
        // and no click.
        Engine.Drag(Middle, Middle + new Vector2(distance, 0));

        // A drag is reported again and again while it lasts; Distinct keeps the first of each word
        // and with it the order.
        Assert.Equal(expected, string.Join(' ', recorder.Heard.Distinct()));
    }

    [Fact]
    public void Masks_groups_receivers_and_sorting_decide_what_is_hit()
    {
        var raised = Solid<Canvas>(Root, 100, 100);
        var mask = Box(Root, 200, 200).Owner.Add<Mask>();
        var group = Solid<FadeGroup>(mask.Owner, 800, 800);
        Assert.Same(group.Owner, PointerRouter.HitAt(Middle));
        // The group reaches 400 to the right, but the mask cuts it off at 100, so there is nothing
        // to hit at 150.
        Assert.Null(PointerRouter.HitAt(Middle + new Vector2(150, 0)));

        // The pointer now passes through the group to the canvas behind it.
        group.TakesPointer = false;
        Assert.Same(raised.Owner, PointerRouter.HitAt(Middle));

        group.TakesPointer = true;
        (raised.OverrideSorting, raised.SortingOrder) = (true, -1);
        Assert.Same(group.Owner, PointerRouter.HitAt(Middle));
        // Sorting outweighs the order of creation: at -1 the canvas stayed behind the group, at 1
        // it comes to the front.
        raised.SortingOrder = 1;
        Assert.Same(raised.Owner, PointerRouter.HitAt(Middle));

        // A disabled receiver takes the whole nested canvas out of the search, even though it is
        // still sorted in front.
        raised.Owner.Add<PointerReceiver>().Enabled = false;
        Assert.Same(group.Owner, PointerRouter.HitAt(Middle));
    }

    [Fact]
    public void A_frozen_group_swallows_clicks()
    {
        var behind = Solid<Recorder>(Root, 500, 500);
        var group = Box(Root, 0, 0).Owner.Add(new FadeGroup { IsInteractable = false });
        var clicks = 0;
        Solid<Button>(group.Owner, 100, 100).Clicked += () => clicks++;

        // The first click counts for neither the button nor the recorder behind it. The second
        // shows that the button works again once the group is interactable.
        Engine.Click(Middle);
        group.IsInteractable = true;
        Engine.Click(Middle);

        Assert.Equal(1, clicks);
        Assert.Empty(behind.Heard);
    }

    [Fact]
    public void Only_overlays_take_presses_while_the_loop_is_held()
    {
        var game = Solid<Recorder>(Root, 1080, 1920);
        var overlay = Scene.Create("Dialog").Add<Canvas>().Owner;
        overlay.IsOverlay = true;
        overlay.Add<PointerReceiver>();
        var dialog = Solid<Recorder>(overlay, 100, 100);
        // The hold lasts until the end of the test, so both clicks below happen while the loop is
        // held.
        using var hold = Loop.Hold();

        Engine.Click(Middle);
        // This point lies outside the dialog but on the game's rectangle, which must stay silent
        // too.
        Engine.Click(new(10, 10));

        Assert.Equal(["press", "release", "click"], dialog.Heard);
        Assert.Empty(game.Heard);
    }

    [Fact]
    public void A_click_wired_in_a_template_acts_on_the_copy_and_live_listeners_stay_behind()
    {
        var template = Solid<Button>(null, 100, 100);
        template.Clicked += template.Owner.Destroy;
        var first = Template.Instantiate(template, Root);
        first.Clicked += () => Assert.Fail("A listener of the source ran for its copy.");
        // The second copy is made from the first and lies in front of it, so it takes the click.
        // The wiring to Destroy has come through both copies and acts on the second's own object,
        // while the listener added to the first was not copied.
        var second = Template.Instantiate(first, Root);

        Engine.Click(Middle);

        Assert.Equal((true, true, false), (template.IsAlive(), first.IsAlive(), second.IsAlive()));
    }
}
