/*
 * Builds a seaside: water, jetties, a lighthouse, harbour buildings and small things for quay and
 * beach. Methods fill a MeshBuilder in local metres, with the front towards -Z, and pass it to
 * Props.Scenery, adding shapes where a piece should carry or block. Where a plain chain won't do,
 * as in Basin, Lighthouse, Casks and Bunting, a loop calls the builder and drops what it returns,
 * since the calls change the mesh in place. Build must therefore come after the last part is
 * added.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Quays, beaches and what stands on them.</summary>
public static class Harbour
{
    /// <summary>
    /// The base of both the water and its ripples, which are lighter shades of it.
    /// </summary>
    static readonly Color Sea = Color.Hex(0x3DBBD2);

    /// <summary>Rippled water inside a kerb, level with the ground. By default it is as wide as the stage.</summary>
    public static Piece Basin(Spot at, double depth, double width = 22)
    {
        // The end kerbs are 0.5 longer than the water, so they fill the corners. The side kerbs
        // are 0.01 lower in size, which keeps the two tops from lying in the same plane where they
        // overlap.
        var mesh = new MeshBuilder()
            .Box(Sea, (width, 0.08, depth), bevel: 0)
            .MirrorZ(side => side.Box(Plaster, (width + 0.5, 0.3, 0.5), at: (0, 0.02, depth / 2)))
            .Mirror(side => side.Box(Plaster, (0.5, 0.29, depth), at: (width / 2, 0.02, 0)));
        // The seed is the area cut to a whole number, so a basin of the same size gets the same
        // ripples each time. The order of draws in the loop matters: one more or less would shift
        // all ripples after it.
        var dice = new Dice((int)(width * depth));
        // About one ripple per 6 square metres: 22 by 4 gives 15. Positions stay 1 m inside the
        // sides because a ripple reaches up to 0.8 from its middle. At 0.05 they lie just above
        // the water's surface at 0.04.
        for (var i = 0; i < width * depth / 6; i++)
            mesh.Panel(
                Sea.Lighter(i % 2 == 0 ? 0.5f : 0.22f),
                (dice.Range(0.6f, 1.6f), 0.16),
                at: (dice.Range(-1f, 1f) * (width / 2 - 1), 0.05, dice.Range(-1f, 1f) * (depth / 2 - 0.5)),
                turn: (90, 0, 0)
            );
        return Props.Scenery(mesh.Build()).At(at);
    }

    /// <summary>Boards on piles.</summary>
    public static Piece Jetty(Spot at, double width, double height = 1, double depth = 2.6)
    {
        // At least one bay, since the pile spacing below is divided by it.
        var bays = (int)Math.Max(1, width / 2.2);
        // There is one more pair of piles than bays, the outermost 0.25 m in from each end. A
        // width of 10 gives 4 bays, so 5 pairs stand 2.375 apart from x -4.75 to 4.75. Their tops
        // rise 0.25 above the deck.
        var mesh = Structures
            .Planking(new MeshBuilder(), width, depth, height)
            .Repeat(bays + 1, ((width - 0.5) / bays, 0, 0), bay =>
                bay.MirrorZ(side =>
                    side.Rod(
                        DarkWood,
                        (0.25 - width / 2, 0, depth / 2),
                        (0.25 - width / 2, height + 0.25, depth / 2),
                        0.17
                    )
                )
            );
        // The block is only as thick as the deck and has its top at height, so the space between
        // the piles stays open.
        return Props.Scenery(mesh.Build(), Shape.Block((width, 0.3, depth), on: (0, height - 0.3, 0))).At(at);
    }

    /// <summary>It carries on its gallery, which has room at z -1.4.</summary>
    public static Piece Lighthouse(Spot at, double height = 7)
    {
        const int Bands = 5;
        var mesh = new MeshBuilder().Cylinder(Stone, 2, 0.5, at: (0, 0.25, 0));
        // Each band's top radius is the next one's bottom radius, 1.58 after the first, so the
        // tower narrows without a step. An odd number of bands starts and ends white. The 0.05
        // taken off the middle keeps the last band's top hidden inside the gallery.
        for (var i = 0; i < Bands; i++)
            mesh.Cylinder(
                i % 2 == 0 ? Color.White : Slate,
                1.7 - i * 0.12,
                height / Bands,
                at: (0, (i + 0.5) * height / Bands - 0.05, 0),
                topRadius: 1.58 - i * 0.12,
                bevel: 0
            );
        // Above the gallery the parts are stacked end to end: the white base up to height + 1, the
        // light to 2.3 and the roof to 3.3 above it. A change to one height means moving all that
        // follow.
        mesh.Door(Teal, at: (0, 0, -1.7))
            .Cylinder(DarkSteel, 1.3, 0.4, at: (0, height - 0.2, 0), topRadius: 2.1, bevel: 0)
            .Cylinder(Color.White, 0.85, 1, at: (0, height + 0.5, 0), bevel: 0, sides: 8)
            .Cylinder(Straw.Lighter(0.4f), 0.75, 1.3, at: (0, height + 1.65, 0), bevel: 0, sides: 8)
            .Cone(Slate, 1.15, 1, at: (0, height + 2.8, 0), sides: 8)
            .Ball(Gold, 0.18, at: (0, height + 3.35, 0), sides: 6);
        // The slab's top is the gallery floor. The column under it is placed by its middle, not
        // its foot, so half of height - 0.3 makes it run from the ground to the slab.
        return Props
            .Scenery(
                mesh.Build(),
                Shape.Block((3.6, 0.3, 4), on: (0, height - 0.3, 0)),
                Shape.Cylinder(1.4, height - 0.3, at: (0, height / 2 - 0.15, 0))
            )
            .At(at);
    }

    /// <summary>A tall, narrow merchant's house with a hoist in its gable.</summary>
    public static Piece Warehouse(Spot at, Color color, int storeys = 2)
    {
        // Walls only; the roof adds its rise of 2.4 on top. Two storeys give 5.2.
        var height = storeys * 2.6;
        // The ground floor has the door, so there is one window row fewer than storeys, the first
        // at 3.8, which is 1.2 above the second floor. The hoist beam runs from inside the gable
        // to 1 m before the wall.
        var mesh = new MeshBuilder()
            .Box(color, (4, height, 4), at: (0, height / 2, 0))
            .GableRoof(DarkSteel, color, width: 4, rise: 2.4, depth: 4, eaves: height)
            .Door(DarkWood, at: (0, 0, -2))
            .Repeat(storeys - 1, (0, 2.6, 0), floor => floor.Mirror(side => side.FramedWindow(at: (1, 3.8, -2))))
            .Box(DarkWood, (0.9, 1, 0.1), at: (0, height + 0.6, -2.02), bevel: 0)
            .Box(Wood, (0.2, 0.2, 1.2), at: (0, height + 1.5, -2.4), bevel: 0)
            .LifeRing(at: (1.3, 1.5, -2.05));
        return Props.Scenery(mesh.Build(), Shape.Block((4, height, 4))).At(at);
    }

    /// <summary>A squat, battlemented tower of a sea fort, open towards the player.</summary>
    public static Piece Bastion(Spot at, double height = 4, double width = 3.6)
    {
        var stone = Sand.Lighter(0.15f);
        // Counts the gaps, not the merlons, hence the extra one in the Repeat: a width of 3.6
        // gives 3 gaps of 1.1 and 4 merlons from x -1.65 to 1.65.
        var merlons = (int)(width / 1.1);
        // The merlons are 0.8 high at the back but only 0.35 at the front, so whoever stands on
        // top can be seen by the player. The walls narrow to 0.88 of their base under a slab that
        // ends at height.
        var mesh = new MeshBuilder()
            .Box(stone, (width + 0.5, height - 0.4, 3.7), at: (0, height / 2 - 0.2, 0), taper: (0.88, 0.88))
            .Box(stone.Darker(0.12f), (width + 0.3, 0.5, 3.5), at: (0, height - 0.25, 0))
            .Repeat(merlons + 1, ((width - 0.3) / merlons, 0, 0), merlon =>
                merlon
                    .Box(stone, (0.6, 0.8, 0.4), at: (0.15 - width / 2, height + 0.4, 1.5), bevel: 0)
                    .Box(stone, (0.6, 0.35, 0.3), at: (0.15 - width / 2, height + 0.17, -1.6), bevel: 0)
            )
            .Box(Iron, (0.8, 0.8, 0.5), at: (0, height * 0.55, -1.55))
            .Rod(DarkSteel, (0, height * 0.55, -1.6), (0, height * 0.55 + 0.1, -2.5), 0.24, sides: 8);
        return Props.Scenery(mesh.Build(), Shape.Block((width + 0.2, height, 3.4))).At(at);
    }

    public static Piece BeachHut(Spot at, Color color)
    {
        // The stripes are 0.04 deeper than the hut, so one box shows on front and back. They end
        // 0.02 short of the walls' top and bottom.
        var mesh = new MeshBuilder()
            .Box(Color.White, (2.3, 2.4, 2.2), at: (0, 1.2, 0))
            .Repeat(4, (0.6, 0, 0), stripe => stripe.Box(color, (0.3, 2.36, 2.24), at: (-0.9, 1.2, 0), bevel: 0))
            .GableRoof(color.Darker(0.15f), Color.White, width: 2.3, rise: 0.9, depth: 2.2, eaves: 2.4)
            .Door(color, at: (0, 0, -1.1));
        // The top of 2.7 lies between the eaves at 2.4 and the ridge at 3.3.
        return Props.Scenery(mesh.Build(), Shape.Block((2.3, 2.7, 2.2))).At(at);
    }

    /// <summary>With a towel and a ball in its shade.</summary>
    public static Piece Parasol(Spot at, Color color)
    {
        // The canopy is three tiers that share their edges: 1.35 narrows to 0.9, that to 0.45, and
        // the cone closes it. A new radius or height in one has to be carried into the next.
        var mesh = new MeshBuilder()
            .Rod(Color.White, (0, 0, 0), (0, 2.7, 0), 0.05)
            .Cylinder(color, 1.35, 0.3, at: (0, 2.15, 0), topRadius: 0.9, bevel: 0, sides: 8)
            .Cylinder(Color.White, 0.9, 0.2, at: (0, 2.4, 0), topRadius: 0.45, bevel: 0, sides: 8)
            .Cone(color, 0.45, 0.15, at: (0, 2.57, 0), sides: 8)
            .Box(color.Lighter(0.3f), (1, 0.1, 1.9), at: (0.7, 0.02, -0.5), turn: (0, 20, 0), bevel: 0)
            .Ball(Color.White, 0.25, at: (-0.6, 0.25, -0.6), sides: 8);
        return Props.Scenery(mesh.Build()).At(at);
    }

    public static Piece CoconutPalm(Spot at, double size = 1)
    {
        // The crown is grouped at the trunk's last point, so both must move together. Each frond
        // is a rising beam followed by a box turned to droop and narrowed to a tip.
        var mesh = new MeshBuilder()
            .Tube(Wood.Darker(0.12f), [(0, 0, 0), (0.1, 2.4, 0), (0.8, 4.6, 0)], 0.26, endRadius: 0.15)
            .Group(
                crown =>
                    crown
                        .Ring(7, frond =>
                            frond
                                .Beam(Leaf, (0, 0, 0), (0, 0.5, 1.1), (0.55, 0.07), bevel: 0)
                                .Box(
                                    DarkLeaf.Lighter(0.1f),
                                    (0.62, 1.4, 0.07),
                                    (0, 0.14, 1.65),
                                    (122, 0, 0),
                                    bevel: 0,
                                    taper: (0.1, 1)
                                )
                        )
                        .Ring(3, nut => nut.Ball(DarkWood, 0.2, at: (0, -0.2, 0.26), sides: 6)),
                at: (0.8, 4.6, 0)
            );
        // The scale covers the lean as well as the height: a size of 1.5 puts the crown 6.9 up and
        // 1.2 to the side.
        return Props.Scenery(mesh.Build()).Scaled(size).At(at);
    }

    public static Piece Sandcastle(Spot at)
    {
        var wet = Sand.Darker(0.1f);
        // The flag and its thin pole are one outline, starting at 1.1, the top of the middle
        // tower.
        var mesh = new MeshBuilder()
            .Box(wet, (1.2, 0.45, 1.2), at: (0, 0.22, 0))
            .Ring(4, corner =>
                corner.Cylinder(wet, 0.28, 0.7, at: (0.6, 0.35, 0.6), topRadius: 0.2, bevel: 0, sides: 6)
            )
            .Cylinder(wet, 0.38, 1.1, at: (0, 0.55, 0), topRadius: 0.26, bevel: 0, sides: 6)
            .Extrude(Teal, [(0, 0), (0.04, 0), (0.04, 0.25), (0.45, 0.4), (0, 0.6)], 0.04, at: (0, 1.1, 0), bevel: 0);
        return Props.Scenery(mesh.Build()).At(at);
    }

    /// <summary>With a coil of rope beside it.</summary>
    public static Piece Bollard(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Lathe(Iron, [(0.32, 0), (0.2, 0.15), (0.2, 0.5), (0.36, 0.58), (0.3, 0.74), (0, 0.8)], sides: 8)
                    .Repeat(2, (0.04, 0.13, 0), coil =>
                        coil.Torus(Rope, 0.34, 0.08, at: (0.8, 0.08, 0), sides: 8, tubeSides: 4)
                    )
                    .Build()
            )
            .At(at);

    /// <summary>
    /// The legs lean in from 0.45 to 0.1, and the ball at the top hides where they end. The bell
    /// hangs free between them.
    /// </summary>
    public static Piece BellBuoy(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Cylinder(DarkLeaf, 0.65, 0.45, at: (0, 0.22, 0), sides: 10)
                    .Ring(3, leg => leg.Rod(Color.White, (0, 0.4, 0.45), (0, 1.6, 0.1), 0.06, sides: 4))
                    .Cone(Gold, 0.22, 0.35, at: (0, 1, 0), sides: 6)
                    .Ball(DarkLeaf, 0.22, at: (0, 1.72, 0), sides: 6)
                    .Build()
            )
            .At(at);

    /// <summary>A tray of the day's catch on ice.</summary>
    public static Piece FishTray(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Box(Teal, (1.7, 0.5, 1.1), at: (0, 0.25, 0))
                    .Box(Color.White, (1.5, 0.1, 0.9), at: (0, 0.48, 0), bevel: 0)
                    .Repeat(3, (0.48, 0, 0), row => row.Group(Cargo.Fish, (-0.48, 0.6, 0), (80, 70, 0), scale: 0.24))
                    .Build()
            )
            .At(at);

    /// <summary>Three wooden casks in a pile, 1.8 m wide.</summary>
    public static Piece Casks(Spot at)
    {
        var mesh = new MeshBuilder();
        // The two lower casks touch, as 0.46 is also their largest radius, and the third rests in
        // the dip between them. They are turned on their sides along Z, so the rounded ends face
        // the player.
        foreach (var place in new Xyz[] { (-0.46, 0.45, 0), (0.46, 0.45, 0), (0, 1.22, 0) })
            mesh.Group(
                cask =>
                    cask.Lathe(Wood, [(0, -0.5), (0.36, -0.55), (0.46, 0), (0.36, 0.55), (0, 0.5)], sides: 8)
                        .Repeat(2, (0, 0.6, 0), hoop =>
                            hoop.Cylinder(Iron, 0.43, 0.08, at: (0, -0.3, 0), bevel: 0, sides: 8)
                        ),
                place,
                turn: (90, 0, 0)
            );
        return Props.Scenery(mesh.Build(), Shape.Block((1.6, 1.5, 1.1))).At(at);
    }

    /// <summary>A string of pennants between two poles.</summary>
    public static Piece Bunting(Spot at, double width, double height = 5)
    {
        Color[] colors = [Teal, Color.White, Mustard, Plum];
        var mesh = new MeshBuilder().Mirror(side =>
            side.Rod(Color.White, (width / 2, 0, 0), (width / 2, height + 0.2, 0), 0.07)
        );
        // Rounded down, then stretched to fill the width: 8 m gives 11 pennants of about 0.73.
        // Below 0.7 m there are none, and the loop is skipped, so nothing is divided by zero.
        var count = (int)(width / 0.7);
        for (var i = 0; i < count; i++)
        {
            // Neighbours share a corner because one's right end is the next one's left. Along
            // follows half a sine wave, so the string is at full height by the poles and sags 0.7
            // in the middle.
            var (left, right) = (Along(i), Along(i + 1));
            mesh.Polygon(
                colors[i % colors.Length],
                [(left.X, left.Y), (right.X, right.Y), ((left.X + right.X) / 2, left.Y - 0.6)]
            );
        }
        return Props.Scenery(mesh.Build()).At(at);

        (double X, double Y) Along(int i) =>
            (width * i / count - width / 2, height - 0.7 * Math.Sin(Math.PI * i / count));
    }
}
