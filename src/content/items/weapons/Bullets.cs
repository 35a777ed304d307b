/*
 * Builds the flying bullets: Designs pairs a type with the method that models it and the colour it
 * glows in. Build has Miniature turn the shapes into a model, sets that spinning and hangs two
 * switched-off trails behind it. The shape methods only add parts to the MeshBuilder they are
 * given, mostly with y: 0 so that the parts lie on the axis of the spin.
 */
using static Velmara.Content.Lacquer;

namespace Velmara.Content;

/// <summary>What the camera flies with: about 25 cm long, centred, nose along +Z.</summary>
public static class Bullets
{
    /// <summary>
    /// One turn of 360 degrees in 0.9 seconds is 400 degrees a second.
    /// </summary>
    const float SecondsPerSpin = 0.9f;

    static readonly Vector3 Tail = new(0, 0, -0.07f);
    /// <summary>
    /// The turn ends at 360, the same pose as 0, and is linear, so the loop shows neither a jump
    /// nor a change of speed.
    /// </summary>
    static readonly Clip Spin = new Clip(SecondsPerSpin, loops: true).Euler(
        "",
        (0, 0, 0, 0),
        (SecondsPerSpin, 0, 0, 360, Ease.Linear)
    );

    /// <summary>
    /// Glow and Build both index this table, so a type that is missing from it throws
    /// KeyNotFoundException in either.
    /// </summary>
    static readonly Dictionary<BulletType, (Action<MeshBuilder> Shapes, Color Glow)> Designs = new()
    {
        [BulletType.Default] = (Slug, Gold),
        [BulletType.Arrow] = (Arrow, White),
        [BulletType.Cartridge] = (Cartridge, Orange),
        [BulletType.Laser] = (Shard, Cyan),
        [BulletType.Musket] = (Cannonball, Silver),
        [BulletType.Gauntlet] = (fist => fist.Group(glove => glove.Glove(), at: (0, 0, -11), scale: 0.72), Red),
        [BulletType.HanSoloLaser] = (Fireball, Orange),
        [BulletType.Blaster] = (Atom, Lime),
    };

    /// <summary>For <see cref="BulletFlightData.bullets"/>.</summary>
    public static Dictionary<BulletType, AssetLinkWrapper> Links() => ItemsContent.Links<BulletType>();

    /// <summary>The colour of its trails, and of the flash that it leaves a muzzle with.</summary>
    internal static Color Glow(BulletType type) => Designs[type].Glow;

    /// <summary>
    /// The ClipPlayer goes on the model and not on the root, so the trails, which are children of
    /// the root, do not spin with it.
    /// </summary>
    internal static Bullet Build(BulletType type)
    {
        var (shapes, glow) = Designs[type];
        var root = new SceneObject($"Bullet {type}");
        root.AddChild(Miniature.Of("Model", shapes)).Add(new ClipPlayer { Clip = Spin, IsInRealTime = true });
        // The initialiser runs first, so both trails already hang from the root when the Bullet is
        // added.
        return root.Add(
            new Bullet
            {
                trail = Behind(WeaponEffects.LargeTrail(glow)),
                trailSmall = Behind(WeaponEffects.SmallTrail(glow)),
            }
        );

        // Parents the trail to the root, moves it to the tail and returns it switched off, ready
        // to be stored in the Bullet.
        SceneObject Behind(SceneObject trail)
        {
            root.AddChild(trail).LocalPosition = Tail;
            trail.IsActive = false;
            return trail;
        }
    }

    internal static void Arrow(MeshBuilder bolt) =>
        bolt.Pipe(Tan, -15, 9, 0.7, y: 0)
            .Pipe(Brass, 6, 8.5, 1.1, y: 0)
            .Around(2, blade => blade.Slab(Silver, 1, (8, 0), (6.5, 3), (16, 0)), y: 0)
            .Faceted(point => point.Rod(Silver, (0, 0, 8), (0, 0, 16), 1.8, 0, sides: 4))
            .Around(3, feather => feather.Slab(Red, 0.5, (-6, 0.4), (-9.5, 3.2), (-15, 3.6), (-13, 0.4)), y: 0);

    /// <summary>
    /// The gold and copper profiles share the point (1, 4), which closes the seam. The grooves
    /// shift from -0.7 to 0.7 in X along their length, which makes them slant.
    /// </summary>
    static void Slug(MeshBuilder bullet) =>
        bullet
            .Turned(Gold, [(-11, 3), (-9, 4), (1, 4)], y: 0)
            .Turned(Copper, [(1, 4), (5, 3.6), (9, 2.4), (12, 0.7)], y: 0)
            .Hoop(Brass, -7, 3.9, 0.5, y: 0)
            .Hoop(Brass, 1, 3.9, 0.5, y: 0)
            .Around(5, groove => groove.Rod(Brass.Darker(0.2f), (-0.7, 3.8, -6), (0.7, 3.8, 0), 0.35, sides: 4), y: 0);

    /// <summary>
    /// Profile points are Z and radius. Giving -12 twice, with 3.3 and then 2.5, cuts a square step
    /// for the groove behind the case. The silver starts at radius 2, inside the 2.2 of the neck.
    /// </summary>
    static void Cartridge(MeshBuilder bullet) =>
        bullet
            .Turned(
                Brass,
                [(-13, 3.3), (-12, 3.3), (-12, 2.5), (-11, 2.5), (-10.5, 3.3), (1, 3.1), (3, 2.2), (5, 2.2)],
                y: 0
            )
            .Turned(Silver, [(5, 2), (8, 1.9), (10.5, 1.3)], y: 0)
            .Turned(Red, [(10.5, 1.3), (13.5, 0.2)], y: 0)
            .Pipe(Copper, -13.3, -12, 1.2, y: 0)
            .Around(3, mark => mark.Box(Coal, (1.2, 0.4, 6), at: (0, 3.1, -5), bevel: 0), y: 0);

    /// <summary>
    /// Lathe takes radius before height, unlike Turned, and needs Forwards to lie along Z. Radius 0
    /// at both ends closes the crystal to points.
    /// </summary>
    static void Shard(MeshBuilder bolt) =>
        bolt.Row(2, 6, ring => ring.Hoop(White, -5, 4.4, 0.5, y: 0))
            .NextMaterial()
            .Faceted(crystal =>
                crystal.Lathe(Cyan, [(0, -13), (2.2, -6), (3.2, 5), (0, 13)], turn: GunParts.Forwards, sides: 5)
            )
            .Around(3, chip => chip.Ball(Blue, (0.8, 0.8, 3.5), at: (0, 4.4, -10), sides: 4), y: 0);

    /// <summary>It scowls, and its fuse is still alight.</summary>
    static void Cannonball(MeshBuilder ball) =>
        ball.Ball(Gunmetal.Darker(0.2f), 7, sides: 24)
            .Eyes(4.4, (4, 2), 2.1)
            .Mirror(side => side.Capsule(Silver, (2, 3.8, 5.8), (5.4, 5, 2.4), 0.7, sides: 6))
            .Pipe(Brass, -8.5, -6, 2.2, y: 0)
            .Tube(Cream, [(0, 0, -8), (0, 0, -11), (0, 2, -13)], 0.6)
            .NextMaterial()
            .Rock(Yellow, 1.8, at: (0, 2.4, -13.4));

    /// <summary>
    /// The tail ends at Z 6 with radius 5, just where the ball of radius 5 is widest, so the two
    /// meet flush.
    /// </summary>
    static void Fireball(MeshBuilder comet) =>
        comet
            .Hoop(Gold, 2, 6.6, 0.5, y: 0)
            .NextMaterial()
            .Ball(Yellow, 5, at: (0, 0, 6), sides: 18)
            .Turned(Orange, [(-13, 0.2), (-4, 3.2), (2, 5.2), (6, 5)], y: 0)
            .Around(
                5,
                tongue => tongue.Tube(Red, [(0, 4, 4), (1, 5.4, -2), (2.5, 4.4, -10)], 1.6, endRadius: 0.1),
                y: 0
            );

    /// <summary>
    /// The tilt is about X, and the small ball sits on the X axis of its ring, so it stays on the
    /// ring whatever the tilt.
    /// </summary>
    static void Atom(MeshBuilder charge) =>
        charge
            .Around(
                3,
                orbit =>
                    orbit
                        .Torus(Purple, 7.5, 0.55, at: (0, 0, 2), turn: (25, 0, 0), sides: 24)
                        .Ball(Magenta, 1.4, at: (7.5, 0, 2), sides: 8),
                y: 0
            )
            .NextMaterial()
            .Capsule(Lime, (0, 0, -10), (0, 0, 3), 0.8, 4.6, sides: 18);
}
