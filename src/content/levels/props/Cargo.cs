using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>What a harbour has to drop, tear and set off.</summary>
public static class Cargo
{
    public const float MineRadius = 3.6f;

    /// <summary>A horned ball with a wider blast than a barrel's.</summary>
    public static Piece SeaMine(Spot at = default)
    {
        var mesh = new MeshBuilder().Group(
            mine =>
                mine.Ball(Danger, 0.62)
                    .Cylinder(Warning, 0.635, 0.22, bevel: 0)
                    .Rod(Iron, default, (0, 0.8, 0), 0.09)
                    .Ring(5, horn =>
                        horn.Rod(Iron, default, (0, 0.52, 0.72), 0.09).Rod(Iron, default, (0.42, -0.45, 0.58), 0.09)
                    ),
            at: (0, 0.62, 0)
        );
        return Props
            .Destroyable("SeaMine", mesh.Build(), mass: 2, Shape.Block((1.15, 1.3, 1.15)))
            .Exploding(MineRadius)
            .Shattering(Debris.Scrap, toughness: 6)
            .At(at);
    }

    /// <summary>A prize catch, 4 m long, to hang over people.</summary>
    public static Piece Tuna(Spot at) =>
        Props
            .Loose(
                "Tuna",
                new MeshBuilder().Group(Fish, at: (0, 0.7, 0)).Build(),
                mass: 4,
                Shape.Block((3.6, 1.35, 1.1))
            )
            .At(at);

    /// <summary>3 m from fluke to fluke.</summary>
    public static Piece ShipsAnchor(Spot at)
    {
        var mesh = new MeshBuilder()
            .Tube(DarkSteel, [(-1.35, 0.9, 0), (-0.9, 0.15, 0), (0.9, 0.15, 0), (1.35, 0.9, 0)], 0.2)
            .Rod(DarkSteel, (0, 0.1, 0), (0, 2.3, 0), 0.18)
            .Box(DarkWood, (1.5, 0.26, 0.4), at: (0, 1.85, 0))
            .Mirror(side => side.Cone(DarkSteel, 0.4, 0.7, at: (1.4, 1.05, 0), turn: (0, 0, -20), sides: 4));
        return Props
            .Loose("Anchor", mesh.Build(), mass: 5, Shape.Block((0.4, 2.3, 0.4)), Shape.Block((3, 0.7, 0.9)))
            .At(at);
    }

    /// <summary>A shipping container that is free to fall. It outweighs a crowd, and lands flat on those it crushes.</summary>
    public static Piece LooseContainer(Spot at, Color color, double length = 4.5) =>
        Props
            .Loose(
                "Container",
                Street.Container(default, color, length).Root.Require<MeshView>().Mesh!,
                Props.CrushingMass
            )
            .Crushing()
            .At(at);

    /// <summary>Striped canvas between two poles. It hides all but the top of a head, and stops nothing.</summary>
    public static Piece Windbreak(Spot at, Color color, double width = 3)
    {
        const double Height = 1.6;
        var mesh = new MeshBuilder().Mirror(side =>
            side.Rod(DarkWood, (width / 2, 0, 0), (width / 2, Height + 0.2, 0), 0.06)
        );
        for (var i = 0; i < 5; i++)
            mesh.Box(
                i % 2 == 0 ? color : Color.White,
                (width, 0.3, 0.05),
                at: (0, Height - 0.15 - i * 0.3, 0),
                bevel: 0
            );
        return Props
            .Destroyable("Windbreak", mesh.Build(), mass: 1)
            .Pinned()
            .Pierced()
            .Shattering(Debris.Splinters(color), Props.Fragile)
            .At(at);
    }

    /// <summary>4 m long, centred, swimming towards +X.</summary>
    internal static void Fish(MeshBuilder mesh) =>
        mesh.Ball(Slate, (1.7, 0.68, 0.5), at: (0.2, 0, 0), sides: 10)
            .Ball(Plaster, (1.62, 0.6, 0.5), at: (0.2, -0.12, 0), sides: 10)
            .Extrude(Mustard, [(-1.3, 0), (-2.2, 0.8), (-1.9, 0), (-2.2, -0.7)], 0.12, bevel: 0)
            .Extrude(Mustard, [(-0.9, 0.4), (-0.8, 0.95), (-0.1, 0.6)], 0.1, bevel: 0)
            .Ball(Iron, (0.11, 0.11, 0.42), at: (1.3, 0.16, 0), sides: 6);
}
