public sealed class PendantsData : Asset
{
    public Dictionary<PendantType, AssetLinkWrapper> pendants = [];

    /// <summary>The template of the model that hangs from the weapon.</summary>
    public SceneObject GetPendantByType(PendantType type) => pendants[type].Load<SceneObject>()!;
}
