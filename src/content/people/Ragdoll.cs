/*
 * Gives a built Humanoid rig the colliders, bodies and joints it needs to fall limp. Fit works
 * outwards from the hips: Part equips one bone and records it, then Swing or Bend ties it to the
 * body it hangs from, so a parent has to be made before its children. The hips are the root and
 * get no joint.
 */
namespace Velmara.Content;

/// <summary>Joins the parts of a <see cref="Humanoid"/> into a ragdoll.</summary>
static class Ragdoll
{
    /// <summary>
    /// Light, like everything in a level, yet heavy enough that a bullet's push of 10 sends a body off at no more than
    /// 5 m/s, and a blast throws him a few metres rather than out of the picture.
    /// </summary>
    public const float Mass = 2f;

    // High, so that a body thrown along the ground rolls over and stops rather than sliding away.
    const float PartFriction = 1;

    const float JointFriction = 0.03f;

    /// <summary>
    /// Changes the rig in place, so a second call on the same rig would add everything again. The
    /// shares sum to 1 (0.54 for hips, chest and head, 0.23 for each side's limbs), which makes the
    /// bodies weigh Mass together; raise one and another must drop.
    /// </summary>
    public static RagdollEdit.RagdollPartItem[] Fit(SceneObject rig)
    {
        var parts = new List<RagdollEdit.RagdollPartItem>();
        var hips = Part(Bone.Hips, share: 0.18f, new SphereCollider { Radius = 0.23f });
        var chest = Swing(
            Part(Bone.Chest, share: 0.22f, new SphereCollider { Radius = 0.27f, Centre = new(0, 0.28f, 0) }),
            hips,
            Vector3.Up,
            28
        );
        // Slightly smaller than the drawn skull, and raised because the head bone's origin is the
        // neck.
        var skull = new SphereCollider { Radius = Humanoid.HeadRadius - 0.03f, Centre = new(0, Humanoid.SkullRise, 0) };
        Swing(Part(Bone.Head, share: 0.14f, skull), chest, Vector3.Up, 35);
        foreach (
            var (arm, forearm, side) in new[]
            {
                (Bone.ArmLeft, Bone.ForearmLeft, -1),
                (Bone.ArmRight, Bone.ForearmRight, 1),
            }
        )
        {
            // The swing is centred outwards, a little down and forward, instead of along the
            // hanging arm; the side's sign mirrors it for the left.
            var upper = Swing(
                Part(arm, share: 0.05f, Limb(Humanoid.ArmLength, 0.1f)),
                chest,
                Vector3.Down,
                100,
                middle: new(side, -0.3f, 0.4f)
            );
            // The extra 0.1 takes in the hand: the capsule's length is 0.38, and the drawn hand
            // ends at 0.40.
            Bend(Part(forearm, share: 0.05f, Limb(Humanoid.ForearmLength + 0.1f, 0.1f)), upper, -120, 0);
        }
        foreach (var (thigh, shin) in new[] { (Bone.ThighLeft, Bone.ShinLeft), (Bone.ThighRight, Bone.ShinRight) })
        {
            // The centre leans about 22 degrees forward of straight down, giving the leg more room
            // in front than behind.
            var upper = Swing(
                Part(thigh, share: 0.07f, Limb(Humanoid.ThighLength, 0.12f)),
                hips,
                Vector3.Down,
                60,
                middle: new(0, -1, 0.4f)
            );
            Bend(Part(shin, share: 0.06f, Limb(Humanoid.ShinLength - 0.02f, 0.11f)), upper, 0, 120);
        }
        return [.. parts];

        // The rig must contain the named bone. The share is recorded as a fraction, 0.18 and not
        // 18, despite the field's name.
        Body Part(string bone, float share, Collider collider)
        {
            var part = rig.Find(bone)!;
            part.Add(collider);
            var body = part.Add(
                new Body
                {
                    Mass = Mass * share,
                    AngularDrag = 1.2f,
                    Friction = PartFriction,
                    Group = rig,
                }
            );
            parts.Add(new RagdollEdit.RagdollPartItem { part = body, percentOfBodyMass = share });
            return body;
        }
    }

    static CapsuleCollider Limb(float length, float radius) =>
        new()
        {
            Height = length,
            Radius = radius,
            Centre = new(0, -length / 2, 0),
        };

    static Body Swing(Body limb, Body parent, Vector3 axis, float degrees, Vector3? middle = null)
    {
        limb.Owner.Add(
            new RagdollJoint
            {
                ConnectedBody = parent,
                Axis = axis,
                SwingCentre = middle?.Normalized,
                SwingLimit = degrees,
                Friction = JointFriction,
            }
        );
        return limb;
    }

    /// <summary>
    /// Zero is the straight limb. A negative turn swings forward, so elbows take -120 to 0 and
    /// knees 0 to 120.
    /// </summary>
    static void Bend(Body limb, Body parent, float min, float max) =>
        limb.Owner.Add(
            new HingeJoint
            {
                ConnectedBody = parent,
                MinAngle = min,
                MaxAngle = max,
                Friction = JointFriction / 2,
            }
        );
}
