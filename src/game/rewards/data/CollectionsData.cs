/*
 * Holds the tunable lists, prices and pictures of the reward system, and lets an A/B test replace
 * many of them at run time. UpdateAbTestValues takes numbers, then player skins, then variant
 * assets, and writes into the same fields that the properties and getters read. Lists are swapped
 * whole, not edited, so a caller that kept a list from before the update still holds the former
 * one. The generic getters choose a list by GiftType and cast it, so T must be the enum of that
 * kind or the cast throws.
 */
using static ShopCollectionController;

/// <summary>In which order items and themes are given, what they cost and how they are pictured.</summary>
public sealed class CollectionsData : Asset
{
    /// <summary>Whether the menu hides the collections until the first unlock or <see cref="levelToAppearCollections"/>.</summary>
    public bool isEnableAppearCollectionsByTrigger = true;
    public int levelToAppearCollections = 5;

    /// <summary>
    /// An entry may be null: GiftProgressHelper treats it as not on offer and passes on to the next
    /// one.
    /// </summary>
    public List<GiftItemProgressBase?> giftItemsProgressSequence = [];
    public List<GiftLevel> giftLevels = [];
    public List<ShelterGift> shelterGifts = [];

    /// <summary>The size of the shelter's bar, by the number of items earned of the gift's kind.</summary>
    public List<float> shelterGiftMaxProgressSequence = [];

    /// <summary>
    /// These sequences also decide what is premium: SpecialGiftsData counts an item of its own
    /// lists as premium only when it is missing from the list here.
    /// </summary>
    public List<WeaponType> sequenceUnlockWeapons = [];
    public List<ScopeType> sequenceUnlockScopes = [];
    public List<PendantType> sequenceUnlockPendant = [];
    public List<ThemeType> sequenceUnlockThemes = [];
    public List<PlayerSkinType> sequenceUnlockPlayerSkins = [];

    /// <summary>
    /// ShopCollectionController sorts by index in these lists. An item missing here has index -1,
    /// so it is shown before those that are listed.
    /// </summary>
    public List<WeaponType> orderWeapons = [];
    public List<ScopeType> orderScopes = [];
    public List<PendantType> orderPendants = [];
    public List<PlayerSkinType> orderSkins = [];

    public int adsCollectionMoney;
    public int unlockNewWeaponPrice;
    public int unlockNewScopePrice;
    public int unlockNewPendantPrice;
    public int unlockNewSkinPrice;

    public Dictionary<TabType, CollectionTabIcons> tabsIcons = [];

    /// <summary>The size of the result screen's bar, by the number of items earned of the bar item's kind.</summary>
    public List<float> giftsProgressSequence = [];

    /// <summary>
    /// The icon and tile getters index these dictionaries directly, so a key without an entry
    /// throws KeyNotFoundException.
    /// </summary>
    public Dictionary<GiftType, Sprite> giftIcons = [];
    public Dictionary<GiftType, Sprite> giftTiles = [];
    public Dictionary<WeaponType, Sprite> weaponIcons = [];
    public Dictionary<ScopeType, Sprite> scopeIcons = [];
    public Dictionary<PendantType, Sprite> pendantIcons = [];
    public Dictionary<PlayerSkinType, Sprite> playerSkinIcons = [];

    /// <summary>
    /// Links from a variant to the asset that holds its list. The asset is loaded only when the
    /// test data names that variant.
    /// </summary>
    public Dictionary<GiftProgressSequenceDataType, AssetLinkWrapper> giftProgressSequencesInfo = [];
    public Dictionary<GiftLevelsSequenceDataType, AssetLinkWrapper> giftLevelsSequencesInfo = [];
    public Dictionary<UnlockWeaponsSequenceDataType, AssetLinkWrapper> unlockWeaponsSequenceInfo = [];
    public Dictionary<UnlockScopesSequenceDataType, AssetLinkWrapper> unlockScopeSequenceInfo = [];
    public Dictionary<UnlockPendantsSequenceDataType, AssetLinkWrapper> unlockPendantsSequenceInfo = [];
    public Dictionary<UnlockThemesSequenceDataType, AssetLinkWrapper> unlockThemesSequenceInfo = [];

    public List<GiftItemProgressBase?> GiftItemsProgressSequence => giftItemsProgressSequence;
    public List<GiftLevel> GiftLevels => giftLevels;
    public List<ShelterGift> ShelterGifts => shelterGifts;
    public int AdsCollectionMoney => adsCollectionMoney;
    public List<float> GiftsProgressSequence => giftsProgressSequence;
    public List<float> ShelterGiftMaxProgressSequence => shelterGiftMaxProgressSequence;
    public bool IsEnableAppearCollectionsByTrigger => isEnableAppearCollectionsByTrigger;
    public int LevelToAppearCollections => levelToAppearCollections;

    public List<PlayerSkinType> GetSequenceUnlockPlayerSkins() => sequenceUnlockPlayerSkins;

    /// <summary>The list itself, not a copy; null for anything but a kind of item.</summary>
    public List<T>? GetSequenceUnlockGifts<T>(GiftType giftType) =>
        (List<T>?)
            giftType.Pick<object>(
                sequenceUnlockWeapons,
                sequenceUnlockScopes,
                sequenceUnlockPendant,
                sequenceUnlockPlayerSkins
            );

    /// <summary>The order in which the collections screen lists a kind.</summary>
    public List<T>? GetOrderGifts<T>(GiftType giftType) =>
        (List<T>?)giftType.Pick<object>(orderWeapons, orderScopes, orderPendants, orderSkins);

    /// <summary>
    /// Gives 0 for anything but the four kinds of item, as Pick falls back to the default of int.
    /// </summary>
    public int GetUnlockNewGiftPrice(GiftType giftType) =>
        giftType.Pick(unlockNewWeaponPrice, unlockNewScopePrice, unlockNewPendantPrice, unlockNewSkinPrice);

    public Sprite GetGiftIcon(GiftType giftType) => giftIcons[giftType];

    public Sprite GetGiftTile(GiftType giftType) => giftTiles[giftType];

    /// <summary>
    /// GiftItems.Icon filters out None before it asks for an item's icon, so None needs no entry.
    /// </summary>
    public Sprite GetWeaponIcon(WeaponType type) => weaponIcons[type];

    public Sprite GetScopeIcon(ScopeType type) => scopeIcons[type];

    public Sprite GetPendantIcon(PendantType type) => pendantIcons[type];

    public Sprite GetPlayerSkinIcon(PlayerSkinType type) => playerSkinIcons[type];

    public Sprite GetTabImage(TabType type, bool isActive) =>
        isActive ? tabsIcons[type].activeIcon : tabsIcons[type].inactiveIcon;

    public ThemeType GetCurrentTheme() => ThemeAt(Services.PlayerData.CurrentThemeIndex);

    /// <summary>
    /// Wraps to the first theme after the last: with 3 themes and a current index of 2, 3 % 3 gives
    /// 0.
    /// </summary>
    public ThemeType GetNextTheme() => ThemeAt(Services.PlayerData.CurrentThemeIndex + 1);

    public void UpdateAbTestValues(QuorbAbData data)
    {
        ApplyNumbers(data);
        // Kept outside ApplyNumbers, so skins are taken even when a bar text there does not parse.
        // A null or empty list leaves the current sequence.
        if (data.sequencePlayerSkins is { Count: > 0 })
            sequenceUnlockPlayerSkins = data.sequencePlayerSkins;
        ApplyVariants(data);
    }

    /// <summary>
    /// The index may run past the end, as with index 7 of 3 themes, which gives entry 1. The list
    /// must not be empty, because its count is the divisor.
    /// </summary>
    ThemeType ThemeAt(int index) => sequenceUnlockThemes[index % sequenceUnlockThemes.Count];

    void ApplyNumbers(QuorbAbData data)
    {
        // A text that does not parse ends the method here, so the prices and trigger settings
        // below keep their values. The second text is read only if the first one parsed.
        if (
            !TryReadBarSizes(data.giftsProgressSequence, ref giftsProgressSequence)
            || !TryReadBarSizes(data.shelterGiftsProgressSequence, ref shelterGiftMaxProgressSequence)
        )
            return;

        adsCollectionMoney = data.adsCollectionMoney;
        unlockNewWeaponPrice = data.unlockNewWeaponPrice;
        unlockNewScopePrice = data.unlockNewScopePrice;
        unlockNewPendantPrice = data.unlockNewPendantPrice;
        unlockNewSkinPrice = data.unlockNewSkinPrice;
        isEnableAppearCollectionsByTrigger = data.isEnableAppearCollectionsByTrigger;
        levelToAppearCollections = data.levelToAppearCollections;
    }

    void ApplyVariants(QuorbAbData data)
    {
        // A null from Variant fails the type pattern, so the list in use stays. On a match the
        // field refers to the asset's own list, not a copy.
        if (Variant(giftProgressSequencesInfo, data.giftProgressDataType) is GiftProgressSequenceData bar)
            giftItemsProgressSequence = bar.giftItemsProgressSequence;
        if (Variant(giftLevelsSequencesInfo, data.giftLevelsDataType) is GiftLevelsSequenceData levels)
            giftLevels = levels.giftLevels;
        if (Variant(unlockWeaponsSequenceInfo, data.unlockWeaponsDataType) is UnlockWeaponsSequenceData weapons)
            sequenceUnlockWeapons = weapons.sequenceUnlockWeapons;
        if (Variant(unlockScopeSequenceInfo, data.unlockScopesDataType) is UnlockScopesSequenceData scopes)
            sequenceUnlockScopes = scopes.sequenceUnlockScopes;
        if (Variant(unlockPendantsSequenceInfo, data.unlockPendantsDataType) is UnlockPendantsSequenceData pendants)
            sequenceUnlockPendant = pendants.sequenceUnlockPendant;
        if (Variant(unlockThemesSequenceInfo, data.unlockThemesDataType) is UnlockThemesSequenceData themes)
            sequenceUnlockThemes = themes.sequenceUnlockThemes;
    }

    /// <summary>
    /// The default key is None, which means no variant and loads nothing. A key without a link
    /// gives null as well.
    /// </summary>
    static Asset? Variant<TKey>(Dictionary<TKey, AssetLinkWrapper> links, TKey key)
        where TKey : struct, Enum => key.Equals(default(TKey)) ? null : links.GetValueOrDefault(key)?.Load<Asset>();

    /// <summary>False for a text that does not parse. A bar must have a size, so an empty list changes nothing.</summary>
    static bool TryReadBarSizes(string? json, ref List<float> sizes)
    {
        if (!JsonNumberList<float>.TryRead(json, out var parsed))
            return false;

        // GiftItems.BarSize reads the entry at Math.Min(earned, sizes.Count - 1), so with 3 sizes
        // and 5 items earned it takes index 2, while an empty list would give index -1 and throw.
        if (parsed is { Count: > 0 })
            sizes = parsed;
        return true;
    }

    /// <summary>
    /// As a struct, an entry read from the list is a copy, so a change must be written back to the
    /// list.
    /// </summary>
    public struct GiftLevel
    {
        /// <summary>The step of the cycle, from 1. The largest one is the cycle's length.</summary>
        public int level;
        public GiftType type;
        public GiftOpenType giftOpenType;
    }

    public struct ShelterGift
    {
        public GiftType type;
        public GiftOpenType giftOpenType;
    }

    public struct CollectionTabIcons
    {
        public Sprite activeIcon;
        public Sprite inactiveIcon;
    }
}
