/*
 * Moves an object along a curve through given points. Follow makes the tween; when it begins,
 * Through builds the path from the object's current place, and the constructor measures it in
 * short chords. On each step At turns progress into a distance, looks up the matching sample and
 * has AtSample compute the point.
 */
namespace Velmara.Engine;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}

/// <summary>A Catmull-Rom spline, measured so that it can be travelled at an even speed.</summary>
sealed class SmoothPath
{
    const int SamplesPerSection = 10;

    readonly Vector3[] points;
    readonly bool isClosed;
    /// <summary>
    /// Running length up to each sample, starting at 0 and never falling, as the binary search in
    /// At requires.
    /// </summary>
    readonly float[] distances;

    SmoothPath(Vector3[] points, bool isClosed)
    {
        this.points = points;
        this.isClosed = isClosed;
        // A closed path has one more section, back to the start. A lone point still gets one, of
        // zero length.
        int sections = Math.Max(1, isClosed ? points.Length : points.Length - 1);
        distances = new float[sections * SamplesPerSection + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public static Tween Follow(
        SceneObject target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3[] points,
        float seconds,
        bool isClosed,
        Axes locked
    )
    {
        // Set by the begin action, which runs before the first progress is applied.
        SmoothPath? path = null;
        return new ProgressTween(
            target,
            seconds,
            () => path = Through(get(), points, isClosed, locked),
            progress => set(Lock(path!.At(progress), get(), locked))
        );
    }

    static SmoothPath Through(Vector3 start, Vector3[] points, bool isClosed, Axes locked)
    {
        const float SamePlace = 1e-4f;
        List<Vector3> distinct = [start];
        foreach (Vector3 point in points.Select(point => Lock(point, start, locked)))
        {
            if (Vector3.Distance(point, distinct[^1]) > SamePlace)
                distinct.Add(point);
        }

        // The closing section already returns to the start, so a final point there would add an
        // empty one. The count check keeps the start itself.
        if (isClosed && distinct.Count > 1 && Vector3.Distance(start, distinct[^1]) <= SamePlace)
            distinct.RemoveAt(distinct.Count - 1);
        return new SmoothPath([.. distinct], isClosed);
    }

    static Vector3 Lock(Vector3 point, Vector3 held, Axes locked) =>
        new(
            (locked & Axes.X) != 0 ? held.X : point.X,
            (locked & Axes.Y) != 0 ? held.Y : point.Y,
            (locked & Axes.Z) != 0 ? held.Z : point.Z
        );

    Vector3 At(float progress)
    {
        float distance = Math.Clamp(progress, 0, 1) * distances[^1];
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return AtSample(found);

        // With distances 0, 2, 5 and a distance of 3, before is 1 and the sample is 1.33.
        int before = ~found - 1;
        return AtSample(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    Vector3 AtSample(float sample)
    {
        int section = (int)(sample / SamplesPerSection);
        float t = sample / SamplesPerSection - section;
        Vector3 a = Point(section - 1),
            b = Point(section),
            c = Point(section + 1),
            d = Point(section + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>An open path is extended by mirroring its end sections, so that it leaves and arrives straight.</summary>
    Vector3 Point(int index)
    {
        // Adding the length first keeps index -1 from giving a negative remainder.
        if (isClosed || points.Length == 1)
            return points[(index + points.Length) % points.Length];
        if (index < 0)
            return 2 * points[0] - points[1];
        return index < points.Length ? points[index] : 2 * points[^1] - points[^2];
    }
}
