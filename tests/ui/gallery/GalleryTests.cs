/*
 * Drives the gallery popup with real clicks and drags over two tabs of data. OpenGallery shows it,
 * notes openings and selections as tab.item, and waits for it to settle; the tests then act on
 * cells, tabs and buttons. The popup writes to the item data it was given, so tests read both the
 * popup and the tabs field.
 */
using Velmara.Content;

namespace Modules.UiKit.Tests;

public sealed class GalleryTests : StockFixture
{
    // Only the last item of the first tab is closed.
    readonly GalleryTabData[] tabs = [Tab(10), Tab(2)];

    /// <summary>
    /// Item 0 is premium and not opened, items 1 to 8 are opened. In a tab of ten this leaves index
    /// 9 as the one closed item that is not premium, so the random unlock has a known result.
    /// </summary>
    static GalleryTabData Tab(int count) =>
        new()
        {
            randomUnlockPrice = 80,
            itemsData =
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => new GalleryItemData
                    {
                        icon = Icons.Rifle,
                        isPremium = i == 0,
                        isOpened = i is > 0 and < 9,
                    }),
            ],
        };

    GalleryPopupBase OpenGallery(GalleryScrollDirection direction)
    {
        Popups.Show<GalleryPopupBase>(UiPopupType.Gallery, initializeCallback: popup =>
            ((GalleryPopupBase)popup).Initialize(
                tabs,
                (tab, item, _) => Note($"opened{tab}.{item}"),
                (tab, item, _) => Note($"selected{tab}.{item}"),
                reward: 50,
                scrollDirection: direction,
                placementId: "coins"
            )
        );
        Engine.Run(1);
        return (GalleryPopupBase)Popups.ActiveItem!;
    }

    /// <summary>
    /// Clicks the middle of the cell at once, without the waiting that Click does, so the cell must
    /// already be in view.
    /// </summary>
    void ClickCell(GalleryPopupBase gallery, int index) =>
        Engine.Click(UiRect.Of(gallery.Owner.GetAllInChildren<GalleryItem>()[index].Owner).ScreenCentre);

    /// <summary>
    /// Scrolling moves the content by a negative left padding: a padding of minus one inner width
    /// is page 1.
    /// </summary>
    static float PageOf(GalleryPopupBase gallery) =>
        -gallery.horizontalScroll.viewport.Padding.Left / Widgets.PopupInnerWidth;

    [Fact]
    public void A_video_pays_for_a_random_unlock_which_turns_to_its_page()
    {
        // 40 is less than the price of 80, so the unlock is disabled and the video button asks for
        // attention. The video adds 50, making 90, and the unlock leaves 10.
        Statistics.SoftCurrency = 40;
        GalleryPopupBase gallery = OpenGallery(GalleryScrollDirection.Horizontal);
        Animator attention = gallery.rewardedVideoAdvertisingButton.Owner.Require<Animator>();
        Assert.Equal((false, "Attention"), (gallery.randomRewardButton.IsInteractable, attention.StateName));

        Click(gallery.rewardedVideoAdvertisingButton.RewardButton);
        Assert.Equal("Calm", attention.StateName);
        Click(gallery.randomRewardButton);
        Engine.Run(1);
        // The item is selected before it is reported open, and the widget shows the same balance
        // as the statistics.
        Assert.Equal(
            ("selected0.9 opened0.9", 10, 10),
            (Heard(), Statistics.SoftCurrency, gallery.moneyWidget.MoneyCount)
        );
        Assert.Equal((1, true), (PageOf(gallery), tabs[0].itemsData[9].isOpened));

        Click(gallery.closeButton);
        // Opening and closing the gallery each ask for an ad of their own, around the video that
        // was clicked.
        Assert.Equal(["GalleryOpen", "coins", "GalleryClose"], Ads.Requests);
    }

    [Fact]
    public void Only_a_long_drag_turns_the_page_and_never_past_the_last()
    {
        GalleryPopupBase gallery = OpenGallery(GalleryScrollDirection.Horizontal);
        // The page carries over from one drag to the next, so the order matters: 100 is too short,
        // 300 turns to page 1, another 300 stays there, and the way back leads to 0.
        foreach ((float distance, float page) in new[] { (-100, 0), (-300, 1), (-300, 1), (300, 0) })
        {
            Engine.Drag(Display.Centre, Display.Centre + new Vector2(distance, 0));
            Engine.Run(1);
            Assert.Equal(page, PageOf(gallery));
        }

        // The drags start over the cells but must not count as clicks on them.
        Assert.Equal("", Heard());
    }

    [Fact]
    public void One_item_is_selected_at_a_time_and_a_smaller_tab_hides_the_spare_cells()
    {
        GalleryPopupBase gallery = OpenGallery(GalleryScrollDirection.Vertical);
        ClickCell(gallery, 5);
        ClickCell(gallery, 2);
        Assert.Equal("selected0.5 selected0.2", Heard());
        // Item 5 was selected first and must have lost its flag, or Single would find two matches.
        Assert.Same(tabs[0].itemsData[2], Assert.Single(tabs[0].itemsData, item => item.isSelected));

        Click(gallery.tabsToggles[1]);
        Engine.Run(1);
        // The second tab has two items; the cells left over from the ten are hidden and no longer
        // found by this search.
        Assert.Equal(2, gallery.Owner.GetAllInChildren<GalleryItem>().Count);
        ClickCell(gallery, 1);
        Assert.Equal("selected1.1", Heard());
    }
}
