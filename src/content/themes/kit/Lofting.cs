namespace Velmara.Content;

/// <summary>Irregular landforms, made by joining rings of points. Rings run anticlockwise seen from above.</summary>
static class Lofting
{
    extension(Mesh mesh)
    {
        /// <summary>Joins two rings of equally many points with flat faces, coloured by their place in the ring.</summary>
        public void Loft(Vector3[] lower, Vector3[] upper, Func<int, Color> colorOf)
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var (next, color) = ((i + 1) % lower.Length, colorOf(i));
                mesh.Facet(color, lower[i], upper[i], upper[next]);
                mesh.Facet(color, lower[i], upper[next], lower[next]);
            }
        }

        /// <summary>Closes a ring with a fan of faces that meet in one point.</summary>
        public void Cap(Vector3[] ring, Vector3 apex, Color color) =>
            mesh.Loft(ring, Array.ConvertAll(ring, _ => apex), _ => color);

        /// <summary>One flat face, seen from the side where its corners run clockwise.</summary>
        public void Facet(Color color, Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            if (normal == Vector3.Zero)
                return;

            var corner = new Vertex(a, Vector3.Normalize(normal), default, color);
            mesh.AddTriangle(
                mesh.Add(corner),
                mesh.Add(corner with { Position = b }),
                mesh.Add(corner with { Position = c })
            );
        }
    }

    /// <summary>A crag, mesa or peak: a stack of bands, each given by its colour and the radius and height of its foot.</summary>
    /// <param name="summit">The height of the point that closes the last band.</param>
    /// <param name="roughness">How far points stray, as a share of their radius and height.</param>
    public static Mesh Crag(
        int seed,
        int sides,
        double roughness,
        double summit,
        params ReadOnlySpan<(Color Color, double Radius, double Height)> bands
    )
    {
        var (mesh, dice) = (new Mesh(), new Dice(seed));
        var ribs = Enumerable.Range(0, sides).Select(_ => Stray(1)).ToArray();
        var ring = RingOf(bands[0].Radius, bands[0].Height);
        for (var i = 1; i < bands.Length; i++)
        {
            var (upper, color) = (RingOf(bands[i].Radius, bands[i].Height), bands[i - 1].Color);
            mesh.Loft(ring, upper, _ => color);
            ring = upper;
        }
        mesh.Cap(ring, Vector3.Up * (float)summit, bands[^1].Color);
        return mesh;

        float Stray(float share) => 1 + dice.Range(-share, share) * (float)roughness;

        Vector3[] RingOf(double radius, double height) =>
            [
                .. ribs.Select(
                    (rib, i) =>
                        new Vector3(Maths.Cos(360f * i / sides), 0, Maths.Sin(360f * i / sides))
                            * (float)radius
                            * rib
                            * Stray(0.3f)
                        + Vector3.Up * (float)height * Stray(0.55f)
                ),
            ];
    }
}
