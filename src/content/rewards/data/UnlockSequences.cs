using static CollectionsData;

namespace Velmara.Content;

/// <summary>
/// In which order things are given. The store counts what is locked by comparing lengths, so a regular sequence lists
/// what the player starts with too, lists nothing twice, and holds the same items in every variant.
/// </summary>
static class UnlockSequences
{
    public static List<WeaponType> RegularWeapons =>
        [
            WeaponType.Default,
            WeaponType.CrossBow,
            WeaponType.Vector,
            WeaponType.Laser,
            WeaponType.Musket,
            WeaponType.AK47,
            WeaponType.Sport,
            WeaponType.Scifi,
            WeaponType.M16,
            WeaponType.HanSolo,
            WeaponType.GauntletLauncher,
            WeaponType.SWBlaster,
            WeaponType.Bulky,
        ];

    public static List<WeaponType> PremiumWeapons =>
        [
            WeaponType.Shark,
            WeaponType.Flame,
            WeaponType.AK47Premium,
            WeaponType.Toxic,
            WeaponType.Chain,
            WeaponType.Lightning,
        ];

    public static List<ScopeType> RegularScopes =>
        [
            .. Templates
                .Load<ScopesData>(Paths.Data.ScopesDataPath)
                .DefaultWeaponScopes.Union([
                    ScopeType.ShopAimFirst,
                    ScopeType.ShopHeart,
                    ScopeType.ShopAimSecond,
                    ScopeType.ShopPixel,
                    ScopeType.Camera,
                    ScopeType.ShopAimThird,
                    ScopeType.ShopStars,
                    ScopeType.Shelter,
                    ScopeType.ShopAimFourth,
                    ScopeType.ShopToxic,
                    ScopeType.Bang,
                ]),
        ];

    public static List<ScopeType> PremiumScopes =>
        [ScopeType.Rocket, ScopeType.Zombie, ScopeType.Prizma, ScopeType.Boss, ScopeType.Pokemon, ScopeType.Best];

    public static List<PendantType> RegularPendants =>
        [
            PendantType.Clover,
            PendantType.Smile,
            PendantType.Heart,
            PendantType.Egg,
            PendantType.Sheep,
            PendantType.Joystick,
            PendantType.Shark,
            PendantType.Paw,
            PendantType.Mushroom,
            PendantType.Camera,
            PendantType.Cactus,
            PendantType.Radish,
        ];

    public static List<PendantType> PremiumPendants =>
        [
            PendantType.Unicorn,
            PendantType.Banana,
            PendantType.Cat,
            PendantType.Sousage,
            PendantType.Ghost,
            PendantType.Catman,
        ];

    /// <summary>The A/B data always replaces this list, so its default is the one source.</summary>
    public static List<PlayerSkinType> RegularSkins => new QuorbAbData().sequencePlayerSkins;

    public static List<PlayerSkinType> PremiumSkins =>
        [.. Enum.GetValues<PlayerSkinType>().Except([PlayerSkinType.None, .. RegularSkins])];

    public static List<ThemeType> Themes => [.. Enum.GetValues<ThemeType>().Except([ThemeType.None])];

    /// <summary>Regular weapons and pendants only: the bar passes over skins, and has no picture for a scope.</summary>
    public static List<GiftItemProgressBase?> GiftBar =>
        [
            Bar(WeaponType.Vector),
            Bar(WeaponType.Laser),
            Bar(PendantType.Sheep),
            Bar(WeaponType.AK47),
            Bar(PendantType.Shark),
            Bar(WeaponType.Scifi),
            Bar(PendantType.Cactus),
            Bar(WeaponType.GauntletLauncher),
            Bar(WeaponType.Bulky),
        ];

    public static List<GiftItemProgressBase?> WeaponsOnlyGiftBar => [.. RegularWeapons.Skip(1).Select(Bar)];

    /// <summary>
    /// Step n comes after n - 1 wins. There is no step 2, as the chest offers nothing after the first win; after the
    /// second it opens for free.
    /// </summary>
    public static List<GiftLevel> GiftLevels =>
        [
            After(wins: 2, GiftType.Scope),
            After(wins: 4, GiftType.Pendant),
            After(wins: 9, GiftType.Scope),
            After(wins: 11, GiftType.Weapon),
        ];

    public static List<GiftLevel> GenerousGiftLevels =>
        [After(wins: 2, GiftType.Weapon), After(wins: 4, GiftType.Scope), After(wins: 6, GiftType.Pendant)];

    public static List<ShelterGift> ShelterGifts =>
        [
            new() { type = GiftType.PlayerSkin, giftOpenType = GiftOpenType.Free },
            new() { type = GiftType.Pendant, giftOpenType = GiftOpenType.Ads },
            new() { type = GiftType.Scope, giftOpenType = GiftOpenType.Free },
            new() { type = GiftType.PlayerSkin, giftOpenType = GiftOpenType.Ads },
        ];

    /// <summary>The second variant of a sequence: the same start, then the rest backwards.</summary>
    public static List<T> Backwards<T>(List<T> sequence) => [sequence[0], .. sequence.Skip(1).Reverse()];

    static GiftWeaponProgress Bar(WeaponType weapon) => new() { weaponType = weapon };

    static GiftPendantProgress Bar(PendantType pendant) => new() { pendantType = pendant };

    static GiftLevel After(int wins, GiftType kind) =>
        new()
        {
            level = wins + 1,
            type = kind,
            giftOpenType = GiftOpenType.Ads,
        };
}
