/*
 * Builds the temple set as Piece values, from plants and stonework to props that break or fall.
 * Meshes are modelled round the origin with their front towards -Z, then wrapped according to
 * behaviour: Props.Scenery or Props.Solid for fixtures, Destroyable for what shatters, Loose for
 * what has mass and can drop. Larger pieces reuse smaller ones: Pyramid and Gate stack Terraces,
 * Lintel rests a loose slab on two CrackedPillars, and Waterfall joins Nature.Cliff and
 * Nature.Pond. PillarMesh and Fronds return the builder, so callers can add parts before Build.
 * Grouped pieces with a standing surface state its height through WithTop, which must follow any
 * change to their parts.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>The lost temple: its stonework, the jungle round it and the camp of those who plunder it.</summary>
public static class Ruins
{
    /// <summary>
    /// Shared by Terrace, both kinds of pillar, the Lintel slab and the rubble of CrackedPillar, so
    /// a change here recolours stonework and debris together.
    /// </summary>
    public static readonly Color Sandstone = Color.Hex(0xD8C49A);
    public static readonly Color Jade = Color.Hex(0x6FBFA0);
    public static readonly Color Flagstone = Color.Hex(0xBDB394);

    /// <summary>
    /// Used on Terrace and as the cap of the cliff in Waterfall.
    /// </summary>
    static readonly Color Moss = Color.Hex(0x6FA35C);
    static readonly Color Canvas = Color.Hex(0xEFE2BC);

    public static Piece Palm(Spot at, double size = 1, double lean = 0.8)
    {
        // The crown is placed at the trunk's last point, (lean, 5, 0); move one and the other must
        // follow. With lean 0.8 the trunk passes x = 0.12 at 2.6 m, so most of the bend is in the
        // upper half. A negative lean tips it towards -X.
        var mesh = new MeshBuilder()
            .Tube(DarkWood.Lighter(0.15f), [(0, 0, 0), (lean * 0.15, 2.6, 0), (lean, 5, 0)], 0.3, 0.17, sides: 5)
            .Group(
                crown =>
                    Fronds(crown, 7, length: 2.5)
                        .Ring(3, nut => nut.Ball(DarkWood, 0.2, at: (0, -0.15, 0.22), sides: 5)),
                at: (lean, 5, 0)
            );
        return Props.Scenery(mesh.Build()).Scaled(size).At(at);
    }

    /// <summary>
    /// The group stretches height alone by 1.6, so fronds that arch low on a palm stand up steeply
    /// here while still reaching about 1.1 m outwards.
    /// </summary>
    public static Piece Fern(Spot at, double size = 1) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Group(leaves => Fronds(leaves, 6, length: 1.1), at: (0, 0.3, 0), scale: (1, 1.6, 1))
                    .Cone(Color.Hex(0xF2A0C0), 0.16, 0.7, at: (0, 0.6, 0), sides: 5)
                    .Build()
            )
            .Scaled(size)
            .At(at);

    /// <summary>A giant whose bough reaches so far towards +X, with its underside at the height given.</summary>
    public static Piece BoughTree(Spot at, double reach = 6, double height = 7.5)
    {
        // At its tip the bough is centred 0.2 above height with a radius of 0.22, which puts the
        // underside within 0.02 of the promised height. The trunk profile has a fixed point at 1 m
        // followed by one at height, so height must stay above 1 for the outline to run upwards.
        var mesh = new MeshBuilder()
            .Lathe(DarkWood, [(1.4, 0), (0.8, 1), (0.6, height), (0.9, height + 1.5)], sides: 7, smooth: true)
            .Tube(DarkWood, [(0, height - 1.2, 0), (1.4, height + 0.25, 0), (reach, height + 0.2, 0)], 0.42, 0.22)
            .Rock(DarkLeaf, (3, 1.5, 2.4), at: (0, height + 2.2, 0), sides: 8)
            .Rock(Leaf, (reach * 0.4, 1, 1.6), at: (reach * 0.62, height + 1.3, 0.5), seed: 4);
        return Props.Scenery(mesh.Build()).At(at);
    }

    /// <summary>A block of dressed stone with a jade frieze, to stand on.</summary>
    public static Piece Terrace(Spot at, double width, double height, double depth = 3)
    {
        // The ledge spans height - 0.3 to height and covers the body's end. The frieze fits whole
        // tiles and centres them: width 5 gives six, from x = -2 to 2. The hanging moss is placed
        // by half its own length, so its top stays 0.02 below the surface: height 2 gives a strip
        // 1 m long centred at 1.48, height 4 one of 1.2 m centred at 3.38. It sits at -depth / 2 -
        // 0.17 to clear the ledge, which juts out 0.15.
        var mesh = new MeshBuilder()
            .Box(Sandstone, (width, height - 0.1, depth), at: (0, height / 2 - 0.05, 0))
            .Box(Sandstone.Lighter(0.25f), (width + 0.3, 0.3, depth + 0.3), at: (0, height - 0.15, 0))
            .Repeat((int)(width / 0.8), (0.8, 0, 0), frieze =>
                frieze.Box(
                    Jade,
                    (0.42, 0.32, 0.1),
                    at: (0.4 - (int)(width / 0.8) * 0.4, height - 0.62, -depth / 2),
                    bevel: 0
                )
            )
            .Rock(Moss, (0.8, 0.4, 0.3), at: (-width * 0.3, 0.15, -depth / 2), sides: 5)
            .Box(
                Moss,
                (0.5, Math.Min(1.2, height / 2), 0.06),
                at: (width * 0.36, height - Math.Min(0.6, height / 4) - 0.02, -depth / 2 - 0.17),
                bevel: 0,
                taper: (1.8, 1)
            );
        // The block ends exactly at height, where Pyramid puts the next tier (y = 0, 2, 4). The
        // ledge's overhang of 0.15 lies outside it.
        return Props.Scenery(mesh.Build(), Shape.Block((width, height, depth))).At(at);
    }

    /// <summary>Three tiers of 2 m with a stair up the front; each tier is 1.4 m narrower all round.</summary>
    public static Piece Pyramid(Spot at, double width = 12) =>
        Piece
            .Group(
                Terrace(default, width, 2, depth: 8.6),
                Terrace((0, 2, 0), width - 2.8, 2, depth: 5.8),
                Terrace((0, 4, 0), width - 5.6, 2),
                Props.Scenery(
                    new MeshBuilder()
                        .Repeat(12, (0, 0.5, 0.35), step =>
                            step.Box(Flagstone.Lighter(0.3f), (2, 0.5, 1.4), at: (0, 0.24, -5), bevel: 0)
                        )
                        .Build()
                )
            )
            .WithTop(6)
            .At(at);

    /// <summary>
    /// Top and base follow from PillarMesh, so something placed at y = height rests on the capital,
    /// as the Terrace in Gate does.
    /// </summary>
    public static Piece Pillar(Spot at, double height = 4) => Props.Solid(PillarMesh(height, Sandstone).Build()).At(at);

    /// <summary>A gateway whose lintel has its underside at the height given.</summary>
    public static Piece Gate(Spot at, double width = 4, double height = 4.5) =>
        Piece
            .Group(
                Pillar((-width / 2, 0), height),
                Pillar((width / 2, 0), height),
                Terrace((0, height, 0), width + 1.6, 1, depth: 1.4)
            )
            .WithTop(height + 1)
            .At(at);

    /// <summary>A stone face 4 m high.</summary>
    public static Piece StoneHead(Spot at, double size = 1)
    {
        // The head box ends at 3.6 and the jade band reaches from 3.4 to 4, which gives the full
        // height. Features sit around z = -1.1, the front face, partly sunk so that no gap shows.
        // The cylinders are turned 90 degrees to lie along X and start 0.05 inside the sides.
        var mesh = new MeshBuilder()
            .Box(Stone, (2.8, 3.6, 2.2), at: (0, 1.8, 0), bevel: 0.4)
            .Box(Jade, (3.1, 0.6, 2.5), at: (0, 3.7, 0))
            .Box(Stone.Lighter(0.15f), (2.5, 0.3, 0.4), at: (0, 2.85, -1.15))
            .Box(Stone.Lighter(0.15f), (0.9, 1.1, 0.6), at: (0, 2, -1.2), taper: (0.45, 0.4))
            .Box(Iron, (1.4, 0.3, 0.1), at: (0, 0.95, -1.1), bevel: 0)
            .Mirror(side =>
                side.Ball(Gold, (0.3, 0.2, 0.1), at: (0.72, 2.42, -1.1), sides: 6)
                    .Cylinder(Jade, 0.42, 0.3, at: (1.5, 1.7, -0.2), turn: (0, 0, 90), sides: 8)
            );
        // The block takes the head's width and depth and the band's top; brow, nose and side discs
        // stick out of it.
        return Props.Scenery(mesh.Build(), Shape.Block((2.8, 4, 2.2))).Scaled(size).At(at);
    }

    /// <summary>
    /// The parts overlap slightly going up: post to 1.5, bowl from 1.45, flame from about 1.73. The
    /// pale inner flame is shifted 0.18 towards the front, as it would otherwise be hidden inside
    /// the larger cone.
    /// </summary>
    public static Piece Torch(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Cylinder(Stone, 0.3, 1.5, at: (0, 0.75, 0), topRadius: 0.16, bevel: 0, sides: 6)
                    .Cylinder(Iron, 0.2, 0.3, at: (0, 1.6, 0), topRadius: 0.45, bevel: 0, sides: 8)
                    .Cone(Mustard, 0.32, 0.85, at: (0, 2.15, 0), sides: 6)
                    .Cone(Straw.Lighter(0.5f), 0.17, 0.5, at: (0, 1.98, -0.18), sides: 5)
                    .Build()
            )
            .At(at);

    public static Piece Totem(Spot at)
    {
        // The wings begin at x = 0.3, inside the drums of radius 0.5, so their roots are buried.
        // Their height of 2.7 is fixed to suit three drums; adding a colour below raises the stack
        // but not the wings.
        var mesh = new MeshBuilder().Mirror(side =>
            side.Extrude(Jade, [(0.3, 0), (1.4, 0.3), (1.5, 0.9), (0.3, 0.6)], 0.12, at: (0, 2.7, 0), bevel: 0)
        );
        // Index pairs each colour with its place, counted from the bottom.
        foreach (var (index, color) in new[] { Teal, Mustard, Plum }.Index())
        {
            // Drums 1.15 tall are centred at 0.6, 1.75 and 2.9, so they meet without gaps. The
            // pupils are smaller but set further forward, and stand out 0.04 beyond the whites.
            mesh.Group(
                face =>
                    face.Cylinder(color, 0.5, 1.15, sides: 8)
                        .Box(Color.White, (0.5, 0.14, 0.1), at: (0, -0.25, -0.46), bevel: 0)
                        .Mirror(side =>
                            side.Ball(Color.White, 0.14, at: (0.19, 0.2, -0.42), sides: 5)
                                .Ball(Iron, 0.07, at: (0.19, 0.2, -0.53), sides: 4)
                        ),
                at: (0, 0.6 + index * 1.15, 0)
            );
        }
        return Props.Scenery(mesh.Build()).At(at);
    }

    /// <summary>A thatched hut on stilts, with a porch 2 m up in front of it.</summary>
    public static Piece StiltHut(Spot at)
    {
        // Mirror around MirrorZ turns one stilt into four. The walls run from 2 to 4.3 and the
        // roof starts at 4.2, hiding the joint. Moving the hut back to z = 0.9 leaves about 1.7 m
        // of deck in front for the porch, and the ladder stands just outside the front edge at z =
        // -2.2.
        var mesh = Structures
            .Planking(new MeshBuilder(), width: 4, depth: 4.4, top: 2)
            .Mirror(side => side.MirrorZ(corner => corner.Rod(DarkWood, (1.7, 0, 1.9), (1.7, 2, 1.9), 0.14)))
            .Cylinder(Wood, 1.4, 2.3, at: (0, 3.15, 0.9), bevel: 0, sides: 10)
            .Box(Iron, (0.9, 1.7, 0.2), at: (0, 2.85, -0.45), bevel: 0)
            .Faceted(roof => roof.Cone(Straw, 2.1, 2, at: (0, 5.2, 0.9), sides: 9))
            .Ladder(2, at: (-1, 0, -2.25));
        // The first block is the deck, 1.76 + 0.24 = 2 at its top, and the second is the room
        // standing on it. The stilts get none, so the space below the deck stays open.
        return Props
            .Scenery(
                mesh.Build(),
                Shape.Block((4, 0.24, 4.4), on: (0, 1.76, 0)),
                Shape.Block((2.4, 2.4, 2.4), on: (0, 2, 0.9))
            )
            .At(at);
    }

    /// <summary>
    /// The dark doorway lies 0.02 in front of the gable at z = -1.7, or the two would share a
    /// plane. The poles rise to 3, showing 0.4 above the ridge.
    /// </summary>
    public static Piece ExpeditionTent(Spot at) =>
        Props
            .Solid(
                new MeshBuilder()
                    .Roof(Canvas, (3.6, 2.6, 3.4), at: (0, 1.3, 0))
                    .Polygon(DarkWood.Darker(0.4f), [(-0.75, 0), (0.75, 0), (0, 2)], at: (0, 0, -1.72))
                    .MirrorZ(end => end.Rod(DarkWood, (0, 2, 1.7), (0, 3, 1.7), 0.06, sides: 4))
                    .Build()
            )
            .At(at);

    /// <summary>A crag with water pouring down its face into a pool.</summary>
    public static Piece Waterfall(Spot at, double height = 7) =>
        Piece
            .Group(
                Nature.Cliff(default, 9, height, top: Moss),
                Nature.Pond((0, -3.6), 6, 3),
                Props.Scenery(
                    new MeshBuilder()
                        .Box(Water, (2.4, height + 0.1, 1.6), at: (0, height / 2, -1.6), bevel: 0.25)
                        .Repeat(4, (0.5, -0.9, 0), streak =>
                            streak.Panel(Color.White, (0.12, 2), at: (-0.75, height - 1.8, -2.42))
                        )
                        .Group(Splash)
                        .Build()
                )
            )
            .WithTop(height)
            .At(at);

    /// <summary>Where the water lands: a heap of soft puffs wider than the fall, and rings spreading over the pool.</summary>
    static void Splash(MeshBuilder mesh)
    {
        (double X, double Y, double Z, double Radius)[] puffs =
        [
            (-1.25, 0.12, -2.45, 0.42),
            (-0.65, 0.26, -2.55, 0.6),
            (0, 0.34, -2.5, 0.72),
            (0.68, 0.24, -2.58, 0.58),
            (1.25, 0.1, -2.45, 0.4),
            (-0.35, 0.08, -3.05, 0.42),
            (0.4, 0.06, -3.1, 0.36),
        ];
        // The puffs are flattened and set low so that their undersides sink into the pool: the
        // largest runs from about -0.16 to 0.84. Their positions are fixed to the fall in
        // Waterfall, whose front is at z = -2.4 and whose half width is 1.2, so they must move
        // with it.
        foreach (var (x, y, z, radius) in puffs)
            mesh.Ball(Color.White, (radius, radius * 0.7, radius * 0.85), at: (x, y, z), sides: 10);
        // The rings top out at 0.11 and 0.09, above the pond's highest layer at 0.06; thinner
        // tubes at this height could vanish under the water.
        mesh.Torus(Water.Lighter(0.3f), 1.4, 0.07, at: (0, 0.04, -2.8), sides: 20, tubeSides: 4)
            .Torus(Water.Lighter(0.4f), 2.1, 0.05, at: (0, 0.04, -2.8), sides: 24, tubeSides: 4);
    }

    /// <summary>The fuselage lies along X with its back 2 m up.</summary>
    public static Piece CrashedPlane(Spot at)
    {
        // The nose points to +X and the body narrows towards a raised tail. The portholes follow
        // that: each step back of 0.9 also goes up 0.05 and in 0.08, giving z = -0.76, -0.68 and
        // -0.6, so they stay on the curved side.
        var mesh = new MeshBuilder()
            .Capsule(Concrete, (2.4, 1, 0), (-3.6, 1.4, 0), 1, endRadius: 0.45)
            .Box(Slate, (1.9, 0.18, 7), at: (1, 0.8, 0), turn: (-9, 0, 0), taper: (0.9, 1))
            .Extrude(Slate, [(0, 0), (1.5, 0), (0.5, 1.6), (-0.1, 1.6)], 0.16, at: (-4, 1.6, 0))
            .Dome(Window, (0.9, 0.6, 0.6), at: (2, 1.8, 0), sides: 8)
            .Cone(Mustard, 0.45, 0.7, at: (3.6, 1, 0), turn: (0, 0, -90), sides: 8)
            .Box(Iron, (0.1, 2.2, 0.25), at: (3.45, 1.2, 0), turn: (25, 0, 0), bevel: 0)
            .Repeat(3, (-0.9, 0.05, 0.08), port =>
                port.Ball(Window, (0.22, 0.22, 0.08), at: (0.3, 1.45, -0.76), sides: 6)
            );
        // The block covers the main body up to its back at 2. The wing, 7 m across, and the tail
        // and propeller reach beyond it.
        return Props.Scenery(mesh.Build(), Shape.Block((5.4, 2, 1.5))).At(at);
    }

    /// <summary>A pillar with a warning band, which a bullet turns to rubble.</summary>
    public static Piece CrackedPillar(Spot at, double height = 4) =>
        Props
            .Destroyable(
                "CrackedPillar",
                PillarMesh(height, Sandstone.Darker(0.1f))
                    .Cylinder(Warning, 0.47, 0.35, at: (0, height / 2, 0), bevel: 0, sides: 8)
                    .Build(),
                mass: 3
            )
            .Shattering(Debris.Rubble(Sandstone))
            .Dramatic()
            .At(at);

    /// <summary>A slab on two cracked pillars. The left one is the intended shot.</summary>
    public static Piece Lintel(Spot at, double width = 5, double height = 4)
    {
        // Used for the mesh and for WithTop, so the stated top keeps up with the slab.
        const double Thickness = 0.45;
        // The slab is modelled with its underside at 0, ready to be set down at height. The jade
        // strip is 0.04 deeper than the stone and so shows on both faces.
        var slab = new MeshBuilder()
            .Box(Sandstone.Lighter(0.2f), (width, Thickness, 1.5), at: (0, Thickness / 2, 0))
            .Box(Jade, (width - 0.6, 0.14, 1.54), at: (0, Thickness / 2, 0), bevel: 0);
        // The slab is a separate loose piece with no joint to the pillars beneath. For width 5
        // they stand at x = -1.9 and 1.9, which keeps their 1.1 m capitals just inside the slab's
        // ends; the top is 4 + 0.45 = 4.45.
        return Piece
            .Group(
                CrackedPillar((0.6 - width / 2, 0), height),
                CrackedPillar((width / 2 - 0.6, 0), height),
                Props.Loose("Slab", slab.Build(), mass: 4).At((0, height, 0))
            )
            .WithTop(height + Thickness)
            .At(at);
    }

    /// <summary>A jar as tall as a man's chest. A bullet shatters it and flies on.</summary>
    public static Piece Urn(Spot at)
    {
        // The profile is pairs of radius and height. It starts and ends at radius 0, which closes
        // the jar, and the last point at 1.5 lies below the rim at 1.55, leaving a shallow hollow.
        // The band is a little wider than the belly so that it shows.
        var mesh = new MeshBuilder()
            .Lathe(
                Brick,
                [(0, 0), (0.35, 0), (0.68, 0.7), (0.6, 1.15), (0.32, 1.35), (0.45, 1.55), (0, 1.5)],
                smooth: true
            )
            .Cylinder(Jade, 0.69, 0.18, at: (0, 0.78, 0), bevel: 0);
        // The with expression copies the brick rubble and swaps its sound, leaving its other
        // settings as Rubble made them.
        return Props
            .Destroyable("Urn", mesh.Build(), mass: 1)
            .Pierced()
            .Shattering(Debris.Rubble(Brick) with { Sound = SoundKeys.GlassBreak }, Props.Fragile)
            .At(at);
    }

    /// <summary>The plunderers' prize, on a pallet 3.2 m wide and heavy enough to flatten them.</summary>
    public static Piece GoldenIdol(Spot at)
    {
        // The body starts at 0.15, sunk into the pallet whose top is 0.24, so the figure doesn't
        // appear to float. The mirrored ropes run from the pallet's ends and meet at 2.2, above
        // the head.
        var mesh = Structures
            .Planking(new MeshBuilder(), width: 3.2, depth: 1.6, top: 0.24)
            .Ball(Gold, (0.75, 0.6, 0.6), at: (0, 0.75, 0), sides: 10)
            .Ball(Gold, 0.48, at: (0, 1.5, 0), sides: 10)
            .Mirror(side =>
                side.Ball(Gold, 0.2, at: (0.5, 1.6, 0), sides: 6)
                    .Ball(Jade, 0.11, at: (0.18, 1.58, -0.42), sides: 5)
                    .Rod(Rope, (1.5, 0.24, 0), (0, 2.2, 0), 0.04, sides: 4)
            );
        // Two blocks follow the outline, a tall narrow one for the figure and a low wide one for
        // the pallet. A single box round both would also fill the empty space over the pallet's
        // ends.
        return Props
            .Loose("Idol", mesh.Build(), Props.CrushingMass, Shape.Block((1.2, 2.2, 1)), Shape.Block((3.2, 0.24, 1.6)))
            .Crushing()
            .At(at);
    }

    /// <summary>
    /// One block is drawn at the foot and repeated height - 0.36 further up, so for height 4 they
    /// fill 0 to 0.36 and 3.64 to 4. The total is exactly height, which Gate and Lintel rely on.
    /// Heights below 0.72 would make the two blocks overlap.
    /// </summary>
    static MeshBuilder PillarMesh(double height, Color color) =>
        new MeshBuilder()
            .Faceted(shaft => shaft.Cylinder(color, 0.44, height, at: (0, height / 2, 0), bevel: 0, sides: 8))
            .Repeat(2, (0, height - 0.36, 0), block =>
                block.Box(color.Lighter(0.2f), (1.1, 0.36, 1.1), at: (0, 0.18, 0))
            );

    /// <summary>
    /// A frond is modelled about 1 long and then scaled evenly, so length is roughly its reach and
    /// its width and thickness grow with it. The inner half widens from 0.06 to 0.06 * 5.5 = 0.33,
    /// the width at which the outer half begins before narrowing to a tip. The turns of 70 and 112
    /// degrees make it rise, then droop.
    /// </summary>
    static MeshBuilder Fronds(MeshBuilder mesh, int count, double length) =>
        mesh.Ring(count, frond =>
            frond.Group(
                leaf =>
                    leaf.Box(Leaf, (0.06, 0.5, 0.04), at: (0, 0.08, 0.24), turn: (70, 0, 0), bevel: 0, taper: (5.5, 1))
                        .Box(
                            DarkLeaf.Lighter(0.12f),
                            (0.33, 0.56, 0.04),
                            at: (0, 0.06, 0.72),
                            turn: (112, 0, 0),
                            bevel: 0,
                            taper: (0.1, 1)
                        ),
                scale: length
            )
        );
}
