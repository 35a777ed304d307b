/*
 * Builds the main menu and fills the fields of its MenuScreen. Build places the title, the
 * progress road, the corner pieces and a row of three buttons along the bottom. Progress supplies
 * an empty row and a pip template, and Pip puts together the two looks that PipLook makes.
 * Pictures and texts that depend on the player's level start out blank.
 */
using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>A light frame round the view of the stand: the title and progress above it, the buttons below.</summary>
static class MainMenu
{
    const float SideButtonSize = 172;
    /// <summary>
    /// The side buttons mirror each other at this distance from the middle. Their inner edges fall
    /// at 404 - 86 = 318 and the play button ends at 260, which leaves 58 between them; widening
    /// either eats into that.
    /// </summary>
    const float SideButtonOffset = 404;
    const float ButtonRow = Space.Banner + 130;
    const float PlayWidth = 520;
    const float PlayHeight = 208;
    const float ThemeSize = 176;
    const float PipHeight = 52;

    /// <summary>
    /// Each side button shares a group with an empty effect root, so an effect placed there sits
    /// with its button. The play button is wrapped in a group because the pulse then scales the
    /// group and not the button itself.
    /// </summary>
    public static MenuScreen Build() =>
        Screen<MenuScreen>(UiScreenType.Main, menu =>
            [
                ScreenParts.TopShade(height: 760),
                Group(Plate(Art.Svg("logo"), 800, 320).Bobbing()).Pin(Anchor.Top, y: -270).Arriving(),
                Progress(menu).Pin(Anchor.Top, y: -560),
                menu.settingsButton = IconButton(Palette.Blue, Icons.Gear).InTopLeft(),
                Counters.Plain(CurrencyType.Money).InCorner(),
                Group(
                        menu.openShelterButton = SideButton(
                            Icons.Home,
                            "SHELTER",
                            out menu.shelterUpgradeNotificationRoot
                        ),
                        menu.shelterButtonEffectRoot = Group()
                    )
                    .Pin(Anchor.Bottom, SideButtonOffset, ButtonRow),
                Group(
                        menu.openCollectionButton = SideButton(
                            Icons.Collections,
                            "GEAR",
                            out menu.collectionNotificationRoot
                        ),
                        menu.collectionsButtonEffectRoot = Group()
                    )
                    .Pin(Anchor.Bottom, -SideButtonOffset, ButtonRow),
                Group(menu.startLevelButton = PlayButton()).Pin(Anchor.Bottom, y: ButtonRow).Pulsing(),
            ]
        );

    /// <summary>
    /// The size has to be set before Glinting, which works out the streak's height and travel from
    /// the button's rectangle.
    /// </summary>
    static Button PlayButton() => TextButton(Palette.Green, "PLAY", Icons.Play, PlayWidth, PlayHeight).Glinting();

    /// <summary>
    /// Returns the button and hands out its badge, which the caller keeps as the notification root.
    /// </summary>
    static Button SideButton(Sprite icon, string caption, out SceneObject dot) =>
        IconButton(Palette.Blue, icon, SideButtonSize, caption).Holding(dot = Badge().Owner);

    /// <summary>The road from this theme to the next, one pip for each level.</summary>
    static SceneObject Progress(MenuScreen menu)
    {
        // The template is stored but not placed; the row below starts without pips.
        menu.levelProgressItemTemplate = Pip();
        // The road ends 400 from the middle. The theme pictures are centred at 424 and are 176
        // wide, so they reach in to 336 and cover the last 64 at either end.
        var road = Plate(Plates.Track(Palette.Night, radius: 46), 800, 92);
        return Group(
            menu.levelNameText = Text("", TypeSize.Heading).Pin(Anchor.Centre, y: 96),
            road.Holding(menu.progressItemsRoot = Row(Space.Tiny).NoWiderThan(700)),
            menu.currentThemeRoot = Theme(out menu.currentThemeImage).Pin(Anchor.Centre, x: -424),
            menu.nextThemeRoot = Theme(out menu.nextThemeImage).Pin(Anchor.Centre, x: 424)
        );
    }

    /// <summary>
    /// The picture has no sprite yet, but its size is fixed, so the layout holds until one is set.
    /// </summary>
    static SceneObject Theme(out Image picture) => Group(picture = Icon(null, ThemeSize));

    static MenuProgressLevelItem Pip()
    {
        // The parts are made first because the group below takes them as children. The two looks
        // differ in the colour of the locked bead alone: slate for an ordinary level, purple for a
        // special one. The four marks share the centre and start hidden.
        var pip = new MenuProgressLevelItem
        {
            defaultLevelState = PipLook(ahead: Palette.Slate),
            specialLevelState = PipLook(ahead: Palette.Purple),
            bonusIcon = Mark(Icons.Skull),
            keyIcon = Mark(Icons.Key),
            zombieIcon = Mark(Icons.Zombie),
            civilianIcon = Mark(Icons.Civilian),
        };
        return Group(pip.defaultLevelState.stateRoot, pip.specialLevelState.stateRoot)
            .Holding(pip.bonusIcon, pip.keyIcon, pip.zombieIcon, pip.civilianIcon)
            .Named("Level pip")
            .Sized(58, PipHeight)
            .Add(pip);

        static Image Mark(Sprite icon) => Icon(icon, 64).Hidden();
    }

    static MenuProgressLevelItem.LevelState PipLook(Color ahead)
    {
        // The beads lie on top of one another and the state is chosen by which of them is shown.
        // The blink bead starts fully transparent, so it can stay in place without covering the
        // others.
        var look = new MenuProgressLevelItem.LevelState
        {
            levelDoneImage = Bead(Palette.Green).Holding(Icon(Icons.Check, 36).Pin(Anchor.Centre, y: 2)),
            levelProgressImage = Bead(Palette.Orange),
            levelLockedImage = Bead(ahead),
            levelBlinkImage = Bead(Palette.Gold.Lighter(0.4f)).Tinted(Color.White.WithAlpha(0)),
        };
        look.stateRoot = Group(
            look.levelDoneImage,
            look.levelLockedImage,
            look.levelProgressImage,
            look.levelBlinkImage
        );
        return look;

        // A bead is 54 wide in a pip of 58, which leaves 2 free on either side.
        static Image Bead(Color color) => Plate(Plates.Filling(color, radius: 18), PipHeight + 2, PipHeight);
    }
}
