namespace Velmara.Content;

/// <summary>Bands that fit round the trunk of a <see cref="Humanoid"/> of the given girth.</summary>
public static class Garments
{
    const double Depth = 0.82;
    const int Sides = 10;

    extension(MeshBuilder trunk)
    {
        /// <summary>For the hips.</summary>
        public MeshBuilder Belt(Color color, Color buckle, float girth = 1) =>
            trunk
                .Lathe(
                    color,
                    [(0.26, 0.03), (0.31, 0.04), (0.315, 0.13), (0.26, 0.14)],
                    scale: (girth, 1, Depth * girth),
                    sides: Sides,
                    smooth: true
                )
                .Box(buckle, (0.13, 0.12, 0.05), at: (0, 0.085, 0.25 * girth), bevel: 0);

        /// <summary>For the chest, so high above the waist.</summary>
        public MeshBuilder Stripe(Color color, double height, float girth = 1) =>
            trunk.Lathe(
                color,
                [(0.325, height - 0.04), (0.328, height + 0.04)],
                scale: (girth, 1, Depth * girth),
                sides: Sides,
                smooth: true
            );
    }
}
