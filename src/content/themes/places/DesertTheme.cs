/*
 * Builds a desert level's look: colours, plateau dressing, lowland scatter, a mesa skyline, the
 * noon sky and a sandbagged stand. The overrides pass meshes from the private methods, and from
 * the imported helpers, to the object they are given. Cactus is used at many scales, from the
 * lowland down to the stand's flowerpot, while Hoodoo and Mesa turn lists of coloured rings into
 * rock through Lofting.Crag. Nothing is kept between calls but the colours.
 */
using static Velmara.Content.StandParts;
using static Velmara.Content.Wilds;

namespace Velmara.Content;

/// <summary>High noon among dunes, cacti and banded mesas, on a rock that is being mined.</summary>
sealed class DesertTheme : ThemeDesign
{
    static readonly Color Sand = Hex(0xF0D49A);
    static readonly Color Dune = Hex(0xEBBF7E);
    static readonly Color Rock = Hex(0xD6925E);
    static readonly Color PaleRock = Hex(0xEDB984);
    static readonly Color Sage = Hex(0x76A878);

    public override string Name => "desert";
    protected override GroundLook Ground => new(Sand, Hex(0xE8C080), Rock, Dune) { Drip = 0.12f };
    protected override SkyLook Air =>
        new(Hex(0x2AA0F0), Hex(0xFFF0D8)) { Sun = new(0.9f, 0.83f, 0.69f), Fill = new(0.72f, 0.72f, 0.8f) };

    protected override void Dress(PlateauDressing plateau)
    {
        plateau.Mottle(Hex(0xEACB8E));
        plateau.Strew(20, Tuft(Hex(0xC2AC5E)), Boulder(PaleRock, 0.3), Tuft(Hex(0xA9AE6A)), Boulder(Rock, 0.2));
        plateau.Rim(Cactus(1), Cactus(0.8), Boulder(Rock, 2.4));
        plateau.Hang(MineMouth(), 2.6, -1.7);
        plateau.Hang(Boulder(Paint.Straw, 0.36), 1.3, 0.9, 2.7, -4.2);
        plateau.Hang(Boulder(PaleRock, 0.8), 1.8, 1.8, 4.6, -5.5, 7);
        plateau.Foot(6, Cactus(0.45), Boulder(Rock, 1.3));
    }

    protected override void Settle(Lowland lowland)
    {
        // Both shades derive from Dune, which Ground also passes as its last colour, so a change
        // to Dune carries the patches along.
        lowland.Patches(70, (11, 4), Dune.Lighter(0.16f), Dune.Darker(0.04f));
        lowland.Tall(
            0.7,
            Cactus(1.1),
            Cactus(0.8),
            Mound(Sand, (5, 1.8, 4)),
            Mound(Dune, (5, 2.2, 4)),
            Hoodoo(),
            Adobe()
        );
        lowland.Low(Cactus(0.6), Boulder(Rock, 2.4), Mound(Sand, (4, 1.3, 3)));
    }

    protected override void DrawSkyline(Skyline skyline)
    {
        // A Mesa is 1 high, so the size range is its height, here 24 to 36. Its width argument
        // shapes the rock without touching the height: the foot's radius is 0.6 of it plus a fixed
        // 0.34, so even the narrow ones keep a broad skirt.
        skyline.Row(7, 290, (24, 36), Mesa(1, Hex(0xC08F98), 1.1), Mesa(2, Hex(0xC08F98), 0.6));
        skyline.Put(Mesa(3, Rock, 0.95), -13, 215, 40);
        skyline.Put(Mesa(4, Rock, 0.34), 9.5, 205, 44);
        // A width of 0.2 makes a spire: the radius falls from 0.46 at the foot to 0.16 a third of
        // the way up and about 0.1 at the top, all multiplied by 33.
        skyline.Put(Mesa(5, Rock, 0.2), 14, 200, 33);
        skyline.Put(Mesa(6, Rock, 1.1), 33, 220, 34);
        skyline.Put(Mesa(7, Rock, 0.4), -36, 200, 36);
        skyline.Put(Mesa(8, Rock, 0.8), 54, 210, 28);
        // The dune ridge is nearer than the mesas, at 172 against 200 and beyond, so it runs
        // across their feet and hides where they end.
        skyline.Ridge(Hex(0xEDB56C), 172, 3, 11, waves: 6);
    }

    protected override void PaintSky(SkyPainting sky)
    {
        sky.Sun(Hex(0xFFFBE2), Hex(0xFFF0B8), (-1, 11.5), 2.1);
        sky.Cumulus(Color.White, Hex(0xF7E4D2), count: 9, flatness: 1.55f);
        sky.Birds(Hex(0x7A5A58), (-9, 15.5));
    }

    // A mine's headframe, walled with sandbags.
    protected override void BuildStand(MeshBuilder stand) =>
        stand
            .PlankFloor(Hex(0xB98A5E), Hex(0xA97B52))
            .Trestle(Paint.DarkWood, Hex(0xB98A5E))
            .SideRails(Hex(0xB98A5E), Paint.DarkWood)
            .AlongParapet(7, (bag, i) => Sandbag(bag, i, 0.11, 0.6))
            .AlongParapet(6, (bag, i) => Sandbag(bag, i + 1, 0.32, 0.68))
            .AlongParapet(13, (bag, i) => Sandbag(bag, i, 0.5, 0.33))
            .Append(Cactus(0.14), at: (1.5, 0.22, 0.5))
            .Cylinder(Paint.Brick, 0.14, 0.24, at: (1.5, 0.12, 0.5), topRadius: 0.2, bevel: 0, sides: 8);

    /// <summary>
    /// Shade alternates by index and the turn cycles through -4, 0 and 4 degrees, so the pattern
    /// repeats only after six bags. BuildStand lays three courses at 0.11, 0.32 and 0.5; a bag is
    /// 0.24 high, so each course sinks into the one below and leaves no slit. The middle course
    /// passes i + 1 to shift the pattern against its neighbours.
    /// </summary>
    static void Sandbag(MeshBuilder wall, int index, double height, double length) =>
        wall.Box(
            Hex(0xCDBB8C).Darker(index % 2 * 0.08f),
            (length, 0.24, length * 0.3 + 0.12),
            at: (0, height, 0),
            turn: (0, index % 3 * 4 - 4, 0),
            bevel: 0.085
        );

    /// <summary>
    /// Drawn 4.3 high and scaled as a group, so that the arms' thickness shrinks along with their
    /// length: 0.14 gives a potted plant about 0.6 high. Both arms start on the trunk's axis, which
    /// buries their open ends.
    /// </summary>
    static Mesh Cactus(double size) =>
        new MeshBuilder()
            .Group(
                cactus =>
                    cactus
                        .Lathe(Sage, [(0.4, 0), (0.45, 3.7), (0.3, 4.15), (0, 4.3)], sides: 6)
                        .Tube(Sage, [(0, 1.6, 0), (1.05, 1.75, 0), (1.15, 3.2, 0)], 0.28, rounding: 0, sides: 5)
                        .Tube(Sage, [(0, 2.2, 0), (-0.95, 2.35, 0), (-1.05, 3.5, 0)], 0.25, rounding: 0, sides: 5),
                scale: size
            )
            .Build();

    /// <summary>
    /// Rings are colour, radius and height, from the bottom up. The radius shrinks to 1 at 5.4 and
    /// widens to 1.7 at 6, which makes the overhanging cap on its neck.
    /// </summary>
    static Mesh Hoodoo() =>
        Lofting.Crag(
            4,
            6,
            0.14,
            7.3,
            (Rock, 2.8, 0),
            (PaleRock, 1.5, 2),
            (Rock, 1.3, 3.4),
            (PaleRock, 1, 5.4),
            (Rock, 1.7, 6),
            (PaleRock, 1.4, 7)
        );

    /// <summary>
    /// Doors and windows stand 0.03 off their walls, so the panel on the upper storey, whose wall
    /// is at 1.5 instead of 2, needs its own z. MirrorZ repeats them on the back.
    /// </summary>
    static Mesh Adobe() =>
        new MeshBuilder()
            .Cuboid(Hex(0xF5DDB5), (5, 2.8, 4))
            .Cuboid(Hex(0xEFCFA0), (2.6, 2, 3), on: (-1, 2.8, 0))
            .MirrorZ(wall =>
                wall.Panel(Paint.Teal, (0.9, 1.8), at: (1, 0.9, -2.03))
                    .Panel(Paint.DarkWood, 0.7, at: (-1, 1.7, -2.03))
                    .Panel(Paint.DarkWood, 0.7, at: (-1, 3.9, -1.53))
            )
            .Build();

    /// <summary>
    /// The dark block reaches from z -0.13 back to 0.97, so most of it sinks behind the hanging
    /// plane and only its face shows. The posts and the beam stand further out, at -0.23 and -0.27,
    /// and cover its edges.
    /// </summary>
    static Mesh MineMouth() =>
        new MeshBuilder()
            .Cuboid(Hex(0x4A3438), (1.3, 1.6, 1.1), on: (0, 0, 0.42))
            .Mirror(side => side.Cuboid(Paint.DarkWood, (0.2, 2, 0.9), on: (0.72, -0.4, 0.22)))
            .Box(Paint.Wood, (1.95, 0.22, 1.1), at: (0, 1.68, 0.28))
            .Ball(Hex(0xFFE27A), 0.11, at: (0.35, 1.4, -0.26), sides: 6)
            .Build();

    /// <summary>1 high.</summary>
    static Mesh Mesa(int seed, Color rock, double width) =>
        Lofting.Crag(
            seed,
            8,
            0.1,
            1,
            (rock.Lighter(0.15f), width * 0.6 + 0.34, 0),
            (rock, width * 0.6 + 0.04, 0.36),
            (rock.Lighter(0.25f), width * 0.58, 0.62),
            (rock, width * 0.57, 0.72),
            (rock, width * 0.52, 0.98)
        );
}
