/*
 * Builds a harbour level's look: quay and sea colours, mooring gear on the plateau's wall, boats
 * and islets on the water, headlands with a village and a lighthouse, and a pier for the stand.
 * The overrides hand meshes to the object they are given. Boat and Buoy are shared by the
 * plateau's foot and the lowland, and Boat by the skyline too. Buildings on a headland carry a
 * height worked out from that headland's size, so the two must be changed together.
 */
using static Velmara.Content.FarBuildings;
using static Velmara.Content.StandParts;
using static Velmara.Content.Wilds;

namespace Velmara.Content;

/// <summary>A stone quay in a turquoise bay, with sails, islands and a lighthouse.</summary>
sealed class HarbourTheme : ThemeDesign
{
    static readonly Color Quay = Hex(0xE6D8B8);
    static readonly Color Sea = Hex(0x2FB4CC);
    static readonly Color Foam = Hex(0xD8F6F5);
    static readonly Color Navy = Hex(0x3F6485);
    static readonly Color Turf = Hex(0x74B97A);
    static readonly Color Chalk = Hex(0xDCCBB0);

    /// <summary>
    /// The first of three rope turns, which step outwards by 0.045 to 1.29. Mirror repeats them at
    /// the other end of the rail.
    /// </summary>
    const double LashingX = 1.2;

    public override string Name => "harbour";
    protected override GroundLook Ground => new(Quay, Hex(0xF5EEDC), Hex(0x93A7B0), Sea) { IsMasonry = true, Drip = 0 };
    protected override SkyLook Air => new(Hex(0x2790E8), Hex(0xC4F0F4));

    protected override void Dress(PlateauDressing plateau)
    {
        plateau.Pave(Quay.Darker(0.07f), Quay.Darker(0.03f), size: 2);
        plateau.Shore(Foam, 0.55f);
        plateau.Rim(Palm(Turf), Palm(Hex(0x56A878)), Boulder(Chalk, 1.8));
        // The rope starts 0.3 above the ring's centre, on its upper edge, and runs up to 1.05,
        // close to the 1.1 by which the ring is hung.
        plateau.Hang(
            new MeshBuilder()
                .Torus(Paint.Iron, 0.32, 0.13, turn: (90, 0, 0), sides: 10, tubeSides: 4)
                .Cuboid(Paint.Rope, (0.05, 0.75, 0.05), on: (0, 0.3, -0.02))
                .Build(),
            1.1,
            -2,
            2,
            -6,
            6
        );
        // The post stands 0.3 in front of the hanging point and the rope band is 0.02 wider than
        // it, so the band shows all round.
        plateau.Hang(
            new MeshBuilder()
                .Cylinder(Paint.DarkWood, 0.2, 3.2, at: (0, -1.35, -0.3), sides: 6)
                .Shaft(Paint.Rope, 0.22, 0.22, 0.14, on: (0, -0.2, -0.3), sides: 6)
                .Build(),
            0.1,
            -3.4,
            3.4,
            -7.6,
            7.6
        );
        plateau.Hang(Ladder(), 0.2, -0.4);
        plateau.Foot(4, Buoy(), Boat(Paint.Mustard, 0.55, hasSail: false));
    }

    protected override void Settle(Lowland lowland)
    {
        // All three shades derive from Sea, which is also the last colour in Ground, so they
        // follow when it changes.
        lowland.Patches(150, (4.5, 0.7), Sea.Lighter(0.16f), Sea.Darker(0.06f), Sea.Lighter(0.5f));
        lowland.Tall(0.36, Boat(Navy, 1), Boat(Color.White, 1), Boat(Paint.Mustard, 0.8), Islet(), Buoy());
        lowland.Low(Buoy(), Boat(Paint.Coral, 0.42), Boulder(Paint.Stone, 1.6));
    }

    protected override void DrawSkyline(Skyline skyline)
    {
        skyline.Row(5, 290, (22, 34), Mountain(1, Hex(0x5C9CC4), Hex(0x68ACC0)));
        // A headland is scaled per axis, and the middle number is the height: the last ring of
        // turf, at 0.98, lies at 14.7 here.
        skyline.Put(Headland(1), 12, 190, (24, 15, 16));
        // The foot at 14 is a little below that turf, so the tower stands in the ground. Its
        // distance of 186 against the headland's 190 keeps it on the near side of the top.
        skyline.Put(Lighthouse(), 11, 186, 1.7, height: 14);
        skyline.Put(Headland(2), -17, 215, (38, 20, 20));
        skyline.Put(Headland(3), 38, 210, (34, 22, 20));
        skyline.Put(Headland(4), -46, 200, (22, 12, 16));
        // Five cottages spread over bearings -21 to -11.8 on the second headland. Its last ring
        // lies at 19.6, so a height of 19 sinks them slightly, and its top is about 47 wide, some
        // 12 degrees at that distance, which leaves little room for a sixth. Roof colours
        // alternate and each house is turned 50 degrees further.
        for (var i = 0; i < 5; i++)
            skyline.Put(
                Cottage(Color.White, i % 2 == 0 ? Paint.Coral : Paint.Slate),
                -21 + i * 2.3,
                209,
                1.4,
                height: 19,
                turn: i * 50
            );
        skyline.Put(Boat(Navy, 1), -1, 200, 2.2);
        skyline.Put(Boat(Navy, 1), 25, 220, 2, turn: 180);
    }

    protected override void PaintSky(SkyPainting sky)
    {
        sky.Cumulus(Color.White, Hex(0xBFE4F8), count: 12, flatness: 1.12f);
        sky.Birds(Color.White, (2, 14));
        sky.Birds(Color.White, (-27, 11));
    }

    // A pier's lookout, with a rope-bound rail. The lashings sit out towards the ends: beside the rifle, so close to
    // the eye, they read as pale spikes.
    protected override void BuildStand(MeshBuilder stand) =>
        stand
            .PlankFloor(Hex(0xD9C5A0), Hex(0xCBB48C))
            .Trestle(Paint.DarkWood, Color.White)
            .SideRails(Color.White, Navy)
            .AlongParapet(9, (board, i) => board.Cuboid(i % 2 == 0 ? Color.White : Paint.Teal, (0.45, 0.52, 0.07)))
            .Rod(Paint.Wood, (-HalfWidth, 0.56, ParapetZ), (HalfWidth, 0.56, ParapetZ), 0.09, sides: 10)
            .Mirror(side =>
                side.Repeat(3, (0.045, 0, 0), turn =>
                    turn.Torus(
                        Paint.Rope,
                        0.09,
                        0.024,
                        at: (LashingX, 0.56, ParapetZ),
                        turn: (0, 0, 90),
                        sides: 9,
                        tubeSides: 4
                    )
                )
            )
            .Torus(Paint.Coral, 0.3, 0.1, at: (1.3, 0.1, 0.4), sides: 12, tubeSides: 5);

    /// <summary>
    /// The hull is a side view extruded to a width of 1.7, with the bow towards +x. Everything is
    /// inside the scaled group, so size also shrinks the sails or cabin.
    /// </summary>
    static Mesh Boat(Color hull, double size, bool hasSail = true) =>
        new MeshBuilder()
            .Group(
                boat =>
                {
                    // The deck's top at 1.02 lies above the hull's edge, which rises from 0.9 at
                    // the stern to 1 at the bow.
                    boat.Extrude(hull, [(-2.2, 0), (1.8, 0), (2.9, 1), (-2.5, 0.9)], 1.7, bevel: 0)
                        .Cuboid(Paint.PaleWood, (4, 0.1, 1.4), on: (-0.1, 0.92, 0));
                    // The foam lies 0.16 above the keel, so the boat looks as if it sits in the
                    // water.
                    boat.Append(Lowland.Blot, at: (-0.4, 0.16, 0), scale: (3.4, 1, 1.4), tint: Foam);
                    // Without a sail the boat gets a cabin and roof instead, which cuts its height
                    // from 6.6 to 2.35 before scaling.
                    if (hasSail)
                        boat.Extrude(Color.White, [(0.1, 1.4), (0.1, 6.6), (-2.4, 1.4)], 0.1, bevel: 0)
                            .Extrude(Paint.Straw, [(0.35, 1.2), (2.6, 1.2), (0.35, 5.6)], 0.1, bevel: 0);
                    else
                        boat.Cuboid(Color.White, (1.6, 1.2, 1.2), on: (-0.6, 1, 0))
                            .Cuboid(Navy, (1.9, 0.15, 1.5), on: (-0.6, 2.2, 0));
                },
                scale: size
            )
            .Build();

    static Mesh Buoy() =>
        new MeshBuilder()
            .Disc(Foam, 0.7, at: (0, 0.1, 0), sides: 8)
            .Shaft(Paint.Mustard, 0.45, 0.26, 0.6, sides: 6)
            .Spike(Color.White, 0.26, 0.8, on: (0, 0.6, 0))
            .Build();

    /// <summary>
    /// Six rungs from -0.2 down to -2.3 stay within the side rails, which end at -2.8. The turn of
    /// 8 degrees swings the foot out by about 0.4.
    /// </summary>
    static Mesh Ladder() =>
        new MeshBuilder()
            .Group(
                ladder =>
                    ladder
                        .Mirror(side => side.Cuboid(Navy, (0.07, 3, 0.07), on: (0.28, -2.8, 0)))
                        .Repeat(6, (0, -0.42, 0), rung => rung.Cuboid(Navy, (0.56, 0.06, 0.06), on: (0, -0.2, 0))),
                at: (0, 0, -0.2),
                turn: (8, 0, 0)
            )
            .Build();

    /// <summary>
    /// The palm is planted at 0.6, below the mound's height of 0.9, so its foot is buried.
    /// </summary>
    static Mesh Islet() =>
        new MeshBuilder()
            .Disc(Foam, 4.4, at: (0, 0.1, 0), sides: 10)
            .Append(Mound(Hex(0xF2E2B0), (3.8, 0.9, 3.6)))
            .Append(Palm(Turf), at: (0, 0.6, 0))
            .Build();

    /// <summary>
    /// About 1 high, for the skyline to stretch. Chalk makes the foot, and the turf starts at 0.74.
    /// </summary>
    static Mesh Headland(int seed) =>
        Lofting.Crag(seed, 10, 0.14, 1.05, (Chalk, 1, 0), (Turf, 0.82, 0.74), (Turf, 0.62, 0.98));

    static Mesh Lighthouse()
    {
        var tower = new MeshBuilder();
        // A band's top radius is the next one's bottom radius, 2 to 1.84, then 1.84 to 1.68, so
        // the five read as one tapering tower. They are 2.2 high each and end at 11.
        for (var band = 0; band < 5; band++)
            tower.Shaft(
                band % 2 == 0 ? Color.White : Hex(0xE88A74),
                2 - band * 0.16,
                1.84 - band * 0.16,
                2.2,
                on: (0, band * 2.2, 0)
            );
        // These heights are fixed numbers that continue from the bands' 11; another band would
        // have to raise all three.
        return tower
            .Shaft(Navy, 1.3, 1.9, 0.6, on: (0, 11, 0))
            .Shaft(Hex(0xFFE98A), 1, 1, 1.6, on: (0, 11.6, 0))
            .Spike(Navy, 1.5, 1.5, on: (0, 13.2, 0), sides: 8)
            .Build();
    }
}
