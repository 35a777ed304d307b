namespace Velmara.Engine;

/// <summary>Plane geometry for lathes and extrusions. Lines run anticlockwise, so outwards is to their right.</summary>
static class Outline
{
    /// <summary>The cosine of 50 degrees. Gentler corners are shaded as curves.</summary>
    const float CreaseCosine = 0.64f;

    /// <summary>Keeps the bevel of a needle-sharp corner from shooting across the shape.</summary>
    const float LeastMitreDivisor = 0.3f;

    /// <summary>The points without immediate repeats.</summary>
    public static List<Vector2> Points(ReadOnlySpan<Xy> points)
    {
        List<Vector2> distinct = [];
        foreach (Vector2 point in points)
            if (distinct.Count == 0 || Vector2.Distance(distinct[^1], point) > 1e-6f)
                distinct.Add(point);
        return distinct;
    }

    public static List<Vector2> Closed(ReadOnlySpan<Xy> outline)
    {
        var points = Points(outline);
        if (points.Count > 1 && Vector2.Distance(points[0], points[^1]) <= 1e-6f)
            points.RemoveAt(points.Count - 1);
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    /// <summary>
    /// The normals at a point, for the edge that arrives and the edge that leaves. On a curve they are one, leaning to
    /// the longer edge so that large faces stay flat beside their bevels.
    /// </summary>
    public static (Vector2 Arriving, Vector2 Leaving) Normals(Vector2 before, Vector2 point, Vector2 after)
    {
        var arriving = Outwards(before == point ? after - point : point - before);
        var leaving = after == point ? arriving : Outwards(after - point);
        if (Vector2.Dot(arriving, leaving) < CreaseCosine)
            return (arriving, leaving);

        var shared = Outwards(after - before);
        return (shared, shared);
    }

    public static Vector2 Inset(Vector2 before, Vector2 point, Vector2 after, float distance)
    {
        var (arriving, leaving) = (Outwards(point - before), Outwards(after - point));
        return point
            - (arriving + leaving) * distance / Math.Max(1 + Vector2.Dot(arriving, leaving), LeastMitreDivisor);
    }

    /// <summary>Cuts a closed outline, concave or not, into triangles by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself has no ear left at some point; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (first, second, third) = Corner(i);
            var (a, b, c) = (points[first], points[second], points[third]);
            return Cross(b - a, c - b) > 0 && !left.Exists(other => Covers(a, b, c, points[other]));
        }
    }

    static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a
        && point != b
        && point != c
        && Cross(b - a, point - a) >= 0
        && Cross(c - b, point - b) >= 0
        && Cross(a - c, point - c) >= 0;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vector2 Outwards(Vector2 edge) => Vector2.Normalize(new(edge.Y, -edge.X));
}
