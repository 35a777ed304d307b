namespace Velmara.Engine;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of length 1.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>False when the plane is parallel or behind; for one behind, the distance is negative.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        var approach = Vector3.Dot(plane.Normal, Direction);
        distance = MathF.Abs(approach) < 1e-7f ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0;
    }
}
