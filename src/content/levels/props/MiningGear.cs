/*
 * Builds the pieces of a mining town from meshes modelled about their own origin, with the ground
 * at y 0. Props turns each mesh into a body with a mass, and At puts the finished piece in its
 * place. The powder cart and the pillars are destroyable and chain what becomes of them when hit,
 * while the safe, the bell and the slab are loose. TableRock joins both kinds: its slab merely
 * rests on the pillars.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>What a mining town has to drop, topple and set off.</summary>
public static class MiningGear
{
    public const float CartRadius = 3.4f;

    /// <summary>
    /// TableRock needs it twice: half of it lifts the slab's underside to y 0, and all of it goes
    /// on top of the height, 4 + 0.6 = 4.6 by default.
    /// </summary>
    const double CapThickness = 0.6;

    /// <summary>A tub full of dynamite.</summary>
    public static Piece PowderCart(Spot at = default)
    {
        // The sticks stand at x -0.6 to 0.6 and lean 0.05 to the right, so the band round them is
        // shifted by 0.03 to stay centred.
        var mesh = Desert
            .Tub(Danger, Warning)
            .Repeat(5, (0.3, 0, 0), stick => stick.Rod(Danger, (-0.6, 1.1, 0), (-0.55, 1.65, 0), 0.12))
            .Box(Warning, (1.5, 0.1, 0.3), at: (0.03, 1.45, 0), bevel: 0);
        return Props
            .Destroyable("PowderCart", mesh.Build(), mass: 3, Shape.Block((1.8, 1.4, 1.3)))
            .Exploding(CartRadius)
            .Shattering(Debris.Scrap, toughness: 6)
            .At(at);
    }

    /// <summary>A bank's safe, 2.4 m wide.</summary>
    public static Piece Strongbox(Spot at)
    {
        var mesh = new MeshBuilder()
            .Box(DarkLeaf.Darker(0.2f), (2.4, 1.9, 1.5), at: (0, 0.95, 0))
            .Box(DarkLeaf, (1.9, 1.45, 0.14), at: (0, 0.95, -0.76))
            .SpokedWheel(Gold, radius: 0.4, at: (0.15, 0.95, -0.9))
            .Repeat(2, (0, 0.8, 0), hinge => hinge.Box(Gold, (0.3, 0.2, 0.2), at: (-0.95, 0.55, -0.8), bevel: 0));
        return Props.Loose("Strongbox", mesh.Build(), mass: 6).At(at);
    }

    /// <summary>A bronze bell, 2.6 m across.</summary>
    public static Piece GreatBell(Spot at)
    {
        var mesh = new MeshBuilder()
            .Lathe(Mustard, [(0, 0.2), (1.3, 0), (1.28, 0.2), (0.92, 0.6), (0.74, 1.5), (0.45, 1.9), (0, 2)], sides: 14)
            .Torus(DarkWood, 1.03, 0.07, at: (0, 0.5, 0), sides: 14, tubeSides: 4);
        return Props.Loose("Bell", mesh.Build(), mass: 5, Shape.Cylinder(1.25, 2, at: (0, 1, 0))).At(at);
    }

    /// <summary>A slab of rock on two worn pillars, which comes down when one is shot. The left is the intended shot.</summary>
    public static Piece TableRock(Spot at, double width = 5, double height = 4)
    {
        var cap = new MeshBuilder()
            .Faceted(slab =>
                slab.Box(
                    Desert.Sandstone.Darker(0.12f),
                    (width, CapThickness, 2.2),
                    at: (0, CapThickness / 2, 0),
                    bevel: 0.22
                )
            )
            .Build();
        // Pillars stand 0.7 in from the slab's ends, at x -1.8 and 1.8 for a width of 5. Below a
        // width of 2.2 their 0.8 wide blocks would overlap.
        return Piece
            .Group(
                Pillar((0.7 - width / 2, 0), height),
                Pillar((width / 2 - 0.7, 0), height),
                Props.Loose("Slab", cap, mass: 3).At((0, height, 0))
            )
            .WithTop(height + CapThickness)
            .At(at);
    }

    static Piece Pillar(Spot at, double height)
    {
        var stone = Desert.Sandstone.Lighter(0.15f);
        // Profile heights are fractions of the pillar's, so the waist and its warning band stay
        // together at 0.55 of any height.
        var mesh = new MeshBuilder()
            .Faceted(pillar =>
                pillar.Lathe(
                    stone,
                    [(0.75, 0), (0.55, height * 0.3), (0.26, height * 0.55), (0.42, height * 0.8), (0.62, height)],
                    sides: 6
                )
            )
            .Cylinder(Warning, 0.35, 0.3, at: (0, height * 0.55, 0), bevel: 0, sides: 6);
        return Props
            .Destroyable("Pillar", mesh.Build(), mass: 2, Shape.Block((0.8, height, 1.3)))
            .Pinned()
            .Shattering(Debris.Rubble(stone))
            .Dramatic()
            .At(at);
    }
}
