using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Things that a bullet shatters, and loose things that it only shoves.</summary>
public static class Breakables
{
    // It meets a row one at a time, and the heavier it is, the less of its speed each of them takes.
    const double BoulderMass = 2 * Props.CrushingMass;

    static readonly Material Pane = new(Shading.LitTransparent) { Gloss = 1 };

    /// <summary>A wooden cube.</summary>
    public static Piece Crate(Spot at = default, double size = 1.2) =>
        Props.Destroyable("Crate", CrateMesh(size, PaleWood, Wood), mass: 1.2).Shattering(Debris.Wood).At(at);

    /// <summary>A cube that never breaks, heavy enough to crush.</summary>
    public static Piece SteelCrate(Spot at = default, double size = 1.2) =>
        Props.Loose("SteelCrate", CrateMesh(size, Steel, DarkSteel), mass: 4).At(at);

    /// <summary>A window across the line of fire. The bullet breaks it and flies on.</summary>
    public static Piece Glass(Spot at = default, double width = 2.2, double height = 2.4)
    {
        var mesh = new MeshBuilder()
            .Box(Window.WithAlpha(0.38f), (width, height, 0.06), at: (0, height / 2, 0), bevel: 0)
            .Repeat(2, (0.3, -0.1, 0), glint =>
                glint.Panel(
                    Color.White.WithAlpha(0.55f),
                    (0.09, height * 0.4),
                    at: (-width * 0.27, height * 0.7, -0.04),
                    turn: (0, 0, -30)
                )
            )
            .Build();
        var glass = Props.Destroyable("Glass", mesh, mass: 1).Pinned().Pierced();
        var view = glass.Root.GetInChildren<MeshView>()!;
        (view.Material, view.CastsShadow) = (Pane, false);
        return glass.Shattering(Debris.Glass, Props.Fragile).At(at);
    }

    /// <summary>Boards that hide whoever is behind them, but do not stop a bullet.</summary>
    public static Piece Boards(Spot at = default, double width = 2, double height = 1.6)
    {
        var count = (int)Math.Round(width / 0.4);
        var mesh = new MeshBuilder().Repeat(2, (0, height * 0.5, 0), rail =>
            rail.Box(DarkWood, (width, 0.16, 0.08), at: (0, height * 0.22, -0.08), bevel: 0)
        );
        for (var i = 0; i < count; i++)
        {
            var (half, top) = (width / count / 2 - 0.015, height - i % 2 * 0.08);
            mesh.Extrude(
                i % 2 == 0 ? PaleWood : Wood,
                [(-half, 0), (half, 0), (half, top - 0.14), (0, top), (-half, top - 0.14)],
                0.08,
                at: ((i + 0.5) * width / count - width / 2, 0, 0),
                bevel: 0
            );
        }
        return Props
            .Destroyable("Boards", mesh.Build(), mass: 1)
            .Pinned()
            .Pierced()
            .Shattering(Debris.Wood, Props.Fragile)
            .At(at);
    }

    /// <summary>A stone ball that rolls over people.</summary>
    public static Piece Boulder(Spot at = default, double radius = 1, Color? color = null)
    {
        var boulder = Props
            .Loose(
                "Boulder",
                new MeshBuilder().Rock(color ?? DarkSteel, radius * 1.04, at: (0, radius, 0), sides: 10).Build(),
                BoulderMass,
                Shape.Ball(radius, at: (0, radius, 0))
            )
            .Crushing(rolling: true)
            .At(at);

        // Only the ground slows it, so that it still has the speed to knock down the last of a row.
        boulder.Body!.AngularDrag = 0;
        return boulder;
    }

    /// <summary>A striped block that holds something back until it is shot away.</summary>
    public static Piece Chock(Spot at = default, double size = 0.7, double? height = null)
    {
        var top = height ?? size;
        var mesh = new MeshBuilder()
            .Box(DarkWood, (size, top, 1.2), at: (0, top / 2, 0))
            .Box(Warning, (size + 0.03, size * 0.34, 1.23), at: (0, top - size / 2, 0), bevel: 0);
        return Props.Destroyable("Chock", mesh.Build(), mass: 1).Pinned().Shattering(Debris.Wood).Dramatic().At(at);
    }

    static Mesh CrateMesh(double size, Color panel, Color frame) =>
        new MeshBuilder()
            .Group(
                crate =>
                    crate
                        .Box(panel, 0.92, bevel: 0)
                        .Ring(4, side =>
                            side.Box(frame, (0.16, 1, 0.16), at: (0.42, 0, 0.42), bevel: 0.025)
                                .Repeat(2, (0, 0.84, 0), rail =>
                                    rail.Box(frame, (0.7, 0.16, 0.14), at: (0, -0.42, 0.425), bevel: 0)
                                )
                                .Box(frame, (1, 0.13, 0.05), at: (0, 0, 0.465), turn: (0, 0, 45), bevel: 0)
                        ),
                at: (0, size / 2, 0),
                scale: size
            )
            .Build();
}
