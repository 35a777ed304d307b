/*
 * Supplies the look of a downtown level: ground and sky colours, the plateau's dressing, the
 * lowland's blocks, a skyline, clouds and the stand. Each override fills the object it is handed,
 * and the private methods return finished meshes for the overrides to pass on. Slab serves twice,
 * as a skyline piece of its own and as the body of a Skyscraper. The colours are the only shared
 * state, and no override leaves anything behind for another to read. In the meshes y points up and
 * the front faces -z.
 */
using static Velmara.Content.StandParts;
using static Velmara.Content.Wilds;

namespace Velmara.Content;

/// <summary>A raised plaza downtown, between avenues of pastel blocks and a wall of towers.</summary>
sealed class CityTheme : ThemeDesign
{
    static readonly Color Paving = Hex(0xCFCBC8);
    static readonly Color Road = Hex(0x767C92);
    static readonly Color Glass = Hex(0xD5EEFA);
    static readonly Color Blue = Hex(0x7C9CD0);
    static readonly Color Lilac = Hex(0xA79BD0);
    static readonly Color Cream = Hex(0xEFD9B8);
    static readonly Color Park = Hex(0x7DB57A);

    public override string Name => "city";
    protected override GroundLook Ground =>
        new(Paving, Hex(0xEEEAE2), Hex(0xBF9480), Road) { IsMasonry = true, Drip = 0 };
    protected override SkyLook Air => new(Hex(0x5A8FEA), Hex(0xFBE3DA)) { Fill = new(0.71f, 0.73f, 0.86f) };

    protected override void Dress(PlateauDressing plateau)
    {
        plateau.Pave(Paving.Darker(0.08f), Paving.Lighter(0.14f), size: 1.5);
        plateau.Shore(Paving, 1.1f);
        plateau.Rim(RoundTree(Park), StreetLamp(), StreetLamp(), RoundTree(Park));
        // The three ShopFront calls fill one row between them: their offsets run from -8.1 to 8.1
        // in steps of 2.7, none is used twice and no two neighbours share a colour. An awning is
        // 2.1 wide, which leaves 0.6 between shops, so move them together.
        plateau.Hang(ShopFront(Paint.Teal), 1.05, -2.7, 5.4);
        plateau.Hang(ShopFront(Paint.Mustard), 1.05, 0, -8.1);
        plateau.Hang(ShopFront(Lilac), 1.05, 2.7, -5.4, 8.1);
        plateau.Foot(5, Car(Paint.Mustard), Car(Paint.Teal), Car(Color.White));
    }

    protected override void Settle(Lowland lowland)
    {
        lowland.Fields(gap: 4.5, Paving, Paving, Paving.Darker(0.08f), Park);
        lowland.Blocks(
            Block(Cream, 7, 3),
            Block(Blue, 6, 5),
            Block(Hex(0xDDA890), 7, 2),
            Block(Lilac, 6, 4),
            Block(Hex(0x8FC2C0), 6.5, 3),
            RoundTree(Park)
        );
        lowland.Low(Car(Paint.Mustard), Shrub(Park, 2.6), Car(Color.White));
    }

    protected override void DrawSkyline(Skyline skyline)
    {
        skyline.Row(26, 285, (1.5f, 2.7f), Slab(Lilac, 20), Slab(Blue, 15), Slab(Lilac, 24));
        skyline.Row(
            15,
            215,
            (1.3f, 1.8f),
            Skyscraper(Blue, 22),
            Skyscraper(Hex(0x6FB0C4), 16),
            Skyscraper(Hex(0x8E86C8), 19)
        );
        skyline.Row(18, 178, (1.1f, 1.5f), Skyscraper(Hex(0xD9A898), 9), Slab(Blue, 10), Skyscraper(Cream, 11));
        // At size 1 the needle is 60 high. The tallest tower of the 215 row is 28.6 high before
        // scaling, about 51 at size 1.8, so the needle still overtops it.
        skyline.Put(Needle(), 8, 195, 1);
    }

    protected override void PaintSky(SkyPainting sky) =>
        sky.Cumulus(Color.White, Hex(0xDCD8F5), count: 12, flatness: 1.15f);

    // A rooftop.
    protected override void BuildStand(MeshBuilder stand) =>
        stand
            .TiledFloor(Hex(0x8C92A6), Hex(0xA9AEBE), Hex(0xA0A5B6))
            .Keep(Paint.Brick, Cream)
            .SideWalls(Paint.Brick, Paint.Concrete)
            .ParapetRail(Cream, 0.55, 0.55, 0.18)
            .AlongParapet(10, (bricks, i) =>
                bricks
                    .Cuboid(Paint.Brick.Darker(i % 3 * 0.05f), (0.39, 0.15, 0.22), on: (0, 0.02, 0))
                    .Cuboid(Paint.Brick.Darker(i % 2 * 0.07f), (0.39, 0.15, 0.22), on: (0, 0.38, 0))
            )
            .AlongParapet(9, (brick, i) =>
                brick.Cuboid(Paint.Brick.Darker(i % 2 * 0.07f), (0.44, 0.15, 0.22), on: (0, 0.2, 0))
            )
            .AlongParapet(15, (coping, i) =>
                coping.Box(Paint.Brick.Lighter(i % 3 * 0.09f), (0.27, 0.09, 0.23), at: (0, 0.57, 0), bevel: 0.015)
            )
            .Box(Paint.Steel, (0.6, 0.42, 0.6), at: (1.35, 0.21, 0.3))
            .Disc(Paint.Iron, 0.22, at: (1.35, 0.425, 0.3), sides: 10);

    /// <summary>
    /// The walls take 2.4 per floor plus 0.8 above the last windows: three floors make 8.0, and the
    /// roof slab starts there, jutting out 0.2 on each side. One wall is drawn and turned to four
    /// sides, which works because the footprint is square. Windows scale with the width, at 7
    /// spanning 0.42 to 2.52 either side of the middle, and sit 0.04 off the wall so that the two
    /// surfaces don't coincide.
    /// </summary>
    static Mesh Block(Color walls, double width, int floors) =>
        new MeshBuilder()
            .Cuboid(walls, (width, floors * 2.4 + 0.8, width))
            .Cuboid(walls.Lighter(0.4f), (width + 0.4, 0.4, width + 0.4), on: (0, floors * 2.4 + 0.8, 0))
            .Ring(4, wall =>
                wall.Repeat(floors, (0, 2.4, 0), floor =>
                    floor.Mirror(side =>
                        side.Panel(Glass, (width * 0.3, 1.2), at: (width * 0.21, 1.8, -width / 2 - 0.04))
                    )
                )
            )
            .Build();

    /// <summary>
    /// The fixed 7 by 7 footprint puts the walls 3.5 from the centre, and Skyscraper's window
    /// strips are placed to suit.
    /// </summary>
    static Mesh Slab(Color walls, double height) => new MeshBuilder().Cuboid(walls, (7, height, 7)).Build();

    // Only the two walls that the skyline turns to the eye have windows.
    static Mesh Skyscraper(Color walls, double height)
    {
        // The upper parts are stacked from the height: at 22 the setback reaches from 22 to 24.2
        // and the spike, a fifth of the height, ends at 28.6.
        var tower = new MeshBuilder()
            .Append(Slab(walls, height))
            .Cuboid(walls.Lighter(0.15f), (4.4, 2.2, 4.4), on: (0, height, 0))
            .Spike(walls, 0.3, height / 5, on: (0, height + 2.2, 0), sides: 3);
        // Each pass lays three strips at x -2, 0 and 2, just 0.1 in front of the slab's wall. They
        // stop 1.5 short of its top and bottom, so a height must be above 3.
        foreach (var turn in (double[])[0, -90])
            tower.Group(
                wall =>
                    wall.Repeat(3, (2, 0, 0), strip =>
                        strip.Panel(walls.Lighter(0.55f), (0.9, height - 3), at: (-2, height / 2, -3.6))
                    ),
                turn: (0, turn, 0)
            );
        return tower.Build();
    }

    /// <summary>
    /// The blue pod starts at 40, inside the shaft that ends at 42, and the spike starts at 47,
    /// inside the pod that ends at 47.5. These overlaps hide the joints.
    /// </summary>
    static Mesh Needle() =>
        new MeshBuilder()
            .Shaft(Color.White, 2.6, 0.9, 42)
            .Lathe(Blue, [(0.9, 40), (4.6, 43), (4.6, 45), (0.7, 47.5)], sides: 10)
            .Spike(Color.White, 0.7, 13, on: (0, 47, 0))
            .Build();

    /// <summary>
    /// The parts stack without gaps: post to 4, lantern to 4.6, cap to 4.95. The cap's radius of
    /// 0.46 overhangs the lantern's 0.34.
    /// </summary>
    static Mesh StreetLamp() =>
        new MeshBuilder()
            .Shaft(Paint.DarkSteel, 0.14, 0.08, 4, sides: 5)
            .Shaft(Hex(0xFFF0B8), 0.18, 0.34, 0.6, on: (0, 4, 0), sides: 4)
            .Spike(Paint.DarkSteel, 0.46, 0.35, on: (0, 4.6, 0), sides: 4)
            .Build();

    static Mesh ShopFront(Color awning)
    {
        // The origin is the hanging point, so the window lies below it, from -1.75 to -0.15.
        var shop = new MeshBuilder().Cuboid(Hex(0x7FA9C9), (1.8, 1.6, 0.3), on: (0, -1.75, -0.05));
        for (var stripe = 0; stripe < 7; stripe++)
        {
            // Subtracting 3 centres the seven stripes, from -0.9 to 0.9. The odd count gives both
            // ends the awning's colour.
            var (color, x) = (stripe % 2 == 0 ? awning : Color.White, (stripe - 3) * 0.3);
            // The upright flap continues the slope: a panel 0.7 long, tilted by 55 degrees, has
            // its lower edge at y -0.12 and z -0.487, just where the flap's top edge lies. Change
            // the tilt or length and the flap must move too.
            shop.Panel(color, (0.3, 0.7), at: (x, 0.08, -0.2), turn: (55, 0, 0))
                .Panel(color, (0.3, 0.16), at: (x, -0.2, -0.487));
        }
        return shop.Build();
    }

    /// <summary>
    /// One wheel is mirrored along both axes to make four, each 0.02 outside the body. The roof is
    /// cut to the tapered cabin: 1.5 by 0.72 gives 1.08, and the roof's 1.12 overhangs it slightly.
    /// </summary>
    static Mesh Car(Color paint) =>
        new MeshBuilder()
            .Cuboid(paint, (2.4, 0.5, 1.1), on: (0, 0.2, 0))
            .Cuboid(Glass, (1.5, 0.42, 1), on: (-0.15, 0.7, 0), taper: (0.72, 0.9))
            .Cuboid(paint, (1.12, 0.06, 0.94), on: (-0.15, 1.12, 0))
            .Mirror(end =>
                end.MirrorZ(side => side.Disc(Paint.Iron, 0.26, at: (0.72, 0.25, -0.57), turn: (-90, 0, 0), sides: 7))
            )
            .Build();
}
