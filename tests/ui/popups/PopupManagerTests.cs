/*
 * Checks how the popup manager orders, refuses and closes popups. Four animated popups are
 * registered under the ids A to D; Request asks for one, and CloseTop hides the current one and
 * lets the next open. A popup that is no overlay waits in the queue while another is open, and
 * Show returns null for a request it refuses.
 */
namespace Modules.UiKit.Tests;

public sealed class PopupManagerTests : UiFixture
{
    public PopupManagerTests() => Array.ForEach(["A", "B", "C", "D"], id => AddPopup<UiPopup>(id, isAnimated: true));

    PopupQueueInfo? Request(string id, bool isOverlay = false) => Popups.Show<UiPopup>(id, isOverlay);

    string CloseTop()
    {
        Popups.HideCurrent();
        // A second covers both the hiding animation and the opening of the next in line, so the
        // result names what is open afterwards.
        Engine.Run(1);
        return OpenPopups;
    }

    [Fact]
    public void Overlays_stack_and_the_others_wait_in_line_until_none_is_open()
    {
        Request("A");
        Request("B");
        Request("C");
        Request("D", isOverlay: true);
        // D lies above A, with 100 added to the sorting order.
        Assert.Equal([0, 100], Popups.ActiveItems.Select(popup => popup.SortingOrder));

        // Closing D brings back A and does not yet start the queue, because A is still open.
        Assert.Equal("A", CloseTop());
        Assert.Equal("B", CloseTop());
        Assert.Equal(0, Popups.ActiveItem!.SortingOrder);
        Assert.Equal("C", CloseTop());
        Assert.Equal("", CloseTop());
    }

    [Fact]
    public void Open_waiting_and_unknown_ids_are_refused_and_a_request_can_be_withdrawn()
    {
        Request("A");
        PopupQueueInfo waiting = Request("B")!;
        // Being an overlay does not help: A is open, B is already queued and Nope has no template.
        Assert.All(["A", "B", "Nope"], id => Assert.Null(Request(id, isOverlay: true)));

        Popups.RemoveFromQueue(waiting);
        // Placed in the queue directly, past the check in Show. When its turn comes it must be
        // passed over, so that C opens.
        Popups.AddToQueue(new PopupQueueInfo("Nope", null, null, null));
        Request("C");
        Assert.Equal("C", CloseTop());
    }

    [Fact]
    public void The_next_popup_opens_after_the_hidden_callback_and_hiding_nothing_is_silent()
    {
        // Nothing is open, so neither callback may run; either would put its word at the front of
        // the notes.
        Popups.HideCurrent(Say("never"), Say("never"));
        Request("A");
        Popups.Show<UiPopup>("B", false, _ => Note("init"), Say("show"), Say("shown"));
        Popups.HideCurrent(Say("hide"), Say("hidden"));
        Engine.Run(1);

        Assert.Equal("hide hidden init show shown", Heard());
    }

    [Fact]
    public void A_popup_reopened_while_it_hides_stays_open()
    {
        UiPopup popup = Open<UiPopup>("A");
        Popups.HideCurrent();
        // Two frames leave the hiding animation unfinished, so the request meets a popup that is
        // still on its way out.
        Engine.Step(2);
        Request("A");
        Engine.Run(1);

        // The end of the earlier hiding must not switch off the popup that has been shown again.
        Assert.True(popup.Owner.IsActiveInHierarchy);
        Assert.Equal("", CloseTop());
        Assert.False(popup.Owner.IsActive);
    }

    [Fact]
    public void A_popup_that_closes_itself_while_opening_does_not_block_its_id()
    {
        AddPopup<UiPopup>("Brief");
        // Brief is not animated, so it is shown within this call and hides itself before Show has
        // returned. The id must be free again afterwards.
        Popups.Show<UiPopup>("Brief", shownCallback: () => Popups.HideCurrent());

        Assert.Equal("", OpenPopups);
        Assert.NotNull(Request("Brief"));
    }
}
