/*
 * Builds the pieces of a big city, from towers and vehicles to street furniture and loads to hang
 * over people. The usual path is to chain parts onto a new MeshBuilder in local metres, with the
 * ground at y 0 and fronts towards -Z, call Build, pass the mesh to a Props factory and place the
 * result at the caller's Spot. The factory and its arguments settle how the piece behaves, and
 * shapes are given apart from the mesh, so a changed size usually has to be changed in both.
 * Avenue, Taxi and Planter instead add to a piece through With. The methods share no state.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>The big city: its towers, its traffic and what is hoisted over its pavements.</summary>
public static class Downtown
{
    /// <summary>
    /// The roof lies at height. The cap ends 1 m above it and the mast 3 m above it.
    /// </summary>
    public static Piece Skyscraper(Spot at, double height, Color color, double width = 4.4)
    {
        // Window rows start above the door and canopy, one per 1.5 m, with the remainder dropped.
        // A height of 12 gives 6 rows, centred from 3.5 to 11, and the top row always ends at
        // least 0.55 m below the roof. One box of each row is deeper than the tower and the other
        // wider, so glass stands out 0.04 m on all four sides. The mirrored piers are 4.16 deep so
        // that they cover the glass they cross.
        var mesh = new MeshBuilder()
            .Box(color, (width, height, 4), at: (0, height / 2, 0))
            .Box(color.Lighter(0.3f), (width * 0.7, 1, 3), at: (0, height + 0.5, 0))
            .Rod(Steel, (0.5, height, 0), (0.5, height + 3, 0), 0.08, endRadius: 0.03, sides: 4)
            .Repeat((int)((height - 3) / 1.5), (0, 1.5, 0), storey =>
                storey
                    .Box(Window, (width - 0.6, 0.9, 4.08), at: (0, 3.5, 0), bevel: 0)
                    .Box(Window, (width + 0.08, 0.9, 3.2), at: (0, 3.5, 0), bevel: 0)
            )
            .Mirror(side => side.Box(color, (0.16, height - 0.2, 4.16), at: (width / 6, height / 2, 0), bevel: 0))
            .Box(Iron, (width * 0.7, 0.2, 0.9), at: (0, 2.5, -2.3))
            .Door(Window, at: (0, 0, -2));
        // The block stops at the roof, so the cap and mast are only to be seen.
        return Props.Scenery(mesh.Build(), Shape.Block((width, height, 4))).At(at);
    }

    /// <summary>A bank or museum, 9 m wide, whose steps carry people 0.6 m up at z -2.6.</summary>
    public static Piece Portico(Spot at, Color roof)
    {
        // Each step is 0.2 m higher and 0.3 m further back than the last, so the third has its top
        // at 0.6 and its front edge at z -3.5. Columns, door and walls all start from that 0.6.
        // The slab over the columns ends at 5.3, which is why the eaves have the same figure.
        var mesh = new MeshBuilder()
            .Repeat(3, (0, 0.2, 0.3), step => step.Box(Concrete, (9.4, 0.2, 6), at: (0, 0.1, -1.1), bevel: 0))
            .Box(Sand, (8.4, 4.6, 3), at: (0, 2.9, 0.8))
            .Repeat(4, (2.4, 0, 0), column =>
                column
                    .Cylinder(Plaster, 0.36, 4.2, at: (-3.6, 2.7, -1.5), bevel: 0, sides: 10)
                    .Box(Plaster, (0.95, 0.3, 0.95), at: (-3.6, 0.75, -1.5), bevel: 0)
            )
            .Box(Plaster, (9, 0.6, 4.4), at: (0, 5, 0.1))
            .GableRoof(roof, Plaster, width: 9, rise: 1.7, depth: 4, eaves: 5.3)
            .Disc(Gold, 0.5, at: (0, 5.95, -2.03), turn: (-90, 0, 0))
            .Door(DarkWood, at: (0, 0.6, -0.7))
            .Mirror(side => side.FramedWindow(at: (2.4, 2.7, -0.7), height: 2));
        // The first block matches the top step alone and ignores the two lower ones. The second
        // stands on the ground, so its 5.3 reaches just over the walls, which end at 5.2.
        return Props
            .Scenery(
                mesh.Build(),
                Shape.Block((9.4, 0.6, 6), on: (0, 0, -0.5)),
                Shape.Block((8.4, 5.3, 3), on: (0, 0, 0.8))
            )
            .At(at);
    }

    /// <summary>
    /// The spire begins at height and adds 2.6 m, so the default of 9 ends at 11.6.
    /// </summary>
    public static Piece ClockTower(Spot at, double height = 9)
    {
        // The four-sided spire is turned by 45 degrees to line up with the square head. From the
        // head's face at z -1.5, the gold rim, white dial and two hands each lie 0.01 to 0.02
        // further forward; at equal depths they would flicker through each other. Both hands reach
        // the dial's middle at height - 1.3.
        var mesh = new MeshBuilder()
            .Box(Brick, (2.6, height, 2.6), at: (0, height / 2, 0))
            .Box(Plaster, (3, 2.6, 3), at: (0, height - 1.3, 0))
            .Faceted(spire => spire.Cone(Teal, 2.4, 2.6, at: (0, height + 1.3, 0), turn: (0, 45, 0), sides: 4))
            .Disc(Gold, 1.1, at: (0, height - 1.3, -1.52), turn: (-90, 0, 0))
            .Disc(Color.White, 0.95, at: (0, height - 1.3, -1.54), turn: (-90, 0, 0))
            .Panel(Iron, (0.12, 0.8), at: (0, height - 0.95, -1.56))
            .Panel(Iron, (0.6, 0.14), at: (0.25, height - 1.3, -1.57))
            .FramedWindow(at: (0, height / 2, -1.3))
            .Door(DarkWood, at: (0, 0, -1.3));
        return Props.Scenery(mesh.Build(), Shape.Block((2.6, height, 2.6))).At(at);
    }

    /// <summary>7 m long, with its roof 2.8 m up.</summary>
    public static Piece Bus(Spot at, Color color)
    {
        // The panes are 2.24 deep against a body of 2.2, so one box shows as a window on both long
        // sides. The last Slate box does the same for the two ends.
        var mesh = new MeshBuilder()
            .Box(color, (7, 1.2, 2.2), at: (0, 1, 0), bevel: 0.18)
            .Box(Plaster, (7, 1.3, 2.2), at: (0, 2.15, 0), bevel: 0.18)
            .Repeat(5, (1.28, 0, 0), pane => pane.Box(Slate, (1.05, 0.8, 2.24), at: (-2.56, 2.1, 0), bevel: 0))
            .Box(Slate, (7.04, 0.8, 1.7), at: (0, 2.1, 0), bevel: 0)
            .Axle(-2.2, 0.52, 2)
            .Axle(2.2, 0.52, 2);
        return Props.Solid(mesh.Build()).At(at);
    }

    /// <summary>
    /// The sign and checks are given in the car's own coordinates, so only the car receives the
    /// spot. Checks 0.22 wide at a pitch of 0.44 leave gaps as wide as themselves.
    /// </summary>
    public static Piece Taxi(Spot at) =>
        Vehicles
            .Car(at, Mustard)
            .With(
                Props.Scenery(
                    new MeshBuilder()
                        .Box(Color.White, (0.7, 0.26, 0.3), at: (-0.25, 1.86, 0))
                        .Repeat(6, (0.44, 0, 0), check =>
                            check.Box(Iron, (0.22, 0.16, 1.83), at: (-1.1, 0.78, 0), bevel: 0)
                        )
                        .Build()
                )
            );

    /// <summary>A railway on arches of steel, right across the stage, with its bed 3.4 m up.</summary>
    public static Piece Viaduct(Spot at)
    {
        // Piers stand at x -9.9, -3.3, 3.3 and 9.9 and end at 3, exactly where the bed begins. The
        // truss hangs on the side facing the player.
        var mesh = new MeshBuilder()
            .Box(DarkLeaf, (22, 0.4, 3), at: (0, 3.2, 0))
            .Truss(DarkLeaf, (-11, 2.7, -1.4), (11, 2.7, -1.4))
            .Repeat(4, (6.6, 0, 0), pier => pier.Box(Brick, (0.9, 3, 2.6), at: (-9.9, 1.5, 0)));
        // Only the bed has a shape, from 3 to 3.4 up, so the piers block nothing and the way
        // beneath stays open.
        return Props.Scenery(mesh.Build(), Shape.Block((22, 0.4, 3), on: (0, 3, 0))).At(at);
    }

    public static Piece TrafficLight(Spot at)
    {
        var mesh = new MeshBuilder().Rod(Iron, default, (0, 3, 0), 0.08).Box(Iron, (0.55, 1.4, 0.4), at: (0, 3.4, 0));
        // The index sets the height, so the array runs from the bottom up: Leaf at 2.98, Straw at
        // 3.4, Coral at 3.82. A fourth lamp would need a taller box, which ends at 4.1.
        foreach (var (index, color) in new[] { Leaf, Straw, Coral }.Index())
            mesh.Ball(color, 0.18, at: (0, 2.98 + index * 0.42, -0.15), sides: 6);
        return Props.Scenery(mesh.Build()).At(at);
    }

    /// <summary>A road with a zebra crossing in the middle.</summary>
    public static Piece Avenue(Spot at) =>
        Street
            .Road(at)
            .With(
                Props.Scenery(
                    new MeshBuilder()
                        .Repeat(5, (0, 0, 0.76), stripe =>
                            stripe.Box(Color.White, (2.6, 0.11, 0.42), at: (0, 0, -1.52), bevel: 0)
                        )
                        .Build()
                )
            );

    public static Piece Hydrant(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Capsule(Teal, (0, 0.1, 0), (0, 0.75, 0), 0.22, sides: 8)
                    .Cylinder(Plaster, 0.29, 0.08, at: (0, 0.72, 0), bevel: 0, sides: 8)
                    .Rod(Plaster, (-0.34, 0.5, 0), (0.34, 0.5, 0), 0.1)
                    .Build()
            )
            .At(at);

    /// <summary>
    /// The water lies at 0.52, just above the basin's solid top, or it would be hidden. The Lathe
    /// pairs are radius and height: a stem that narrows to 0.2, then flares into a bowl at 1.7.
    /// Jets leave that bowl and land 1.35 from the middle, inside the water's radius of 1.65.
    /// </summary>
    public static Piece Fountain(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Cylinder(Plaster, 1.9, 0.5, at: (0, 0.25, 0), sides: 14)
                    .Disc(Water, 1.65, at: (0, 0.52, 0), sides: 14)
                    .Lathe(Plaster, [(0.4, 0.5), (0.2, 1.3), (0.95, 1.7), (0, 1.7)], sides: 10)
                    .Ring(6, jet =>
                        jet.Tube(Window, [(0, 1.7, 0), (0, 2.7, 0.4), (0, 2.2, 1.1), (0, 0.5, 1.35)], 0.06, sides: 4)
                    )
                    .Build()
            )
            .At(at);

    /// <summary>Bulletproof and 1.3 m high.</summary>
    public static Piece Dumpster(Spot at) =>
        Props
            .Solid(
                new MeshBuilder()
                    .Box(DarkLeaf, (1.9, 1, 1.1), at: (0, 0.65, 0), taper: (1.1, 1.1))
                    .Mirror(side => side.Box(Iron, (1.04, 0.14, 1.3), at: (0.54, 1.22, 0)).Axle(0.7, 0.14, 0.7))
                    .Panel(Plaster, (0.7, 0.35), at: (0, 0.7, -0.61))
                    .Build()
            )
            .At(at);

    /// <summary>An air conditioner, bulletproof and 1.1 m high.</summary>
    public static Piece RoofFan(Spot at) =>
        Props
            .Solid(
                new MeshBuilder()
                    .Box(Steel, (1.8, 1.1, 0.8), at: (0, 0.55, 0))
                    .Mirror(side =>
                        side.Disc(Iron, 0.36, at: (0.43, 0.55, -0.41), turn: (-90, 0, 0))
                            .Panel(Concrete, (0.62, 0.12), at: (0.43, 0.55, -0.42), turn: (0, 0, 40))
                    )
                    .Build()
            )
            .At(at);

    /// <summary>
    /// The bush is placed relative to the planter and starts at 0.3, below the box's top of 0.45,
    /// so that its foot is hidden.
    /// </summary>
    public static Piece Planter(Spot at, Color blossom) =>
        Props
            .Solid(new MeshBuilder().Box(Plaster, (2, 0.45, 1.1), at: (0, 0.225, 0)).Build())
            .At(at)
            .With(Nature.Bush((-0.2, 0.3, 0), 0.8, blossom));

    /// <summary>An upright piano, 3 m wide, to hang over people.</summary>
    public static Piece Piano(Spot at)
    {
        // The white slab ends at 1.03 and the dark keys at 1.09, so they stand 0.06 above it. They
        // also reach 0.02 further forward, which keeps the front faces apart. Eight at a pitch of
        // 0.32 run evenly from x -1.12 to 1.12.
        var mesh = new MeshBuilder()
            .Box(Iron, (3, 1.9, 0.8), at: (0, 0.95, 0.3))
            .Box(Iron, (3, 0.25, 0.7), at: (0, 0.75, -0.35))
            .Box(Color.White, (2.7, 0.22, 0.6), at: (0, 0.92, -0.42), bevel: 0)
            .Repeat(8, (0.32, 0, 0), key => key.Box(Iron, (0.12, 0.14, 0.6), at: (-1.12, 1.02, -0.44), bevel: 0))
            .Panel(Plaster, (0.8, 0.5), at: (0, 1.45, -0.12))
            .Mirror(side => side.Rod(Gold, (1.3, 0, -0.55), (1.3, 0.7, -0.55), 0.08));
        return Props.Loose("Piano", mesh.Build(), mass: 5).At(at);
    }

    /// <summary>A steel beam, 5 m long, to hang over people.</summary>
    public static Piece Girder(Spot at) =>
        Props
            .Loose(
                "Girder",
                new MeshBuilder()
                    .Repeat(2, (0, 0.6, 0), flange => flange.Box(Brick, (5, 0.14, 1.1), at: (0, 0.07, 0)))
                    .Box(Brick.Darker(0.2f), (4.9, 0.5, 0.3), at: (0, 0.37, 0), bevel: 0)
                    .Repeat(6, (0.8, 0, 0), rivet => rivet.Ball(Steel, 0.1, at: (-2, 0.37, -0.16), sides: 5))
                    .Build(),
                mass: 5
            )
            .At(at);

    /// <summary>Goes up like a barrel.</summary>
    public static Piece PetrolPump(Spot at)
    {
        // The lamp on top is centred at 1.92, so the block of 1.9 given below covers about half of
        // it.
        var mesh = new MeshBuilder()
            .Box(Danger, (0.9, 1.7, 0.7), at: (0, 0.85, 0), bevel: 0.12)
            .Box(Warning, (0.94, 0.22, 0.74), at: (0, 0.55, 0), bevel: 0)
            .Panel(Color.White, (0.6, 0.45), at: (0, 1.25, -0.36))
            .Ball(Warning, (0.28, 0.28, 0.14), at: (0, 1.92, 0), sides: 8)
            .Tube(Iron, [(0.45, 1.4, 0), (0.7, 0.5, 0), (0.45, 0.7, 0)], 0.05, sides: 4);
        // The blast radius is read from Explosives, so a change to the barrel's radius changes the
        // pump's too.
        return Props
            .Destroyable("PetrolPump", mesh.Build(), mass: 2, Shape.Block((0.9, 1.9, 0.7)))
            .Exploding(Explosives.BarrelRadius)
            .Shattering(Debris.Scrap, toughness: 6)
            .At(at);
    }
}
