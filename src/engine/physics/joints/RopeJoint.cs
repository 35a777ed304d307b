using Jitter2.Dynamics.Constraints;

namespace Velmara.Engine;

/// <summary>Keeps two points from parting by more than a length, and is slack otherwise: a hanging load, a balloon.</summary>
public sealed class RopeJoint : Joint
{
    /// <summary>The rope's far end, in the connected body's space; without one, in the space of this object's parent.</summary>
    [Authored]
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Left at zero, it becomes the distance between the ends when the rope first takes hold.</summary>
    [Authored]
    public float Length { get; set; }

    internal override bool KeepsBodiesApart => true;

    private protected override void Link()
    {
        var farSpace = ConnectedBody?.Owner ?? Owner.Parent;
        var farEnd = farSpace?.ToWorldPoint(ConnectedAnchor) ?? ConnectedAnchor;
        var distance = Vector3.Distance(farEnd, WorldAnchor);
        if (Length <= 0)
            Length = distance;

        Constrain<DistanceLimit>()
            .Initialize(farEnd, WorldAnchor, new LinearLimit(float.NegativeInfinity, Length - distance));
    }
}
