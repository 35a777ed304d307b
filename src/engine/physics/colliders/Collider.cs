using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velmara.Engine;

/// <summary>
/// A convex shape that moves, turns and scales with its object. It is part of the nearest <see cref="Engine.Body"/> on
/// or above the object; without one it is scenery, which nothing can push.
/// </summary>
public abstract class Collider : Component
{
    const float SmallestVolumeScale = 1e-12f;

    List<Collider>? ignored;

    /// <summary>In the object's own space, like every size of a collider.</summary>
    [Authored]
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger is found by casts, but touches nothing.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public Body? Body
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                if (holder.Get<Body>() is { Enabled: true } body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>The box around it, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = InWorld.Box();
            return new Bounds(box.Center, box.Max - box.Min);
        }
    }

    /// <summary>Its part in the simulation, while it has one.</summary>
    internal ColliderShape? Shape { get; set; }

    internal PlacedCollider InWorld => new(this, Matrix4x4.CreateTranslation(Centre) * Owner.WorldMatrix);

    /// <summary>The point of the collider nearest to a world point: the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var isOutside = NarrowPhase.Distance(
            InWorld.SeenFrom(point),
            SupportPrimitives.CreatePoint(),
            JQuaternion.Identity,
            JVector.Zero,
            out var nearest,
            out _,
            out _,
            out _
        );
        return isOutside ? point + (Vector3)nearest : point;
    }

    /// <summary>The shape's farthest point in a direction, measured from its centre. This alone defines the shape.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    /// <summary>A point well inside the shape, measured from its centre.</summary>
    internal virtual Vector3 Core => Vector3.Zero;

    internal void Ignore(Collider other) => (ignored ??= []).Add(other);

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal RayHit? CastRay(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var placed = InWorld;
        if (
            MathF.Abs(placed.Matrix.GetDeterminant()) < SmallestVolumeScale
            || !placed.Box().RayIntersect(origin, direction, out var entry)
        )
            return null;

        // The search loses precision with distance, so it starts just outside the shape's box.
        var skipped = MathF.Max(entry - 1, 0);
        var isHit = NarrowPhase.RayCast(
            placed.SeenFrom(origin + direction * skipped),
            JVector.Zero,
            direction,
            out var rest,
            out var normal
        );
        var distance = skipped + rest;
        return isHit && rest > 0 && distance <= maxDistance
            ? new RayHit(this, origin + direction * distance, normal, distance)
            : null;
    }

    internal RayHit? CastSphere(Vector3 origin, float radius, Vector3 direction, float maxDistance)
    {
        const float Touching = 0.001f;

        // The sphere can always advance until it meets the plane through the closest point.
        for (var travelled = 0f; travelled <= maxDistance; )
        {
            var centre = origin + direction * travelled;
            var point = ClosestPoint(centre);
            var gap = Vector3.Distance(centre, point);
            var normal = gap > 0 ? (centre - point) / gap : -direction;
            if (gap - radius < Touching)
                return new RayHit(this, point, normal, travelled);

            var approach = -Vector3.Dot(normal, direction);
            if (!(approach > Touching))
                break;
            travelled += (gap - radius) / approach;
        }
        return null;
    }

    protected internal override void WhenEnabled() => Simulation.Current.Add(this);

    protected internal override void WhenDisabled() => Simulation.Current.Remove(this);

    protected internal override void WhenParentChanged()
    {
        if (Shape is not null && Shape.Solid.Body != Body)
            Simulation.Current.Reattach(this);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        if (IsActiveAndEnabled)
            Simulation.Current.Reattach(this);
    }

    private protected static Vector3 OnSphere(Vector3 direction, float radius)
    {
        var length = direction.Length();
        return length > 0 ? direction * (radius / length) : default;
    }
}
