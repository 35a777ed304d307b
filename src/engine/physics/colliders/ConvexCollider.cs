namespace Velmara.Engine;

/// <summary>The tightest convex shape around some points: a shard, a wedge, a barrel. A few dozen points are plenty.</summary>
public sealed class ConvexCollider : Collider
{
    [Authored]
    Vector3 core;

    /// <summary>They must not all lie in one plane.</summary>
    [Authored]
    public Vector3[] Points
    {
        get;
        set
        {
            core = value.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(value.Length, 1);
            Reshape(ref field, value);
        }
    } = [];

    internal override Vector3 Core => core;

    internal override Vector3 Farthest(Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in Points)
        {
            var distance = Vector3.Dot(point, direction);
            if (distance > reach)
                (farthest, reach) = (point, distance);
        }
        return farthest;
    }
}
