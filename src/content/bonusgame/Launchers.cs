/*
 * Builds the bonus game's three cannons together with the rockets they fire. Each public method
 * draws its shapes along +Z and passes them to Cannon, which adds the hand and sets the timing;
 * the two rocket launchers then go through FiringRockets, while the plasma cannon switches to a
 * particle bullet. Models are turned by ToeIn, and so are the places of muzzles and barrels, which
 * have to follow or shots would start beside the tubes.
 */
using static Velmara.Content.Paint;
using static VfxService;

namespace Velmara.Content;

/// <summary>The three cannons, carried by hand and seen from behind. They point along +Z.</summary>
static class Launchers
{
    static readonly Color Olive = Color.Hex(0x5FA83C);
    static readonly Color Red = Color.Hex(0xFF4757);
    static readonly Color Cream = Color.Hex(0xFFF6E2);
    static readonly Color Plasma = Color.Hex(0xFF6BE0);
    static readonly Xyz AlongZ = (90, 0, 0);

    /// <summary>The model is turned in from the line of fire, so that the player sees its side and not just its back.</summary>
    static readonly Quaternion ToeIn = Quaternion.FromEuler(-9, -13, 0);

    /// <summary>One fat rocket, lobbed.</summary>
    public static SceneObject Bazooka()
    {
        // The shapes are drawn round Y and laid along Z by AlongZ, so the second number of each
        // outline point becomes the distance forwards: the flared mouth ends at 0.72, and the
        // rocket appears just ahead of it at 0.76.
        var tube = new MeshBuilder()
            .Lathe(Olive, [(0, -0.5), (0.1, -0.5), (0.1, 0.55), (0.15, 0.72), (0, 0.72)], turn: AlongZ, sides: 16)
            .Lathe(Iron, [(0, -0.55), (0.12, -0.68), (0.15, -0.68), (0.105, -0.46)], turn: AlongZ, sides: 16)
            .Cylinder(Wood, 0.122, 0.36, at: (0, 0, -0.14), turn: AlongZ, sides: 16)
            .Repeat(2, (0, 0, 0.4), strap =>
                strap.Cylinder(Iron, 0.13, 0.05, at: (0, 0, -0.34), turn: AlongZ, sides: 16)
            )
            .Repeat(2, (0, 0, 0.1), band =>
                band.Cylinder(Warning, 0.108, 0.05, at: (0, 0, 0.38), turn: AlongZ, bevel: 0, sides: 16)
            )
            .Torus(Iron, 0.145, 0.025, at: (0, 0, 0.72), turn: AlongZ);
        return FiringRockets(
            Cannon(nameof(Bazooka), RingSight(tube, height: 0.1), muzzle: 0.8f),
            rocketScale: 1.7,
            (0, 0, 0.76)
        );
    }

    /// <summary>A salvo of four small rockets.</summary>
    public static SceneObject RocketPod()
    {
        // The stripes are 0.366 wide on a body of 0.36, just enough to show on its surface. The
        // four tubes come from one, by Mirror across X and Repeat upwards.
        var pod = new MeshBuilder()
            .Box(Palette.Blue, (0.36, 0.34, 0.85), at: (0, 0.03, 0.1), bevel: 0.06)
            .Repeat(2, (0, 0, 0.78), rim => rim.Box(Iron, (0.39, 0.37, 0.1), at: (0, 0.03, -0.29), bevel: 0.04))
            .Repeat(3, (0, 0, 0.13), stripe =>
                stripe.Box(Warning, (0.366, 0.346, 0.06), at: (0, 0.03, 0.05), bevel: 0.028)
            )
            .Repeat(2, (0, 0.16, 0), row =>
                row.Mirror(side =>
                    side.Rod(Steel, (0.082, -0.05, -0.42), (0.082, -0.05, 0.62), 0.072, bevel: 0.015, sides: 12)
                        .Rod(Danger, (0.082, -0.05, -0.425), (0.082, -0.05, -0.4), 0.048, sides: 10)
                )
            );
        // These places repeat the centres of the four tubes, x 0.082 to either side and y -0.05
        // and 0.11, a little ahead of their ends at 0.62. Moving the tubes means moving these too.
        return FiringRockets(
            Cannon(nameof(RocketPod), RingSight(pod, height: 0.2), muzzle: 0.7f),
            rocketScale: 0.9,
            (-0.082, 0.11, 0.66),
            (0.082, 0.11, 0.66),
            (-0.082, -0.05, 0.66),
            (0.082, -0.05, 0.66)
        );
    }

    /// <summary>A ball of light, in a straight line.</summary>
    public static SceneObject PlasmaCannon()
    {
        // The claws are ringed round Y first and the whole ring is then laid along Z; turning each
        // one by itself would not keep them spread round the barrel. They reach to 1, so the
        // muzzle at 0.9 lies between their tips.
        var body = new MeshBuilder()
            .Ball(Cream, (0.19, 0.19, 0.42), at: (0, 0, -0.15), sides: 16)
            .Cylinder(Palette.Purple, 0.196, 0.12, at: (0, 0, -0.15), turn: AlongZ, sides: 16)
            .Rod(Iron, (0, 0, -0.6), (0, 0, 0.7), 0.075, bevel: 0.02, sides: 12)
            .Group(
                claws =>
                    claws.Ring(3, claw =>
                        claw.Extrude(
                            Palette.Purple,
                            [(0.05, 0.55), (0.23, 0.66), (0.16, 1), (0.13, 0.72), (0.05, 0.68)],
                            0.05,
                            turn: (0, 90, 0)
                        )
                    ),
                turn: AlongZ
            )
            .Extrude(Palette.Purple, [(-0.5, 0.08), (-0.48, 0.3), (-0.3, 0.29), (0.05, 0.15)], 0.04, turn: (0, -90, 0));
        // A mesh of its own, because it needs a glowing material. Look gives it the same turn as
        // the body, which keeps the two aligned.
        var coils = new MeshBuilder()
            .Repeat(3, (0, 0, 0.12), coil => coil.Torus(Plasma, 0.115, 0.03, at: (0, 0, 0.26), turn: AlongZ))
            .Ball(Plasma.Lighter(0.5f), 0.09, at: (0, 0, 0.8))
            .Ball(Plasma, 0.06, at: (0, 0, -0.59));

        var cannon = Cannon(nameof(PlasmaCannon), body, muzzle: 0.9f);
        cannon.isUseParticleBullet = true;
        cannon.bulletVfxType = VfxType.WeaponMeasurerBulletThird;
        return cannon.Owner.Holding(Look("Coils", coils, new Material { Emission = 0.4f, Gloss = 0.7f }));
    }

    static SceneObject Look(string name, MeshBuilder shapes, Material material) =>
        SetPieces.Model(name, shapes, material).Placed(default, ToeIn.Euler).WithoutShadow();

    /// <summary>
    /// The distance to the muzzle is measured along the untilted model. Only the muzzle's place is
    /// turned: 0.8 ahead comes out about 0.18 to the left and 0.12 up, while its direction stays
    /// that of the root, the line of fire.
    /// </summary>
    static MeasureWeapon Cannon(string name, MeshBuilder shapes, float muzzle)
    {
        const float FlightSeconds = WeaponEffects.VolleySeconds;
        // Has to stay below FlightSeconds, or the return would take a negative time. The return
        // gets half of what the kick leaves, so one kick and two returns add up to the flight.
        const float KickSeconds = 0.08f;
        var root = new SceneObject(name).Holding(Look("Body", HeldByGrip(shapes), Material.Glossy));
        return root.Add(
            new MeasureWeapon
            {
                mainGunPointRoot = new SceneObject("Muzzle", root).Placed(ToeIn * new Vector3(0, 0, muzzle)),
                shootVfxType = VfxType.WeaponMeasurerBazookaShoot,
                shootDuration = 0.25f,
                shootMoveDirectionMultiplier = 0.08f,
                shootKickBackDirectionMultiplier = 0.4f,
                flightBulletDuration = FlightSeconds,
                // The carrier blows up when the cannon is back at rest, so the recoil takes just as long as the flight.
                kickBackShootDuration = KickSeconds,
                returnBackDuration = (FlightSeconds - KickSeconds) / 2,
            }
        );
    }

    static SceneObject FiringRockets(MeasureWeapon cannon, double rocketScale, params Xyz[] barrels)
    {
        const float SalvoPuffsPerMetre = 4;
        cannon.bulletAppearRoots =
        [
            .. barrels.Select(at => new SceneObject("Barrel", cannon.Owner).Placed(ToeIn * at.Value)),
        ];
        // The smoke is shared out over the salvo: a single rocket leaves 4 puffs per metre and
        // each of four leaves 1, so the pod makes no more smoke than the bazooka. At least one
        // barrel is needed, as dividing by none gives infinity.
        cannon.bulletTemplate = Rocket(rocketScale, SalvoPuffsPerMetre / barrels.Length);

        cannon.trajectoryEase = Ease.OutSine;
        return cannon.Owner;
    }

    static SceneObject Rocket(double scale, float puffsPerMetre)
    {
        // Drawn nose up round Y, then laid along Z and scaled as a group. The nose starts at the
        // very point where the body ends, radius 0.1 at 0.06, so the colours meet without a gap.
        var shapes = new MeshBuilder().Group(
            rocket =>
                rocket
                    .Lathe(Red, [(0.1, 0.06), (0.095, 0.15), (0.055, 0.25), (0, 0.3)], smooth: true)
                    .Lathe(Cream, [(0, -0.3), (0.05, -0.3), (0.06, -0.1), (0.1, 0), (0.1, 0.06)])
                    .Ring(4, fin =>
                        fin.Extrude(
                            Red,
                            [(0.04, -0.14), (0.075, -0.24), (0.075, -0.32), (0.04, -0.29)],
                            0.015,
                            bevel: 0
                        )
                    ),
            turn: AlongZ,
            scale: scale
        );
        // The exhaust is outside the scaled group, so its size and place are multiplied by hand.
        // At -0.4 it starts behind the fins, which end at -0.32 before scaling.
        var exhaust = WeaponEffects.RocketExhaust(0.2 * scale, puffsPerMetre).Placed((0, 0, -0.4 * scale));
        return SetPieces.Model("Rocket", shapes, Material.Glossy).WithoutShadow().Holding(exhaust);
    }

    /// <summary>
    /// The height is that of the cannon's upper surface, 0.1 for the bazooka's tube and 0.03 + 0.17
    /// = 0.2 for the pod. The foot sinks 0.01 into it, and the red post ends near the centre of the
    /// ring.
    /// </summary>
    static MeshBuilder RingSight(MeshBuilder cannon, double height) =>
        cannon
            .Box(Iron, (0.03, 0.08, 0.05), at: (0, height + 0.03, 0.2), bevel: 0)
            .Torus(Iron, 0.065, 0.012, at: (0, height + 0.13, 0.2), turn: AlongZ, tubeSides: 4)
            .Rod(Danger, (0, height + 0.06, 0.2), (0, height + 0.135, 0.2), 0.008, sides: 4);

    /// <summary>A grip in a gloved fist, on an arm that reaches in from below the view.</summary>
    static MeshBuilder HeldByGrip(MeshBuilder cannon) =>
        cannon
            .Box(Iron, (0.08, 0.32, 0.11), at: (0, -0.23, 0.2), turn: (12, 0, 0))
            .Ball(DarkWood, (0.11, 0.105, 0.12), at: (-0.02, -0.27, 0.18))
            .Capsule(DarkWood.Lighter(0.12f), (-0.1, -0.24, 0.12), (-0.07, -0.18, 0.23), 0.04, sides: 6)
            .Rod(Cream, (-0.05, -0.31, 0.1), (-0.08, -0.35, 0.02), 0.1, bevel: 0.02, sides: 10)
            .Capsule(Palette.Night, (-0.1, -0.38, -0.03), (-0.32, -0.95, -0.75), 0.1, 0.16);
}
