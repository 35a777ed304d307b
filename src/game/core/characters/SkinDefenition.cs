/// <summary>One of the player's skins. An empty definition has neither avatar nor icon.</summary>
public struct SkinDefenition
{
    public AssetLinkWrapper? linkToMesh;
    public AssetLinkWrapper? linkToIcon;
    public PlayerSkinType skinType;

    public readonly PlayerSkinType SkinType => skinType;

    /// <summary>The avatar's template.</summary>
    public readonly SceneObject? mesh => linkToMesh?.link.GetAsset() as SceneObject;

    public readonly Sprite? icon => linkToIcon == null ? null : Catalogue.Load<Sprite>(linkToIcon.link.ResourcePath);
}
