using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velmara.Engine;

/// <summary>A collider as the solver sees it: placed about the centre of mass of the solid that carries it.</summary>
sealed class ColliderShape(Collider collider, Solid solid) : RigidBodyShape
{
    /// <summary>
    /// The solver lets things sink into each other by twice this before it parts them. With such a skin, things that
    /// were built touching are held from the first step on, and a tower does not settle.
    /// </summary>
    const float Skin = ContactData.Contact.AllowedPenetration / 2;

    PlacedCollider placed = new(collider, Matrix4x4.Identity);

    public Collider Collider => placed.Collider;

    public Solid Solid => solid;

    /// <summary>The collider within the unscaled frame of the solid's object.</summary>
    public PlacedCollider InFrame { get; set; } = new(collider, Matrix4x4.Identity);

    /// <summary>The pose version of the collider's object when the two were last in step.</summary>
    public int SeenPose { get; set; }

    public void PlaceAbout(Vector3 centreOfMass) => placed = InFrame.SeenFrom(centreOfMass);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        placed.SupportMap(direction, out result);
        result += JVector.NormalizeSafe(direction) * Skin;
    }

    public override void GetCenter(out JVector point) => placed.GetCenter(out point);
}
