public static class CommonUtills
{
    const float Tolerance = 0.0001f;

    /// <summary>Logs and answers the default for an index outside the list.</summary>
    public static T? SafeGet<T>(this IList<T> target, int i)
    {
        if (i >= 0 && i < target.Count)
            return target[i];

        CustomDebug.Log("Wrong index access");
        return default;
    }

    /// <summary>The convex hull of at least two points, counter-clockwise from the leftmost one.</summary>
    public static List<int> GrahamIndexes(Vector2[] points)
    {
        var indexes = Enumerable.Range(0, points.Length).ToList();
        var start = indexes.MinBy(index => points[index].X);
        indexes.Remove(start);

        // No point lies left of the start, so the angles span half a turn and sort without wrapping.
        var hull = new List<int> { start };
        foreach (
            var next in indexes
                .OrderBy(index => Angle(points[index] - points[start]))
                .ThenBy(index => Vector2.DistanceSquared(points[index], points[start]))
        )
        {
            while (hull.Count > 1 && Classify(points[hull[^2]], points[hull[^1]], points[next]) < 0)
                hull.RemoveAt(hull.Count - 1);
            hull.Add(next);
        }
        return hull;

        static double Angle(Vector2 offset) => Math.Atan2(offset.Y, offset.X);

        static float Classify(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
    }

    /// <summary>By the even-odd rule; the polygon's depth is ignored.</summary>
    public static bool IsPointInPolygon(Vector3[] dots, Vector2 dot)
    {
        var isInside = false;
        for (var i = 0; i < dots.Length; i++)
        {
            var (from, to) = (dots[i], dots[(i + 1) % dots.Length]);
            var spansHeight = (from.Y <= dot.Y) != (to.Y <= dot.Y);
            if (spansHeight && float.Lerp(from.X, to.X, (dot.Y - from.Y) / (to.Y - from.Y)) < dot.X)
                isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>The bounds may come in either order, axis by axis.</summary>
    public static Vector3 Clamp(Vector3 v, Vector3 min, Vector3 max) =>
        Vector3.Clamp(v, Vector3.Min(min, max), Vector3.Max(min, max));

    public static Vector3 WorldTouchPositionOnObject(Vector2 screenPosition, SceneObject obj, Camera? camera = null)
    {
        camera ??= GameRoots.GameCamera;
        return camera.ScreenToWorld(new Vector3(screenPosition, obj.Position.Z - camera.Owner.Position.Z));
    }

    /// <summary>False for lines that are parallel or do not share a plane.</summary>
    public static bool LineLineIntersection(
        out Vector3 intersection,
        Vector3 linePoint1,
        Vector3 lineVec1,
        Vector3 linePoint2,
        Vector3 lineVec2
    )
    {
        var between = linePoint2 - linePoint1;
        var normal = Vector3.Cross(lineVec1, lineVec2);
        var doMeet = Math.Abs(Vector3.Dot(between, normal)) < Tolerance && normal.LengthSquared() > Tolerance;
        intersection = doMeet
            ? linePoint1 + lineVec1 * (Vector3.Dot(Vector3.Cross(between, lineVec2), normal) / normal.LengthSquared())
            : Vector3.Zero;
        return doMeet;
    }

    /// <summary>By the trapezoid rule.</summary>
    public static float IntegrateCurve(Curve curve, float startTime, float endTime, int steps)
    {
        var width = (endTime - startTime) / steps;
        var sum = (curve.Evaluate(startTime) + curve.Evaluate(endTime)) / 2;
        for (var i = 1; i < steps; i++)
            sum += curve.Evaluate(startTime + i * width);
        return width * sum;
    }

    public static IEnumerator<Wait> CallInEndOfFrame(Action? callback)
    {
        yield return Wait.FrameEnd;
        callback?.Invoke();
    }

    /// <summary>Where the point's projection lies on the line: 0 at <paramref name="from"/>, 1 at <paramref name="to"/>.</summary>
    public static float ClosestToLine(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to);

    public static void PositionizeRigidbody(Body? rigidbody, Vector3 position)
    {
        if (!rigidbody.IsAlive())
            return;

        var wasKinematic = rigidbody.IsKinematic;
        rigidbody.IsKinematic = false;
        rigidbody.Position = position;
        rigidbody.IsKinematic = wasKinematic;
    }
}
