/*
 * Builds a person as a tree of scene objects, with one rigid mesh per bone, from the colours and
 * extra drawing actions of an Outfit. Build sets the joints: chest and thighs hang from the hips,
 * head and arms from the chest, forearms and shins from the limbs above them. Each mesh is drawn
 * round its own joint, so turning a bone swings its part about that point. Joints and meshes share
 * the length constants, and Ragdoll sizes its colliders from the public ones, so a changed length
 * carries through.
 */
namespace Velmara.Content;

/// <summary>
/// The one rig of every person: eleven rigid parts, feet on the origin, facing +Z. A negative turn about X swings a limb
/// forward; a positive turn about Z swings it to the right.
/// </summary>
public static class Humanoid
{
    /// <summary>
    /// To the top of the bare skull: 0.7 + 0.1 + 0.56 + 0.3 + 0.37 = 2.03. Hair and hats rise above
    /// it.
    /// </summary>
    public const float Height = HipHeight + WaistRise + NeckRise + SkullRise + HeadRadius;
    public const float HipHeight = 0.7f;
    public const float HeadRadius = 0.37f;

    /// <summary>From the neck joint to the middle of the skull.</summary>
    public const float SkullRise = 0.3f;
    public const float NeckRise = 0.56f;
    public const float ArmLength = 0.26f;
    /// <summary>
    /// From the elbow to the middle of the hand, not to the fingertips.
    /// </summary>
    public const float ForearmLength = 0.28f;
    public const float ThighLength = 0.3f;
    /// <summary>
    /// Whatever is left between knee and ground, 0.7 - 0.04 - 0.3 = 0.36, so the soles stay on the
    /// origin when the hips or thighs change.
    /// </summary>
    public const float ShinLength = HipHeight - HipDrop - ThighLength;

    const float WaistRise = 0.1f;
    const float HipDrop = 0.04f;
    const float ShoulderRise = 0.42f;
    /// <summary>
    /// From the middle to one shoulder, before the girth is applied; HipWidth is measured likewise.
    /// </summary>
    const float ShoulderWidth = 0.33f;
    const float HipWidth = 0.14f;

    public static SceneObject Build(Outfit outfit, string name = "Body")
    {
        var root = new SceneObject(name);
        var hips = Part(root, "Hips", (0, HipHeight, 0), HipsMesh(outfit));
        var chest = Part(hips, "Chest", (0, WaistRise, 0), ChestMesh(outfit));
        Part(chest, "Head", (0, NeckRise, 0), HeadMesh(outfit));

        // Built once and shown on both sides, so each limb's extras run once and left and right
        // share a mesh.
        var (arm, forearm, thigh, shin) = (ArmMesh(outfit), ForearmMesh(outfit), ThighMesh(outfit), ShinMesh(outfit));
        // Elbows and knees have the same name on both sides; only the parent's name, such as
        // ArmLeft, tells them apart in a lookup.
        foreach (var (side, sign) in new[] { ("Left", -1), ("Right", 1) })
        {
            var upper = Part(chest, "Arm" + side, (sign * ShoulderWidth * outfit.Girth, ShoulderRise, 0), arm);
            var lower = Part(upper, "Forearm", (0, -ArmLength, 0), forearm);
            // An empty object that marks the middle of the hand; the visible hand belongs to the
            // forearm's mesh.
            _ = new SceneObject("Hand", lower) { LocalPosition = new(0, -ForearmLength, 0) };

            var leg = Part(hips, "Thigh" + side, (sign * HipWidth * outfit.Girth, -HipDrop, 0), thigh);
            Part(leg, "Shin", (0, -ThighLength, 0), shin);
        }
        return root;
    }

    static SceneObject Part(SceneObject parent, string name, Xyz at, Mesh mesh)
    {
        var part = new SceneObject(name, parent) { LocalPosition = at };
        part.Show(mesh);
        return part;
    }

    static Mesh HipsMesh(Outfit outfit) =>
        Finish(
            new MeshBuilder().Ball(
                outfit.Trousers,
                (0.285 * outfit.Girth, 0.2, 0.225 * outfit.Girth),
                at: (0, 0.03, 0),
                sides: Sides(outfit, 8, 12)
            ),
            outfit.Hips
        );

    /// <summary>
    /// The profile's pairs are radius and height, with radius 0 at both ends to close the shape. It
    /// starts 0.04 below the waist to overlap the hips. The depth factor of 0.8 is just under the
    /// 0.82 in Garments, which keeps a stripe outside the chest.
    /// </summary>
    static Mesh ChestMesh(Outfit outfit) =>
        Finish(
            new MeshBuilder().Lathe(
                outfit.Top,
                [(0, -0.04), (0.27, -0.03), (0.305, 0.12), (0.315, 0.34), (0.26, 0.5), (0.12, 0.58), (0, 0.59)],
                scale: (outfit.Girth, 1, 0.8 * outfit.Girth),
                sides: Sides(outfit, 10, 20),
                smooth: true
            ),
            outfit.Chest
        );

    /// <summary>
    /// The outfit draws in the skull's frame, while the mesh keeps its origin at the neck, where
    /// the head turns.
    /// </summary>
    static Mesh HeadMesh(Outfit outfit) =>
        new MeshBuilder()
            .Group(
                skull => outfit.Head(skull.Ball(outfit.Skin, HeadRadius, sides: Sides(outfit, 14, 24))),
                at: (0, SkullRise, 0)
            )
            .Build();

    static Mesh ArmMesh(Outfit outfit) =>
        Finish(Limb(outfit, outfit.Sleeves ?? outfit.Top, ArmLength, 0.12, 0.092), outfit.Arm);

    /// <summary>
    /// The sleeve stops 0.06 short of the hand's middle, and its blunt end is hidden in the ball of
    /// radius 0.12.
    /// </summary>
    static Mesh ForearmMesh(Outfit outfit) =>
        Finish(
            Limb(outfit, outfit.Cuffs ?? outfit.Sleeves ?? outfit.Top, ForearmLength - 0.06, 0.1, 0.08)
                .Ball(outfit.Hands ?? outfit.Skin, 0.12, at: (0, -ForearmLength, 0), sides: Sides(outfit, 8, 12)),
            outfit.Forearm
        );

    static Mesh ThighMesh(Outfit outfit) => Limb(outfit, outfit.Trousers, ThighLength, 0.145, 0.112).Build();

    static Mesh ShinMesh(Outfit outfit) =>
        Finish(
            Limb(outfit, outfit.Shins ?? outfit.Trousers, ShinLength - 0.1, 0.122, 0.095)
                .Dome(outfit.Shoes, (0.14, 0.19, 0.215), at: (0, -ShinLength, 0.06), sides: Sides(outfit, 8, 14)),
            outfit.Shin
        );

    // Only the top is round: the next part's top is the joint, and covers the blunt end.
    static MeshBuilder Limb(Outfit outfit, Color color, double length, double radius, double endRadius) =>
        new MeshBuilder().Lathe(
            color,
            [
                (0, -length - endRadius / 2),
                (endRadius, -length),
                (radius, 0),
                (radius * 0.72, radius * 0.72),
                (0, radius),
            ],
            sides: Sides(outfit, 8, 14),
            smooth: true
        );

    static int Sides(Outfit outfit, int fromAfar, int close) => outfit.IsSeenClose ? close : fromAfar;

    /// <summary>
    /// Extras go into the same builder before it is built, so they become part of the bone's one
    /// mesh; null adds nothing.
    /// </summary>
    static Mesh Finish(MeshBuilder part, Action<MeshBuilder>? extras)
    {
        extras?.Invoke(part);
        return part.Build();
    }
}
