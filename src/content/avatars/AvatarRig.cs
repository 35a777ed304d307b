/*
 * Turns an avatar type into a figure that can hold a weapon, and into a still picture of it. Build
 * hangs two grips under the chest and gives each arm a ReachingArm tied to its own grip and
 * forearm. Icon hands Portrait over as a callback, and Portrait poses and reshapes a fresh figure
 * from Build.
 */
namespace Velmara.Content;

/// <summary>A <see cref="Humanoid"/> whose hands follow two grips. The weapon hangs on the right one.</summary>
static class AvatarRig
{
    /// <summary>
    /// Both paths must end in the grip names that Build uses, or Find will not reach the grips.
    /// </summary>
    public const string LeftGrip = Bone.Chest + "/GripLeft";
    public const string RightGrip = Bone.Chest + "/GripRight";

    /// <summary>The face is what tells avatars apart in a small tile.</summary>
    const float IconHeadScale = 1.75f;
    const float IconLegLength = 0.7f;

    public static SceneObject Build(PlayerSkinType type)
    {
        var figure = Humanoid.Build(Wardrobe.Of(type) with { IsSeenClose = true }, "Figure");
        var chest = figure.Find(Bone.Chest)!;
        foreach (var (arm, grip) in new[] { (Bone.ArmLeft, "GripLeft"), (Bone.ArmRight, "GripRight") })
            figure
                .Find(arm)!
                .Add(new ReachingArm { grip = new SceneObject(grip, chest), forearm = figure.Find(arm + "/Forearm")! });
        return figure;
    }

    public static Sprite Icon(PlayerSkinType type) =>
        new(ModelIcon.Of(() => Portrait(type), turn: (6, 162, 0), outline: Palette.Ink));

    static SceneObject Portrait(PlayerSkinType type)
    {
        var figure = Build(type);
        AvatarAnimation.Portrait.ApplyTo(figure);
        // Set after the pose, so these sizes replace any scale the pose wrote.
        figure.Find(Bone.Head)!.LocalScale = new(IconHeadScale);
        figure.Find(Bone.ThighLeft)!.LocalScale = figure.Find(Bone.ThighRight)!.LocalScale = new(1, IconLegLength, 1);
        figure.Find(Bone.ArmLeft)!.Require<ReachingArm>().Reach();
        figure.Find(Bone.ArmRight)!.Require<ReachingArm>().Reach();
        return figure;
    }
}
