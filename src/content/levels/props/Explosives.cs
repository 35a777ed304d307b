/*
 * Builds explosive props by passing a cached mesh through Props.Destroyable, which makes the body,
 * then Exploding and, for the barrel and the tank, Shattering. Those two steps each hold their own
 * toughness, so the barrel gives 6 and the tank Sturdy to both; a change to one alone would let a
 * hit burst the prop without its blast, or the reverse. Arm takes another path: it hangs two bombs
 * from a character, one on the living rig and one on its ragdoll, with different toughness and
 * body groups.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Things that blow up when shot, blasted or dropped. Walls give no shelter from a blast.</summary>
public static class Explosives
{
    /// <summary>
    /// Exploding derives the whole blast from the radius: 3 gives an effect scale of 3 / 3 = 1, a
    /// force of 12 + 3 = 15 and a sphere of 3 + 1.6 - 0.4 = 4.2 round a point 1.6 lower.
    /// </summary>
    public const float BarrelRadius = 3;
    public const float DynamiteRadius = 2.2f;
    public const float TankRadius = 5;
    public const float BombRadius = 3;

    /// <summary>
    /// Below the barrel's 6, yet well above LitToughness, as this bomb is still carried.
    /// </summary>
    const float HeldToughness = 4;

    // The bullet flings the bomb along with its carrier's chest, and it may only graze a leg or skid along the floor where
    // it lands; any such knock sets it off.
    const float LitToughness = 1;

    /// <summary>
    /// Built on first use and then shared by the barrels, so don't alter it for one of them. The
    /// bands cover heights 0.225 to 0.395 and 0.845 to 1.015, which leaves the flame, 0.42 to 0.82,
    /// clear between them.
    /// </summary>
    static Mesh BarrelMesh =>
        field ??= new MeshBuilder()
            .Lathe(
                Danger,
                [(0, 0), (0.44, 0), (0.5, 0.08), (0.53, 0.62), (0.5, 1.17), (0.44, 1.25), (0.42, 1.2), (0, 1.2)],
                sides: 14
            )
            .Repeat(2, (0, 0.62, 0), band =>
                band.Cylinder(Warning, 0.545, 0.17, at: (0, 0.31, 0), bevel: 0.02, sides: 14)
            )
            .Cylinder(Iron, 0.09, 0.06, at: (0.2, 1.22, 0.1), sides: 6, bevel: 0)
            .MirrorZ(side => Flame(side, at: (0, 0.62, -0.535), size: 0.2))
            .Build();

    /// <summary>
    /// Four columns 0.22 apart, mirrored, make eight sticks that just touch at radius 0.11. They
    /// end at 0.5 + 0.3 = 0.8, the height of Dynamite's shape; the fuse rises above it.
    /// </summary>
    static Mesh DynamiteMesh =>
        field ??= new MeshBuilder()
            .Box(DarkWood, (1, 0.4, 0.7), at: (0, 0.2, 0))
            .Repeat(4, (0.22, 0, 0), column =>
                column.MirrorZ(row => row.Cylinder(Danger, 0.11, 0.6, at: (-0.33, 0.5, 0.12), sides: 8, bevel: 0))
            )
            .Box(Warning, (0.92, 0.13, 0.5), at: (0, 0.6, 0))
            .Repeat(3, (0.3, 0, 0), stripe =>
                stripe.Box(Warning, (0.14, 0.3, 0.72), at: (-0.3, 0.2, 0), turn: (0, 0, 25), bevel: 0)
            )
            .Tube(Iron, [(0, 0.8, 0), (0.03, 0.98, 0), (0.2, 1.02, 0)], 0.025, sides: 4)
            .Build();

    /// <summary>
    /// The capsule hangs 1.1 - 0.8 = 0.3 above the base, so the feet, 0.55 tall, overlap it and
    /// carry it. Its top at 1.9 matches GasTank's shape, with the valve left outside.
    /// </summary>
    static Mesh TankMesh =>
        field ??= new MeshBuilder()
            .Capsule(Danger, (-0.9, 1.1, 0), (0.9, 1.1, 0), 0.8, sides: 14)
            .Mirror(side =>
                side.Cylinder(Warning, 0.82, 0.3, at: (0.7, 1.1, 0), turn: (0, 0, 90), bevel: 0.02, sides: 14)
                    .Box(Iron, (0.3, 0.55, 1.3), at: (0.8, 0.275, 0), taper: (1, 0.7))
            )
            .Cylinder(Steel, 0.2, 0.24, at: (0, 1.95, 0))
            .Torus(Iron, 0.22, 0.04, at: (0, 2.1, 0), sides: 10, tubeSides: 4)
            .MirrorZ(side => Flame(side, at: (0, 1.1, -0.81), size: 0.36))
            .Build();

    /// <summary>
    /// The ball is raised by its own radius to rest on the origin, and Bomb's shape repeats that
    /// 0.33; change them together.
    /// </summary>
    static Mesh BombMesh =>
        field ??= new MeshBuilder()
            .Ball(Iron, 0.33, at: (0, 0.33, 0))
            .Cylinder(Warning, 0.338, 0.12, at: (0, 0.33, 0), bevel: 0)
            .Cylinder(Steel, 0.1, 0.1, at: (0, 0.67, 0), sides: 8, bevel: 0)
            .Rod(Rope, (0, 0.7, 0), (0.08, 0.84, 0.08), 0.025, sides: 4)
            .Rock(Danger, 0.07, at: (0.09, 0.86, 0.09), sides: 5)
            .Build();

    /// <summary>1.05 m wide and 1.25 m tall.</summary>
    public static Piece Barrel(Spot at = default) =>
        Props
            .Destroyable("Barrel", BarrelMesh, mass: 2, Shape.Cylinder(0.52, 1.25, at: (0, 0.625, 0)))
            .Exploding(BarrelRadius)
            .Shattering(Debris.Scrap, toughness: 6)
            .At(at);

    /// <summary>A small box with a small blast, for close work beside civilians.</summary>
    public static Piece Dynamite(Spot at = default) =>
        Props
            .Destroyable("Dynamite", DynamiteMesh, mass: 1.5, Shape.Block((1, 0.8, 0.7)))
            .Exploding(DynamiteRadius, toughness: 5)
            .At(at);

    /// <summary>3.4 m long, with the widest blast.</summary>
    public static Piece GasTank(Spot at = default) =>
        Props
            .Destroyable("GasTank", TankMesh, mass: 6, Shape.Block((3.2, 1.9, 1.5)))
            .Exploding(TankRadius, Props.Sturdy, VfxService.VfxType.ExplosionV2)
            .Shattering(Debris.Scrap)
            .At(at);

    /// <summary>Gives a skin the bomb that it holds while alive, and the twin that falls from its ragdoll.</summary>
    internal static void Arm(SceneObject living, SceneObject limp)
    {
        // Pinned makes the body kinematic, so the bomb stays at the chest instead of falling.
        var held = Bomb(living).Pinned();
        held.Root.Add(new BombHolder { mainObject = held.Root, rootObject = living });
        held.Body!.Group = living.Require<Body>().Group = living;

        // Left unpinned, so its body is free to drop, and grouped with the ragdoll rather than
        // with the living rig.
        Bomb(limp, LitToughness).Body!.Group = limp;
    }

    static Piece Bomb(SceneObject rig, float toughness = HeldToughness)
    {
        var bomb = Props
            .Destroyable("Bomb", BombMesh, mass: 2, Shape.Ball(0.33, at: (0, 0.33, 0)))
            .Exploding(BombRadius, toughness)
            .At((0, -0.15, 0.62));
        // The rig must have a chest bone, or this fails on null. Both rigs get the same offset
        // from it, so the twin starts where the held bomb sits if the chests coincide.
        rig.Find(Bone.Chest)!.AddChild(bomb.Root);
        return bomb;
    }

    /// <summary>
    /// The outline runs from -1 to 1 in height, so size is half the sign's height: 0.2 gives 0.4 m
    /// on the barrel.
    /// </summary>
    static void Flame(MeshBuilder mesh, Xyz at, double size) =>
        mesh.Group(
            sign =>
                sign.Extrude(
                    Color.White,
                    [
                        (0, -1),
                        (0.6, -0.7),
                        (0.75, -0.1),
                        (0.45, 0.5),
                        (0.3, 0.15),
                        (-0.05, 1),
                        (-0.45, 0.2),
                        (-0.7, -0.2),
                        (-0.55, -0.75),
                    ],
                    0.15,
                    bevel: 0
                ),
            at,
            scale: size
        );
}
