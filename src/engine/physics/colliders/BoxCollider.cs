/*
 * The shape is defined by its farthest corner: half the size, signed like the direction.
 */
namespace Velmara.Engine;

public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Vector3 Farthest(Vector3 direction) => Vector3.CopySign(Size / 2, direction);
}
