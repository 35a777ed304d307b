/*
 * Checks how the screen manager swaps one full screen for another: the order of its callbacks, the
 * state of the backdrop, and what a request does when it overtakes an earlier one. Tests add
 * screens by id, bring the first up with Start, then switch while callbacks write words to a
 * shared log through Say and Note. Heard returns that log joined by spaces and empties it, so each
 * check covers just what happened since the previous one. How far the engine is advanced between
 * calls decides which moment of a switch a test looks at.
 */
namespace Modules.UiKit.Tests;

public sealed class ScreenManagerTests : UiFixture
{
    /// <summary>
    /// Reports shown and hidden after a delay instead of at once, which leaves a stretch in
    /// mid-transition where a test can look or send another request.
    /// </summary>
    sealed class SlowTransition : UiItemTransition
    {
        public override void PlayShowTransition() => Tween.Delay(Bare.TransitionSeconds, OnShown);

        public override void PlayHideTransition() => Tween.Delay(Bare.TransitionSeconds, OnHidden);
    }

    /// <summary>
    /// Notes a word at each of the six moments of a switch. The init word carries the id, so
    /// "initB" in the log tells which screen was really brought in.
    /// </summary>
    void SwitchTo(string id) =>
        Screens.HideCurrentAndShow(
            id,
            _ => Note("deinit"),
            Say("hide"),
            Say("hidden"),
            _ => Note("init" + id),
            Say("show"),
            Say("shown")
        );

    /// <summary>
    /// Starts inactive, so a later "up" can come only from the manager having raised it.
    /// </summary>
    Canvas AddBackdrop()
    {
        var backdrop = new SceneObject("Backdrop", Screens.Owner) { IsActive = false }.Add<Canvas>();
        Screens.backdrop = backdrop;
        return backdrop;
    }

    // "up" only where the screens draw over it.
    string BackdropState(Canvas backdrop) =>
        !backdrop.Owner.IsActive ? "down"
        : backdrop.SortingOrder < Screens.sortingOrder ? "up"
        : "over";

    /// <summary>
    /// Passes no callbacks, so the log stays empty, and runs the engine long enough for the show to
    /// finish before the test begins its own switch.
    /// </summary>
    UiScreen Start(string id)
    {
        Screens.Show<UiScreen>(id);
        Engine.Run(1);
        return Screens.ActiveItem!;
    }

    // Screens that each hide the whole view switch in the same order as any other: one full screen at a time.
    [Theory]
    [InlineData("instant", false, "deinit hide queued hidden initB show queued shown", "")]
    [InlineData("transition", false, "deinit hide", "queued hidden initB show queued shown")]
    [InlineData("animator", false, "", "deinit hide queued hidden initB show queued shown")]
    [InlineData("instant", true, "deinit hide queued hidden initB show queued shown", "")]
    [InlineData("transition", true, "deinit hide", "queued hidden initB show queued shown")]
    [InlineData("animator", true, "", "deinit hide queued hidden initB show queued shown")]
    public void A_switch_reports_its_moments_in_one_order_however_it_is_animated(
        string how,
        bool coverView,
        string atOnce,
        string later
    )
    {
        // The transition and the covering flag are set before the first show, so the screens have
        // them from their first appearance.
        foreach (string id in new[] { "A", "B" })
        {
            UiScreen template = AddScreen<UiScreen>(id, isAnimated: how == "animator");
            template.coversView = coverView;
            if (how == "transition")
                template.Owner.Add<SlowTransition>();
        }

        // One callback waits for A to be hidden and the other for B to be shown. Each must run
        // just before the matching callback of the switch itself, hence "queued hidden" and
        // "queued shown".
        UiScreen first = Start("A");
        first.AddHiddenCallback(Say("queued"));
        Screens.ItemByType("B")!.AddShownCallback(Say("queued"));

        SwitchTo("B");
        // An instant switch is complete when the call returns, a transition has got only as far as
        // "deinit hide", and an animated one has reported nothing until the engine advances.
        Assert.Equal(atOnce, Heard());
        Engine.Run(1);
        Assert.Equal(later, Heard());
        Assert.False(first.Owner.IsActive);

        SwitchTo("A");
        Engine.Run(1);
        // No "queued" here, because this switch hides B and shows A, while the queued callbacks
        // were for hiding A and showing B.
        Assert.Equal("deinit hide hidden initA show shown", Heard());
        Assert.Same(first, Screens.ActiveItem);
    }

    /// <summary>
    /// One step leaves A in mid-hide, with "hidden" not yet reported. A hiding screen sits under
    /// UsedItemsRoot, so an active child of ActiveItemsRoot at this point would be B arriving too
    /// early.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_screen_that_covers_the_view_brings_in_no_other_before_its_turn(bool nextCoversView)
    {
        AddScreen<UiScreen>("A", isAnimated: true).coversView = true;
        AddScreen<UiScreen>("B", isAnimated: true).coversView = nextCoversView;
        Start("A");
        SwitchTo("B");
        Engine.Step();

        Assert.Equal("deinit hide", Heard());
        Assert.DoesNotContain(Screens.ActiveItemsRoot.Children, child => child.IsActiveInHierarchy);
    }

    /// <summary>
    /// The backdrop is sampled inside each callback, which pins down when it changes: it is already
    /// up when "hide" is reported and already down when "shown" is. If either screen does not cover
    /// the view, it stays down throughout.
    /// </summary>
    [Theory]
    [InlineData(true, true, "hide:up hidden:up show:up shown:down")]
    [InlineData(true, false, "hide:down hidden:down show:down shown:down")]
    [InlineData(false, true, "hide:down hidden:down show:down shown:down")]
    public void The_backdrop_lies_under_a_switch_only_between_two_screens_that_cover_the_view(
        bool firstCovers,
        bool nextCovers,
        string seen
    )
    {
        Canvas backdrop = AddBackdrop();
        AddScreen<UiScreen>("A", isAnimated: true).coversView = firstCovers;
        AddScreen<UiScreen>("B", isAnimated: true).coversView = nextCovers;
        Start("A");
        Screens.HideCurrentAndShow(
            "B",
            hideCallback: SayBackdrop("hide"),
            hiddenCallback: SayBackdrop("hidden"),
            showCallback: SayBackdrop("show"),
            shownCallback: SayBackdrop("shown")
        );
        Engine.Run(1);

        Assert.Equal(seen, Heard());

        Action SayBackdrop(string moment) => () => Note($"{moment}:{BackdropState(backdrop)}");
    }

    // Overtaken while its screen comes in, the hide of that screen ends its show at once, and that end must not take
    // the backdrop from the later switch. Overtaken while the first screen hides, no screen is active, yet the view is
    // covered.
    [Theory]
    [InlineData(true, true, "up up down")]
    [InlineData(false, true, "down down down")]
    [InlineData(true, false, "up up down")]
    [InlineData(false, false, "down down down")]
    public void An_overtaken_switch_leaves_the_backdrop_to_the_later_one(
        bool lastCovers,
        bool whileComingIn,
        string seen
    )
    {
        Canvas backdrop = AddBackdrop();
        foreach (string id in new[] { "A", "B", "C" })
        {
            UiScreen template = AddScreen<UiScreen>(id);
            // A and B always cover the view, so the first switch raises the backdrop in every
            // case, and C alone decides whether it stays.
            template.coversView = id != "C" || lastCovers;
            template.Owner.Add<SlowTransition>();
        }
        Start("A");
        Screens.HideCurrentAndShow("B");
        // ActiveItem is null while A hides and set again once B comes in. Waiting for it therefore
        // overtakes B's show, and skipping the wait overtakes A's hide.
        if (whileComingIn)
            Engine.RunUntil(() => Screens.ActiveItem is not null);
        Engine.Step();

        // Gives the first two words of the result, at "hidden" and at "show"; the third is taken
        // after C has settled. "up up down" thus means the backdrop held through the switch and
        // then went.
        Screens.HideCurrentAndShow("C", hiddenCallback: SayBackdrop, showCallback: SayBackdrop);
        Engine.RunUntil(() => Screens.ActiveItem is { } shown && shown.ItemType.Equals("C"));
        Engine.Run(1);
        SayBackdrop();

        Assert.Equal(seen, Heard());

        void SayBackdrop() => Note(BackdropState(backdrop));
    }

    /// <summary>
    /// The backdrop must be gone as soon as HideCurrent returns, with no engine step in between,
    /// although A is still hiding and no screen is active.
    /// </summary>
    [Fact]
    public void Hiding_a_screen_alone_takes_the_backdrop_away_with_it()
    {
        Canvas backdrop = AddBackdrop();
        Array.ForEach(["A", "B"], id => AddScreen<UiScreen>(id, isAnimated: true).coversView = true);
        Start("A");
        SwitchTo("B");
        Engine.Step();
        Screens.HideCurrent();

        Assert.False(backdrop.Owner.IsActive);
    }

    /// <summary>
    /// A single step stops the hide midway, when the screen is still drawn but has already left the
    /// active ones.
    /// </summary>
    [Fact]
    public void A_hiding_screen_is_visible_but_takes_no_input_and_does_not_count_as_shown()
    {
        AddScreen<UiScreen>("A", isAnimated: true);
        UiScreen screen = Start("A");
        Screens.HideCurrent();
        Engine.Step();

        Assert.True(screen.Owner.IsActiveInHierarchy);
        Assert.False(screen.Owner.Require<PointerReceiver>().Enabled);
        Assert.Null(Screens.GetActiveScreen<UiScreen>());
        Assert.Same(Screens.UsedItemsRoot, screen.Owner.Parent);
    }

    [Theory]
    [InlineData("A")]
    [InlineData("C")]
    public void A_request_during_a_hide_wins_even_for_the_screen_that_is_hiding(string winner)
    {
        Array.ForEach(["A", "B", "C"], id => AddScreen<UiScreen>(id, isAnimated: true));
        Start("A");
        // The hidden callback of this request still runs, since A does finish its hide, but "B"
        // must never be noted because the later request replaces the show.
        Screens.HideCurrentAndShow("B", hiddenCallback: Say("hidden"), showCallback: Say("B"));
        Engine.Step(2);
        Screens.HideCurrentAndShow(winner, shownCallback: Say("shown"));
        Engine.Run(1);

        Assert.Equal("hidden shown", Heard());
        Assert.Equal(winner, Screens.ActiveItem!.ItemType);
        Assert.True(Screens.ActiveItem.Owner.IsActiveInHierarchy);
    }

    /// <summary>
    /// All three requests come before the engine moves. A still reports "shownA", then hides once
    /// for both switches, and "initB" is missing because B is dropped before its turn.
    /// </summary>
    [Fact]
    public void Two_requests_in_the_frame_of_a_show_hide_once_and_the_last_counts()
    {
        Array.ForEach(["A", "B", "C"], id => AddScreen<UiScreen>(id, isAnimated: true));
        Screens.Show<UiScreen>("A", shownCallback: Say("shownA"));
        SwitchTo("B");
        SwitchTo("C");
        Engine.Run(1);

        Assert.Equal("shownA deinit hide hidden initC show shown", Heard());
    }

    [Fact]
    public void An_id_without_a_template_warns_once_and_leaves_the_current_screen()
    {
        AddScreen<UiScreen>("A");
        UiScreen screen = Start("A");
        SwitchTo("Nope");
        SwitchTo("Nope");

        Assert.Same(screen, Screens.ActiveItem);
        // An empty log shows that the request was refused before "deinit" or "hide", so the
        // current screen was not disturbed.
        Assert.Equal("", Heard());
        Assert.Single(Engine.Entries, entry => entry.Message == "Screen prefab: Nope doesn't set!");
    }

    [Fact]
    public void Inactive_children_are_sorted_relative_to_their_screen()
    {
        RelativeSortingOrder child = AddScreen<UiScreen>("A").Child<RelativeSortingOrder>();
        child.order = 5;
        // Deactivates the very object that carries the relative order, so the lookup below needs
        // includeInactive. The expected order is the manager's 20 plus the child's 5, which is 25.
        child.Owner.Add<SpriteView>().Owner.IsActive = false;
        Screens.sortingOrder = 20;

        Assert.Equal(25, Start("A").Owner.GetInChildren<SpriteView>(includeInactive: true)!.SortingOrder);
    }

    /// <summary>
    /// The screen is shown twice before the press, so a handler added again on each show would give
    /// two requests. With no ad available, the second button must leave the count at one.
    /// </summary>
    [Fact]
    public void A_reused_result_screen_asks_for_one_ad_per_press()
    {
        AddScreen<ResultWinScreenBase>("Win");
        var screen = (ResultWinScreenBase)Start("Win");
        Screens.HideCurrentAndShow("Win");
        Press(screen.continueButton);
        Assert.Equal(["AfterResult"], Ads.Requests);

        Ads.IsAvailable = false;
        Press(screen.secondaryContinueButton);
        Assert.Single(Ads.Requests);
    }
}
