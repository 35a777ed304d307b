/*
 * A sphere swept along a segment, so its farthest point adds a segment end to the sphere's own.
 */
namespace Velmara.Engine;

public sealed class CapsuleCollider : Collider
{
    [Authored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored]
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The unit direction along which it lies.</summary>
    [Authored]
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.UnitY;

    /// <summary>
    /// Radius 0.5 and height 2 give a segment reaching 0.5 each way; a height under twice the
    /// radius leaves a plain sphere.
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) =>
        OnSphere(direction, Radius)
        + Axis * MathF.CopySign(MathF.Max(Height / 2 - Radius, 0), Vector3.Dot(direction, Axis));
}
