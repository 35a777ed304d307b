/*
 * Builds the lottery's set out of meshes that need no other files' layout. Build places each model
 * in the room's space, where the stage's floor is at height 0 and the viewer looks along +Z. The
 * wheel and its bulbs are modelled lying flat and are tipped upright by the axle that holds them,
 * while the stand stays still behind them. Stage and Wheel both take their wedges from Sector, and
 * the footlights and the wheel's lamps both come from Bulbs.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>A game-show stage: curtains, footlights and a wheel of fortune, on whose hub the screen shows the best prize.</summary>
static class LotteryRoom
{
    /// <summary>
    /// Depth of the curtains. The wheel hangs 0.6 in front of them, so changing this moves both,
    /// but not the stage.
    /// </summary>
    const double Back = 2.8;
    const double StageRadius = 2.9;
    const double WheelRadius = 1.3;

    public static readonly Xyz AvatarSpot = (-1.1, 0, 0.05);

    static readonly Xyz WheelCentre = (0, 2.3, Back - 0.6);
    static readonly Xyz StageCentre = (0, 0, 1.6);
    /// <summary>
    /// Tips a face that points up round to -Z, the side the camera is on.
    /// </summary>
    static readonly Xyz FacingViewer = (-90, 0, 0);
    static readonly Color Velvet = Color.Hex(0x6B35D6);
    static readonly Color Bulb = Color.Hex(0xFFF4B8);

    /// <summary>
    /// The axle carries the tilt and the wheel carries the turning, so the two rotations do not
    /// overwrite each other. The bulbs are held by the wheel and go round with it.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Lottery").Holding(
            SetPieces.Model("Stage", Stage()).Placed(StageCentre).WithoutShadow(),
            SetPieces
                .Model("Footlights", Bulbs(36, StageRadius + 0.02, height: -0.16), SetPieces.Glowing)
                .Placed(StageCentre)
                .WithoutShadow(),
            SetPieces.Model("Curtains", Curtains()).Placed((0, 0, Back)).WithoutShadow(),
            SetPieces.Model("Wheel stand", WheelStand()).Placed(WheelCentre),
            new SceneObject("Axle")
                .Placed(WheelCentre, FacingViewer)
                .Holding(
                    SetPieces
                        .Model("Wheel", Wheel())
                        .Turning(secondsPerTurn: 14)
                        .Holding(SetPieces.Model("Bulbs", Bulbs(12, WheelRadius, height: 0.11), SetPieces.Glowing))
                ),
            SetPieces.Model("Prizes", Prizes()),
            Sellers.Host().Placed((1.35, 0, 0.3), (0, 200, 0))
        );

    /// <summary>
    /// The layers of the floor rise in small steps so that no two lie in one plane: the drum ends
    /// at -0.01, the disc is at 0 and the rays are at 0.005. Ten rays of 18 degrees fill half the
    /// circle, which leaves gaps as wide as the rays.
    /// </summary>
    static MeshBuilder Stage() =>
        new MeshBuilder()
            .Panel(Palette.Night, (9, 12), at: (0, -0.6, -3), turn: (90, 0, 0))
            .Cylinder(Velvet.Darker(0.2f), StageRadius + 0.45, 0.3, at: (0, -0.45, 0), sides: 40)
            .Cylinder(Palette.Red, StageRadius, 0.3, at: (0, -0.16, 0), bevel: 0, sides: 40)
            .Torus(Gold, StageRadius, 0.05, at: (0, -0.02, 0), sides: 40, tubeSides: 4)
            .Disc(Color.Hex(0xFFD9A0), StageRadius, sides: 40)
            .Ring(10, ray =>
                ray.Polygon(
                    Color.Hex(0xFFB86B),
                    Sector(StageRadius - 0.02, degrees: 18),
                    at: (0, 0.005, 0),
                    turn: (90, 0, 0)
                )
            );

    /// <summary>
    /// The ring lies flat about the Y axis. A height of -0.16 is the middle of the stage's side,
    /// and 0.11 is the thickness of the wheel's rim, so the bulbs sit on top of it.
    /// </summary>
    static MeshBuilder Bulbs(int count, double radius, double height) =>
        new MeshBuilder().Ring(count, bulb => bulb.Ball(Bulb, 0.075, at: (radius, height, 0), sides: 6));

    /// <summary>
    /// The 17 back folds run from x -3.36 to -3.36 + 16 * 0.42 = 3.36. Their radius of 0.27 is more
    /// than half the spacing, so they overlap and leave no gap. The side curtains bulge outwards
    /// most at height 1.5, where the gold ties hold them.
    /// </summary>
    static MeshBuilder Curtains() =>
        new MeshBuilder()
            .Gradient(new(0.6f, 0.55f, 0.75f), Color.White, drape =>
                drape.Repeat(17, (0.42, 0, 0), fold => fold.Rod(Velvet, (-3.36, -0.7, 0.2), (-3.36, 5, 0.2), 0.27))
            )
            .Mirror(side =>
                side.Repeat(3, (0.26, 0, 0), fold =>
                        fold.Tube(
                            Palette.Red,
                            [(1.75, 5, -0.3), (1.85, 3, -0.3), (2.35, 1.5, -0.35), (2.2, 0, -0.3)],
                            0.2,
                            rounding: 2
                        )
                    )
                    .Torus(Gold, 0.4, 0.06, at: (2.5, 1.5, -0.35), turn: (0, 0, 15), sides: 12, tubeSides: 4)
                    .Extrude(Gold, SetPieces.Star(0.17), 0.05, at: (1.5, 3.3, -0.15), turn: (0, 0, 14), bevel: 0)
            );

    /// <summary>
    /// Shares the wheel's centre, so the base ends at -2.19 - 0.11 = -2.3, which is the floor for a
    /// hub at 2.3. The white pointer's tip reaches down to 1.3 - 0.22 = 1.08, over the wheel's
    /// edge, and its depth of -0.24 keeps it in front of the passing bulbs.
    /// </summary>
    static MeshBuilder WheelStand() =>
        new MeshBuilder()
            .Mirror(leg => leg.Beam(Gold.Darker(0.15f), (0, 0, 0.2), (0.7, -2.2, 0.2), (0.16, 0.16)))
            .Box(Palette.Red, (1.9, 0.22, 0.7), at: (0, -2.19, 0.15))
            .Extrude(Color.White, [(-0.16, 0.14), (0.16, 0.14), (0, -0.22)], 0.1, at: (0, WheelRadius, -0.24));

    /// <summary>Lies flat, face up.</summary>
    static MeshBuilder Wheel()
    {
        const int Sectors = 12;
        // An even number of colours that divides Sectors keeps every second wedge pale, also where
        // the last wedge meets the first.
        Color[] colors = [Palette.Orange, Plaster, Palette.Blue, Plaster, Palette.Green, Plaster];
        var wheel = new MeshBuilder().Torus(Gold, WheelRadius, 0.11, sides: 24).Cylinder(Gold, 0.3, 0.16);
        for (var i = 0; i < Sectors; i++)
            wheel.Polygon(
                colors[i % colors.Length],
                Sector(WheelRadius, 360f / Sectors),
                turn: (90, i * 360f / Sectors, 0)
            );
        return wheel;
    }

    /// <summary>
    /// Replaces the arc with two chords, through a point at half the angle, so it suits narrow
    /// wedges only. For 30 degrees the points lie at 0, 15 and 30.
    /// </summary>
    static Xy[] Sector(double radius, float degrees) =>
        [
            (0, 0),
            (radius, 0),
            (radius * Maths.Cos(degrees / 2), radius * Maths.Sin(degrees / 2)),
            (radius * Maths.Cos(degrees), radius * Maths.Sin(degrees)),
        ];

    /// <summary>
    /// Positions are in the room's space, since Build does not move this model.
    /// </summary>
    static MeshBuilder Prizes() =>
        new MeshBuilder()
            .Group(
                present => Treasure.Present(present, Palette.Blue),
                at: (-0.2, 0, 1.3),
                turn: (0, 25, 0),
                scale: 1.05
            )
            .Group(present => Treasure.Present(present, Palette.Green), at: (0.45, 0, 1), turn: (0, -20, 0), scale: 0.7)
            .Group(present => Treasure.Present(present, Palette.Purple), at: (-2.1, 0, 1.3), turn: (0, 10, 0))
            .Group(coins => Treasure.CoinStack(coins, 5), at: (0.02, 0, 0.55))
            .Group(coins => Treasure.CoinStack(coins, 2), at: (0.33, 0, 0.3))
            .Group(coins => Treasure.CoinStack(coins, 8), at: (2.1, 0, 1.1))
            .Group(coins => Treasure.CoinStack(coins, 4), at: (1.95, 0, 0.7));
}
