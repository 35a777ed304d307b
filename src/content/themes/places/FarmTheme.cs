/*
 * Builds a farm level's look: meadow colours, flowers and trees on the plateau, fields in the
 * lowland, a village on a far hill and a fenced stand. The overrides hand meshes to the object
 * they are given; cottages and turret come from the imported helpers, haystacks and windmills from
 * the methods below. The skyline has an order to keep, as the nearest ridge returns the function
 * that tells how high everything on it must stand.
 */
using static Velmara.Content.FarBuildings;
using static Velmara.Content.StandParts;
using static Velmara.Content.Wilds;

namespace Velmara.Content;

/// <summary>A summer morning among patchwork fields, with a village and windmills on the hills.</summary>
sealed class FarmTheme : ThemeDesign
{
    static readonly Color Meadow = Hex(0xA8CB6E);
    static readonly Color Leaves = Hex(0x63A860);
    static readonly Color Wheat = Hex(0xEBD070);
    static readonly Color Earth = Hex(0xB98758);
    static readonly Color Tiles = Hex(0xD98E68);

    public override string Name => "farm";
    protected override GroundLook Ground => new(Meadow, Hex(0x8DBB5A), Earth, Hex(0x7DB562));
    protected override SkyLook Air => new(Hex(0x3F9BF0), Hex(0xDDF3F2));

    protected override void Dress(PlateauDressing plateau)
    {
        plateau.Mottle(Hex(0xB3D277));
        plateau.Strew(
            36,
            Tuft(Hex(0x86B855)),
            Flower(Color.White),
            Tuft(Hex(0x97C25C)),
            Tuft(Hex(0x86B855)),
            Flower(Hex(0xFFE27A))
        );
        plateau.Rim(RoundTree(Leaves), Poplar(Hex(0x4F9A62)), RoundTree(Hex(0x86BA5C)));
        plateau.Stud(9, Boulder(Paint.Concrete, 0.7), Shrub(Leaves, 0.8), Boulder(Paint.Sand, 0.5));
        plateau.Foot(8, Shrub(Leaves, 1.6), Haystack(0.6), Shrub(Hex(0x86BA5C), 1.2));
    }

    protected override void Settle(Lowland lowland)
    {
        lowland.Fields(gap: 1.2, Wheat, Meadow, Hex(0x93C464), Wheat, Hex(0xC9A574), Hex(0xC2D878));
        lowland.Tall(
            0.85,
            RoundTree(Leaves),
            RoundTree(Hex(0x86BA5C)),
            Poplar(Hex(0x4F9A62)),
            RoundTree(Hex(0x4F9A62)),
            Cottage(Paint.Plaster, Tiles)
        );
        lowland.Low(Haystack(1.2), Shrub(Leaves, 2.6));
    }

    protected override void DrawSkyline(Skyline skyline)
    {
        // The ridges come nearer and get lower, from 290 to 190 in distance and from 48 to 21 in
        // greatest height, so the ones behind still show above the ones in front.
        skyline.Ridge(Hex(0x6FA8C8), 290, 22, 48, waves: 4);
        skyline.Ridge(Hex(0x5FAE8C), 240, 14, 32, waves: 3);
        // The result gives the ridge's height at a bearing. Everything below is placed at 186 to
        // 189, just in front of the ridge at 190, and 1.5 lower than its crest so that no foot
        // hangs in the air on a slope.
        var hill = skyline.Ridge(Hex(0x7DBE58), 190, 8, 21, waves: 4);
        // One mesh of each serves all its placements, so only position, size and turn can vary
        // between them.
        var (house, tree) = (Cottage(Paint.Plaster, Tiles), Poplar(Hex(0x3F8F58)));
        // Multiplying the bearing by 9 shows a different side of each house without a second list:
        // -13.5 turns it by -121.5 degrees, 30 by 270.
        foreach (var bearing in (double[])[-13.5, -11, -6.4, 30, 33])
            skyline.Put(house, bearing, 186, 1.4, hill(bearing) - 1.5, turn: bearing * 9);
        foreach (var bearing in (double[])[-44, -27, -25, -16, -4, 3, 4.4, 16, 24, 47])
            skyline.Put(tree, bearing, 189, 1.2, hill(bearing) - 1.5);
        // The bearing is written twice, once to place the mesh and once to look up the ground
        // beneath it. The two must stay equal, or the building floats or sinks.
        skyline.Put(Turret(Paint.Plaster, Paint.Slate, 5), -8.6, 187, 2.1, hill(-8.6) - 1.5);
        skyline.Put(Windmill(), 10.5, 186, 2, hill(10.5) - 1.5);
        skyline.Put(Windmill(), -35, 186, 1.6, hill(-35) - 1.5);
    }

    protected override void PaintSky(SkyPainting sky)
    {
        sky.Cumulus(Color.White, Hex(0xCDE4FA));
        sky.Birds(Hex(0x3F6C9E), (-3, 13));
    }

    // A hunter's hide behind a picket fence.
    protected override void BuildStand(MeshBuilder stand) =>
        stand
            .PlankFloor(Paint.Wood, Paint.Wood.Lighter(0.14f))
            .Trestle(Paint.DarkWood, Paint.Wood)
            .SideRails(Paint.Wood, Paint.DarkWood)
            .AlongParapet(19, (picket, i) =>
                picket.Extrude(
                    Paint.PaleWood.Darker(i % 3 * 0.06f),
                    [(-0.09, 0), (0.09, 0), (0.09, 0.57), (0, ParapetHeight), (-0.09, 0.57)],
                    0.05,
                    at: (0, 0, 0.08),
                    bevel: 0
                )
            )
            .ParapetRail(Paint.Wood.Darker(0.1f), 0.52, 0.09, 0.1)
            .Append(Haystack(0.3), at: (1.45, 0, 0.6));

    /// <summary>
    /// The outline is radius and height. It bulges to 1.05 at 0.6 and closes to 0 at 2.1, so it
    /// needs no lid; the stand's 0.3 makes it 0.63 high.
    /// </summary>
    static Mesh Haystack(double size) =>
        new MeshBuilder().Lathe(Wheat, [(0.95, 0), (1.05, 0.6), (0.7, 1.5), (0, 2.1)], scale: size, sides: 7).Build();

    /// <summary>
    /// The sails are laid out flat around the y axis, since Ring turns about it, and then tipped
    /// upright as a group to face -z. The hub at z -2 clears the cap's radius of 1.6. A sail is 4.8
    /// long around a hub at 6, so its tip passes 1.2 above the foot. The cloth lies to one side of
    /// its spar.
    /// </summary>
    static Mesh Windmill() =>
        new MeshBuilder()
            .Shaft(Paint.Plaster, 1.9, 1.2, 6)
            .Spike(Tiles, 1.6, 1.9, on: (0, 6, 0), sides: 8)
            .Group(
                sails =>
                    sails.Ring(4, sail =>
                        sail.Panel(Paint.DarkWood, (4.8, 0.22), at: (2.4, 0.05, 0), turn: (90, 0, 0))
                            .Panel(Color.White, (3.6, 1.1), at: (3, 0, 0.6), turn: (90, 0, 0))
                    ),
                at: (0, 6, -2),
                turn: (-90, 0, 0)
            )
            .Build();
}
