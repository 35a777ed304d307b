/*
 * Builds the shop's set from separate meshes. Build puts them together: the floor and the back
 * wall are modelled in the room's own space, while the awning, rack, shelves, counter and stock
 * are modelled around their own origins and then placed. The viewer is on the -Z side, so details
 * meant to be seen sit at a slightly smaller z than the surface behind them. Small goods such as
 * cartridges are methods that add to a given builder, which lets several pieces reuse them at
 * other scales.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>A gunsmith's shop: a counter under a striped awning, and a wall of wares.</summary>
static class ShopRoom
{
    /// <summary>
    /// Depth of the back wall. The awning, gun rack and shelves are placed from it and follow a
    /// change; the counter, the stock and the shopkeeper have depths of their own.
    /// </summary>
    const double Wall = 2.7;
    const double Width = 7.2;

    public static readonly Xyz AvatarSpot = (-0.8, 0, -0.05);

    static readonly Color Mint = Color.Hex(0x4DBFC4);
    /// <summary>
    /// Lays a panel flat with its face up, and turns a cylinder's axis from Y to Z so that its
    /// round end faces the viewer.
    /// </summary>
    static readonly Xyz FacingViewer = (90, 0, 0);

    /// <summary>
    /// The shelves stand 0.2 in front of the wall, about half their depth of 0.42, so their backs
    /// touch it. The shopkeeper stands between the counter and the wall.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Shop").Holding(
            SetPieces.Model("Floor", Floor()).WithoutShadow(),
            SetPieces.Model("Wall", BackWall()).WithoutShadow(),
            SetPieces.Model("Awning", Awning()).Placed((0, 3.5, Wall)).WithoutShadow(),
            GunRack().Placed((-1.2, 2.2, Wall)),
            SetPieces.Model("Shelves", Shelves()).Placed((1.55, 1.45, Wall - 0.2)),
            SetPieces.Model("Counter", Counter()).Placed((1.55, 0, 0.85)),
            SetPieces.Model("Stock", Stock()).Placed((-2.05, 0, 1.7)),
            Sellers.Shopkeeper().Placed((1, 0.3, 1.7), (0, 195, 0))
        );

    static MeshBuilder Floor()
    {
        const double Plank = 0.6;
        var floor = new MeshBuilder().Box(DarkWood, (Width, 0.1, 10), at: (0, -0.07, -2), bevel: 0);
        // Gives 7.2 / 0.6 = 12 columns, centred from x -3.3 to 3.3; a width that is no multiple of
        // Plank would add a column that overhangs. Odd columns are shifted by 1.3, half a row, to
        // stagger the joints. The shade repeats as 0, 0.14, 0.07, and the dark box below shows
        // through the gaps.
        for (var i = 0; i < Width / Plank; i++)
            floor.Repeat(4, (0, 0, -2.6), row =>
                row.Panel(
                    Wood.Lighter(i * 5 % 3 * 0.07f),
                    (Plank - 0.025, 2.57),
                    at: ((i + 0.5) * Plank - Width / 2, 0, 2.8 - i % 2 * 1.3),
                    turn: FacingViewer
                )
            );

        // A rug woven like a target.
        Color[] rings = [Palette.Red, Plaster, Palette.Red, Plaster];
        // Radii shrink as 1, 0.78, 0.56, 0.34 while each disc lies 0.004 above the last, so the
        // smaller ones stay visible. The rug is centred under the avatar.
        foreach (var (i, color) in rings.Index())
            floor.Disc(color, 1 - i * 0.22, at: AvatarSpot.Value + Vector3.Up * 0.004f * (i + 1), sides: 28);
        return floor;
    }

    /// <summary>
    /// Twelve steps of 0.6 fill the width of 7.2, starting half a step in from the left edge.
    /// Stripes are half a step wide, so the wall's own colour shows between them, and the ledge
    /// covers the top of the boards.
    /// </summary>
    static MeshBuilder BackWall() =>
        new MeshBuilder()
            .Panel(Mint, (Width, 6), at: (0, 3, Wall))
            .Repeat(12, (0.6, 0, 0), stripe =>
                stripe.Panel(Mint.Lighter(0.14f), (0.3, 6), at: (0.3 - Width / 2, 3, Wall - 0.01))
            )
            .Repeat(12, (0.6, 0, 0), board =>
                board.Box(DarkWood, (0.6, 0.95, 0.1), at: (0.3 - Width / 2, 0.47, Wall), bevel: 0.03)
            )
            .Box(Plaster, (Width, 0.1, 0.2), at: (0, 0.98, Wall));

    static MeshBuilder Awning()
    {
        const double Stripe = 0.5;
        var awning = new MeshBuilder();
        // Fifteen stripes of 0.5 make 7.5, a little wider than the room.
        for (var i = -7; i <= 7; i++)
        {
            // Comparing with 0 also works left of the middle, where the remainder of an odd number
            // is -1. Both end stripes, -7 and 7, come out pale.
            var color = i % 2 == 0 ? Palette.Red : Plaster;
            // The tilt brings the front edge down to about y -0.08 and z -1.12. The round flaps
            // are centred there, so a new tilt or length needs a new position for them.
            awning
                .Box(color, (Stripe, 0.06, 1.7), at: (i * Stripe, 0.55, -0.55), turn: (-48, 0, 0), bevel: 0)
                .Cylinder(
                    color.Darker(0.06f),
                    Stripe / 2,
                    0.04,
                    at: (i * Stripe, -0.09, -1.1),
                    turn: FacingViewer,
                    bevel: 0
                );
        }
        return awning;
    }

    static SceneObject GunRack()
    {
        // Puts the weapons at heights 0.42, -0.12 and -0.66, in the order of the list. A fourth,
        // at -1.2, would hang below the board, which ends at -0.925.
        const double RowHeight = 0.54;
        WeaponType[] wares = [WeaponType.Sport, WeaponType.AK47, WeaponType.Laser];
        var board = new MeshBuilder().Box(DarkWood, (2.3, 1.85, 0.14)).Box(PaleWood, (2.1, 1.65, 0.18), bevel: 0.02);
        return SetPieces
            .Model("Gun rack", board)
            .Holding(
                wares.Select(
                    (ware, row) => Weapons.Model(ware).Placed((-0.35, 0.42 - row * RowHeight, -0.2), (0, 90, 0))
                )
            );
    }

    static MeshBuilder Shelves()
    {
        Color[] cartons = [Palette.Orange, Palette.Green, Palette.Purple, Palette.Blue];
        var shelves = new MeshBuilder().Repeat(2, (0, 0.8, 0), shelf =>
            shelf
                .Box(PaleWood, (2.3, 0.09, 0.42))
                .Mirror(bracket => bracket.Box(Iron, (0.06, 0.2, 0.26), at: (0.95, -0.14, 0.06), bevel: 0))
        );
        // Cartons stand on the lower shelf: 0.255 - 0.42 / 2 = 0.045, half the board's thickness.
        // They are 0.44 apart and 0.36 wide, and the stars lie just in front of them.
        foreach (var (i, color) in cartons.Index())
            shelves
                .Box(color, (0.36, 0.42, 0.28), at: (i * 0.44 - 0.4, 0.255, 0), bevel: 0.03)
                .Polygon(Color.White, SetPieces.Star(0.12), at: (i * 0.44 - 0.4, 0.26, -0.145));
        // The upper shelf's top is 0.8 + 0.045 = 0.845.
        return shelves
            .Group(Trophy, at: (0.05, 0.845, 0))
            .Group(board => Target(board, 0.3), at: (0.72, 1.15, 0.05))
            .Group(row => Cartridges(row, 3), at: (-0.95, 0.845, 0), scale: 1.3);
    }

    /// <summary>
    /// The profile starts on top of the base, at height 0.1. Its last point drops from the rim at
    /// 0.55 to 0.5 on the axis, which hollows the cup.
    /// </summary>
    static void Trophy(MeshBuilder cup) =>
        cup.Box(Iron, (0.26, 0.1, 0.26), at: (0, 0.05, 0))
            .Lathe(Gold, [(0.1, 0.1), (0.03, 0.16), (0.03, 0.24), (0.15, 0.34), (0.18, 0.55), (0, 0.5)])
            .Mirror(handle =>
                handle.Torus(Gold, 0.08, 0.02, at: (0.19, 0.43, 0), turn: FacingViewer, sides: 8, tubeSides: 4)
            );

    static void Target(MeshBuilder board, double radius)
    {
        // Each smaller ring is 0.02 thicker than the last, so it stands out in front instead of
        // being buried.
        for (var ring = 0; ring < 3; ring++)
            board.Cylinder(
                ring == 1 ? Plaster : Palette.Red,
                radius * (1 - ring * 0.32),
                0.06 + ring * 0.02,
                turn: FacingViewer,
                bevel: 0,
                sides: 16
            );
    }

    /// <summary>
    /// The row starts at its origin and grows towards +X; it is not centred. Three rounds stand at
    /// 0, 0.14 and 0.28.
    /// </summary>
    static void Cartridges(MeshBuilder row, int count) =>
        row.Repeat(count, (0.14, 0, 0), round =>
            round
                .Cylinder(Gold, 0.05, 0.2, at: (0, 0.1, 0), bevel: 0, sides: 8)
                .Dome(Danger, (0.045, 0.12, 0.045), at: (0, 0.2, 0), sides: 8)
        );

    /// <summary>
    /// The worktop ends at 0.98 + 0.13 / 2 = 1.045, where the coins stand.
    /// </summary>
    static MeshBuilder Counter() =>
        new MeshBuilder()
            .Box(Palette.Night.Lighter(0.15f), (2.7, 0.95, 0.7), at: (0, 0.475, 0))
            .Box(Iron, (2.76, 0.14, 0.76), at: (0, 0.07, 0))
            .Box(PaleWood, (2.9, 0.13, 0.92), at: (0, 0.98, 0), bevel: 0.05)
            .Repeat(3, (0.85, 0, 0), panel =>
                panel
                    .Box(Palette.Blue, (0.7, 0.58, 0.06), at: (-0.85, 0.52, -0.35))
                    .Extrude(Gold, SetPieces.Star(0.2), 0.06, at: (-0.85, 0.52, -0.39), bevel: 0)
            )
            .Group(Till, at: (0.32, 1.04, 0), turn: (0, 14, 0))
            .Group(coins => Treasure.CoinStack(coins, 4), at: (-1.15, 1.045, -0.2), scale: 0.6)
            .Group(coins => Treasure.CoinStack(coins, 2), at: (-0.93, 1.045, -0.28), scale: 0.6);

    /// <summary>
    /// The second row of keys is 0.11 higher and 0.04 further back, which follows the slope that
    /// the taper gives the front.
    /// </summary>
    static void Till(MeshBuilder till) =>
        till.Box(Palette.Red, (0.6, 0.16, 0.52), at: (0, 0.08, 0))
            .Box(Gold, (0.54, 0.3, 0.44), at: (0, 0.3, 0.02), taper: (1, 0.5))
            .Box(Palette.Red, (0.42, 0.2, 0.14), at: (0, 0.54, 0.04))
            .Panel(Plaster, (0.32, 0.11), at: (0, 0.54, -0.035))
            .Repeat(2, (0, 0.11, 0.04), row =>
                row.Repeat(4, (0.115, 0, 0), key => key.Ball(Plaster, 0.04, at: (-0.17, 0.24, -0.18), sides: 6))
            );

    /// <summary>
    /// A crate is 0.5 + 0.06 = 0.56 high with its lid. The upper one, scaled by 0.8, therefore ends
    /// at 0.56 + 0.448 = 1.008, just under the cartridges.
    /// </summary>
    static MeshBuilder Stock() =>
        new MeshBuilder()
            .Group(crate => AmmoCrate(crate, Leaf.Darker(0.2f)), turn: (0, -12, 0))
            .Group(crate => AmmoCrate(crate, Mustard), at: (-0.05, 0.56, 0.05), turn: (0, 8, 0), scale: 0.8)
            .Group(row => Cartridges(row, 3), at: (-0.15, 1.01, -0.05));

    static void AmmoCrate(MeshBuilder crate, Color color) =>
        crate
            .Box(color, (1, 0.5, 0.7), at: (0, 0.25, 0))
            .Box(color.Lighter(0.15f), (1.06, 0.12, 0.76), at: (0, 0.5, 0))
            .Polygon(Plaster, SetPieces.Star(0.14), at: (0, 0.24, -0.355))
            .Mirror(latch => latch.Box(Iron, (0.09, 0.2, 0.06), at: (0.33, 0.42, -0.38), bevel: 0));
}
