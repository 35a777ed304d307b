/*
 * Dresses a level as a marble terrace in the clouds by filling in the hooks of ThemeDesign. Cloud
 * puffs and floating isles take the place of solid land in the lowland and on the skyline, and the
 * helpers at the end build those meshes along with the columns and the shrine. The hooks share the
 * colours above them but no changing state. Isle has its flat top at height 0, and whatever stands
 * on an isle relies on that.
 */
using static Velmara.Content.StandParts;
using static Velmara.Content.Wilds;

namespace Velmara.Content;

/// <summary>A marble terrace above a sea of cloud at sundown, with islands adrift in the air.</summary>
sealed class SunsetTheme : ThemeDesign
{
    static readonly Color Marble = Hex(0xF2E4DA);
    static readonly Color Cloud = Hex(0xFBD9D0);
    static readonly Color CloudShade = Hex(0xE3B5CC);
    static readonly Color Violet = Hex(0x8F78B5);
    static readonly Color Blossom = Hex(0xF2B5CF);
    static readonly Color Cypress = Hex(0x5F8890);

    public override string Name => "sunset";
    protected override GroundLook Ground => new(Hex(0xD9C8CC), Marble, Violet, CloudShade) { Drip = 0.1f };
    protected override SkyLook Air =>
        new(Hex(0x6558C0), Hex(0xFFC794)) { Sun = new(0.92f, 0.79f, 0.64f), Fill = new(0.73f, 0.7f, 0.86f) };

    protected override void Dress(PlateauDressing plateau)
    {
        plateau.Pave(Hex(0xC9B5C2), Hex(0xE0D0D0), size: 2.8);
        plateau.Strew(18, Flower(Blossom), Tuft(Hex(0xA995C4)), Flower(Color.White));
        // Column is listed twice, so half of the four entries are columns.
        plateau.Rim(Column(), Column(), RoundTree(Blossom), Poplar(Cypress));
        plateau.Stud(7, Shrub(Blossom, 0.7), Boulder(Violet.Lighter(0.25f), 0.8));
        plateau.Foot(5, Puff(0.4));
    }

    protected override void Settle(Lowland lowland)
    {
        // The first colour is halfway between Cloud and its shade, so patches blend with the
        // puffs.
        lowland.Patches(60, (12, 6), Color.Lerp(Cloud, CloudShade, 0.5f), Cloud);
        var puff = Puff(1.1);
        // Isle and poplar share height 7 because the isle's top is its origin. At scale 2.6 its
        // tip hangs 1.3 * 2.6 = 3.38 below that, at about 3.6, clear of the ground.
        lowland.Tall(
            0.55,
            puff,
            puff,
            puff,
            Puff(0.8),
            new MeshBuilder()
                .Append(Isle(3), at: (0, 7, 0), scale: 2.6)
                .Append(Poplar(Cypress), at: (0, 7, 0), scale: 0.7)
                .Build()
        );
        lowland.Low(Puff(0.8));
    }

    protected override void DrawSkyline(Skyline skyline)
    {
        skyline.Row(5, 280, (26, 42), Mountain(2, Violet, Blossom));
        // Scaled by 2.4 to 3.8, a mound 4.4 high becomes about 10.6 to 16.7 high.
        skyline.Row(10, 215, (2.4f, 3.8f), Mound(Blossom, (8, 4.4, 4)));
        skyline.Row(14, 176, (1.6f, 2.6f), Mound(Cloud, (7, 4, 4)));
        // The size doubles as the seed of Isle, so the four different sizes also give four
        // different shapes.
        foreach (
            var (bearing, height, size) in (ReadOnlySpan<(int, int, int)>)
                [(-11, 36, 11), (13, 42, 7), (32, 36, 12), (-38, 48, 9)]
        )
        {
            skyline.Put(Isle(size), bearing, 190, size, height);
            // The divisor is 6.0 because size is an int: 11 / 6 would give 1 instead of 1.83. In
            // the next line, 7 / 9 would even give 0 and the poplar would vanish.
            skyline.Put(Shrine(), bearing, 188, size / 6.0, height);
            // The added bearing moves the tree off the shrine. It grows with size, so the tree
            // stays on the isle: for 11 it is 2.2 degrees, about 7 units at 188, while the top
            // reaches 0.92 * 11 = 10.
            skyline.Put(Poplar(Cypress), bearing + size * 0.2, 188, size / 9.0, height);
        }
    }

    protected override void PaintSky(SkyPainting sky)
    {
        // The limit of 16 keeps the stars above the sun, which stands at height 7.
        sky.Stars(30, lowest: 16);
        sky.Sun(Hex(0xFFF4C8), Hex(0xFFC07A), (2.5, 7), 4);
        sky.Cumulus(Hex(0xF2A8C0), Hex(0xFFD2A0), count: 12, flatness: 1.6f);
        sky.Birds(Hex(0x6A4F94), (1, 13));
    }

    // A marble balcony.
    protected override void BuildStand(MeshBuilder stand) =>
        stand
            .TiledFloor(Marble, Marble, Hex(0xC4B0D4))
            .Keep(Marble, Paint.Mustard)
            .SideWalls(Marble.Darker(0.06f), Marble)
            .AlongParapet(11, (baluster, _) =>
                baluster.Lathe(Marble, [(0.08, 0), (0.12, 0.18), (0.05, 0.42), (0.08, 0.56)], sides: 7)
            )
            .ParapetRail(Marble, ParapetHeight, 0.1, 0.15)
            .Cuboid(Paint.Mustard, (HalfWidth * 2 - 0.1, 0.004, 0.03), on: (0, ParapetHeight, ParapetZ))
            .Cylinder(Violet, 0.16, 0.26, at: (1.4, 0.13, 0.55), topRadius: 0.24, sides: 8)
            .Append(Shrub(Blossom, 0.42), at: (1.4, 0.26, 0.55));

    /// <summary>
    /// The scale applies to the whole group, so the gap between the two mounds shrinks with them:
    /// 2.6 becomes 1.04 at size 0.4.
    /// </summary>
    static Mesh Puff(double size) =>
        new MeshBuilder()
            .Group(
                puff =>
                    puff.Append(Mound(Cloud.Lighter(0.35f), (3.2, 2.8, 3)))
                        .Append(Mound(Cloud, (2.4, 1.7, 2.2)), at: (2.6, 0, -0.8)),
                scale: size
            )
            .Build();

    /// <summary>
    /// The capital rests at 4.2, the height of the shaft; change both together.
    /// </summary>
    static Mesh Column() =>
        new MeshBuilder()
            .Cuboid(Marble, (1.2, 0.35, 1.2))
            .Faceted(shaft => shaft.Shaft(Marble, 0.44, 0.36, 4.2))
            .Cuboid(Marble, (1.1, 0.35, 1.1), on: (0, 4.2, 0))
            .Build();

    /// <summary>Hangs below the origin, 1 in radius.</summary>
    static Mesh Isle(int seed) =>
        Lofting.Crag(
            seed,
            7,
            0.2,
            0.08,
            (Violet, 0, -1.3),
            (Violet, 0.55, -0.65),
            (Blossom, 1, -0.14),
            (Blossom, 0.92, 0)
        );

    /// <summary>
    /// The roof's outline starts and ends at radius 0, which closes it below and above. It starts
    /// at 3.4, the height of the columns, and its 2.7 radius overhangs their circle of 2.
    /// </summary>
    static Mesh Shrine() =>
        new MeshBuilder()
            .Ring(6, column => column.Shaft(Marble, 0.3, 0.3, 3.4, on: (2, 0, 0), sides: 4))
            .Lathe(Paint.Straw, [(0, 3.4), (2.7, 3.4), (2.2, 4.6), (1.2, 5.4), (0, 5.7)], sides: 8)
            .Build();
}
