/*
 * Builds plants, stones, crops and water as Piece values. The methods chain coloured primitives on
 * a MeshBuilder around the origin, pass the built mesh to Props.Scenery, scale the result where
 * they take a size, and move it into place with At. Rocks, Cliff and HayBale also hand over a
 * Shape.Block; the others give just a mesh. Pond is assembled from three Patch calls, whose layer
 * number lifts the flat discs 0.015 a step so that they don't share a plane.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Plants, stones and water. All but rocks and bales are decoration that bullets pass.</summary>
public static class Nature
{
    public static Piece Tree(Spot at, double size = 1, Color? leaves = null)
    {
        // The seed comes from the position, so a tree keeps its shape from run to run while its
        // neighbours differ: X = 2, Z = 1 gives 17, and the three clumps use 17, 18 and 19.
        var (green, seed) = (leaves ?? Leaf, (int)(at.Value.X * 7 + at.Value.Z * 3));
        var mesh = new MeshBuilder()
            .Cylinder(DarkWood, 0.32, 2.4, at: (0, 1.2, 0), topRadius: 0.2, bevel: 0, sides: 6)
            .Rock(green, (1.6, 1.45, 1.5), at: (0, 3.3, 0), seed: seed, sides: 8)
            .Rock(green.Lighter(0.14f), 1, at: (-0.8, 4.1, -0.4), seed: seed + 1, sides: 6)
            .Rock(green.Darker(0.08f), 0.95, at: (1.1, 2.7, -0.4), seed: seed + 2, sides: 6);
        return Props.Scenery(mesh.Build()).Scaled(size).At(at);
    }

    public static Piece Pine(Spot at, double size = 1)
    {
        var mesh = new MeshBuilder().Cylinder(DarkWood, 0.24, 1.2, at: (0, 0.6, 0), bevel: 0, sides: 6);
        // Radii shrink 1.6, 1.2, 0.8, and cones 2.2 tall set 1.2 apart overlap by 1. The lambda
        // captures the loop variable itself, so Faceted has to run it before tier moves on.
        for (var tier = 0; tier < 3; tier++)
            mesh.Faceted(needles =>
                needles.Cone(
                    DarkLeaf.Lighter(tier * 0.07f),
                    1.6 - tier * 0.4,
                    2.2,
                    at: (0, 2 + tier * 1.2, 0),
                    turn: (0, tier * 20, 0),
                    sides: 7
                )
            );
        return Props.Scenery(mesh.Build()).Scaled(size).At(at);
    }

    public static Piece Bush(Spot at, double size = 1, Color? blossom = null)
    {
        var mesh = new MeshBuilder()
            .Rock(Leaf.Darker(0.1f), (0.8, 0.6, 0.7), at: (0, 0.4, 0), sides: 6)
            .Rock(Leaf, 0.48, at: (0.65, 0.28, -0.2), seed: 2, sides: 6);
        // Without a blossom colour the bush stays plain green.
        if (blossom is { } color)
            mesh.Ring(5, flower => flower.Ball(color, 0.1, at: (0.2, 0.76, 0.42), sides: 4));
        return Props.Scenery(mesh.Build()).Scaled(size).At(at);
    }

    public static Piece Rocks(Spot at, double size = 1, Color? color = null)
    {
        var stone = color ?? Stone;
        var mesh = new MeshBuilder()
            .Rock(stone, (1, 0.85, 0.85), at: (0, 0.45, 0), seed: 3)
            .Rock(stone.Lighter(0.15f), 0.48, at: (1, 0.2, -0.35), seed: 5, sides: 5);
        // The block belongs to the big stone: the small one is centred at x = 1, beyond the
        // block's half width of 0.7.
        return Props.Scenery(mesh.Build(), Shape.Block((1.4, 1.1, 1.2))).Scaled(size).At(at);
    }

    /// <summary>A flat-topped crag to stand on.</summary>
    public static Piece Cliff(Spot at, double width, double height, double depth = 3.4, Color? top = null)
    {
        // The crag stops 0.1 short of the top and the cap spans height - 0.3 to height, so the cap
        // alone forms the surface, flush with the top of the block below.
        var mesh = new MeshBuilder()
            .Faceted(crag => crag.Box(Stone, (width, height - 0.1, depth), at: (0, height / 2 - 0.05, 0), bevel: 0.25))
            .Box(top ?? Leaf, (width + 0.12, 0.3, depth + 0.12), at: (0, height - 0.15, 0));
        // Boulders break up the front foot, one per 1.2 m begun: width 6 gives five, from x = -2.3
        // to 2.5. Shades repeat after three and heights after two, so the pattern recurs after
        // six.
        for (var i = 0; i < width / 1.2; i++)
            mesh.Rock(
                Stone.Lighter(i % 3 * 0.07f),
                (0.75, height * (0.3 + i % 2 * 0.14), 0.5),
                at: (0.7 + i * 1.2 - width / 2, height * 0.25, -depth / 2),
                seed: i,
                sides: 5
            );
        return Props.Scenery(mesh.Build(), Shape.Block((width, height, depth))).At(at);
    }

    /// <summary>1.6 m wide and 1 m high.</summary>
    public static Piece HayBale(Spot at)
    {
        // The bands are 0.02 larger than the straw in height and depth, which keeps their faces
        // from coinciding with it.
        var mesh = new MeshBuilder()
            .Box(Straw, (1.6, 1, 1.1), at: (0, 0.5, 0), bevel: 0.14)
            .Mirror(side => side.Box(DarkWood, (0.06, 1.02, 1.12), at: (0.42, 0.5, 0), bevel: 0.03));
        return Props.Scenery(mesh.Build(), Shape.Block((1.6, 1, 1.1))).At(at);
    }

    /// <summary>Rows of round vegetables on ridges of earth.</summary>
    public static Piece Crops(Spot at, int across = 4, int rows = 2, Color? color = null) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Repeat(rows, (0, 0, 0.95), row =>
                        row.Box(
                                DarkWood.Darker(0.1f),
                                (across * 0.8, 0.16, 0.7),
                                at: (0, 0.06, 0),
                                taper: (0.96, 0.7),
                                bevel: 0
                            )
                            .Repeat(across, (0.8, 0, 0), plant =>
                                plant
                                    .Ball(
                                        color ?? Leaf.Lighter(0.2f),
                                        (0.28, 0.22, 0.28),
                                        at: (0.4 - across * 0.4, 0.3, 0),
                                        sides: 6
                                    )
                                    .Cone(DarkLeaf, 0.1, 0.18, at: (0.4 - across * 0.4, 0.56, 0), sides: 4)
                            )
                    )
                    .Build()
            )
            .At(at);

    /// <summary>A rounded patch of earth, sand or water, level with the ground. Of two that overlap, the higher layer shows.</summary>
    public static Piece Patch(Spot at, double width, double depth, Color color, int layer = 1) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Group(
                        patch => patch.Disc(color, 0.5, sides: 20),
                        at: (0, 0.015 * layer, 0),
                        scale: (width, 1, depth)
                    )
                    .Build()
            )
            .At(at);

    /// <summary>
    /// Layers 2 to 4 stack shore, water and highlight at 0.03, 0.045 and 0.06, above a default
    /// Patch. The sand shows as a rim of 0.35 on each side.
    /// </summary>
    public static Piece Pond(Spot at, double width, double depth) =>
        Piece
            .Group(
                Patch(default, width + 0.7, depth + 0.7, Sand, layer: 2),
                Patch(default, width, depth, Water, layer: 3),
                Patch((-width / 8, 0), width / 2, depth / 2, Water.Lighter(0.2f), layer: 4)
            )
            .At(at);
}
