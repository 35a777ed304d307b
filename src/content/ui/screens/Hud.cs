/*
 * Builds the in-level screen and fills the fields of its GameScreen while doing so. The lambda in
 * Build receives the screen component, and each helper both returns a piece to place and stores
 * the parts that the component works with. Stages, Keys and Bullets share one pattern: a Pip
 * template goes into a field, an empty row goes into another, and a Tray wraps the row. Aim hint
 * and accuracy view carry their own components and start with their visible parts hidden.
 */
using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The in-level screen. Everything keeps to the edges, clear of the scope's picture.</summary>
static class Hud
{
    /// <summary>
    /// Negative because it is measured down from the top edge.
    /// </summary>
    const float SecondRow = -236;
    const float StageSize = 56;
    const float KeySize = 76;

    /// <summary>
    /// The shade, the aim hint and the accuracy view stay outside WithinSafeArea, so they are
    /// neither inset nor faded in with the rest. Assignments inside the list set the screen's
    /// fields and yield the piece in one go, so dropping one leaves a field unset even though the
    /// piece still shows.
    /// </summary>
    public static GameScreen Build() =>
        InstantScreen<GameScreen>(UiScreenType.Ingame, hud =>
            [
                ScreenParts.TopShade(height: 340),
                AimHint(),
                WithinSafeArea(
                    hud.pauseButton = IconButton(Palette.Blue, Icons.Pause).InTopLeft(),
                    hud.restartButton = IconButton(Palette.Blue, Icons.Restart).InTopRight(),
                    hud.levelText = Text("", TypeSize.Heading).Pin(Anchor.Top, y: -62),
                    hud.stagesHolder = Stages(hud).Pin(Anchor.Top, y: -144),
                    hud.keysHolder = Keys(hud).Dock(Anchor.TopLeft, Space.Medium, SecondRow + 46),
                    Targets(hud).Pin(Anchor.TopRight, -Space.Medium, SecondRow),
                    hud.bulletsHolder = Bullets(hud).Dock(Anchor.BottomLeft, Space.Medium, Space.Banner)
                ),
                hud.accuracyView = Accuracy().Pin(Anchor.Centre, y: 300),
            ]
        );

    /// <summary>
    /// The fade and the safe area share one sheet, so all the pieces passed in appear together.
    /// </summary>
    static SceneObject WithinSafeArea(params IEnumerable<EngineObject> pieces) =>
        Sheet(pieces).FadingIn().Add<SafeArea>().Owner;

    static SceneObject Stages(GameScreen hud)
    {
        // The template is kept in its field and not put in the row, which starts empty.
        hud.stagesTemplate = Pip<GameStageItem>(
            new(StageSize),
            empty: Plate(Plates.Track(Palette.Slate, StageSize / 2), StageSize, StageSize),
            filled: Plate(Plates.Track(Palette.Green, StageSize / 2), StageSize, StageSize)
                .Holding(Icon(Icons.Check, 44))
        );
        return Tray(hud.stagesRoot = Row(Space.Tiny + 4), new(12));
    }

    static SceneObject Keys(GameScreen hud)
    {
        hud.keyTemplate = Pip<GameKeyItem>(new(KeySize), Icon(Icons.KeyEmpty, KeySize), Icon(Icons.Key, KeySize));
        return Tray(hud.keysRoot = Row(0), new(Space.Small, Space.Tiny));
    }

    static SceneObject Bullets(GameScreen hud)
    {
        hud.bulletTemplate = Pip<GameBulletItem>(new(44, 96), Icon(Icons.BulletEmpty), Icon(Icons.Bullet));
        return Tray(hud.bulletsRoot = Row(Space.Tiny), new(28, Space.Small));
    }

    /// <summary>How many enemies are left, or how much of the boss. It grows leftwards from its place.</summary>
    static SceneObject Targets(GameScreen hud)
    {
        const float CounterWidth = 170;
        const float BarWidth = 560;
        // The kill counter and the boss bar dock to the same right edge and overlap if both are
        // shown. Each icon is centred about the width of its counter or bar to the left, so it
        // sits at the far end: -170 for the counter, and -560 less a small gap for the boss. The
        // widths are shared constants, so an icon follows when its bar is resized.
        return Group(
            hud.killCounterRoot = Plate(Plates.Track(Palette.Night, radius: 42), CounterWidth, 84)
                .Dock(Anchor.Right)
                .Holding(hud.killCountText = Text("0", 56).Stretched(new(52, 4, 20, 0)))
                .Owner,
            hud.enemyImage = Icon(Icons.Enemy, 108).Pin(Anchor.Centre, x: -CounterWidth),
            hud.bossHpBar = AnchoredBar(Palette.Red, BarWidth, 68).Dock(Anchor.Right),
            hud.enemyBossImage = Icon(Icons.Skull, 116).Pin(Anchor.Centre, x: -BarWidth - Space.Small)
        );
    }

    /// <summary>A see-through pill that grows with its row.</summary>
    static SceneObject Tray(SceneObject row, Insets padding)
    {
        // The backing plate is stretched and floating so that it follows the tray's size instead
        // of taking a slot in the row beside the content.
        var tray = Row(0, Plate(Plates.Rounded(40)).Tinted(Palette.Ink.WithAlpha(0.45f)).Stretched().Floating(), row);
        tray.Require<RowLayout>().Padding = padding;
        return tray;
    }

    /// <summary>
    /// Both pictures lie in the same place and the filled one starts hidden, so a new pip looks
    /// empty. The component gets the two objects, not the images, and can switch them whole.
    /// </summary>
    static T Pip<T>(Vector2 size, Image empty, Image filled)
        where T : HudPip, new() =>
        Group(empty, filled.Hidden())
            .Named(typeof(T).Name)
            .Sized(size.X, size.Y)
            .Add(new T { empty = empty.Owner, filled = filled.Owner });

    /// <summary>A hand that presses, drags both ways and lets go.</summary>
    static GameTutorialItem AimHint()
    {
        // Half the length of the drag. The track is twice this, 380 wide, and the chevrons stand
        // just past its ends, so changing it keeps hand, track and arrows in step.
        const float Reach = 190;
        // The first number of each key is its time in seconds. The hand shrinks to 0.9 by 0.25 to
        // press, starts to move at 0.35, is at -190 by 0.85 and at 190 by 1.6, returns to the
        // middle by 2.1 and grows back by 2.35 to let go. First and last keys are equal, so the
        // loop does not jump.
        var gesture = new Clip(2.6f, loops: true)
            .Offset(
                "",
                (0, 0, 0, 0),
                (0.35f, 0, 0, 0),
                (0.85f, -Reach, 0, 0),
                (1.6f, Reach, 0, 0),
                (2.1f, 0, 0, 0),
                (2.6f, 0, 0, 0)
            )
            .Scale("", (0, 1.15f), (0.25f, 0.9f), (2.1f, 0.9f), (2.35f, 1.15f), (2.6f, 1.15f));
        var hand = Group(Icon(Icons.Glow, 150), Icon(Icons.Hand, 170).Pin(Anchor.Centre, 20, -70));
        hand.Add(new ClipPlayer { Clip = gesture });

        var hint = Group(
                Tray(
                        Column(0, Text("HOLD AND DRAG TO AIM", 56), Text("RELEASE TO SHOOT", 56, Palette.Gold)),
                        new(Space.Large, 24)
                    )
                    .Pin(Anchor.Centre, y: 170),
                Plate(Plates.Rounded(10), 2 * Reach, 20).Tinted(Color.White.WithAlpha(0.6f)),
                Icon(Icons.ChevronLeft, 84).Pin(Anchor.Centre, x: -Reach - Space.Large),
                Icon(Icons.ChevronRight, 84).Pin(Anchor.Centre, x: Reach + Space.Large),
                hand
            )
            .Hidden();
        // The tutorial component sits on the outer group, which is not hidden; its root is the
        // inner hint, which is.
        return Group(hint)
            .Named("Aim hint")
            .Pin(Anchor.Bottom, y: 400)
            .Add(new GameTutorialItem { root = hint.Add<FadeGroup>() });
    }

    static AccuracyView Accuracy()
    {
        // The three medals share one spot and so do the three ribbons, all hidden at first, so one
        // grade can be shown without moving anything. The curve overshoots to 1.12, dips to 0.97
        // and settles at 1.
        var view = new AccuracyView
        {
            iconGood = Medal(AccuracyGrade.Good),
            iconPerfect = Medal(AccuracyGrade.Perfect),
            iconAwesome = Medal(AccuracyGrade.Awesome),
            gradeGood = Grade(AccuracyGrade.Good),
            gradePerfect = Grade(AccuracyGrade.Perfect),
            gradeAwesome = Grade(AccuracyGrade.Awesome),
            accuracyText = Text("", TypeSize.Title).Pin(Anchor.Centre, y: -220).Hidden(),
            scaleAnimCurve = Curve.Smooth((0, 0), (0.55f, 1.12f), (0.8f, 0.97f), (1, 1)),
            particlesAfterAnim = InterfaceEffects.StarBurst(700).OnCue(),
        };
        return Group(view.iconGood, view.iconPerfect, view.iconAwesome, view.accuracyText)
            .Holding(view.gradeGood, view.gradePerfect, view.gradeAwesome, view.particlesAfterAnim)
            .Named("Accuracy")
            .Add(view);

        // Medal at 150, ribbon at -90 and text at -220 stack downwards from the centre.
        static Image Medal(AccuracyGrade grade) => GradeLooks.Medal(grade, 340).Pin(Anchor.Centre, y: 150).Hidden();

        static Image Grade(AccuracyGrade grade) => GradeLooks.Banner(grade, 720).Pin(Anchor.Centre, y: -90).Hidden();
    }
}
