using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Things to stand on: some firm, some waiting to collapse.</summary>
public static class Structures
{
    public const float FloorHeight = 2.6f;
    public const float DeckThickness = 0.24f;

    const float DeckDepth = 2;

    /// <summary>A wooden leg with a warning band, seen end-on. A bullet shatters it.</summary>
    public static Piece Trestle(Spot at = default, double height = FloorHeight)
    {
        var mesh = new MeshBuilder()
            .MirrorZ(side =>
                side.Box(Wood, (0.42, height, 0.3), at: (0, height / 2, 0.7))
                    .Box(Warning, (0.46, 0.3, 0.34), at: (0, height / 2, 0.7), bevel: 0)
            )
            .Repeat(2, (0, height - 0.22, 0), rail => rail.Box(DarkWood, (0.6, 0.22, 1.8), at: (0, 0.11, 0)))
            .Beam(PaleWood, (0, 0.2, -0.6), (0, height - 0.2, 0.6), (0.12, 0.2), bevel: 0);
        return Props.Destroyable("Trestle", mesh.Build(), mass: 1.5).Shattering(Debris.Wood).Dramatic().At(at);
    }

    /// <summary>A loose floor of boards.</summary>
    public static Piece Deck(Spot at = default, double width = 4, double depth = DeckDepth) =>
        Props
            .Loose(
                "Deck",
                Planking(new MeshBuilder(), width, depth, top: DeckThickness).Build(),
                mass: 2.5,
                Shape.Block((width, DeckThickness, depth))
            )
            .At(at);

    /// <summary>A deck on two trestles, which comes down when one is shot. Towers carry towers. The left leg is the intended shot.</summary>
    public static Piece Tower(Spot at = default, double width = 3.6, double height = FloorHeight) =>
        Piece
            .Group(
                Trestle((0.45 - width / 2, 0), height),
                Trestle((width / 2 - 0.45, 0), height),
                Deck((0, height, 0), width)
            )
            .WithTop(height + DeckThickness)
            .At(at);

    /// <summary>Two decks that meet on one trestle. Their outer ends need something as high to rest on, 0.3 m deep.</summary>
    public static Piece Bridge(Spot at = default, double span = 7, double height = FloorHeight) =>
        Piece
            .Group(
                Trestle(height: height),
                Deck((-span / 4 - 0.01, height, 0), span / 2 - 0.02),
                Deck((span / 4 + 0.01, height, 0), span / 2 - 0.02)
            )
            .WithTop(height + DeckThickness)
            .At(at);

    /// <summary>A steel frame that nothing brings down, with a floor every <see cref="FloorHeight"/>.</summary>
    public static Piece Scaffold(Spot at = default, int floors = 1, double width = 3.6, Color? color = null)
    {
        var (tubes, height, half) = (color ?? Slate, floors * FloorHeight, width / 2 - 0.12);
        var mesh = new MeshBuilder().Mirror(side =>
            side.MirrorZ(corner =>
                corner
                    .Rod(tubes, (half, 0, 0.9), (half, height, 0.9), 0.09)
                    .Box(DarkSteel, (0.36, 0.1, 0.36), at: (half, 0.05, 0.9), bevel: 0)
            )
        );
        var shapes = new List<Shape>();
        for (var floor = floors; floor >= 1; floor--)
        {
            var (top, below) = (floor * FloorHeight, (floor - 1) * FloorHeight);
            Planking(mesh, width, DeckDepth, top)
                .Mirror(side =>
                    side.Rod(tubes, (half, below + 0.1, 0.9), (-half, top - 0.3, 0.9), 0.05)
                        .Rod(tubes, (half, below + 0.1, 0.9), (half, top - 0.3, -0.9), 0.05)
                );
            shapes.Add(Shape.Block((width, DeckThickness, DeckDepth), on: (0, top - DeckThickness, 0)));
        }
        mesh.Tube(
            tubes,
            [(-half, height, 0.9), (-half, height + 1, 0.9), (half, height + 1, 0.9), (half, height, 0.9)],
            0.06,
            rounding: 0
        );
        return Props.Scenery(mesh.Build(), [.. shapes]).At(at);
    }

    /// <summary>
    /// A boarded slope that falls towards +X, for things to roll down: planks across its face, and posts and rails on its
    /// sides. Its top is that of the high end.
    /// </summary>
    /// <param name="curvedFoot">
    /// The planks curve into the ground at the foot, so that what rolls down keeps its speed. Leave it off where the foot
    /// is at an edge, for the curve would stand out over the drop.
    /// </param>
    public static Piece Ramp(
        Spot at = default,
        double length = 5,
        double height = 2.5,
        Color? color = null,
        bool curvedFoot = true
    )
    {
        const double Plank = 0.44;
        const double Board = 0.08;
        const double Post = 0.16;
        var (x, z) = (length / 2, 1.2);
        var wood = color ?? Concrete;
        var slope = Math.Sqrt(length * length + height * height);
        var angle = Math.Atan2(height, length);
        var (along, normal) = ((Math.Cos(angle), -Math.Sin(angle)), (Math.Sin(angle), Math.Cos(angle)));
        var tilt = (0.0, 0.0, -angle * 180 / Math.PI);
        var mesh = new MeshBuilder().Wedge(
            wood.Darker(0.25f),
            (length, height, 2 * z - 0.04),
            at: (0, height / 2, 0),
            turn: (0, 180, 0)
        );

        // Where the face is at a distance from its middle, with an offset along its normal.
        (double, double) OnFace(double distance, double lift) =>
            (along.Item1 * distance + normal.Item1 * lift, height / 2 + along.Item2 * distance + normal.Item2 * lift);

        var curve = curvedFoot ? new RunOut(x, angle) : null;
        var straight = slope - (curve?.Reach ?? 0);
        var planks = (int)(straight / Plank);
        for (var i = 0; i < planks; i++)
        {
            var (px, py) = OnFace((i + 0.5) * straight / planks - slope / 2, 0.02 - Board / 2);
            mesh.Box(
                i % 2 == 0 ? wood : wood.Lighter(0.1f),
                (straight / planks - 0.05, Board, 2 * z),
                at: (px, py, 0),
                turn: tilt,
                bevel: 0.03
            );
        }
        var curvePoints = curve?.Points ?? [];
        if (curve != null)
            mesh.Extrude(wood.Darker(0.25f), [.. curvePoints, (x, 0)], 2 * z - 0.04);
        for (var i = 0; i + 1 < curvePoints.Length; i++)
        {
            var ((ax, ay), (bx, by)) = (curvePoints[i], curvePoints[i + 1]);
            var (chord, facet) = (
                Math.Sqrt((bx - ax) * (bx - ax) + (by - ay) * (by - ay)),
                Math.Atan2(ay - by, bx - ax)
            );
            mesh.Box(
                (planks + i) % 2 == 0 ? wood : wood.Lighter(0.1f),
                (chord - 0.05, Board, 2 * z),
                at: (
                    (ax + bx) / 2 + Math.Sin(facet) * (0.02 - Board / 2),
                    (ay + by) / 2 + Math.Cos(facet) * (0.02 - Board / 2),
                    0
                ),
                turn: (0, 0, -facet * 180 / Math.PI),
                bevel: 0.03
            );
        }
        mesh.MirrorZ(side =>
        {
            var (rx, ry) = OnFace(0, -0.06);
            side.Box(wood.Darker(0.15f), (slope, 0.22, Board), at: (rx, ry, z), turn: tilt, bevel: 0.03)
                .Box(wood.Darker(0.15f), (length, 0.18, Board), at: (0, 0.09, z), bevel: 0.03);
            foreach (var fraction in (ReadOnlySpan<double>)[0.06, 0.36, 0.66])
            {
                var postX = fraction * length - x;
                var postHeight = height * (x - postX) / length;
                side.Box(
                    wood.Darker(0.1f),
                    (Post, postHeight, Board),
                    at: (postX, postHeight / 2, z + 0.02),
                    bevel: 0.03
                );
            }
        });
        return Props
            .Scenery(
                mesh.Build(),
                [
                    Shape.Hull((-x, 0, -z), (-x, 0, z), (x, 0, -z), (x, 0, z), (-x, height, -z), (-x, height, z)),
                    .. curve?.Facets(z) ?? [],
                ]
            )
            .At(at);
    }

    /// <summary>
    /// The curve in which a slope's face meets the ground at its foot: an arc that touches both, from a point on the
    /// slope to one beyond the foot, in straight facets.
    /// </summary>
    sealed class RunOut
    {
        /// <summary>Wider than any ball that rolls down, so that it rolls round the whole curve.</summary>
        const double Radius = 3;
        const int FacetCount = 6;

        readonly double foot;
        readonly double angle;

        /// <param name="foot">Where the slope meets the ground, on X.</param>
        /// <param name="angle">Of the slope, in radians.</param>
        public RunOut(double foot, double angle)
        {
            (this.foot, this.angle) = (foot, angle);
            Reach = Radius * Math.Tan(angle / 2);
            Points =
            [
                .. Enumerable
                    .Range(0, FacetCount + 1)
                    .Select(i => angle * (FacetCount - i) / FacetCount)
                    .Select(turn => (foot + Reach - Radius * Math.Sin(turn), Radius - Radius * Math.Cos(turn))),
            ];
        }

        /// <summary>From the foot to either end of the curve, along the slope and along the ground.</summary>
        public double Reach { get; }

        /// <summary>Along the curve, down the slope: the first on the slope, the last on the ground.</summary>
        public (double X, double Y)[] Points { get; }

        /// <summary>A solid under each facet, down to the slope or the ground, across the given half width.</summary>
        public IEnumerable<Shape> Facets(double halfWidth)
        {
            for (var i = 0; i + 1 < Points.Length; i++)
            {
                var (a, b) = (Points[i], Points[i + 1]);
                yield return Shape.Hull(
                    (a.X, a.Y, -halfWidth),
                    (a.X, a.Y, halfWidth),
                    (b.X, b.Y, -halfWidth),
                    (b.X, b.Y, halfWidth),
                    (a.X, Below(a.X), -halfWidth),
                    (a.X, Below(a.X), halfWidth),
                    (b.X, Below(b.X), -halfWidth),
                    (b.X, Below(b.X), halfWidth)
                );
            }
        }

        double Below(double x) => x < foot ? (foot - x) * Math.Tan(angle) : 0;
    }

    /// <summary>
    /// A chute that falls towards +X, with a boulder held at its head by a chock, which is the intended shot. The
    /// boulder reaches the ground at the foot of the slope, 2.5 m to the right of the place given, fast enough to flatten
    /// a row of people.
    /// </summary>
    /// <param name="curvedFoot">See <see cref="Ramp"/>.</param>
    public static Piece Chute(Spot at = default, Color? stone = null, bool curvedFoot = true)
    {
        const double Length = 5;
        const double Height = 4.4;
        const double Radius = 0.9;
        const double ChockSize = 1.1;
        const double BoulderX = -1.7;
        var slope = Height / Length;
        var centre = Height / 2 - BoulderX * slope + Radius * Math.Sqrt(1 + slope * slope);

        // Its foot sinks into the face under its downhill side, and its top stands a little over the boulder's middle.
        var chockX = BoulderX + Radius + ChockSize / 2 + 0.02;
        var chockFoot = Height / 2 - (chockX + ChockSize / 2) * slope - 0.05;
        return Piece
            .Group(
                Breakables.Chock((chockX, chockFoot, 0), ChockSize, centre + 0.15 - chockFoot),
                Breakables.Boulder((BoulderX, centre - Radius, 0), Radius, stone),
                Ramp(length: Length, height: Height, color: Wood, curvedFoot: curvedFoot)
            )
            .At(at);
    }

    /// <summary>
    /// A bulletproof wall of bevelled blocks laid in courses, each joint over the middle of a block below, under a
    /// coping a shade lighter than the stone.
    /// </summary>
    public static Piece Wall(Spot at = default, double width = 3, double height = 1.4, Color? color = null)
    {
        const double Depth = 0.5;
        const double Coping = 0.18;
        const double Course = 0.4;
        const double Joint = 0.05;
        const double Proportion = 2.25;
        const int MostBlocks = 64;
        var stone = color ?? Brick;
        var laid = height - Coping;

        // A big wall is laid in bigger blocks, which keeps its triangles to those of a small one.
        var rise = Math.Max(Course, Math.Sqrt(width * laid / MostBlocks / Proportion));
        var courses = Math.Max(1, (int)Math.Round(laid / rise));
        rise = laid / courses;
        var blocks = Math.Max(1, (int)Math.Round(width / (rise * Proportion)));
        var length = width / blocks;
        var dice = new Dice((int)(width * 31 + height * 7));
        var mesh = new MeshBuilder()
            .Box(stone.Darker(0.3f), (width - 0.06, laid, Depth - 0.06), at: (0, laid / 2, 0), bevel: 0)
            .Box(stone.Lighter(0.25f), (width + 0.16, Coping, Depth + 0.16), at: (0, height - Coping / 2, 0));
        for (var row = 0; row < courses; row++)
        {
            // Every other course starts and ends with a half block, which breaks the joints.
            var joints = Enumerable.Range(0, blocks + 1).Select(i => i * length - width / 2).ToList();
            if (row % 2 == 1)
                joints =
                [
                    -width / 2,
                    .. joints.Skip(1).SkipLast(1).Select(x => x - length / 2),
                    width / 2 - length / 2,
                    width / 2,
                ];
            for (var i = 0; i + 1 < joints.Count; i++)
            {
                var shade = dice.Range(-1f, 1f) * 0.08f;
                mesh.Box(
                    shade > 0 ? stone.Lighter(shade) : stone.Darker(-shade),
                    (joints[i + 1] - joints[i] - Joint, rise - Joint, Depth),
                    at: ((joints[i] + joints[i + 1]) / 2, (row + 0.5) * rise, 0),
                    bevel: 0.06
                );
            }
        }
        return Props.Scenery(mesh.Build(), Shape.Block((width, height, Depth))).At(at);
    }

    /// <summary>Bulletproof and 1.1 m high, so a head shows above it.</summary>
    public static Piece Sandbags(Spot at = default, int bags = 3)
    {
        const double Bag = 0.8;
        var mesh = new MeshBuilder();
        for (var row = 0; row < 3; row++)
        {
            var count = bags - row % 2;
            var color = row % 2 == 0 ? Sand : Sand.Darker(0.1f);
            mesh.Repeat(count, (Bag, 0, 0), bag =>
                bag.Box(color, (Bag + 0.04, 0.42, 0.6), at: (-(count - 1) * Bag / 2, 0.2 + row * 0.35, 0), bevel: 0.17)
            );
        }
        return Props.Solid(mesh.Build()).At(at);
    }

    internal static MeshBuilder Planking(MeshBuilder mesh, double width, double depth, double top)
    {
        var count = (int)Math.Max(2, Math.Round(width / 0.6));
        for (var i = 0; i < count; i++)
            mesh.Box(
                i % 2 == 0 ? PaleWood : PaleWood.Darker(0.07f),
                (width / count - 0.03, 0.1, depth),
                at: ((i + 0.5) * width / count - width / 2, top - 0.05, 0),
                bevel: 0
            );
        return mesh.MirrorZ(side =>
            side.Box(
                DarkWood,
                (width, DeckThickness - 0.1, 0.22),
                at: (0, top - 0.05 - DeckThickness / 2, depth / 2 - 0.14),
                bevel: 0
            )
        );
    }
}
