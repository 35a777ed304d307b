/*
 * Builds the three prize carriers from coloured primitives. Helicopter and Airship gather their
 * still shapes into one hull mesh and hold the rotors as child objects, which turn on their own;
 * Ufo is split further because its parts differ in material. The private helpers pass a
 * MeshBuilder along and add to it, so Sling and Gondola change the builder they are given.
 * BonusGameContent hangs the load at HookDrop, the constant that Sling also measures its cable by,
 * which keeps the two in step.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>The looks of the three carriers: some five metres long, centred on the origin, with the nose towards -X.</summary>
static class Aircraft
{
    /// <summary>How far below the middle of an aircraft its load hangs.</summary>
    public const float HookDrop = 1.9f;

    static readonly Color Red = Color.Hex(0xFF4757);
    static readonly Color Yellow = Color.Hex(0xFFCE2E);
    static readonly Color Cream = Color.Hex(0xFFF6E2);
    static readonly Color Glass = Color.Hex(0x7FDBFF);
    static readonly Color Violet = Color.Hex(0x9B5CFF);
    static readonly Color Lime = Color.Hex(0x9CFF57);
    /// <summary>
    /// Lays a shape built round Y along X, with its top end towards -X. The airship's envelope is
    /// drawn nose up and comes to point forwards this way.
    /// </summary>
    static readonly Xyz AlongX = (0, 0, 90);
    static readonly Xyz FacingViewer = (90, 0, 0);

    /// <summary>
    /// The rotor sits at 1.32, the top of the mast in HelicopterBody. The tail rotor has its tilt
    /// on a holder and its turning on the child, so that the blades spin within the tilted frame.
    /// </summary>
    public static SceneObject Helicopter() =>
        SetPieces
            .Model("Helicopter", HelicopterBody(), Material.Glossy)
            .Holding(
                SetPieces.Model("Rotor", Blades(4, 2.5)).Placed((0, 1.32, 0)).Turning(secondsPerTurn: 0.45f),
                new SceneObject("Tail rotor")
                    .Placed((2.55, 0.72, -0.16), FacingViewer)
                    .Holding(SetPieces.Model("Blades", Blades(3, 0.55)).Turning(secondsPerTurn: 0.3f))
            );

    /// <summary>
    /// The propeller's place repeats the far end of the shaft in Gondola, so the two have to move
    /// together.
    /// </summary>
    public static SceneObject Airship() =>
        SetPieces
            .Model("Airship", Gondola(Envelope()), Material.Glossy)
            .Holding(
                new SceneObject("Propeller")
                    .Placed((1.08, -1.08, 0), AlongX)
                    .Holding(SetPieces.Model("Blades", Blades(3, 0.4)).Turning(secondsPerTurn: 0.35f))
            );

    public static SceneObject Ufo() =>
        new SceneObject("Ufo").Holding(
            SetPieces.Model("Saucer", Saucer(), Material.Glossy),
            SetPieces.Model("Pilot", Alien()).Placed((0, 0.5, 0)),
            SetPieces.Model(
                "Canopy",
                new MeshBuilder().Dome(Glass.WithAlpha(0.3f), (1, 1.2, 1), at: (0, 0.4, 0), sides: 18),
                SetPieces.SeeThrough
            ),
            SetPieces.Model("Lights", SaucerLights(), SetPieces.Glowing).Turning(secondsPerTurn: 4),
            SetPieces.Model("Beam", TractorBeam(), SetPieces.SeeThrough).WithoutShadow()
        );

    /// <summary>
    /// The cable starts at -0.7, inside a belly that reaches down to -0.92, so that no gap shows.
    /// The cream band follows the axis of the tail boom: at x 1.65 the boom has a radius of about
    /// 0.285, and the band's 0.295 stands 0.01 proud of it.
    /// </summary>
    static MeshBuilder HelicopterBody() =>
        Sling(new MeshBuilder(), from: -0.7)
            .Dome(Red, (1.35, 1, 0.88), at: (0, -0.12, 0), sides: 18)
            .Dome(Cream, (1.35, 0.8, 0.88), at: (0, -0.12, 0), turn: (180, 0, 0), sides: 18)
            .Ball(Glass, (0.8, 0.56, 0.76), at: (-0.62, 0.34, 0), sides: 16)
            .Ball(Yellow, 0.15, at: (-1.27, -0.32, 0), sides: 8)
            .Box(Iron, (1.1, 0.42, 0.62), at: (0.25, 0.9, 0), bevel: 0.16)
            .Rod(Steel, (0, 0.9, 0), (0, 1.32, 0), 0.1)
            .Capsule(Red, (0.9, 0.15, 0), (2.45, 0.45, 0), 0.42, 0.14)
            .Rod(Cream, (1.65, 0.295, 0), (1.95, 0.353, 0), 0.295, 0.24, sides: 10)
            .Extrude(Yellow, [(2.15, 0.4), (2.6, 1.25), (2.9, 1.25), (2.65, 0.05), (2.45, 0.05)], 0.14)
            .MirrorZ(side =>
                side.Cylinder(Cream, 0.3, 0.14, at: (0.52, 0.2, 0.76), turn: (80, 14, 0))
                    .Cylinder(Glass, 0.22, 0.18, at: (0.52, 0.2, 0.76), turn: (80, 14, 0))
                    .Tube(
                        Iron,
                        [(-1.3, -0.98, 0.68), (-1.05, -1.2, 0.68), (0.2, -1.2, 0.68), (0.95, -1.2, 0.68)],
                        0.075
                    )
                    .Repeat(2, (1, 0, 0), strut => strut.Rod(Steel, (-0.5, -0.65, 0.45), (-0.55, -1.2, 0.68), 0.055))
            );

    /// <summary>
    /// The blades radiate from the Y axis. Each is two boxes that meet at 80% of the length: for
    /// 2.5, the dark part runs from 0 to 2 and the yellow tip from 2 to 2.5. Unequal widths or
    /// pitches would leave a step there.
    /// </summary>
    static MeshBuilder Blades(int count, double length) =>
        new MeshBuilder()
            .Ball(Yellow, 0.1 + length * 0.04, sides: 8)
            .Ring(count, blade =>
                blade
                    .Box(
                        Iron,
                        (length * 0.8, 0.05, 0.12 + length * 0.07),
                        at: (length * 0.4, 0, 0),
                        turn: (14, 0, 0),
                        bevel: 0.02
                    )
                    .Box(
                        Yellow,
                        (length * 0.2, 0.05, 0.12 + length * 0.07),
                        at: (length * 0.9, 0, 0),
                        turn: (14, 0, 0),
                        bevel: 0.02
                    )
            );

    /// <summary>A cigar of coloured bands, with four fins.</summary>
    static MeshBuilder Envelope()
    {
        Xy[] profile =
        [
            (0, 2.6),
            (0.42, 2.46),
            (0.78, 2.1),
            (1.06, 1.5),
            (1.2, 0.75),
            (1.2, 0),
            (1.1, -0.75),
            (0.88, -1.5),
            (0.55, -2.1),
            (0, -2.6),
        ];
        // One colour for each gap between neighbouring profile points, so ten points take nine
        // colours. A tenth would index past the end of the profile, and one too few would leave
        // the tail open.
        Color[] bands = [Yellow, Yellow, Violet, Cream, Violet, Cream, Violet, Cream, Violet];
        return new MeshBuilder().Group(
            hull =>
            {
                foreach (var (i, color) in bands.Index())
                    hull.Lathe(color, [profile[i + 1], profile[i]], sides: 18, smooth: true);
                // The inner corners, at radius 0.7 and 0.2, lie inside the hull, which measures
                // about 0.92 and 0.28 there, so the fins grow out of it.
                hull.Ring(4, fin => fin.Extrude(Yellow, [(0.7, -1.35), (1.3, -2.1), (1.3, -2.6), (0.2, -2.35)], 0.13));
            },
            at: (0, 0.5, 0),
            turn: AlongX
        );
    }

    /// <summary>
    /// The envelope's belly is at 0.5 - 1.2 = -0.7, just where the top of the cream deck lies. One
    /// cylinder makes a porthole on both sides, being 0.85 long in a cabin 0.8 wide; the glass is
    /// 0.88 to stand out from its frame.
    /// </summary>
    static MeshBuilder Gondola(MeshBuilder ship) =>
        Sling(ship, from: -1.3)
            .Box(Red, (1.75, 0.62, 0.8), at: (0, -1.08, 0), bevel: 0.2, taper: (1.12, 1))
            .Box(Cream, (2, 0.12, 0.9), at: (0, -0.76, 0))
            .Rod(Steel, (0.8, -1.08, 0), (1.08, -1.08, 0), 0.09)
            .Repeat(3, (0.48, 0, 0), porthole =>
                porthole
                    .Cylinder(Yellow, 0.18, 0.85, at: (-0.48, -1.06, 0), turn: FacingViewer, bevel: 0)
                    .Cylinder(Glass, 0.125, 0.88, at: (-0.48, -1.06, 0), turn: FacingViewer, bevel: 0)
            );

    /// <summary>A cable from the belly down to a ring on the load.</summary>
    static MeshBuilder Sling(MeshBuilder aircraft, double from) =>
        aircraft
            .Rod(Iron, (0, from, 0), (0, 0.25 - HookDrop, 0), 0.04, sides: 6)
            .Torus(Yellow, 0.16, 0.05, at: (0, 0.1 - HookDrop, 0), turn: FacingViewer, sides: 10, tubeSides: 5);

    static MeshBuilder Saucer() =>
        new MeshBuilder()
            .Lathe(Color.Hex(0xDDE6F5), [(2.2, 0), (1.9, 0.22), (1.1, 0.46), (0, 0.46)], sides: 24, smooth: true)
            .Lathe(Violet, [(0, -0.62), (0.9, -0.6), (1.7, -0.34), (2.2, 0)], sides: 24, smooth: true)
            .Torus(Red, 2.18, 0.13, sides: 24)
            .Torus(Yellow, 1.02, 0.09, at: (0, 0.45, 0), sides: 18)
            .Cylinder(Iron, 0.5, 0.24, at: (0, -0.7, 0), topRadius: 0.75, sides: 16);

    /// <summary>
    /// Lime lamps stand 72 degrees apart, and each has a yellow twin turned by half of that, so the
    /// colours alternate.
    /// </summary>
    static MeshBuilder SaucerLights() =>
        new MeshBuilder()
            .Ring(5, lamp =>
                lamp.Ball(Lime, 0.17, at: (1.7, -0.32, 0), sides: 8)
                    .Group(next => next.Ball(Yellow, 0.17, at: (1.7, -0.32, 0), sides: 8), turn: (0, 36, 0))
            )
            .Ball(Lime, (0.42, 0.16, 0.42), at: (0, -0.82, 0));

    /// <summary>
    /// The gradient is clear at the bottom, so the beam fades out downwards. It replaces the cable
    /// that the other two have: at HookDrop its radius is about 0.9, and the load hangs inside it.
    /// </summary>
    static MeshBuilder TractorBeam() =>
        new MeshBuilder().Gradient(Color.White.WithAlpha(0), Color.White, beam =>
            beam.Lathe(Lime.WithAlpha(0.6f), [(1.6, -3.6), (0.45, -0.8)], sides: 18, smooth: true)
        );

    /// <summary>
    /// The face looks towards -Z, where the bonus camera stands. Only one side is modelled, and
    /// Mirror supplies the other.
    /// </summary>
    static MeshBuilder Alien() =>
        new MeshBuilder()
            .Ball(Lime.Darker(0.2f), (0.3, 0.35, 0.26), sides: 8)
            .Ball(Lime.Darker(0.1f), (0.48, 0.38, 0.4), at: (0, 0.55, 0))
            .Mirror(side =>
                side.Ball(Iron, (0.11, 0.16, 0.07), at: (0.19, 0.56, -0.33), turn: (0, -20, -25), sides: 8)
                    .Ball(Color.White, 0.035, at: (0.18, 0.62, -0.39), sides: 5)
                    .Rod(Lime, (0.15, 0.85, 0), (0.28, 1, 0), 0.025, sides: 4)
                    .Ball(Red, 0.06, at: (0.28, 1, 0), sides: 6)
            );
}
