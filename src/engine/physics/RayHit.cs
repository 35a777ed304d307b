namespace Velmara.Engine;

/// <summary>Where a cast met a collider, in world space.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body that carries the collider; none for scenery.</summary>
    public Body? Body => Collider.Body;
}
