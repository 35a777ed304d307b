/*
 * The farthest point is the direction scaled to the radius, or the centre for a zero direction.
 */
namespace Velmara.Engine;

public sealed class SphereCollider : Collider
{
    [Authored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Vector3 Farthest(Vector3 direction) => OnSphere(direction, Radius);
}
