namespace Velmara.Content;

/// <summary>
/// The raised ground under a segment: a rounded square a little larger than the stage. Its meshes are in shades of
/// white, for the theme's colours to multiply.
/// </summary>
sealed class Plateau
{
    public const float Height = 3;

    const int Corners = 72;
    const float HalfWidth = 16;
    const float HalfDepth = 14;
    const float Squareness = 6;
    const float Overhang = 0.22f;

    /// <summary>Crowds the corners at the front, where the player sees the cliff from close by.</summary>
    const float FrontCrowding = 0.62f;

    static readonly Vector3 Middle = new(0, 0, 6.3f);

    readonly GroundLook look;
    readonly Dice dice = new(7);
    readonly Vector3[] outline;

    public Plateau(GroundLook look)
    {
        this.look = look;
        outline =
        [
            .. Enumerable
                .Range(0, Corners)
                .Select(i => MathF.Tau * i / Corners)
                .Select(turn => RimAt(turn - FrontCrowding * MathF.Sin(turn))),
        ];
    }

    /// <summary>How far the cliff stands out for each metre that it drops.</summary>
    float Batter => look.IsMasonry ? 0.14f : 0.36f;

    /// <summary>A point of the cliff, so many metres along from the middle of the front and so far below the top.</summary>
    public Vector3 OnCliff(double along, double drop, double standOff = 0) =>
        Moved(RimAt(MathF.Atan((float)along / HalfDepth)), (float)(drop * Batter + standOff), (float)drop);

    /// <summary>The outline, pushed outwards and lowered.</summary>
    public Vector3[] Contour(float outwards, float drop) =>
        Array.ConvertAll(outline, point => Moved(point, outwards, drop));

    /// <summary>The line where the cliff meets the lowland, pushed outwards and just clear of the floor.</summary>
    public Vector3[] Shore(float outwards) => Contour(Height * Batter + outwards, Height - 0.08f);

    /// <summary>A box, as piles rest more quietly on one than on a hull.</summary>
    public Collider StageCollider() =>
        new BoxCollider
        {
            Size = new(Segment.HalfWidth * 2 + 1, Height, Segment.Back - Segment.Front + 1),
            Centre = new(0, -Height / 2, (Segment.Back + Segment.Front) / 2),
        };

    public Collider CliffCollider()
    {
        // Just under the stage, so that nothing rests on both.
        const float Sunk = 0.03f;
        return new ConvexCollider
        {
            Points = [.. Contour(0, Sunk).Concat(Contour(Height * Batter, Height)).Where((_, i) => i % 3 == 0)],
        };
    }

    public Mesh Top()
    {
        var mesh = new Mesh();
        mesh.Cap(outline, Middle, Color.White);
        return mesh;
    }

    /// <summary>The lip that rolls over the top of the cliff.</summary>
    public Mesh Edge()
    {
        var mesh = new Mesh();
        var shoulder = Contour(Overhang, 0.14f);
        var hem = outline
            .Select((point, i) => Hem(point, 0.4f + look.Drip * (i % 3 == 0 ? 0 : dice.Range(0.5f, 1))))
            .ToArray();
        mesh.Loft(shoulder, outline, _ => Color.White);
        mesh.Loft(hem, shoulder, i => Grey(look.IsMasonry && i / 2 % 2 == 0 ? 0.88f : 0.93f));
        return mesh;

        Vector3 Hem(Vector3 point, float drop) => Moved(point, Overhang + drop * Batter, drop);
    }

    /// <summary>Courses of rock or blocks that darken towards the foot.</summary>
    public Mesh Cliff()
    {
        float[] drops = look.IsMasonry ? [0.3f, 0.95f, 1.6f, 2.25f, Height] : [0.3f, 1.15f, 1.95f, Height];
        var mesh = new Mesh();
        var upper = Contour(0, drops[0]);
        for (var course = 1; course < drops.Length; course++)
        {
            var (drop, stagger) = (drops[course], course % 2);
            var lower = Array.ConvertAll(outline, point =>
                Moved(point, drop * Batter + Rough(0.3f), drop + (drop < Height ? Rough(0.2f) : 0))
            );
            var tones = Array.ConvertAll(outline, _ => 1.04f - drop * 0.04f - dice.Range(0.02f, 0.1f));
            mesh.Loft(lower, upper, i =>
                Grey(
                    look.IsMasonry
                        ? tones[i + stagger >> 1] - (i + stagger >> 1) % 2 * 0.07f
                        : tones[i] - stagger * 0.05f
                )
            );
            upper = lower;
        }
        return mesh;

        float Rough(float most) => look.IsMasonry ? 0 : dice.Range(-most, most);
    }

    static Color Grey(float shade) => new(shade, shade, shade);

    static Vector3 Moved(Vector3 point, float outwards, float drop) =>
        point + Vector3.Normalize(point - Middle) * outwards + Vector3.Down * drop;

    /// <param name="angle">Radians from the front, towards +X.</param>
    Vector3 RimAt(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var radius = MathF.Pow(
            MathF.Pow(Math.Abs(sin) / HalfWidth, Squareness) + MathF.Pow(Math.Abs(cos) / HalfDepth, Squareness),
            -1 / Squareness
        );
        var bulge = 0.42f + 0.28f * MathF.Sin(angle * 11 - 1) + 0.14f * MathF.Sin(angle * 23 + 2);
        return Middle + new Vector3(sin, 0, -cos) * (radius + (look.IsMasonry ? 0.3f * cos * cos : bulge));
    }
}
