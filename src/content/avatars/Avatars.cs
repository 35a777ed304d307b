namespace Velmara.Content;

/// <summary>Where the player's avatars and their icons are found.</summary>
public static class Avatars
{
    public static IEnumerable<PlayerSkinType> Types =>
        Enum.GetValues<PlayerSkinType>().Where(type => type != PlayerSkinType.None);

    public static string PathOf(PlayerSkinType type) => $"Prefabs/Avatars/{type}";

    public static string IconPathOf(PlayerSkinType type) => $"Icons/Avatars/{type}";

    /// <summary>Links only: nothing is built.</summary>
    public static Dictionary<PlayerSkinType, SkinDefenition> Definitions() =>
        Types.ToDictionary(
            type => type,
            type => new SkinDefenition
            {
                linkToMesh = AssetLinkWrapper.To(PathOf(type)),
                linkToIcon = AssetLinkWrapper.To(IconPathOf(type)),
                skinType = type,
            }
        );

    /// <summary>The model is built and rendered when the sprite is first drawn.</summary>
    public static Sprite Icon(PlayerSkinType type) => Catalogue.Load<Sprite>(IconPathOf(type)) ?? AvatarRig.Icon(type);
}
