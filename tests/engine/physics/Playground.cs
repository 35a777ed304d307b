namespace Velmara.Engine.Tests;

/// <summary>Things to knock over, on a wide floor whose top is at height 0.</summary>
static class Playground
{
    public static SceneObject Floor(SceneObject? parent = null) => Block(new(0, -0.5f, 0), new(200, 1, 200), parent);

    public static SceneObject Block(Vector3 at, Vector3 size, SceneObject? parent = null)
    {
        var block = parent is null ? Scene.Create("Block") : new SceneObject("Block", parent);
        block.LocalPosition = at;
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    public static Body Crate(Vector3 at, SceneObject? parent = null, float size = 1) =>
        Block(at, new(size), parent).Add<Body>();

    public static Body[] Stack(int count) =>
        [.. Enumerable.Range(0, count).Select(level => Crate(new(0, level + 0.5f, 0)))];

    /// <summary>A template of eleven nested limbs that weigh 20 together, standing at the origin.</summary>
    public static SceneObject Ragdoll()
    {
        var root = new SceneObject("Ragdoll");
        var hips = Limb(null, new(0, 0.85f, 0), 0.25f, 0.17f, mass: 4);
        var chest = Swinging(Limb(hips, new(0, 1.1f, 0), 0.4f, 0.2f, mass: 4), hips, 1, 25);
        Swinging(Limb(chest, new(0, 1.5f, 0), 0.44f, 0.22f, mass: 2), chest, 1, 35);
        foreach (var side in new[] { -1, 1 })
        {
            var arm = Swinging(Limb(chest, new(side * 0.28f, 1.42f, 0), -0.3f, 0.07f, mass: 0.8f), chest, -1, 90);
            Limb(arm, new(side * 0.28f, 1.12f, 0), -0.3f, 0.07f, mass: 0.7f)
                .Owner.Add(
                    new HingeJoint
                    {
                        ConnectedBody = arm,
                        MinAngle = -120,
                        MaxAngle = 0,
                        Friction = 0.2f,
                    }
                );
            var thigh = Swinging(Limb(hips, new(side * 0.11f, 0.85f, 0), -0.42f, 0.09f, mass: 2), hips, -1, 55);
            Limb(thigh, new(side * 0.11f, 0.43f, 0), -0.42f, 0.08f, mass: 1.5f)
                .Owner.Add(
                    new HingeJoint
                    {
                        ConnectedBody = thigh,
                        MinAngle = 0,
                        MaxAngle = 120,
                        Friction = 0.2f,
                    }
                );
        }
        return root;

        Body Limb(Body? parent, Vector3 pivot, float reach, float radius, float mass)
        {
            var limb = new SceneObject("Limb", parent?.Owner ?? root) { Position = pivot };
            limb.Add(
                new CapsuleCollider
                {
                    Centre = new(0, reach / 2, 0),
                    Height = MathF.Abs(reach),
                    Radius = radius,
                }
            );
            return limb.Add(new Body { Mass = mass, Group = root });
        }

        static Body Swinging(Body limb, Body parent, float up, float degrees)
        {
            limb.Owner.Add(
                new RagdollJoint
                {
                    ConnectedBody = parent,
                    Axis = new(0, up, 0),
                    SwingLimit = degrees,
                }
            );
            return limb;
        }
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");
}
