/*
 * Builds a jungle level's look: mossy paving, vines and stone faces on the plateau's wall, giant
 * trees in the lowland, limestone pillars and a stepped pyramid on the skyline, and a ruined tower
 * for the stand. The overrides pass meshes to the object they are given, made by the private
 * methods or by the imported helpers. Karst is 1 high, so the skyline gives its real height as a
 * size, while Pyramid is modelled near its final size.
 */
using static Velmara.Content.StandParts;
using static Velmara.Content.Wilds;

namespace Velmara.Content;

/// <summary>A temple terrace in the rain forest, under stone pillars and a rainbow.</summary>
sealed class JungleTheme : ThemeDesign
{
    // The stage is bare stone, as zombies would be lost on green.
    static readonly Color Flagstone = Hex(0xD3C398);
    static readonly Color Ruin = Hex(0xA9A888);
    static readonly Color Moss = Hex(0x74A85C);
    static readonly Color Canopy = Hex(0x2F8C68);
    static readonly Color Fern = Hex(0x55AA70);
    static readonly Color River = Hex(0x55C2B4);

    public override string Name => "jungle";
    protected override GroundLook Ground =>
        new(Flagstone, Moss, Ruin, Hex(0x3F9168)) { IsMasonry = true, Drip = 0.32f };
    protected override SkyLook Air =>
        new(Hex(0x35ABC8), Hex(0xE6F5CC)) { Sun = new(0.89f, 0.84f, 0.68f), Fill = new(0.67f, 0.76f, 0.8f) };

    protected override void Dress(PlateauDressing plateau)
    {
        var fern = Fronds(Fern, 5, 1, 0.6f, 0.35f);
        plateau.Pave(Hex(0xB5B380), Flagstone.Darker(0.045f), size: 2.3);
        plateau.Strew(18, Tuft(Moss), Mound(Moss, (0.5, 0.05, 0.35)), Tuft(Fern), Flower(Hex(0xF5B5D8)));
        plateau.Rim(Palm(Fern), Palm(Canopy), Pillar(), RoundTree(Canopy));
        // The faces, vines and ferns share the wall, and their ten offsets from -5.6 to 7.5 all
        // differ. Check the three lists together before moving one.
        plateau.Hang(StoneFace(), 1.3, -1.6, 5.5);
        plateau.Hang(Vine(), 0.45, -5.6, -3.3, 0.4, 2.9, 7.5);
        plateau.Hang(fern, 1.9, -4.3, 1.7, 4);
        plateau.Shore(River, 2.2f);
        plateau.Foot(5, Fronds(Canopy, 5, 1.7f, 1.2f, 0.7f));
    }

    protected override void Settle(Lowland lowland)
    {
        lowland.Patches(50, (12, 6), Fern, River);
        lowland.Tall(0.75, Palm(Fern), Palm(Canopy), Giant(Canopy), Giant(Fern), Giant(Hex(0x3F9E62)));
        lowland.Low(Shrub(Canopy, 3.2), Shrub(Fern, 2.8));
    }

    protected override void DrawSkyline(Skyline skyline)
    {
        skyline.Row(11, 285, (36, 62), Karst(1, Hex(0x62ABA8)), Karst(2, Hex(0x62ABA8)));
        // The size does two jobs, as the pillar's height and as the seed of its shape, which is
        // why the pairs are whole numbers. The six sizes differ, so the six rocks do too, and
        // making the pillar at -15 taller than 52 also gives it another outline.
        foreach (
            var (bearing, size) in (ReadOnlySpan<(int, int)>)
                [(-15, 52), (-9, 34), (17, 44), (31, 54), (-38, 42), (50, 38)]
        )
            skyline.Put(Karst(size, Hex(0x8AA894)), bearing, 220, size);
        skyline.Put(Pyramid(), 5, 195, 1.15, turn: 18);
        // The canopy at 182 and the mounds at 166 are nearer than the pyramid at 195, so they
        // cover its lowest steps and it seems to rise out of the forest.
        skyline.Ridge(Canopy, 182, 7, 15, waves: 7);
        skyline.Row(14, 166, (1.3f, 2), Mound(Canopy, (6, 5, 4)), Mound(Fern, (5, 4.5, 4)));
    }

    protected override void PaintSky(SkyPainting sky)
    {
        sky.Rainbow((4, -2), 17.5, 0.5, alpha: 0.5f);
        sky.Cumulus(Color.White, Hex(0xCDEDE4), count: 9);
        sky.Birds(Hex(0x2F7078), (-5, 11));
    }

    // The top of a ruined tower.
    protected override void BuildStand(MeshBuilder stand) =>
        stand
            .TiledFloor(Moss.Darker(0.15f), Flagstone, Flagstone.Darker(0.08f))
            .Keep(Ruin, Moss)
            .SideWalls(Ruin, Moss)
            .AlongParapet(6, (block, i) => block.Box(Ruin.Darker(i % 2 * 0.08f), (0.69, 0.34, 0.32), at: (0, 0.17, 0)))
            .AlongParapet(11, (block, i) =>
                block
                    .Box(Ruin.Lighter(i % 2 * 0.14f), (0.37, 0.26, 0.24), at: (0, 0.46, 0))
                    .Append(Lowland.Blot, at: (0.07 - i % 2 * 0.14, 0.593, 0.02), scale: (0.07, 1, 0.05), tint: Moss)
            )
            .Append(Fronds(Fern, 7, 0.6f, 0.45f, 0.3f), at: (1.35, 0, 0.6));

    /// <summary>
    /// The crown sits at 5.6 around the tip of a trunk 7 high, and a second, darker clump covers
    /// its foot. The crown's seed is fixed, so giants differ by colour and not by that shape.
    /// </summary>
    static Mesh Giant(Color leaves) =>
        new MeshBuilder()
            .Spike(Paint.DarkWood, 0.6, 7, sides: 4)
            .Rock(leaves, (3.6, 1.7, 3.4), at: (0, 5.6, 0), seed: 2)
            .Rock(leaves.Darker(0.1f), (2.4, 1.5, 2.4), at: (1.4, 1, -1), sides: 5)
            .Build();

    /// <summary>
    /// Base, shaft and mossy capital stack at 0, 0.5 and 3.5 to a height of 3.9.
    /// </summary>
    static Mesh Pillar() =>
        new MeshBuilder()
            .Cuboid(Ruin, (1.5, 0.5, 1.5))
            .Cuboid(Ruin.Lighter(0.15f), (1, 3, 1), on: (0, 0.5, 0))
            .Cuboid(Moss, (1.4, 0.4, 1.4), on: (0, 3.5, 0))
            .Build();

    /// <summary>
    /// The slab is centred on the origin and its front is at z -0.25. Eyes and mouth are flat
    /// panels 0.01 before it, while brow and nose are solid and stick out to -0.35 and -0.4, so
    /// that they stand out from the side as well.
    /// </summary>
    static Mesh StoneFace() =>
        new MeshBuilder()
            .Box(Flagstone, (1.3, 1.3, 0.5))
            .Cuboid(Flagstone.Darker(0.12f), (1.45, 0.18, 0.3), on: (0, 0.36, -0.2))
            .Cuboid(Flagstone.Darker(0.08f), (0.26, 0.4, 0.2), on: (0, -0.16, -0.3), taper: 0.6)
            .Mirror(side => side.Panel(Hex(0x3F7A70), (0.28, 0.2), at: (0.33, 0.12, -0.26)))
            .Panel(Hex(0x5E6250), (0.7, 0.16), at: (0, -0.42, -0.26))
            .Build();

    /// <summary>
    /// The stem hangs from the origin down to -1.8. Each of the four leaf pairs is 0.42 below the
    /// last, and the left leaf is the right one mirrored and lowered by 0.2. The lowest leaf tip is
    /// at -1.78, so a fifth pair would hang below the stem.
    /// </summary>
    static Mesh Vine() =>
        new MeshBuilder()
            .Group(
                vine =>
                    vine.Panel(Canopy, (0.05, 1.8), at: (0, -0.9, 0))
                        .Repeat(4, (0, -0.42, 0), pair =>
                            pair.Polygon(Fern, [(0, -0.1), (0.2, -0.08), (0.32, -0.32), (0.08, -0.3)])
                                .Polygon(Canopy, [(0, -0.3), (-0.2, -0.28), (-0.32, -0.52), (-0.08, -0.5)])
                        ),
                at: (0, 0, -0.16),
                turn: (8, 0, 0)
            )
            .Build();

    /// <summary>A wooded pillar of limestone, 1 high.</summary>
    static Mesh Karst(int seed, Color rock) =>
        Lofting.Crag(seed, 7, 0.16, 1, (rock, 0.27, 0), (rock, 0.18, 0.4), (Fern, 0.19, 0.74), (Fern, 0.13, 0.92));

    static Mesh Pyramid()
    {
        var (temple, stone) = (new MeshBuilder(), Hex(0xE0C484));
        // The steps shrink from 42 wide to 12 and rise 4.6 each, to 27.6. The taper narrows the
        // first to about 39 at its top, which leaves a ledge of 1.5 around the next one, 36 wide.
        for (var step = 0; step < 6; step++)
            temple.Cuboid(
                stone.Darker(step % 2 * 0.08f),
                (42 - step * 6, 4.6, 42 - step * 6),
                on: (0, step * 4.6, 0),
                taper: 0.93
            );
        // The stairway is one slanted beam. It starts 2.5 in front of the lowest step and climbs
        // at nearly the slope of the steps, so their edges stay beneath it, and it ends at 27.4,
        // just under the shrine's floor. The door panel stands 0.15 off the shrine's front wall.
        // More steps would mean new numbers for all four parts.
        return temple
            .Beam(stone.Lighter(0.4f), (0, 0, -23.5), (0, 27.4, -5.5), (5, 1.4), bevel: 0)
            .Cuboid(stone, (7.5, 5, 7.5), on: (0, 27.6, 0))
            .Cuboid(Moss, (9, 1.4, 9), on: (0, 32.6, 0))
            .Panel(Hex(0x4F5A48), (2.6, 3.4), at: (0, 29.6, -3.9))
            .Build();
    }
}
