/*
 * Builds the outfit picker that lies over the shelter. Build keeps one tile as the template for
 * the skins and places the strip, the close button and the skin video. Strip makes a masked window
 * around a single row of tiles, and Arrow adds the looks of both arrows to the strip's lists, so
 * the scroll helper must exist before the arrows do.
 */
using Modules.UiKit;
using static Velmara.Content.RewardParts;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>A strip of owned skins along the foot of the shelter, which stays in view above it.</summary>
static class SkinStrip
{
    static readonly Vector2 TileSize = new(232, 260);
    /// <summary>
    /// Three tiles take 696 of the width, which leaves 64 for gaps, so about three skins show at
    /// once.
    /// </summary>
    static readonly Vector2 WindowSize = new(760, 300);

    public static SkinsScreen Build() => Screen<SkinsScreen>(UiScreenType.Skins, screen =>
        {
            screen.templateSkinItem = Tile();
            return
            [
                Backdrop(Color.Clear),
                Ribbon("OUTFITS", Palette.Purple, width: 640).Pin(Anchor.Top, y: -140),
                screen.buttonClose = CloseButton().InTopRight(),
                screen.skinsScrollHelper = Strip().Pin(Anchor.Bottom, y: Space.Banner + 380),
                screen.buttonGetNewSkin = SkinVideo().Pin(Anchor.Bottom, y: Space.Banner + 100),
            ];
        });

    static SkinsScrollHelper Strip()
    {
        var grid = Grid(1, TileSize, Space.Small);
        // Makes the 1 passed to Grid mean one row, growing sideways, and not one column.
        grid.Constraint = GridConstraint.Rows;
        grid.Padding = new(Space.Small, 0);
        // Docking sets the left edge; moving the far anchor to the right then stretches the grid
        // across the window.
        grid.Dock(Anchor.Left).Rect.AnchorMax = Anchor.Right;
        var window = Well(WindowSize.X, WindowSize.Y).Pin(Anchor.Centre, y: 8).Holding(grid);
        // Cuts off tiles that scroll out of the window. The arrows are held by the panel outside
        // it, so they are not cut.
        window.Owner.Add<Mask>();

        var strip = new SkinsScrollHelper
        {
            containerSkinItems = grid.Rect,
            grid = grid,
            viewportRect = window.Rect,
            touchBlocker = Backdrop(Color.Clear).Hidden().Owner,
        };
        // Left before right: each call appends to the two lists, so index 0 is the left arrow and
        // 1 the right in both.
        strip.leftArrow = Arrow(strip, Icons.ChevronLeft).Pin(Anchor.Left, 78, 4);
        strip.rightArrow = Arrow(strip, Icons.ChevronRight).Pin(Anchor.Right, -78, 4);
        // The blocker comes last, over the window and the arrows, so that it can keep presses from
        // both while it is shown.
        return Panel(1048, WindowSize.Y + 64, Palette.Night)
            .Holding(window, strip.leftArrow, strip.rightArrow, strip.touchBlocker)
            .Owner.Add(strip);
    }

    static Button Arrow(SkinsScrollHelper strip, Sprite chevron)
    {
        // Both looks fill the same place inside one button, so switching between them leaves the
        // press area unchanged.
        var (on, off) = (Look(Palette.Blue), Look(Palette.Grey));
        strip.arrowsEnabledSprites.Add(on);
        strip.arrowsDisabledSprites.Add(off);
        return Pressable(Group(off, on).Sized(120, 180).Named(chevron.Name));

        SceneObject Look(Color color) => Slab(color, 112, 170, Icon(chevron, 72)).Owner;
    }

    static UISkinItem Tile()
    {
        var tile = new UISkinItem
        {
            spriteNormalBG = Plates.Card(Palette.Paper),
            spriteSelectedBG = Plates.Card(Palette.Gold.Lighter(0.55f)),
            bg = Panel(0, 0).Stretched(),
            icon = Icon(null).Stretched(new(14, 14, 14, 28)),
            selecting = EquippedMark(),
        };
        // The outer group gives the tile its size, as the background and icon only stretch to fill
        // their parent.
        return Group(Pressable(tile.bg.Holding(tile.icon, tile.selecting)))
            .Sized(TileSize.X, TileSize.Y)
            .Named("Skin")
            .Add(tile);
    }
}
