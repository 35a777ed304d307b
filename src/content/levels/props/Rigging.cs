using static Velmara.Content.Paint;
using static VfxService;

namespace Velmara.Content;

/// <summary>Things in the air, held by ropes, balloons or rotors.</summary>
public static class Rigging
{
    const double BalloonString = 3;

    static readonly Color[] BalloonColors =
    [
        Color.Hex(0xFF8FC8),
        Color.Hex(0xFFD426),
        Color.Hex(0xB48CFF),
        Color.Hex(0xFF9F40),
    ];

    /// <summary>
    /// Hangs a loose or destroyable piece, placed in mid-air, from a point so far above it; put a beam or a jib there. A
    /// bullet anywhere on the rope drops it. The rope is the intended shot.
    /// </summary>
    public static Piece Hanging(Piece load, double rope = 2)
    {
        var mesh = new MeshBuilder()
            .Rod(Rope, (0, 0.4, 0), (0, rope, 0), 0.07)
            .Torus(Warning, 0.2, 0.07, at: (0, 0.2, 0), turn: (90, 0, 0), sides: 10, tubeSides: 5)
            .Cylinder(Danger, 0.15, 0.34, at: (0, 0.56, 0), sides: 8)
            .Build();
        var line = Props
            .Destroyable("Rope", mesh, mass: 1, Shape.Block((0.5, rope - 0.1, 0.3), on: (0, 0.1, 0)))
            .Pinned()
            .Vanishing(VfxType.Poof, SoundKeys.WoodBreak)
            .Dramatic();
        line.At(new Spot(load.Root.LocalPosition + Vector3.Up * load.Top));
        load.Body!.Owner.Add(new FixedJoint { ConnectedBody = line.Body });
        return Piece.Group(line, load);
    }

    /// <summary>Floats a loose or destroyable piece, placed in mid-air, under a balloon, which is the intended shot.</summary>
    public static Piece Ballooned(Piece load, double drop = 0.4, int color = 0)
    {
        var balloon = Balloon(new Spot(load.Root.LocalPosition + Vector3.Up * load.Top), stringLength: 1.2, color)
            .Bobbing(drop, seconds: 5);
        load.Body!.Owner.Add(new FixedJoint { ConnectedBody = balloon.Body });
        return Piece.Group(balloon, load);
    }

    /// <summary>A floor in mid-air between two balloons; popping one tips everybody off. The left is the intended shot.</summary>
    public static Piece BalloonRaft(Spot at, double width = 3.4, int color = 0)
    {
        var deck = Structures.Deck(width: width, depth: 1.6);
        var parts = new List<Piece>();
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * (width / 2 - 0.1);
            var balloon = Balloon((x, Structures.DeckThickness, 0), BalloonString - 0.7, color + (side + 1) / 2)
                .Bobbing(drop: 0.3, seconds: 6);
            deck.Body!.Owner.Add(
                new HingeJoint
                {
                    ConnectedBody = balloon.Body,
                    Anchor = new Vector3((float)x, 0, 0),
                    Axis = Vector3.UnitZ,
                }
            );
            parts.Add(balloon);
        }
        return Piece.Group([.. parts, deck]).WithTop(Structures.DeckThickness).At(at);
    }

    /// <summary>A flying platform that sinks so far below its place and rises again. Shot, it drops its rider.</summary>
    public static Piece Hoverpad(Spot at, double drop = 2, double seconds = 7)
    {
        var mesh = new MeshBuilder()
            .Cylinder(DarkSteel, 0.55, 0.3, at: (0, 0.15, 0), topRadius: 0.9)
            .Cylinder(Color.White, 1, 0.2, at: (0, 0.4, 0), sides: 16)
            .Torus(Warning, 1, 0.07, at: (0, 0.4, 0), tubeSides: 4)
            .Group(
                rotors =>
                    // Each rotor turns in a deep duct, which shows as a pod from the side and as blades from above.
                    rotors.Ring(4, arm =>
                        arm.Rod(DarkSteel, (0, 0.25, 0.7), (0, 0.3, 1.4), 0.07)
                            .Cylinder(Teal, 0.42, 0.22, at: (0, 0.31, 1.45), bevel: 0.05, sides: 12)
                            .Torus(Color.White, 0.42, 0.05, at: (0, 0.42, 1.45), sides: 12, tubeSides: 4)
                            .Disc(DarkSteel, 0.38, at: (0, 0.425, 1.45), sides: 12)
                            .Box(Color.White, (0.72, 0.03, 0.1), at: (0, 0.45, 1.45), turn: (0, 20, 0), bevel: 0)
                            .Box(Color.White, (0.72, 0.03, 0.1), at: (0, 0.45, 1.45), turn: (0, 110, 0), bevel: 0)
                    ),
                turn: (0, 45, 0)
            )
            .Build();
        return Props
            .Destroyable("Hoverpad", mesh, mass: 2, Shape.Cylinder(1.1, 0.5, at: (0, 0.25, 0)))
            .Pinned()
            .Bobbing(drop, seconds)
            .Vanishing(VfxType.Poof, SoundKeys.BarrelExplode)
            .Shattering(Debris.Scrap)
            .Dramatic()
            .At(at);
    }

    /// <summary>A balloon whose string ends at the place given.</summary>
    public static Piece Balloon(Spot at, double stringLength = 1.5, int color = 0)
    {
        var paint = BalloonColors[color % BalloonColors.Length];
        var mesh = new MeshBuilder()
            .Rod(Color.White, (0, 0, 0), (0, stringLength, 0), 0.025, sides: 4)
            .Lathe(
                paint,
                [
                    (0, 0),
                    (0.13, 0),
                    (0.06, 0.13),
                    (0.42, 0.42),
                    (0.7, 0.9),
                    (0.72, 1.25),
                    (0.52, 1.62),
                    (0.22, 1.78),
                    (0, 1.8),
                ],
                at: (0, stringLength, 0),
                sides: 14,
                smooth: true
            )
            .Build();
        var balloon = Props.Destroyable("Balloon", mesh, mass: 1, Shape.Ball(0.78, at: (0, stringLength + 1.05, 0)));
        balloon.Root.GetInChildren<MeshView>()!.Material = Material.Glossy;
        return balloon.Pinned().Vanishing(VfxType.BalloonPop, SoundKeys.BalloonPop, Props.Fragile).Dramatic().At(at);
    }
}
