namespace Velmara.Engine;

/// <summary>The simulation's switches, and the questions that can be asked of the scene's colliders.</summary>
/// <remarks>Casts read the objects' present poses, so they see a move at once, also while the simulation is off.</remarks>
public static class Physics
{
    public const int AllLayers = ~0;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>While off nothing moves, but bodies keep the impulses they are given.</summary>
    public static bool IsSimulating
    {
        get => Simulation.Current.IsRunning;
        set => Simulation.Current.IsRunning = value;
    }

    /// <summary>Lets everything on one layer pass through everything on the other, or collide again.</summary>
    public static void IgnoreLayers(int layer, int otherLayer, bool ignore = true) =>
        Simulation.Current.Filter.IgnoreLayers(layer, otherLayer, ignore);

    /// <summary>Lets two colliders pass through each other for as long as they exist.</summary>
    public static void IgnoreContacts(Collider first, Collider second)
    {
        first.Ignore(second);
        second.Ignore(first);
    }

    /// <summary>Finds the nearest collider or trigger that the ray enters.</summary>
    public static bool CastRay(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers
    )
    {
        hit = default;
        return CastRay(ray, new Span<RayHit>(ref hit), maxDistance, layerMask) > 0;
    }

    /// <summary>
    /// Fills the buffer with the colliders and triggers that the ray enters, nearest first, and returns their number.
    /// When there are too many, the farthest are dropped. A collider that holds the ray's origin is not entered.
    /// </summary>
    public static int CastRay(
        Ray ray,
        Span<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers
    )
    {
        var count = 0;
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (IsIn(layerMask, collider) && collider.CastRay(ray.Origin, ray.Direction, maxDistance) is { } hit)
                count = InsertByDistance(hits, count, hit);
        }
        return count;
    }

    /// <summary>
    /// Like a ray cast, for a moving sphere. Whatever it overlaps at the start is reported at distance zero, so a cast of
    /// zero length lists the colliders around a point.
    /// </summary>
    public static int CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers
    )
    {
        direction = direction.Normalized;
        var count = 0;
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (IsIn(layerMask, collider) && collider.CastSphere(origin, radius, direction, maxDistance) is { } hit)
                count = InsertByDistance(hits, count, hit);
        }
        return count;
    }

    static bool IsIn(int layerMask, Collider collider) => (layerMask & (1 << collider.Owner.Layer)) != 0;

    static int InsertByDistance(Span<RayHit> hits, int count, RayHit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
