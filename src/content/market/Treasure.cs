/*
 * Adds coin stacks and wrapped presents to a mesh builder supplied by the caller, building upwards
 * from y = 0.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Riches to dress a room with, standing on the origin.</summary>
static class Treasure
{
    public static void CoinStack(MeshBuilder stack, int coins)
    {
        // Centres are one thickness apart, so the coins touch. The term i * 7 % 3 runs 0, 1, 2 and
        // shifts x by at most 0.036; zero coins add nothing.
        for (var i = 0; i < coins; i++)
            stack.Cylinder(
                Gold.Lighter(i % 2 * 0.25f),
                0.17,
                0.07,
                at: (i * 7 % 3 * 0.018, 0.035 + i * 0.07, i % 2 * 0.015),
                bevel: 0,
                sides: 10
            );
    }

    /// <summary>
    /// The ribbon reaches y = 0.59 and the lid 0.57, so it stands proud.
    /// </summary>
    public static void Present(MeshBuilder present, Color paper) =>
        present
            .Box(paper, (0.6, 0.5, 0.6), at: (0, 0.25, 0))
            .Box(paper.Lighter(0.2f), (0.68, 0.14, 0.68), at: (0, 0.5, 0))
            .Ring(2, half =>
                half.Torus(Gold, 0.09, 0.035, at: (0.1, 0.65, 0), turn: (90, 0, 0), sides: 8, tubeSides: 4)
            )
            .Box(Gold, (0.12, 0.59, 0.7), at: (0, 0.295, 0), bevel: 0)
            .Box(Gold, (0.7, 0.59, 0.12), at: (0, 0.295, 0), bevel: 0);
}
