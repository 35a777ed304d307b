/*
 * Builds the closed version of a room and the animation that unlocks it. Build assembles walls,
 * clutter, crossed tapes and a padlock under one object and gives that object an Animator. Its
 * graph sways the lock in a loop until the flag named by the caller is true, then plays Opening
 * once. The clips find their targets by path, so the object names and the path constants have to
 * agree.
 */
using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>A room that the player has not reached: dim, full of builders' clutter, and chained shut.</summary>
static class LockedRoom
{
    /// <summary>
    /// Both the clip's length and its last key, where the lock has shrunk to nothing. The other
    /// keys are fixed in seconds, the latest at 0.75, so a shorter value needs those moved as well.
    /// </summary>
    public const float OpeningSeconds = 0.9f;

    const string Lock = "Lock";
    /// <summary>
    /// A path from the animated object, so the bow must remain a child of the lock. The bow's own
    /// name comes from nameof and is just "Shackle"; renaming this constant would change that name
    /// but not the path, and the clip would lose its target.
    /// </summary>
    const string Shackle = "Lock/Shackle";
    const string Chains = "Chains";

    static readonly Color Gloom = Color.Hex(0x4a5590);

    /// <param name="paper">The colour that the open room will have, which shows through the gloom.</param>
    /// <param name="openParameter">The animator's flag that springs the lock.</param>
    public static Animator Build(Color paper, string openParameter)
    {
        // At 0.72 the gloom dominates and 28% of the paper is left. A red of 159 against the
        // gloom's 74 becomes about 98.
        var wall = Color.Lerp(paper, Gloom, 0.72f);
        // The bow is a separate piece so that it can spring up alone, yet as a child it follows
        // the lock's swing and scale. The lock hangs slightly nearer the camera than the tapes.
        var padlock = Piece(Padlock, Material.Glossy)
            .Named(Lock)
            .Placed((0.1, 1.35, 0.1), turn: (0, 45, 0))
            .With(Piece(Bow, Material.Glossy).Named(nameof(Shackle)));
        // The sway begins and ends at -4 degrees, so the loop has no jump. The only link leads to
        // Opening, so clearing the flag later does not lock the room again.
        var graph = new AnimatorGraph()
            .State("Locked", new Clip(3, loops: true).Turn(Lock, (0, 0, 0, -4), (1.5f, 0, 0, 4), (3, 0, 0, -4)))
            .State("Opening", Opening())
            .Link("Locked", "Opening", fade: 0, Condition.IsTrue(openParameter));
        return Scenery("Locked", b => Walls(b, wall))
            .With(Piece(Clutter))
            .With(Scenery(Chains, Tapes).Placed((0, 1.5, 0), turn: (0, 45, 0)))
            .With(padlock)
            .Add(new Animator { Graph = graph });
    }

    /// <summary>
    /// The steps overlap on purpose: the lock rattles until 0.36, the bow pops up from 0.3, the
    /// lock swells from 0.35 and is gone at 0.9, and the tapes vanish between 0.45 and 0.75. Walls
    /// and clutter are not animated.
    /// </summary>
    static Clip Opening() =>
        new Clip(OpeningSeconds)
            .Turn(Lock, (0, 0, 0, 0), (0.08f, 0, 0, 16), (0.18f, 0, 0, -16), (0.28f, 0, 0, 10), (0.36f, 0, 0, 0))
            .Offset(Shackle, (0.3f, 0, 0, 0), (0.42f, 0, 0.2f, 0, Ease.OutBack))
            .Scale(Lock, (0.35f, 1), (0.6f, 1.3f), (OpeningSeconds, 0, Ease.InBack))
            .Scale(Chains, (0.45f, 1), (0.75f, 0, Ease.InBack));

    /// <summary>
    /// The patch of bare brick has (int)(1.3 / 0.42) = 3 rows, of 3, 2 and 3 bricks. Its lift of
    /// 0.004 puts the bricks at 0.011, in front of the stripes at 0.007.
    /// </summary>
    static void Walls(MeshBuilder b, Color wall) =>
        b.Cell(wall, Gloom.Darker(0.25f))
            .FloorBoards(Gloom.Lighter(0.08f))
            .OnBothWalls(face => face.WallStripes(wall.Darker(0.1f), 4, 0, 3, 0.1))
            .OnLeftWall(face =>
                face.Group(
                    bricks => bricks.Brickwork(wall.Lighter(0.16f), 1.3, across: 3, rowHeight: 0.42),
                    (0.5, 2.1, 0.004),
                    scale: (0.36, 0.4, 1)
                )
            );

    static void Clutter(MeshBuilder b)
    {
        // Less gloom than on the walls, so the clutter stands out from them.
        var (wood, sheet) = (Color.Lerp(Pine, Gloom, 0.45f), Color.Lerp(Snow, Gloom, 0.45f));
        // The second carton rests at 0.6, the full height of the first. The ladder's foot is 0.48
        // from the wall, and 11 degrees over 2.2 brings its top to about 0.06.
        b.Group(Carton, (0.85, 0, -0.85))
            .Group(Carton, (0.85, 0.6, -0.9), (0, 20, 0), 0.7)
            .Group(Carton, (0.15, 0, -0.9), (0, -12, 0), 0.8)
            .OnRightWall(wall =>
                wall.Group(
                    ladder =>
                        ladder
                            .Mirror(m => m.Slat(wood, (0.06, 2.2, 0.06), (0.22, 1.1, 0)))
                            .Repeat(6, (0, 0.33, 0), rung => rung.Slat(wood, (0.44, 0.05, 0.05), (0, 0.3, 0))),
                    (-0.8, 0, 0.48),
                    (-11, 0, 0)
                )
            )
            .Each(2, (tin, i) =>
                tin.Cylinder(sheet, 0.15, 0.28, (-0.1 + i * 0.3, 0.14, 0.95 - i * 0.2), bevel: 0, sides: 10)
                    .Disc(Rainbow[i * 4].Darker(0.2f), 0.12, (-0.1 + i * 0.3, 0.283, 0.95 - i * 0.2), sides: 10)
            );

        // Built up from its foot, so a scaled carton still stands on its surface. The tape is
        // 0.005 proud of the box on top, front and back.
        void Carton(MeshBuilder c) =>
            c.Box(wood, (0.66, 0.6, 0.6), (0, 0.3, 0)).Slat(sheet, (0.12, 0.2, 0.61), (0, 0.505, 0));
    }

    /// <summary>Two lengths of hazard tape, crossed between the outer ends of the walls.</summary>
    static void Tapes(MeshBuilder b) =>
        b.Each(2, (tape, side) =>
            tape.Group(
                g =>
                    g.Patch(Lemon, (3.95, 0.2), 0)
                        .Repeat(11, (0.35, 0, 0), stripe =>
                            stripe.Polygon(
                                Coal,
                                [(-0.13, -0.1), (0.03, -0.1), (0.13, 0.1), (-0.03, 0.1)],
                                (-1.75, 0, 0.004),
                                (0, 180, 0)
                            )
                        ),
                (0, 0, side * 0.02),
                (0, 0, side * 36 - 18)
            )
        );

    /// <summary>
    /// Centred on the origin, so the lock swings and shrinks about the middle of its body. The
    /// keyhole lies at 0.143, just off the front face at 0.14.
    /// </summary>
    static void Padlock(MeshBuilder b) =>
        b.Box(Gold, (0.78, 0.64, 0.28), bevel: 0.1)
            .Spot(Walnut, 0.09, (0, 0.06, 0.143))
            .Patch(Walnut, (0.08, 0.22), (0, -0.07, 0.143));

    /// <summary>
    /// The legs start at 0.2, inside the body whose top is at 0.32. Raised by 0.2 in Opening they
    /// end at 0.4, clear of it.
    /// </summary>
    static void Bow(MeshBuilder b) =>
        b.Torus(Chrome, 0.23, 0.07, (0, 0.48, 0), (-90, 0, 0), degrees: 180)
            .Mirror(m => m.Rod(Chrome, (0.23, 0.2, 0), (0.23, 0.49, 0), 0.07, sides: 6));
}
