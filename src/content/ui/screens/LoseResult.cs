/*
 * Lays out the screen for a lost level and fills the fields of its LoseScreen. Build places the
 * crest, a header and a face for each of the two reasons, and the buttons. Their delays run 0,
 * 0.05, 0.1 and 0.15 seconds, so they spring up from the top down.
 */
using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The screen after a loss: why it was lost, and the two ways on.</summary>
static class LoseResult
{
    /// <summary>
    /// Shared by both buttons, so that they line up in their column.
    /// </summary>
    const float Width = 660;
    const float Height = 188;

    static readonly Color Wine = Color.Hex(0x8c1f4b, 0.7f);

    /// <summary>
    /// The two headers lie on the same spot, and so do the two faces. Nothing here hides one, so
    /// the pair that fits the loss has to be picked through the four root fields.
    /// </summary>
    public static LoseScreen Build() =>
        InstantScreen<LoseScreen>(UiScreenType.ResultLose, screen =>
            [
                Backdrop(Wine, Palette.Ink.WithAlpha(0.94f)),
                ScreenParts.LevelCrest("crest-lose", out screen.levelNumberText).Pin(Anchor.Top, y: -320).Arriving(),
                screen.headerLevelInfoRoot = Header("LEVEL FAILED", "Make every bullet count!"),
                screen.headerCivilianDeadInfoRoot = Header("CIVILIAN DOWN", "Keep the people in blue safe!"),
                screen.levelFailIconRoot = Reason(Icons.Enemy),
                screen.civilianDeadIconRoot = Reason(Art.Svg("dazed-civilian")),
                Column(
                        Space.Medium,
                        screen.skipSegmentVideoButton = VideoButtons.WithSkip(
                            null,
                            Width,
                            Height,
                            Text("SKIP STAGE", TypeSize.Heading)
                        ),
                        screen.restartLevelButton = TextButton(Palette.Green, "RESTART", Icons.Restart, Width, Height)
                            .Glinting()
                    )
                    .Pin(Anchor.Bottom, y: Space.Banner + 250)
                    .Arriving(0.15f),
            ]
        );

    /// <summary>
    /// The advice hangs 610 below the ribbon, which leaves the space between them for the face.
    /// </summary>
    static SceneObject Header(string title, string advice) =>
        Group(Ribbon(title, Palette.Red, 980), Text(advice, TypeSize.Body, Palette.Mist).Pin(Anchor.Centre, y: -610))
            .Pin(Anchor.Top, y: -590)
            .Arriving(0.05f);

    /// <summary>
    /// The whole group arrives while the face alone wiggles, so the two motions act on different
    /// objects.
    /// </summary>
    static SceneObject Reason(Sprite face) =>
        Group(
                Icon(Icons.Glow, 600).Tinted(Palette.Red.WithAlpha(0.7f)),
                Icon(face, 360).Wiggling(),
                Plate(Plates.Card(Palette.Red, radius: 66), 140, 148)
                    .Pin(Anchor.Centre, 150, -130)
                    .Holding(Icon(Icons.Close, 84).Pin(Anchor.Centre, y: Space.Tiny))
            )
            .Pin(Anchor.Centre, y: 40)
            .Arriving(0.1f);
}
