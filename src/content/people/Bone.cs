namespace Velmara.Content;

/// <summary>The paths of the humanoid's parts from its root, as clips name them. Its right is +X.</summary>
public static class Bone
{
    public const string Hips = "Hips";
    public const string Chest = Hips + "/Chest";
    public const string Head = Chest + "/Head";
    public const string ArmLeft = Chest + "/ArmLeft";
    public const string ArmRight = Chest + "/ArmRight";
    public const string ForearmLeft = ArmLeft + "/Forearm";
    public const string ForearmRight = ArmRight + "/Forearm";
    public const string HandLeft = ForearmLeft + "/Hand";
    public const string HandRight = ForearmRight + "/Hand";
    public const string ThighLeft = Hips + "/ThighLeft";
    public const string ThighRight = Hips + "/ThighRight";
    public const string ShinLeft = ThighLeft + "/Shin";
    public const string ShinRight = ThighRight + "/Shin";
}
