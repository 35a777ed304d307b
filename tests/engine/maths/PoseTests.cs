/*
 * Checks the conventions for rotations and for parents and children: which way angles turn, in
 * what order they apply, and what a child keeps when its parent changes. The objects are created
 * outside a scene and no engine runs, so poses follow directly from the properties set. Results
 * are compared with a small tolerance, except where an exact value is the point.
 */
namespace Velmara.Engine.Tests;

public sealed class PoseTests
{
    [Theory]
    [InlineData(0, 90, 0, "Forward", 1, 0, 0)]
    [InlineData(90, 0, 0, "Forward", 0, -1, 0)]
    [InlineData(0, 0, 90, "Right", 0, 1, 0)]
    [InlineData(90, 90, 90, "Right", 1, 0, 0)]
    public void Turns_are_left_handed_and_apply_roll_then_pitch_then_yaw(
        float pitch,
        float yaw,
        float roll,
        string axis,
        float x,
        float y,
        float z
    )
    {
        // The last case fixes the order. Roll takes Right to Up, pitch takes Up to Forward and yaw
        // takes Forward to Right, so it ends at (1, 0, 0); the reverse order would give (-1, 0,
        // 0).
        var turned = new SceneObject { Euler = new Vector3(pitch, yaw, roll) };

        AssertNear(new Vector3(x, y, z), axis == "Forward" ? turned.Forward : turned.Right);
    }

    [Fact]
    public void Euler_angles_and_look_rotations_survive_a_round_trip()
    {
        // The fixed seed gives the same 200 rotations in each run. The one added has a pitch of
        // 90, where yaw and roll turn about the same axis, so the angles read back may differ and
        // only the rotations are compared.
        var dice = new Dice(7);
        foreach (
            var rotation in Enumerable.Range(0, 200).Select(_ => dice.Rotation).Append(Quaternion.FromEuler(90, 30, 20))
        )
        {
            Assert.InRange(Quaternion.Angle(rotation, Quaternion.FromEuler(rotation.Euler)), 0, 0.1f);
            Assert.InRange(
                Quaternion.Angle(rotation, Quaternion.Looking(rotation * Vector3.Forward, rotation * Vector3.Up)),
                0,
                0.1f
            );
        }
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
    }

    /// <summary>
    /// Halfway through a half turn may point left or right. The product drops X and demands that
    /// neither height nor depth is left.
    /// </summary>
    [Fact]
    public void An_about_turn_stays_level() =>
        AssertNear(Vector3.Zero, Vector3.RotateTowards(Vector3.Forward, Vector3.Back, 90) * new Vector3(0, 1, 1));

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_one()
    {
        var parent = new SceneObject
        {
            Position = new Vector3(1, 2, 3),
            Euler = new Vector3(0, 90, 0),
            LocalScale = new Vector3(2),
        };
        var (kept, carried) = (
            new SceneObject { Position = Vector3.Forward },
            new SceneObject { Position = Vector3.Forward }
        );

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);
        AssertNear(Vector3.Forward, kept.Position);
        AssertNear(Vector3.One, kept.WorldScale);
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned by the yaw to (2, 0, 0) and added to
        // (1, 2, 3).
        AssertNear(new Vector3(3, 2, 3), carried.Position);

        parent.Position += Vector3.Up;
        AssertNear(new Vector3(3, 3, 3), carried.Position);
    }

    [Fact]
    public void A_parent_of_no_size_gives_no_NaN()
    {
        var child = new SceneObject { Position = Vector3.One };

        child.SetParent(new SceneObject { LocalScale = Vector3.Zero });
        // Both the reparenting and this assignment would have to divide by a scale of zero. The
        // child collapses onto its parent at the origin, and since NaN equals nothing, the exact
        // comparison catches it.
        child.Position = Vector3.One;

        Assert.Equal((Vector3.Zero, Vector3.Zero), (child.Position, child.WorldScale));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.IsNear(actual, 1e-4f), $"{expected} is not {actual}");
}
