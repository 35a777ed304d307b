/*
 * Registers the data for gifts, collections and chests in the catalogue, each entry as a factory
 * under its path. Register hands over methods and lambdas, so the lists are built when a factory
 * is called, not while registering. Collections gathers the sequences of UnlockSequences, adds
 * links to the A/B variants, and lets AddPictures fill the icon tables from the finished order
 * lists. AddVariants and Links have to agree on paths, so both take them from PathOf and the same
 * two variant names.
 */
using static ShopCollectionController;
using static Velmara.Content.UnlockSequences;

namespace Velmara.Content;

/// <summary>The data behind every gift: the collections with their A/B variants, the premium items and the chest room.</summary>
public static class RewardsContent
{
    const string VariantsFolder = "Data/Collections/Variants/";
    /// <summary>
    /// Both names serve as a path suffix and as an enum member's name: Links parses them into its
    /// key type, and Enum.Parse throws if that enum has no such member.
    /// </summary>
    const string First = "First";
    const string Second = "Second";

    /// <summary>
    /// Putting off the building matters for the scopes, because RegularScopes loads the scopes data
    /// whenever it is read.
    /// </summary>
    public static void Register()
    {
        Catalogue.Add(Paths.Data.CollectionsDataPath, Collections);
        Catalogue.Add(Paths.Data.SpecialGiftsDataPath, SpecialGifts);
        Catalogue.Add(Paths.Data.ChestsDataPath, Chests);

        // In each pair the first lambda fills variant First with the same sequence that
        // Collections uses by default, and the second fills the alternative.
        AddVariants<GiftProgressSequenceData>(
            data => data.giftItemsProgressSequence = GiftBar,
            data => data.giftItemsProgressSequence = WeaponsOnlyGiftBar
        );
        AddVariants<GiftLevelsSequenceData>(
            data => data.giftLevels = GiftLevels,
            data => data.giftLevels = GenerousGiftLevels
        );
        // Backwards keeps the first item, which the player starts with: [A, B, C, D] becomes [A,
        // D, C, B]. It reads item 0, so the sequence must not be empty.
        AddVariants<UnlockWeaponsSequenceData>(
            data => data.sequenceUnlockWeapons = RegularWeapons,
            data => data.sequenceUnlockWeapons = Backwards(RegularWeapons)
        );
        AddVariants<UnlockScopesSequenceData>(
            data => data.sequenceUnlockScopes = RegularScopes,
            data => data.sequenceUnlockScopes = Backwards(RegularScopes)
        );
        AddVariants<UnlockPendantsSequenceData>(
            data => data.sequenceUnlockPendant = RegularPendants,
            data => data.sequenceUnlockPendant = Backwards(RegularPendants)
        );
        AddVariants<UnlockThemesSequenceData>(
            data => data.sequenceUnlockThemes = Themes,
            data => data.sequenceUnlockThemes = Backwards(Themes)
        );
    }

    static CollectionsData Collections()
    {
        // The sequence properties build a new list on each read, so an order list shares nothing
        // with the unlock list beside it. Regular items come before premium ones in each order
        // list.
        var data = new CollectionsData
        {
            giftItemsProgressSequence = GiftBar,
            giftsProgressSequence = [50, 50, 100],
            giftLevels = GiftLevels,
            shelterGifts = ShelterGifts,
            shelterGiftMaxProgressSequence = [10, 20, 20],

            sequenceUnlockWeapons = RegularWeapons,
            sequenceUnlockScopes = RegularScopes,
            sequenceUnlockPendant = RegularPendants,
            sequenceUnlockPlayerSkins = RegularSkins,
            sequenceUnlockThemes = Themes,

            orderWeapons = [.. RegularWeapons, .. PremiumWeapons],
            orderScopes = [.. RegularScopes, .. PremiumScopes],
            orderPendants = [.. RegularPendants, .. PremiumPendants],
            orderSkins = [.. RegularSkins, .. PremiumSkins],

            adsCollectionMoney = 500,
            unlockNewWeaponPrice = 2000,
            unlockNewScopePrice = 1000,
            unlockNewPendantPrice = 1500,
            unlockNewSkinPrice = 3000,

            giftProgressSequencesInfo = Links<GiftProgressSequenceDataType, GiftProgressSequenceData>(),
            giftLevelsSequencesInfo = Links<GiftLevelsSequenceDataType, GiftLevelsSequenceData>(),
            unlockWeaponsSequenceInfo = Links<UnlockWeaponsSequenceDataType, UnlockWeaponsSequenceData>(),
            unlockScopeSequenceInfo = Links<UnlockScopesSequenceDataType, UnlockScopesSequenceData>(),
            unlockPendantsSequenceInfo = Links<UnlockPendantsSequenceDataType, UnlockPendantsSequenceData>(),
            unlockThemesSequenceInfo = Links<UnlockThemesSequenceDataType, UnlockThemesSequenceData>(),
        };
        // Has to follow the initializer, since it reads the order lists set there.
        AddPictures(data);
        return data;
    }

    /// <summary>
    /// Gives every item in an order list its icon, and every gift kind its icon, tab picture and
    /// tile.
    /// </summary>
    static void AddPictures(CollectionsData data)
    {
        // ToDictionary throws on a repeated key, so no item may be in both the regular and the
        // premium list. The same holds for the three tables below.
        data.weaponIcons = data.orderWeapons.ToDictionary(item => item, ItemIcons.Of);
        data.scopeIcons = data.orderScopes.ToDictionary(item => item, ItemIcons.Of);
        data.pendantIcons = data.orderPendants.ToDictionary(item => item, ItemIcons.Of);
        data.playerSkinIcons = data.orderSkins.ToDictionary(item => item, Avatars.Icon);
        foreach (var kind in GiftItems.Kinds)
        {
            // The tab's template dims the inactive picture.
            var icon = data.giftIcons[kind] = kind.Pick(Icons.Rifle, Icons.Scope, Icons.Pendant, Icons.Shirt)!;
            // The cast goes by number, so a tab must have the same underlying value as its gift
            // kind.
            data.tabsIcons[(TabType)kind] = new() { activeIcon = icon, inactiveIcon = icon };
            // Pick takes its choices in the order weapon, scope, pendant, skin, here and for the
            // icons above.
            data.giftTiles[kind] = Art.Svg(kind.Pick("tile-weapon", "tile-scope", "tile-pendant", "tile-skin")!);
        }
    }

    /// <summary>
    /// These are the premium lists that Collections appends to its order lists, so each special
    /// item also gets an icon there.
    /// </summary>
    static SpecialGiftsData SpecialGifts() =>
        new()
        {
            specialWeaponsUnlockSequence = PremiumWeapons,
            specialScopesUnlockSequence = PremiumScopes,
            specialPendantsUnlockSequence = PremiumPendants,
            specialSkinsUnlockSequence = PremiumSkins,
        };

    // The first prize comes within the three keys; later ones often take a video or two.
    static ChestsData Chests() =>
        new()
        {
            prizes =
            [
                Prize(GiftType.Weapon, chest: 3),
                Prize(GiftType.PlayerSkin, chest: 5),
                Prize(GiftType.Pendant, chest: 2),
                Prize(GiftType.Scope, chest: 6),
                Prize(GiftType.Weapon, chest: 4),
                Prize(GiftType.PlayerSkin, chest: 3),
                Prize(GiftType.Pendant, chest: 8),
                Prize(GiftType.Scope, chest: 1),
            ],
            randomMoneyGifts = [25, 40, 50, 60, 75, 100, 125, 150, 250],
        };

    /// <summary>
    /// The chest is counted from 1 and openOnCount from 0: chest 3 is stored as 2, and chest 1 as
    /// 0. An argument below 1 would give a negative count.
    /// </summary>
    static ChestsData.ChestPrize Prize(GiftType kind, int chest) => new() { giftType = kind, openOnCount = chest - 1 };

    /// <summary>
    /// Registers one factory for each variant of T. Every call of a factory makes a new T and fills
    /// it, so two results are separate objects.
    /// </summary>
    static void AddVariants<T>(Action<T> first, Action<T> second)
        where T : Asset, new()
    {
        foreach (var (name, fill) in new[] { (First, first), (Second, second) })
            Catalogue.Add(PathOf<T>(name), () =>
            {
                var variant = new T();
                fill(variant);
                return variant;
            });
    }

    /// <summary>
    /// Maps each variant's enum key to a link to its path. It makes links only, so AddVariants must
    /// register the same T for them to lead anywhere.
    /// </summary>
    static Dictionary<TKey, AssetLinkWrapper> Links<TKey, T>()
        where TKey : struct, Enum =>
        new[] { First, Second }.ToDictionary(Enum.Parse<TKey>, name => AssetLinkWrapper.To(PathOf<T>(name)));

    /// <summary>
    /// For GiftLevelsSequenceData and Second this gives
    /// Data/Collections/Variants/GiftLevelsSequenceData_Second. The type's name is part of the
    /// path, so renaming the class moves its data.
    /// </summary>
    static string PathOf<T>(string variant) => $"{VariantsFolder}{typeof(T).Name}_{variant}";
}
