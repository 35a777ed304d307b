/*
 * Draws the ten guns of wood and steel, each by chaining GunParts calls onto the MeshBuilder it is
 * given. Weapons.Designs holds these methods as delegates, and Miniature.Of runs them when a model
 * is wanted. Coordinates are centimetres from the grip with +Z forwards, so a barrel lies at Bore,
 * 12, unless a call passes another y. Parts overlap instead of meeting edge to edge, and a marking
 * must be wider than what it lies on: Hunter's 10.4 Inlay stands 0.2 proud of each flank of its 10
 * wide stock. Weapons takes the muzzle's distance from the foremost point drawn, so a part that
 * reaches further ahead moves the flash too.
 */
using static Velmara.Content.GunParts;
using static Velmara.Content.Lacquer;

namespace Velmara.Content;

/// <summary>The weapons of wood and steel.</summary>
static class Rifles
{
    /// <summary>The bolt-action rifle that everybody starts with.</summary>
    public static void Hunter(MeshBuilder gun) =>
        gun.Slab(
                Maple,
                10,
                (-39, 15),
                (-20, 15),
                (-13, 11),
                (-6, 13),
                (52, 13),
                (55, 9),
                (50, 3),
                (6, 2),
                (3, -2),
                (0, -10),
                (-9, -9),
                (-10, 0),
                (-16, 1),
                (-32, -7),
                (-39, -8)
            )
            .Block(Coal, 11.5, (-43, -9), (-38, 16))
            .Block(Walnut, 11.2, (-34, 8), (-21, 17))
            .Row(4, 4.5, groove => groove.Inlay(Walnut, 10.4, (28, 5), (0, 0), (2, 0), (4, 6), (2, 6)))
            .Pipe(Gunmetal, -7, 26, 4.8, y: 13.5)
            .Pipe(Silver, -10, -6, 3, y: 13.5)
            .Pipe(Gunmetal, 24, 84, 3.1)
            .Block(Brass, 11, (48, 2.5), (51.5, 16))
            .Block(Coal, 8.5, (80, 7.5), (94, 16.5))
            .Row(2, 5, port => port.Block(Ink, 9, (83, 9.5), (86, 14.5)))
            .Mouth(94, 2.4)
            .Block(Coal, 7, (16, -5), (26, 4))
            .Rod(Silver, (0, 15, 1), (-9, 12, -1), 1.1)
            .Ball(Brass, 2.5, at: (-10, 11.6, -1.2), sides: 10)
            .Trigger(Coal)
            .Telescope(Coal, Brass, z: -4);

    /// <summary>
    /// Only the right half of the bow is drawn, and Mirror supplies the left. Each cream Rod is
    /// half of the string: it runs from near the limb's tip to (0, 16, 12), where the two halves
    /// meet inside the brass block that spans 4 to 13 forwards and 13 to 18 up. The arrow is the
    /// bullet's own shape, stretched and laid at that same height of 16, so string and arrow must
    /// be raised together. The limb's end (43, 14, 46) is repeated by the gold ball, and the string
    /// starts just short of it at (41, 14, 45), so a longer limb means changing all three.
    /// </summary>
    public static void Crossbow(MeshBuilder gun) =>
        gun.Stock(Walnut, Green)
            .Grip(Walnut, Brass)
            .Slab(Maple, 9, (-8, 14), (72, 14), (74, 8), (64, 4), (20, 3), (-8, 5))
            .Row(3, 4, wrap => wrap.Block(Cream, 10, (28, 2.5), (31, 11)))
            .Block(Brass, 13, (60, 5), (70, 15))
            .Mirror(side =>
                side.Tube(
                        Green,
                        [(3, 11, 66), (18, 11, 65), (31, 12, 54), (37, 13, 44), (43, 14, 46)],
                        4,
                        endRadius: 2,
                        rounding: 2,
                        sides: 8
                    )
                    .Ball(Gold, 3.4, at: (43, 14, 46), sides: 10)
                    .Ball(Brass, (2.2, 4.6, 4.6), at: (17, 11, 64), turn: (0, 20, 0), sides: 8)
                    .Rod(Cream, (41, 14, 45), (0, 16, 12), 0.8, sides: 5)
            )
            .Block(Brass, 7, (4, 13), (13, 18))
            .Group(bolt => Bullets.Arrow(bolt), at: (0, 16, 53), scale: (2.2, 2.2, 2.7))
            .RingSight(Brass, Red, z: 0, y: 26, radius: 5.5);

    /// <summary>A target rifle with a cut-out stock, barrel weights and a winner's medal.</summary>
    public static void Marksman(MeshBuilder gun) =>
        gun.Slab(Blue, 10, (-10, 16), (46, 14), (58, 10), (54, 3), (34, 0), (18, 4), (-10, 6))
            .Slab(White, 8, (-38, 16), (-8, 15), (-8, 8), (-38, 9))
            .Slab(White, 7, (-38, 10), (-31, 10), (-28, -2), (-6, -7), (-6, -13), (-38, -7))
            .Block(Red, 10, (-33, 16), (-16, 22))
            .Tube(
                Red,
                [(0, 22, -45), (0, 16, -39), (0, -4, -39), (0, -11, -42), (0, -11, -49)],
                3.2,
                rounding: 2,
                sides: 8
            )
            .Grip(Blue, White)
            .Row(3, 6, stripe => stripe.Inlay(White, 10.4, (28, 4), (0, 0), (3, 0), (8, 8.5), (5, 8.5)))
            .Stud(Gold, 11.5, (14, 10), 4)
            .Inlay(White, 12, (14, 10), Miniature.Star(5, 3, 1.3))
            .Pipe(Silver, -6, 96, 2.4, y: Bore + 2)
            .Row(3, 6, weight => weight.Pipe(Red, 64, 68.5, 4.2, y: Bore + 2))
            .Pipe(Navy, 86, 98, 3.6, y: Bore + 2)
            .Mouth(98, 2, y: Bore + 2)
            .RingSight(Navy, Red, z: 92, y: 23, radius: 4)
            .Block(Navy, 7, (-4, 15), (8, 21))
            .Turned(Navy, [(-9, 5), (-6, 5), (-3, 2.8), (10, 2.8)], y: 23)
            .Ball(Cyan, (3.6, 3.6, 1), at: (0, 23, -9), sides: 10)
            .Stud(Gold, 10, (3, 23), 2);

    /// <summary>A pirate's flintlock with a trumpet for a muzzle.</summary>
    public static void Blunderbuss(MeshBuilder gun) =>
        gun.Slab(
                Walnut,
                10,
                (56, 11),
                (58, 6),
                (52, 3),
                (8, 2),
                (-4, -2),
                (-16, -8),
                (-28, -17),
                (-38, -17),
                (-41, -6),
                (-39, 5),
                (-24, 6),
                (-10, 12)
            )
            .Slab(Brass, 11.5, (-37, 6), (-42, 6), (-45, -6), (-42, -18), (-35, -18), (-38, -6))
            .Inlay(Cream, 10.5, (-28, -5), Miniature.Star(4, 7, 2.2))
            .Turned(Brass, [(-6, 3), (-3, 5.4), (20, 5), (56, 4.6), (70, 6), (80, 9), (87, 14)])
            .Hoop(Gold, 87, 13.5, 1.7)
            .Mouth(87, 12.4)
            .Row(2, 20, band => band.Block(Gunmetal, 11.6, (26, 1.5), (30, 13)).Hoop(Gunmetal, 28, 5, 1.5))
            .Pipe(Silver, 30, 70, 1.1, y: 2)
            .Slab(Silver, 11.5, (-8, 4), (-4, 9), (16, 9), (19, 6), (15, 3))
            .Stud(Gold, 13, (0, 6), 2)
            .Tube(Silver, [(0, 12, -6), (0, 19, -13), (0, 26, -9), (0, 25, -1)], 2.1, rounding: 2)
            .Rock(Coal, 3.2, at: (0, 24.5, 1))
            .Slab(Silver, 5, (7, 16), (12, 16), (11, 22), (7, 28), (8, 21))
            .Ball(Red, 2, at: (0, 18.5, 60), sides: 8)
            .Trigger(Brass);

    /// <summary>A short, angular gun behind a long silencer.</summary>
    public static void Whisper(MeshBuilder gun) =>
        gun.Slab(Coal, 10, (-10, 19), (46, 19), (49, 15), (49, 7), (-10, 7))
            .Slab(Mint, 11.5, (15, 13), (44, 13), (44, 4), (36, 1), (34, -12), (22, -14), (17, -6))
            .Slab(Coal, 6.5, (24, -10), (32, -9), (35, -27), (27, -29))
            .Slab(Mint, 7.5, (26, -26), (35.5, -24), (36, -28), (26.5, -30))
            .Row(2, 7, mark => mark.Inlay(White, 12, (23, 4), (0, 5), (3, 5), (7, 0), (3, -5), (0, -5), (4, 0)))
            .Grip(Gunmetal, Coal)
            .Slab(Mint, 7, (-9, 18), (-36, 18), (-36, -2), (-31, -2), (-26, 11), (-9, 12))
            .Block(Coal, 9, (-40, -4), (-35, 20))
            .Row(5, 5, rail => rail.Block(Gunmetal, 6, (21, 18), (24, 21)))
            .Pipe(Silver, 48, 56, 2.5)
            .Pipe(Gunmetal, 54, 88, 6.2)
            .Row(2, 24, band => band.Pipe(Mint, 57, 61, 6.7))
            .Mouth(88, 2.4)
            .WindowSight(Coal, Red, z: 3, y: 18.5);

    /// <summary>Red wood, black steel and a curved magazine.</summary>
    public static void Partisan(MeshBuilder gun) =>
        gun.Stock(Copper, Coal)
            .Grip(Walnut, Coal)
            .Block(Gunmetal, 10, (-8, 5), (32, 16))
            .Pipe(Coal, -7, 30, 4.6, y: 16)
            .Slab(Orange, 7, (17, 6), (29, 6), (30, -4), (34, -12), (42, -19), (34, -28), (24, -19), (19, -8))
            .Mirror(side => side.Tube(Walnut, [(3.3, 3, 23), (3.3, -8, 24.5), (3.3, -17, 30), (3.3, -22, 35.5)], 1))
            .Slab(Copper, 11, (32, 14), (55, 14), (55, 6), (38, 5), (32, 3))
            .Pipe(Copper, 34, 53, 4.2, y: 18)
            .Block(Coal, 11.6, (54, 5.5), (57, 21))
            .Row(3, 6, vent => vent.Block(Ink, 11.4, (37, 10), (41, 12)))
            .Tube(Gunmetal, [(0, 18.5, 55), (0, 18.5, 68), (0, 12, 74)], 2.2, sides: 8)
            .Pipe(Coal, 55, 92, 2.7)
            .Pipe(Gunmetal, 87, 94, 3.6)
            .Mouth(94, 2)
            .Slab(Gunmetal, 4, (78, 12), (86, 12), (85, 24), (82, 24))
            .Ball(Red, 1.6, at: (0, 25, 83.5), sides: 8)
            .Mirror(side => side.Box(Gunmetal, (2.4, 5, 5), at: (2.4, 22, 26), bevel: 0.5))
            .Row(3, 11, rivet => rivet.Stud(Silver, 11, (-2, 9), 1.3))
            .Block(Red, 10, (-29, 0), (-25, 17.6));

    /// <summary>Gold and ivory, with wings, a jewelled drum and a crown for a sight.</summary>
    public static void Monarch(MeshBuilder gun) =>
        gun.Slab(
                White,
                9,
                (-6, 17),
                (-20, 18),
                (-34, 23),
                (-42, 21),
                (-37, 15),
                (-44, 12),
                (-36, 7),
                (-42, 2),
                (-33, -1),
                (-36, -7),
                (-24, -3),
                (-14, 6),
                (-6, 7)
            )
            .Slab(Gold, 10.5, (-6, 18), (-19, 19), (-28, 16), (-23, 12), (-27, 7), (-20, 6), (-6, 6))
            .Grip(Wine, Gold)
            .Block(Gold, 11, (-8, 5), (36, 19))
            .Inlay(Wine, 11.4, (4, 12), (-8, 0), (-4, 3.5), (10, 3.5), (14, 0), (10, -3.5), (-4, -3.5))
            .Stud(Gold, 11, (29, -7), 13)
            .Stud(Wine, 12, (29, -7), 10)
            .Inlay(Gold, 13, (29, -7), Miniature.Star(8, 9, 5.5))
            .Slab(White, 11.5, (36, 20), (56, 18), (60, 12), (56, 6), (36, 5))
            .Pipe(Gold, 56, 90, 3.2)
            .Row(3, 7, collar => collar.Hoop(Gold, 62, 3.8, 1.5))
            .Turned(Gold, [(82, 3), (88, 6), (94, 6.5)])
            .Mouth(94, 4.5)
            .Slab(Silver, 2, (68, 8), (74, 8), (74, 5), (100, 5), (92, -0.5), (68, 1))
            .Cylinder(Gold, 6, 4, at: (0, 21, 12), bevel: 0.6)
            .Dome(Wine, 5, at: (0, 23, 12))
            .Group(
                crown =>
                    crown.Ring(6, point =>
                        point
                            .Rod(Gold, (4.8, 0, 0), (7, 8, 0), 2.4, 0.4, sides: 5)
                            .Ball(White, 1.3, at: (7, 8.5, 0), sides: 6)
                    ),
                at: (0, 22, 12)
            )
            .NextMaterial()
            .Faceted(gems =>
                gems.Ball(Red, (11, 5.4, 5.4), at: (0, -7, 29), sides: 6)
                    .Ball(Cyan, (9.6, 4.6, 6), at: (0, 12, 47), sides: 6)
                    .Ball(Red, (2.2, 3.4, 2.2), at: (0, 19.5, 86), sides: 4)
            );

    /// <summary>A service rifle in camouflage, with a carrying handle and a grenade tube.</summary>
    public static void Ranger(MeshBuilder gun) =>
        gun.Slab(Tan, 9, (-8, 17), (-39, 17), (-39, -4), (-34, -4), (-8, 8))
            .Block(Coal, 10, (-43, -5), (-38, 18))
            .Inlay(
                Olive,
                9.4,
                (-30, 9),
                (-6, 5),
                (2, 6),
                (4, 2),
                (12, 3),
                (9, -1),
                (0, -2),
                (-2, -8),
                (-6, -7),
                (-3, 0)
            )
            .Grip(Tan, Coal)
            .Slab(Olive, 10, (-9, 18), (31, 18), (31, 0), (17, -1), (16, 5), (-9, 6))
            .Inlay(White, 10.4, (23, 10), Miniature.Star(5, 5, 2))
            .Slab(Gunmetal, 7, (18.5, 0), (29, 1), (31, -16), (20.5, -18))
            .Slab(
                Coal,
                5.5,
                (-6, 17),
                (-5, 30),
                (0, 30),
                (1, 28),
                (26, 27),
                (30, 17),
                (25, 17),
                (23, 23),
                (1, 23.5),
                (0, 17)
            )
            .Hoop(Orange, -3, 2.4, 0.9, y: 32)
            .Turned(Tan, [(31, 7), (66, 5)])
            .Row(5, 6, rib => rib.Hoop(Olive, 36, 5.9, 1))
            .Pipe(Olive, 35, 68, 4.6, y: 1)
            .Turned(Orange, [(68, 3.8), (72, 3.6), (75, 2)], y: 1)
            .Pipe(Coal, 64, 92, 2.4)
            .Slab(Coal, 4, (68, 13), (71, 13), (76, 23), (77, 13), (80, 13), (79, 29), (75.5, 29))
            .Turned(Gunmetal, [(87, 2.6), (89, 3.8), (97, 3.8)])
            .Mouth(97, 2.4);

    /// <summary>A revolver the size of a road drill.</summary>
    public static void Bulldozer(MeshBuilder gun) =>
        gun.FrameStock(Gunmetal, Orange)
            .Grip(Coal, Orange)
            .Slab(Orange, 13, (-12, 6), (-12, 19), (-4, 29), (44, 29), (44, -3), (17, -3), (14, 6))
            .Pipe(Silver, 10, 37, 12.5, y: 13)
            .Around(
                6,
                chamber => chamber.Pipe(Gunmetal, 12, 35, 4, y: 0, x: 10).Pipe(Gold, 8.5, 12, 3, y: 0, x: 9.6),
                y: 13
            )
            .Block(Orange, 17, (40, 1), (70, 25))
            .Block(Yellow, 17.6, (44, 7), (66, 18))
            .Row(3, 7, stripe => stripe.Inlay(Coal, 18, (45, 7.6), (0, 0), (3.4, 0), (7, 9.8), (3.6, 9.8)))
            .Block(Coal, 23, (68, -1), (87, 27))
            .Row(2, 7, port => port.Block(Ink, 23.6, (72, 5), (76, 21)))
            .Hoop(Silver, 87, 7.4, 1.6, y: 13)
            .Mouth(87, 7, y: 13)
            .Slab(Coal, 5, (-9, 20), (-17, 25), (-19, 30), (-13, 29), (-5, 25))
            .Mirror(side => side.Box(Coal, (3, 5, 6), at: (3.2, 31, 3), bevel: 0.6))
            .Slab(Red, 3, (74, 26), (84, 26), (83, 34), (80, 34))
            .ForeGrip(Coal, Orange, 54);

    /// <summary>Six barrels fed by a belt.</summary>
    public static void Gatling(MeshBuilder gun) =>
        gun.FrameStock(Coal, Red)
            .Grip(Coal, Silver)
            .Turned(Red, [(-12, 5), (-8, 9), (10, 9), (14, 11.5), (34, 11.5), (37, 9)], y: 14)
            .Row(3, 5, fin => fin.Hoop(Coal, -5, 9, 1, y: 14))
            .Around(6, barrel => barrel.Pipe(Silver, 34, 92, 2.6, y: 6.2).Mouth(92, 1.7, y: 6.2), y: 14)
            .Row(2, 24, clamp => clamp.Pipe(Coal, 54, 60, 10, y: 14).Hoop(Gold, 57, 9.9, 0.8, y: 14))
            .Tube(Coal, [(0, 22, 4), (0, 34, 8), (0, 34, 28), (0, 24, 32)], 2, rounding: 2, sides: 8)
            .RingSight(Gold, Red, z: 57, y: 30)
            .Block(Olive, 15, (17, -25), (39, -9))
            .Block(Olive.Darker(0.25f), 16.5, (16, -11), (40, -7))
            .Inlay(Yellow, 15.4, (28, -18), Miniature.Star(5, 5, 2))
            .Mirror(Belt);

    /// <summary>
    /// Lays six rounds in a curve down the right flank, and Gatling's Mirror repeats them on the
    /// left, so every x here is positive. It is handed to Mirror by name and must keep its single
    /// MeshBuilder parameter. The heights count from the grip, not from the barrels' axis at 14,
    /// because the call stands outside Around. The curve starts partly sunk in the red housing and
    /// ends just over the ammunition box: the last round's underside is at -4.3 - 2.2 = -6.5, and
    /// the lid's top is at -7. Moving the housing or the box means moving these points as well.
    /// </summary>
    static void Belt(MeshBuilder side)
    {
        // Neighbouring points are 4.8 to 4.9 apart: from (11.5, 18) to (13.8, 13.8) is √(2.3² +
        // 4.2²) ≈ 4.79. The gold cases are 4.4 thick and so stay clear of each other, while the
        // 4.8 wide coal links all but touch and read as one band. Each round runs from 18 to 36
        // forwards, with copper taking over from gold at 30, which keeps it within the lid's 16 to
        // 40. Pipe takes y before x, the reverse of the pairs here, and since both are doubles a
        // swap would still compile.
        foreach (
            var (x, y) in (ReadOnlySpan<(double, double)>)
                [(11.5, 18), (13.8, 13.8), (14.6, 9), (14, 4.2), (12.2, -0.3), (9.4, -4.3)]
        )
            side.Pipe(Gold, 18, 30, 2.2, y, x)
                .Rod(Copper, (x, y, 30), (x, y, 36), 2, 0.5)
                .Box(Coal, (4.8, 4.8, 2.5), at: (x, y, 23), bevel: 0);
    }
}
