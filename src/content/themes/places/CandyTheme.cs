/*
 * Dresses a theme in sweets, nearly all of them modelled here from lathes, shafts, discs and
 * beams. The base class calls the hooks: the plateau and the stand are made with the theme, the
 * rest when the vista is first read. The same few models serve at every range, from small pieces
 * on the plateau to giants on the skyline, so a change to a profile shows at all these sizes. Most
 * models take a colour, a size or both, and the skyline scales them further.
 */
using static Velmara.Content.StandParts;
using static Velmara.Content.Wilds;

namespace Velmara.Content;

/// <summary>An iced cake in a lake of strawberry milk, among lollipops and ice-cream hills.</summary>
sealed class CandyTheme : ThemeDesign
{
    static readonly Color Vanilla = Hex(0xF9E8CC);
    static readonly Color Pink = Hex(0xF7B0CE);
    static readonly Color Mint = Hex(0x9FE0D0);
    static readonly Color Grape = Hex(0xBBA0EA);
    static readonly Color Lemon = Hex(0xFAE080);
    static readonly Color Chocolate = Hex(0x94603F);
    static readonly Color Wafer = Hex(0xE5B470);

    public override string Name => "candy";
    protected override GroundLook Ground => new(Vanilla, Pink, Chocolate, Hex(0xF2B8D4)) { Drip = 0.6f };
    protected override SkyLook Air =>
        new(Hex(0x6FB4F5), Hex(0xFFE0EE)) { Sun = new(0.86f, 0.81f, 0.74f), Fill = new(0.75f, 0.73f, 0.86f) };

    protected override void Dress(PlateauDressing plateau)
    {
        plateau.Mottle(Hex(0xF9DDCE));
        plateau.Strew(40, Sprinkle(Pink), Sprinkle(Mint), Sprinkle(Grape), Sprinkle(Lemon));
        // The tall sweets go to the rim, because the stage has to stay clear; what is strewn is
        // just 0.07 high.
        plateau.Rim(Lollipop(Pink), Lollipop(Mint), Cane(), Gumdrop(Grape, 1.4));
        plateau.Stud(9, Gumdrop(Mint, 0.42), Gumdrop(Lemon, 0.42), Gumdrop(Color.White, 0.36));
        plateau.Shore(Color.White, 0.6f);
        plateau.Foot(5, Gumdrop(Grape, 0.9), Doughnut(0.6), Gumdrop(Lemon, 0.8));
    }

    protected override void Settle(Lowland lowland)
    {
        lowland.Patches(70, (9, 3), Pink.Lighter(0.4f), Vanilla);
        lowland.Tall(
            0.75,
            Lollipop(Grape),
            Lollipop(Lemon),
            Cane(),
            Gumdrop(Mint, 2.6),
            Gumdrop(Grape, 2.2),
            Cornet(Mint)
        );
        lowland.Low(Doughnut(1.5), Gumdrop(Lemon, 1.6), Gumdrop(Mint, 1.6));
    }

    protected override void DrawSkyline(Skyline skyline)
    {
        // Puddings are 1 high, so the scale is their height in metres. Seven places for three
        // kinds run 1, 2, 3, 1, 2, 3, 1, which puts the first kind at both ends of the span.
        skyline.Row(7, 275, (36, 54), Pudding(1, Grape), Pudding(2, Hex(0xF298C0)), Pudding(3, Hex(0xB9805C)));
        skyline.Ridge(Hex(0x7FD4C4), 215, 10, 24, waves: 5);
        // These sweets stand at height 0, between the ridge at 215 and the one at 176 that covers
        // their feet. Bearings -11, 12 and 16 fall within the 18 degrees shown ahead; 34 and -32
        // come into view when the camera turns.
        skyline.Put(Cornet(Pink), -11, 195, 6.2);
        skyline.Put(Cornet(Lemon), 34, 195, 5.4);
        skyline.Put(Lollipop(Grape), 12, 195, 7);
        skyline.Put(Lollipop(Pink), 16, 190, 4.6);
        skyline.Put(Cane(), -32, 195, 7);
        skyline.Ridge(Hex(0xF59CC4), 176, 4, 13, waves: 7);
    }

    protected override void PaintSky(SkyPainting sky)
    {
        sky.Rainbow((0, 1), 12, 0.75, alpha: 0.8f);
        sky.Cumulus(Color.White, Hex(0xF9C8E4), count: 12, flatness: 0.92f);
    }

    // Wafers behind a bar of chocolate, on sticks of rock.
    protected override void BuildStand(MeshBuilder stand) =>
        stand
            .TiledFloor(Wafer.Darker(0.15f), Wafer, Wafer.Lighter(0.15f))
            .Trestle(Color.White, Pink)
            .SideWalls(Wafer, Pink)
            .ParapetRail(Chocolate.Darker(0.12f), 0.5, 0.5, 0.16)
            .AlongParapet(8, (square, _) => square.Box(Chocolate, (0.44, 0.36, 0.24), at: (0, 0.24, 0), bevel: 0.04))
            .AlongParapet(21, (stripe, i) =>
                stripe.Rod(i % 2 == 0 ? Color.White : Hex(0xF590B8), (-0.1, 0.56, 0), (0.1, 0.56, 0), 0.09)
            )
            .Append(Doughnut(0.3), at: (1.3, 0, 0.5));

    static Mesh Sprinkle(Color color) => new MeshBuilder().Cuboid(color, (0.32, 0.07, 0.09)).Build();

    /// <summary>
    /// The profile starts 0.2 below the ground and has no underside, so the open edge stays buried.
    /// The height is 1.36 times the size: 0.57 at 0.42, and 3.5 at 2.6.
    /// </summary>
    static Mesh Gumdrop(Color color, double size) =>
        new MeshBuilder()
            .Lathe(color, [(1, -0.2), (0.88, 0.7), (0.52, 1.22), (0, 1.36)], scale: size, sides: 8, smooth: true)
            .Build();

    /// <summary>
    /// Dough and icing meet at the same point of their profiles, (1.45, 0.4), so change both or a
    /// gap opens. Scaling the group keeps them together.
    /// </summary>
    static Mesh Doughnut(double size) =>
        new MeshBuilder()
            .Group(
                ring =>
                    ring.Lathe(Wafer, [(1.2, 0), (1.45, 0.4)], sides: 10)
                        .Lathe(Grape, [(1.45, 0.4), (1.2, 0.8), (0.7, 0.8), (0.4, 0.3)], sides: 10, smooth: true),
                scale: size
            )
            .Build();

    /// <summary>
    /// The head is a short tube drawn round the upright axis and tipped by 90 degrees to face along
    /// Z. Its rim comes down to 4 - 1.4 = 2.6, so the stick, 3 high, ends hidden inside it. The
    /// discs close the tube and lie 0.03 apart, the smaller ones further out, so that the rings do
    /// not flicker; the mirror gives the back the same face.
    /// </summary>
    static Mesh Lollipop(Color color) =>
        new MeshBuilder()
            .Shaft(Color.White, 0.1, 0.1, 3, sides: 4)
            .Group(
                head => head.Shaft(color, 1.4, 1.4, 0.3, on: (0, -0.15, 0), sides: 14),
                at: (0, 4, 0),
                turn: (90, 0, 0)
            )
            .MirrorZ(face =>
                face.Disc(color, 1.4, at: (0, 4, -0.15), turn: (-90, 0, 0), sides: 14)
                    .Disc(Color.White, 0.95, at: (0, 4, -0.18), turn: (-90, 0, 0), sides: 12)
                    .Disc(color, 0.55, at: (0, 4, -0.21), turn: (-90, 0, 0), sides: 10)
            )
            .Build();

    static Mesh Cane()
    {
        Xyz[] path =
        [
            (0, 0, 0),
            (0, 1, 0),
            (0, 2, 0),
            (0, 3, 0),
            (0, 4, 0),
            (0.3, 4.7, 0),
            (0.95, 4.9, 0),
            (1.5, 4.5, 0),
            (1.6, 3.8, 0),
        ];
        var cane = new MeshBuilder();
        // Starts at 1 because each beam joins a point to the one before, which makes eight beams
        // from nine points. The factor 1.12 runs each beam 12% past its earlier point: the first
        // reaches down to -0.12, and the others close the joints of the bend. Odd beams are 0.02
        // thicker, so where two overlap their faces do not share a plane.
        for (var i = 1; i < path.Length; i++)
            cane.Beam(
                i % 2 == 0 ? Color.White : Hex(0xF590B8),
                Vector3.Lerp(path[i], path[i - 1], 1.12f),
                path[i],
                0.42 + i % 2 * 0.02,
                bevel: 0
            );
        return cane.Build();
    }

    /// <summary>
    /// The cone is an open tube that ends at 3.6, and the lower scoop covers its mouth. The colour
    /// tints that scoop; the upper one stays vanilla.
    /// </summary>
    static Mesh Cornet(Color scoop) =>
        new MeshBuilder()
            .Shaft(Wafer, 0.3, 1.25, 3.6)
            .Ball(scoop, (1.5, 1.25, 1.5), at: (0, 4.2, 0), sides: 8)
            .Ball(Vanilla, (1.15, 1, 1.15), at: (0, 5.6, 0), sides: 8)
            .Build();

    /// <summary>A hill under cream, 1 high.</summary>
    static Mesh Pudding(int seed, Color color) =>
        Lofting.Crag(
            seed,
            12,
            0.16,
            1,
            (color, 0.8, 0),
            (Color.White, 0.5, 0.6),
            (Color.White, 0.34, 0.86),
            (Color.White, 0.16, 0.97)
        );
}
