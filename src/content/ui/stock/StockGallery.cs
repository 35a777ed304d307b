/*
 * Builds the gallery popup: a row of tabs, a window of items and two buttons that give a reward
 * for coins or for a video. The window holds two views of the same size, a list that scrolls down
 * and a strip of pages that moves sideways. Build sets the title, the item pattern and the cell
 * sizes first, because the grid and the frame are made from them. The helpers fill the popup's
 * fields as they build.
 */
using Modules.UiKit;
using static Velmara.Content.StockParts;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

public static class StockGallery
{
    const int Tabs = 4;
    const float Side = PopupInnerWidth;
    /// <summary>
    /// Two buttons and the gap between them fill the popup's width exactly: twice this plus
    /// Space.Small is Side.
    /// </summary>
    const float ActionWidth = (Side - Space.Small) / 2;
    const float ActionHeight = 150;

    public static GalleryPopupBase Build() => Popup<GalleryPopupBase>(UiPopupType.Gallery, gallery =>
        {
            gallery.title = "GALLERY";
            gallery.itemTemplate = Cell();
            gallery.delayBetweenItems = 0.04f;
            // Both sizes are worked out here, though the grid starts with three columns; the popup
            // keeps the four-column size for a change of layout.
            gallery.cellSize3Columns = CellsFor(3);
            gallery.cellSize4Columns = CellsFor(4);
            gallery.gridLayoutGroup = Grid(3, gallery.cellSize3Columns.Size, Space.Small);
            SceneObject frame = PopupFrame(
                gallery.title,
                gallery.closeButton = CloseButton(),
                gallery.moneyWidget = Money().Raised(1),
                TabRow(gallery),
                Group(
                        gallery.verticalScroll = ScrollList<ScrollView>(
                            Side + 2 * Space.Large,
                            Side,
                            gallery.gridLayoutGroup
                        ),
                        gallery.horizontalScroll = Pages()
                    )
                    .Sized(Side, Side),
                Gap(Space.Tiny),
                Actions(gallery)
            );
            // PopupFrame returns only the frame, so the title's label is found by its text. First
            // throws if no label matches, so the frame must show the title unchanged, and no
            // earlier label may have the same text.
            gallery.titleText = frame.GetAllInChildren<Label>().First(label => label.Text == gallery.title);
            return frame;
        });

    /// <summary>
    /// The rectangle's position carries the gap and its size the cell. If Side were 900 and the gap
    /// 24, three columns would give 924 / 3 - 24 = 284, and 3 * 284 + 2 * 24 is 900 again; four
    /// columns would give 207.
    /// </summary>
    static Rect CellsFor(int columns) =>
        new(new Vector2(Space.Small), new Vector2((Side + Space.Small) / columns - Space.Small));

    static SceneObject TabRow(GalleryPopupBase gallery)
    {
        SceneObject row = Row(Space.Small);
        ToggleGroup group = row.Add<ToggleGroup>();
        // The icons are spread into arrays so that they are made once. Zip pairs them by position,
        // so one index means the same tab in all three arrays.
        gallery.tabsInactiveIcons = [.. Enumerable.Range(0, Tabs).Select(_ => Icon(Icons.Gift, 84))];
        gallery.tabsActiveIcons = [.. Enumerable.Range(0, Tabs).Select(_ => Icon(Icons.Gift, 96))];
        gallery.tabsToggles = [.. gallery.tabsInactiveIcons.Zip(gallery.tabsActiveIcons, Tab)];
        return row.Holding(gallery.tabsToggles);

        Toggle Tab(Image inactiveIcon, Image activeIcon)
        {
            // The mark is stretched over the tab and carries the active icon, so while it shows it
            // covers the inactive icon beneath.
            SceneObject mark = Well(0, 0, Palette.Blue).Stretched().Holding(activeIcon).Owner;
            Image tab = Well(170, 120).Holding(inactiveIcon, mark);
            tab.TakesPointer = true;
            return tab.Owner.Add(new Toggle { Mark = mark, Group = group });
        }
    }

    /// <summary>
    /// Pages are copies of a template laid side by side on a strip, seen through a window that
    /// masks what is outside it.
    /// </summary>
    static HorizontalScroll Pages()
    {
        // Only contentTemplate holds this page. The smallest size of Side by Side makes each page
        // fill the window, even when it has few items.
        SceneObject page = Group();
        page.Add(new GridLayout { Alignment = Anchor.TopLeft });
        page.Add(new LayoutElement { MinWidth = Side, MinHeight = Side });
        RowLayout strip = Sheet().Add(new RowLayout { Alignment = Anchor.TopLeft });
        Image window = Backdrop(Color.Clear).Holding(strip);
        window.Owner.Add<Mask>();

        // Floating keeps the marker out of the row's layout, so it can lie over any dot without
        // pushing the others aside.
        SceneObject marker = Dot(Palette.Blue).Floating();
        PaginationDots dots = Row(Space.Small, marker)
            .Pin(Anchor.Bottom, y: -Space.Medium)
            .Add(new PaginationDots { dotTemplate = Dot(Palette.Mist), activeDot = marker });
        return Sheet(window, dots)
            .Add(
                new HorizontalScroll
                {
                    dragThreshold = 120,
                    scrollSpeed = 3000,
                    viewport = strip,
                    contentTemplate = page,
                    paginationDots = dots,
                }
            );
    }

    static SceneObject Dot(Color color) => Plate(Plates.Rounded(14), 28, 28).Tinted(color).Owner;

    static SceneObject Actions(GalleryPopupBase gallery)
    {
        gallery.randomRewardButton = SlabButton(
            Palette.Green,
            ActionWidth,
            ActionHeight,
            Icon(Icons.Question, 72),
            gallery.randomRewardPrice = Text(),
            Icon(Icons.Coin, 64)
        );
        // The lock is a child of the button, so it moves with it, and the field takes its object
        // so that it can be switched on and off.
        gallery.randomRewardButton.Holding(
            gallery.randomRewardButtonInactiveIndicator = Icon(Icons.Lock, 72).Pin(Anchor.TopLeft, 16, -10).Owner
        );

        VideoButtonParts video = VideoButton(
            ActionWidth,
            ActionHeight,
            gallery.rewardedVideoPrice = Text(),
            Icon(Icons.Coin, 64)
        );
        gallery.rewardedVideoAdvertisingButton = video.Button.Owner.Add(
            video.Bind(new RewardedVideoAdvertisingButton())
        );
        // The clip looks for "Face" below the animator's object, so the animator has to be on the
        // button itself.
        video.Button.Owner.Add(new Animator { Graph = Attention() });
        return Row(Space.Small, gallery.randomRewardButton, video.Button);
    }

    /// <summary>
    /// Either trigger works from any state. The pulse starts at once and goes from 1 to 1.12 at
    /// half a second and back to 1 at the full second, so the loop closes without a jump. Calming
    /// down fades over 0.2 seconds, which lets a half-grown button settle.
    /// </summary>
    static AnimatorGraph Attention() =>
        new AnimatorGraph()
            .State("Calm", new Clip(0))
            .State("Attention", new Clip(1, loops: true).Scale("Face", (0, 1), (0.5f, 1.12f), (1, 1)))
            .Link(AnimatorGraph.Any, "Attention", fade: 0, Condition.Trigger(GalleryPopupBase.AttentionTrigger))
            .Link(AnimatorGraph.Any, "Calm", fade: 0.2f, Condition.Trigger(GalleryPopupBase.CalmTrigger));

    static GalleryItem Cell()
    {
        // Has no size of its own: the grid sizes the cell, and the stretched pieces inside follow.
        // Each Cue call adds a separate sound player to this one object.
        Image touchArea = Backdrop(Color.Clear).Sized(0, 0).Pin(Anchor.Centre);
        GalleryItem cell = touchArea.Owner.Add(
            new GalleryItem { unlockSoundPlayer = Cue(touchArea), selectedSoundPlayer = Cue(touchArea) }
        );
        // The backgrounds and borders all fill the same area and are kept in separate fields, so a
        // state is shown by switching objects and not by recolouring one.
        return cell.Holding(
            cell.closedBackground = Ground(Palette.Mist).Holding(Icon(Icons.Question)),
            cell.openedBackground = Ground(Palette.Blue),
            cell.premiumBackground = Ground(Palette.Purple),
            cell.icon = Icon(Icons.Gift).Stretched(new(Space.Medium)),
            cell.loadingIndicator = Spinner().Owner,
            cell.selectedBorder = Border(Palette.Green),
            cell.premiumBorder = Border(Palette.Gold),
            cell.premiumSelectedBorder = Border(Palette.Orange),
            cell.confettiFX = InterfaceEffects.StarBurst().OnCue()
        );
    }

    static SceneObject Ground(Color color) => Well(0, 0, color).Stretched().Owner;

    static SceneObject Border(Color color) => Plate(Plates.Frame(radius: 32, line: 14)).Tinted(color).Stretched().Owner;
}
