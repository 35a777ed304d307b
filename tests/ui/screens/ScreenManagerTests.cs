namespace Modules.UiKit.Tests;

public sealed class ScreenManagerTests : UiFixture
{
    sealed class SlowTransition : UiItemTransition
    {
        public override void PlayShowTransition() => Tween.Delay(Bare.TransitionSeconds, OnShown);

        public override void PlayHideTransition() => Tween.Delay(Bare.TransitionSeconds, OnHidden);
    }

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

    UiScreen Start(string id)
    {
        Screens.Show<UiScreen>(id);
        Engine.Run(1);
        return Screens.ActiveItem!;
    }

    [Theory]
    [InlineData("instant", "deinit hide queued hidden initB show queued shown", "")]
    [InlineData("transition", "deinit hide", "queued hidden initB show queued shown")]
    [InlineData("animator", "", "deinit hide queued hidden initB show queued shown")]
    public void A_switch_reports_its_moments_in_one_order_however_it_is_animated(
        string how,
        string atOnce,
        string later
    )
    {
        foreach (string id in new[] { "A", "B" })
        {
            UiScreen template = AddScreen<UiScreen>(id, isAnimated: how == "animator");
            if (how == "transition")
                template.Owner.Add<SlowTransition>();
        }

        UiScreen first = Start("A");
        first.AddHiddenCallback(Say("queued"));
        Screens.ItemByType("B")!.AddShownCallback(Say("queued"));

        SwitchTo("B");
        Assert.Equal(atOnce, Heard());
        Engine.Run(1);
        Assert.Equal(later, Heard());
        Assert.False(first.Owner.IsActive);

        SwitchTo("A");
        Engine.Run(1);
        Assert.Equal("deinit hide hidden initA show shown", Heard());
        Assert.Same(first, Screens.ActiveItem);
    }

    [Fact]
    public void Leaving_a_screen_that_covers_the_view_brings_in_no_other_before_its_turn()
    {
        AddScreen<UiScreen>("A", isAnimated: true).coversView = true;
        AddScreen<UiScreen>("B", isAnimated: true);
        Start("A");
        SwitchTo("B");
        Engine.Step();

        Assert.Equal("deinit hide", Heard());
        Assert.DoesNotContain(Screens.ActiveItemsRoot.Children, child => child.IsActiveInHierarchy);
    }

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
        Screens.HideCurrentAndShow("B", hiddenCallback: Say("hidden"), showCallback: Say("B"));
        Engine.Step(2);
        Screens.HideCurrentAndShow(winner, shownCallback: Say("shown"));
        Engine.Run(1);

        Assert.Equal("hidden shown", Heard());
        Assert.Equal(winner, Screens.ActiveItem!.ItemType);
        Assert.True(Screens.ActiveItem.Owner.IsActiveInHierarchy);
    }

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
        Assert.Equal("", Heard());
        Assert.Single(Engine.Entries, entry => entry.Message == "Screen prefab: Nope doesn't set!");
    }

    [Fact]
    public void Inactive_children_are_sorted_relative_to_their_screen()
    {
        RelativeSortingOrder child = AddScreen<UiScreen>("A").Child<RelativeSortingOrder>();
        child.order = 5;
        child.Owner.Add<SpriteView>().Owner.IsActive = false;
        Screens.sortingOrder = 20;

        Assert.Equal(25, Start("A").Owner.GetInChildren<SpriteView>(includeInactive: true)!.SortingOrder);
    }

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
