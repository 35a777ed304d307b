using static Velmara.Content.Lacquer;

namespace Velmara.Content;

/// <summary>
/// What weapons and bullets are put together from. They are drawn from the side, in centimetres: a point is
/// (forwards, up) from the grip, and a width is the whole thickness from left to right.
/// </summary>
static class GunParts
{
    /// <summary>The height of every barrel above the grip.</summary>
    public const double Bore = 12;

    const double LargestBevel = 1.6;

    public static readonly Xyz Forwards = (90, 0, 0);
    public static readonly Xyz Sideways = (0, 0, 90);

    extension(MeshBuilder gun)
    {
        public MeshBuilder Slab(Color color, double width, params ReadOnlySpan<Xy> outline) =>
            gun.Extrude(color, outline, width, turn: (0, -90, 0), bevel: Math.Min(width / 5, LargestBevel));

        /// <summary>A sharp-edged marking that shows on both flanks of a part a little narrower than it.</summary>
        public MeshBuilder Inlay(Color color, double width, Xy at, params ReadOnlySpan<Xy> outline) =>
            gun.Extrude(color, outline, width, at: (0, at.Value.Y, at.Value.X), turn: (0, -90, 0), bevel: 0);

        public MeshBuilder Block(Color color, double width, Xy from, Xy to)
        {
            var (size, centre) = (Vector2.Abs(to.Value - from.Value), (from.Value + to.Value) / 2);
            var bevel = Math.Min(Math.Min(width, Math.Min(size.X, size.Y)) / 5, LargestBevel);
            return gun.Box(color, (width, size.Y, size.X), at: (0, centre.Y, centre.X), bevel: bevel);
        }

        public MeshBuilder Pipe(Color color, double from, double to, double radius, double y = Bore, double x = 0) =>
            gun.Rod(
                color,
                (x, y, from),
                (x, y, to),
                radius,
                bevel: Math.Min(radius / 5, 1),
                sides: radius < 3 ? 8 : 14
            );

        /// <summary>A round part, from its (forwards, radius) outline. Both ends are closed.</summary>
        public MeshBuilder Turned(Color color, ReadOnlySpan<Xy> outline, double y = Bore) =>
            gun.Lathe(
                color,
                [
                    (0, outline[0].Value.X),
                    .. outline.ToArray().Select(point => (Xy)(point.Value.Y, point.Value.X)),
                    (0, outline[^1].Value.X),
                ],
                at: (0, y, 0),
                turn: Forwards,
                sides: 18
            );

        public MeshBuilder Hoop(Color color, double z, double radius, double tube, double y = Bore) =>
            gun.Torus(color, radius, tube, at: (0, y, z), turn: Forwards, sides: 14);

        /// <summary>A drum that lies across the weapon: a rivet, a dial or a magazine.</summary>
        public MeshBuilder Stud(Color color, double width, Xy at, double radius) =>
            gun.Cylinder(
                color,
                radius,
                width,
                at: (0, at.Value.Y, at.Value.X),
                turn: Sideways,
                bevel: radius / 7,
                sides: radius < 3 ? 8 : 16
            );

        public MeshBuilder Row(int count, double step, Action<MeshBuilder> part) =>
            gun.Repeat(count, (0, 0, step), part);

        /// <summary>Repeats a part round the barrel. The part is drawn as if the barrel lay at height 0.</summary>
        public MeshBuilder Around(int count, Action<MeshBuilder> part, double y = Bore)
        {
            for (var i = 0; i < count; i++)
                gun.Group(part, at: (0, y, 0), turn: (0, 0, 360.0 * i / count));
            return gun;
        }

        /// <summary>The dark hole in a muzzle.</summary>
        public MeshBuilder Mouth(double z, double radius, double y = Bore) =>
            gun.Disc(Ink, radius, at: (0, y, z + 0.1), turn: Forwards, sides: 12);

        public MeshBuilder Trigger(Color color) =>
            gun.Tube(color, [(0, 7, 15), (0, -3, 15), (0, -3, 2)], 1.1, rounding: 2)
                .Tube(color, [(0, 7, 8), (0, 2, 7.5), (0, 0, 10)], 1);

        public MeshBuilder Grip(Color color, Color trim) =>
            gun.Slab(color, 7, (-4, 8), (6, 8), (4, 0), (1, -12), (-9, -11), (-5, 1))
                .Slab(trim, 8, (-10, -9.5), (2, -10.5), (1.5, -14), (-10.5, -13))
                .Trigger(trim);

        public MeshBuilder ForeGrip(Color color, Color trim, double z) =>
            gun.Capsule(color, (0, 6, z), (0, -6, z + 1), 3.4)
                .Ball(trim, (4.3, 2.4, 4.3), at: (0, -8, z + 1), sides: 10);

        /// <summary>A solid, flaring stock with a pad.</summary>
        public MeshBuilder Stock(Color color, Color pad) =>
            gun.Slab(color, 9, (-6, 17), (-16, 15), (-22, 17), (-39, 17), (-39, -5), (-31, -4), (-16, 6), (-6, 7))
                .Block(pad, 10.5, (-43, -6), (-38, 18));

        /// <summary>A stock that is only a frame.</summary>
        public MeshBuilder FrameStock(Color color, Color pad) =>
            gun.Pipe(color, -39, -6, 3, y: 13)
                .Tube(color, [(0, 9, -8), (0, 7, -20), (0, -2, -30), (0, -2, -39)], 2, sides: 8)
                .Block(pad, 9, (-43, -6), (-37, 19))
                .Block(pad, 8.5, (-34, 12), (-20, 19));

        /// <summary>A telescopic sight whose eyepiece is at <paramref name="z"/>.</summary>
        public MeshBuilder Telescope(Color color, Color trim, double z, double y = 26) =>
            gun.Group(
                sight =>
                    sight
                        .Turned(color, [(0, 5.2), (6, 5.2), (10, 3.4), (24, 3.4), (31, 6.4), (38, 6.4)], y: 0)
                        .Hoop(trim, 0, 4.7, 1.1, y: 0)
                        .Hoop(trim, 38, 6, 1.2, y: 0)
                        .Ball(Cyan, (4.2, 4.2, 1.4), sides: 14)
                        .Ball(White, (0.9, 0.9, 0.4), at: (-1.5, 1.5, -1.1), sides: 8)
                        .Ball(Cyan, (5.4, 5.4, 1.8), at: (0, 0, 38), sides: 10)
                        .Cylinder(trim, 2.3, 4, at: (0, 4.5, 17), bevel: 0.5, sides: 8)
                        .Stud(trim, 11, (17, 0), 2.2)
                        .Row(2, 11, mount => mount.Block(color, 4.5, (10, -10), (13.5, -2))),
                at: (0, y, z)
            );

        /// <summary>A hoop on a post, with a bead in its middle.</summary>
        public MeshBuilder RingSight(Color color, Color bead, double z, double y, double radius = 4.5) =>
            gun.Hoop(color, z, radius, 1.1, y)
                .Block(color, 3, (z - 1.5, Bore), (z + 1.5, y - radius))
                .Rod(color, (0, y - radius, z), (0, y, z), 0.5, sides: 5)
                .Ball(bead, 1.2, at: (0, y, z), sides: 8);

        /// <summary>A square window of tinted glass, standing on the height <paramref name="y"/>.</summary>
        public MeshBuilder WindowSight(Color color, Color glass, double z, double y) =>
            gun.Block(color, 8, (z - 6, y), (z + 7, y + 3))
                .Block(color, 11, (z, y + 2), (z + 6, y + 12))
                .Box(glass, (7.6, 6.4, 6.4), at: (0, y + 7.2, z + 3), bevel: 0)
                .Box(White, (1.3, 1.3, 6.8), at: (0, y + 7.2, z + 3), bevel: 0);

        public MeshBuilder Eyes(double x, Xy at, double radius, Color? iris = null) =>
            gun.Mirror(side =>
                side.Ball(iris ?? White, radius, at: (x, at.Value.Y, at.Value.X), sides: 10)
                    .Ball(
                        Ink,
                        radius * 0.58,
                        at: (x + radius * 0.52, at.Value.Y + radius * 0.1, at.Value.X + radius * 0.15),
                        sides: 8
                    )
            );

        /// <summary>A boxing glove whose cuff begins at the origin; 30 cm long.</summary>
        public MeshBuilder Glove() =>
            gun.Pipe(White, 0, 8, 8, y: 0)
                .Hoop(Gold, 4, 8, 1, y: 0)
                .Ball(Red, (11, 11.5, 13), at: (0, 2, 18), sides: 20)
                .Ball(Red, (10, 8, 7.5), at: (0, -4, 23), sides: 16)
                .Mirror(side => side.Capsule(Red.Darker(0.12f), (6, -5, 11), (8.5, -7, 18), 4.2));
    }
}
