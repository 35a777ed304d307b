/// <summary>Points on Bezier curves. A sampled curve leaves out its start and ends on its end.</summary>
public static class Bezier
{
    const float SamePointDistance = 1e-5f;

    public static Vector3 GetLinearPoint(Vector3 start, Vector3 end, float t) => start + t * (end - start);

    public static Vector3 GetQuadraticPoint(Vector3 start, Vector3 end, Vector3 pivot, float t) =>
        (1 - t) * (1 - t) * start + 2 * (1 - t) * t * pivot + t * t * end;

    public static Vector3 GetCubicPoint(Vector3 start, Vector3 end, Vector3 pivot1, Vector3 pivot2, float t) =>
        (1 - t) * GetQuadraticPoint(start, pivot2, pivot1, t) + t * GetQuadraticPoint(pivot1, end, pivot2, t);

    public static Vector3[] GetLinearCurve(Vector3 start, Vector3 end, int pointsCount) =>
        Sample(pointsCount, t => GetLinearPoint(start, end, t));

    public static Vector3[] GetQuadraticCurve(Vector3 start, Vector3 end, Vector3 pivot, int pointsCount) =>
        Sample(pointsCount, t => GetQuadraticPoint(start, end, pivot, t));

    /// <summary>Bends sideways in the plane z = 0; at curviness 1 the pivot is half the span away from the middle.</summary>
    public static Vector3[] GetQuadraticCurve(Vector3 start, Vector3 end, float curviness, int pointsCount)
    {
        var middle = ((start + end) / 2).ToVector2();
        var back = middle - end.ToVector2();
        if (curviness == 0 || back.Length() == 0)
            return GetLinearCurve(start, end, pointsCount);

        var sideways = Vector2.Normalize(new Vector2(-back.Y, back.X));
        var pivot = middle + Vector3.Distance(start, end) / 2 * curviness * sideways;
        return GetQuadraticCurve(start, end, pivot.ToVector3(), pointsCount);
    }

    public static Vector3[] GetCubicCurve(
        Vector3 start,
        Vector3 end,
        Vector3 pivot1,
        Vector3 pivot2,
        int pointsCount
    ) =>
        Vector3.Distance(pivot1, pivot2) < SamePointDistance
            ? GetQuadraticCurve(start, end, pivot1, pointsCount)
            : Sample(pointsCount, t => GetCubicPoint(start, end, pivot1, pivot2, t));

    static Vector3[] Sample(int pointsCount, Func<float, Vector3> pointAt) =>
        new Vector3[pointsCount].FillWith(i => pointAt((i + 1f) / pointsCount));
}
