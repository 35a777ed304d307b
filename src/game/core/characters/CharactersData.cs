/// <summary>The looks of the people in the levels, by group, and the player's skins.</summary>
public sealed class CharactersData : Asset
{
    const float SecondsPerMinute = 60;

    public Dictionary<CharacterType, AssetLinkWrapper> characters = [];
    public Dictionary<CharactersGroup, CharactersGroupInfo> charactersGroups = [];
    public CharactersGroup currentCharactersGroup;

    /// <summary>What an impact or an ordinary explosion costs a boss, in bullet damages.</summary>
    public float bossDefaultDamageMultiplier = 2;
    public Dictionary<PlayerSkinType, SkinDefenition> playerSkins = [];

    /// <summary>
    /// Stays null until InitializeAbTestValues runs, and while it is null the asset's own group
    /// applies.
    /// </summary>
    CharactersGroup? cachedCharactersGroup;

    public enum CharactersGroup
    {
        None,
        Zk,
        ZkRed,
        Red,
    }

    /// <summary>
    /// With Zk in the asset and Red as the override, this gives Red. An override of None wins too,
    /// since only null falls through to the asset.
    /// </summary>
    public CharactersGroup CurrentCharactersGroup => cachedCharactersGroup ?? currentCharactersGroup;

    public float BossDefaultDamageMultiplier => bossDefaultDamageMultiplier;

    /// <summary>At or below 0, a skin may be had for a video again.</summary>
    public float LeftSecondsBeforeCanGetCharacterByRw =>
        GameManager.Instance.QuorbAbTestData.skinsButtonCooldown * SecondsPerMinute
        - (float)(Clock.Now - Services.PlayerData.LastTimeSkinRwShown).TotalSeconds;

    public void InitializeAbTestValues(CharactersGroup group) => cachedCharactersGroup = group;

    /// <summary>
    /// Null when the type is not listed, when its asset is not a SceneObject, or when that object
    /// has no CharacterRagdollController. Find logs only the first case.
    /// </summary>
    public CharacterRagdollController? GetCharacterTemplateByType(CharacterType type) =>
        (Find(characters, type, "character")?.link.GetAsset() as SceneObject)?.Get<CharacterRagdollController>();

    /// <summary>
    /// A group that is not listed comes back as a struct whose fields are all None, so callers
    /// cannot test for null.
    /// </summary>
    public CharactersGroupInfo GetGroupInfoBuGroupType(CharactersGroup group) =>
        Find(charactersGroups, group, "character");

    public SkinDefenition GetPlayerSkinByType(PlayerSkinType type) => Find(playerSkins, type, "player skin");

    /// <summary>
    /// Hands out the asset's own table, so a caller that edits it edits the data for everyone.
    /// </summary>
    public Dictionary<PlayerSkinType, SkinDefenition> GetAllPlayerSkins() => playerSkins;

    /// <summary>
    /// TValue may be a class or a struct, so a miss returns null for a link but a zeroed value for
    /// a group or a skin.
    /// </summary>
    static TValue? Find<TKey, TValue>(Dictionary<TKey, TValue> table, TKey key, string kind)
        where TKey : notnull
    {
        if (!table.TryGetValue(key, out var value))
            Log.Error($"{kind} {key} not presented in data");
        return value;
    }

    public struct CharactersGroupInfo
    {
        public CharacterType regularCharacter;
        public CharacterType bossCharacter;
        public CharacterType bombCharacter;
        public CharacterType zombieCharacter;
        public CharacterType civilianCharacter;
    }
}
