/*
 * Supplies the colours, meshes and placements of one theme through the hooks that the base class
 * calls. Building the theme dresses the plateau and makes the stand at once, while the lowland,
 * skyline and sky wait until the vista is first read. The hooks keep no state of their own and
 * share just the static colours, so a change to one of these shows both near and far. Two local
 * models, a leaf and a castle, add to the shared plants.
 */
using static Velmara.Content.FarBuildings;
using static Velmara.Content.StandParts;
using static Velmara.Content.Wilds;

namespace Velmara.Content;

/// <summary>A golden afternoon in the woods, by a lake below a castle.</summary>
sealed class AutumnTheme : ThemeDesign
{
    // Ambers and golds only: red leaves would hide the enemies.
    static readonly Color Grass = Hex(0xC9BC72);
    static readonly Color Amber = Hex(0xE8A044);
    static readonly Color Gold = Hex(0xF0C850);
    static readonly Color Spruce = Hex(0x5C8468);
    /// <summary>
    /// The stand's floor, keep, walls and merlons are all shades of this one colour, as are the
    /// boulders; the far castle has its own.
    /// </summary>
    static readonly Color Masonry = Hex(0xB9B4B8);
    static readonly Color Lake = Hex(0x78B4CC);

    public override string Name => "autumn";
    protected override GroundLook Ground => new(Grass, Hex(0xB5A555), Hex(0x8F7562), Hex(0xB8A45C));
    protected override SkyLook Air =>
        new(Hex(0x52A2F2), Hex(0xFFF0E0)) { Sun = new(0.92f, 0.81f, 0.64f), Fill = new(0.71f, 0.72f, 0.81f) };

    protected override void Dress(PlateauDressing plateau)
    {
        plateau.Mottle(Hex(0xD4BC6C));
        // Amber and gold leaves are listed twice to raise their share, to four of the seven
        // entries. All of these stay low, the toadstool being 0.32 high, because the stage takes
        // nothing taller than grass.
        plateau.Strew(
            64,
            FallenLeaf(Amber),
            FallenLeaf(Gold),
            Tuft(Hex(0xAE9C4E)),
            FallenLeaf(Hex(0xC98448)),
            FallenLeaf(Amber),
            FallenLeaf(Gold),
            Toadstool(Hex(0xB9784A))
        );
        plateau.Rim(RoundTree(Amber), RoundTree(Gold, Paint.Plaster), Poplar(Gold, Paint.Plaster));
        plateau.Stud(9, Shrub(Amber, 0.8), Boulder(Masonry, 0.7), Toadstool(Hex(0xD9A066), 2));
        plateau.Foot(6, Shrub(Gold, 1.5), Shrub(Amber, 1.7), Boulder(Masonry, 1.2));
    }

    protected override void Settle(Lowland lowland)
    {
        lowland.Patches(48, (12, 6), Hex(0xD4A853), Lake);
        lowland.Tall(
            0.8,
            RoundTree(Amber),
            RoundTree(Gold, Paint.Plaster),
            Poplar(Gold),
            RoundTree(Hex(0xCF8848)),
            Fir(Spruce, Spruce.Lighter(0.1f))
        );
        lowland.Low(Shrub(Amber, 3), Shrub(Gold, 2.6));
    }

    /// <summary>
    /// Rows and ridges draw from the skyline's one seeded dice, so adding, resizing or reordering
    /// them shifts the ones that come after. Single things put at a bearing draw nothing and can be
    /// added freely.
    /// </summary>
    protected override void DrawSkyline(Skyline skyline)
    {
        skyline.Row(
            6,
            290,
            (40, 56),
            Mountain(4, Hex(0x8F8CBC), Hex(0xF2E8F0)),
            Mountain(6, Hex(0x8F8CBC), Hex(0xA5A0C8))
        );
        skyline.Ridge(Hex(0xB98462), 235, 14, 28, waves: 4);
        skyline.Put(Mound(Hex(0xC9A04C), (34, 20, 18)), -6, 200, 1);
        // Shares its bearing with the mound, which is 20 high. Founded at 16, the middle of the
        // castle is sunk into the hilltop instead of resting on a point.
        skyline.Put(Castle(), -6, 195, 2.3, height: 16);
        var wood = skyline.Ridge(Hex(0xDD9A40), 178, 6, 14, waves: 5);
        Mesh[] crowns = [Shrub(Gold, 4.5), Shrub(Amber, 5), new MeshBuilder().Spike(Spruce, 2, 8).Build()];
        for (var i = 0; i < 24; i++)
        {
            // The extra 0 to 3 degrees breaks up the even spacing: -58, -52, -46, -40, then -38.
            // The last tree, at 115 - 58 + 3 = 60, is just on the edge of the span; one more would
            // stand in the next third.
            var bearing = i * 5 - 58 + i % 4;
            // Each tree is 3 m nearer than the ridge and has its foot 2 below the crest at its own
            // bearing, so it follows the roll of the hills without floating above them.
            skyline.Put(crowns[i % crowns.Length], bearing, 175, 1, wood(bearing) - 2);
        }
    }

    protected override void PaintSky(SkyPainting sky)
    {
        sky.Sun(Hex(0xFFF8DC), Hex(0xFFE4A8), (11, 12.5), 1.8);
        sky.Cumulus(Hex(0xFFF8EC), Hex(0xE4CFCB), count: 12, flatness: 1.15f);
        sky.Birds(Hex(0x6A5660), (2, 15));
    }

    // A castle's battlements.
    protected override void BuildStand(MeshBuilder stand) =>
        stand
            .TiledFloor(Masonry.Darker(0.25f), Masonry, Masonry.Darker(0.08f))
            .Keep(Masonry, Masonry.Darker(0.15f))
            .SideWalls(Masonry.Darker(0.1f), Masonry)
            .ParapetRail(Masonry.Darker(0.12f), 0.48, 0.48, 0.28)
            .AlongParapet(14, (merlon, i) =>
                merlon.Box(
                    Masonry.Lighter(i % 2 * 0.12f),
                    (0.2, 0.22, 0.29),
                    at: (0, ParapetHeight - 0.11, 0),
                    bevel: 0.035
                )
            )
            .Append(FallenLeaf(Amber), at: (-0.16, ParapetHeight - 0.015, ParapetZ), turn: (0, 40, 0), scale: 0.45)
            .Group(
                heap =>
                    heap.Ring(5, leaves =>
                        leaves
                            .Append(FallenLeaf(Amber), at: (0.5, 0, 0.2))
                            .Append(FallenLeaf(Gold), at: (0.15, 0, 0.25), turn: (0, 70, 0))
                    ),
                at: (1, 0, 0.2)
            );

    /// <summary>
    /// Drawn upright, then turned to lie flat. The lift of 0.025 keeps it out of the plane of the
    /// floor, and shrinks with the leaf when that is scaled.
    /// </summary>
    static Mesh FallenLeaf(Color color) =>
        new MeshBuilder()
            .Polygon(
                color,
                [(-0.17, 0), (-0.05, 0.1), (0.07, 0.08), (0.2, 0), (0.07, -0.08), (-0.05, -0.1)],
                at: (0, 0.025, 0),
                turn: (90, 0, 0)
            )
            .Build();

    /// <summary>
    /// The skyline turns -Z to the eye, so gate and battlements are on that side. The wall's face
    /// is at -1.5 and the gate at -1.6, clear of it. Merlons run from 3.9 to 4.7 and so overlap the
    /// wall's top, at 4, by 0.1.
    /// </summary>
    static Mesh Castle()
    {
        var (walls, roofs) = (Hex(0xF2E8DC), Hex(0x5F78A8));
        return new MeshBuilder()
            .Cuboid(walls.Darker(0.08f), (10, 4, 3))
            .Repeat(5, (1.5, 0, 0), merlon => merlon.Panel(walls.Darker(0.08f), 0.8, at: (-3, 4.3, -1.5)))
            .Panel(Paint.DarkWood, (1.4, 2.2), at: (0, 2, -1.6))
            .Mirror(side => side.Append(Turret(walls, roofs, 5.5), at: (5, 0, -1)))
            .Append(Turret(walls, roofs, 6.5), at: (-0.8, 0, 1.5), scale: 1.5)
            .Append(Turret(walls, roofs, 7.5), at: (2, 0, 1.5))
            .Build();
    }
}
