/*
 * Maps the game's content to the path strings from which it is loaded, grouped by the feature that
 * uses them. Most entries are constants; messages and effects chosen by an enum value go through a
 * private dictionary and a lookup method instead. Nothing here loads or checks anything, so a
 * wrong path shows up only when a loader is given it. Templates.Load, for example, throws when the
 * catalogue has nothing of the requested type there.
 */
using static FloatingMessagesData;
using static VfxService;

/// <summary>The resource paths under which the game looks for its content.</summary>
public static class Paths
{
    /// <summary>
    /// Ends with a slash because the paths below append to it directly. Being a constant, it keeps
    /// those sums constant too, so they can be used where the language demands a constant.
    /// </summary>
    public const string TemplatesRoot = "Prefabs/";

    /// <summary>
    /// Data assets lie outside TemplatesRoot, so these paths are written in full. Folder and asset
    /// names do not follow one pattern (Data/Bullet/Data_BulletFlight,
    /// Data/WeaponsData/Data_Weapons), so a new path cannot be derived from the type's name.
    /// </summary>
    public static class Data
    {
        public const string LevelSegmentsDataPath = "Data/LevelSegments/Data_LevelSegments";
        public const string LevelsDataPath = "Data/Levels/Data_Levels";
        public const string WeaponsDataPath = "Data/WeaponsData/Data_Weapons";
        public const string BulletsDataPath = "Data/Bullet/Data_BulletFlight";
        public const string FloatingMessageDataPath = "Data/FloatingMessagesData/Data_FloatingMessages";
        public const string ThemesDataPath = "Data/Theme/Data_Themes";
        public const string ScopesDataPath = "Data/Scopes/Data_Scopes";
        public const string CollectionsDataPath = "Data/Collections/Data_Collections";
        public const string ChestsDataPath = "Data/Chests/Data_Chests";
        public const string CharactersDataPath = "Data/Characters/Data_Characters";
        public const string PendantsDataPath = "Data/Pendants/Data_Pendants";
        public const string ShelterDataPath = "Data/Shelter/Data_Shelter";
        public const string ScalesDataPath = "Data/Scales/Data_Scales";
        public const string IngameShopDataPath = "Data/IngameShop/Data_IngameShop";
        public const string SpecialGiftsDataPath = "Data/SpecialGifts/Data_SpecialGifts";
        public const string ShootMeasurerDataPath = "Data/ShootMeasurer/Data_ShootMeasurer";
        public const string LotteryDataPath = "Data/Lottery/Data_Lottery";
    }

    public static class Input
    {
        public const string InputManagerPath = TemplatesRoot + "Input/InputManager";
    }

    /// <summary>
    /// QuorbService spawns the scope controller and the shot handler from here, each with the
    /// component of that name, so the template at the path has to carry it.
    /// </summary>
    public static class Sniping
    {
        public const string ScopeControllerPath = TemplatesRoot + "Sniping/ScopeController";
        public const string ShotHandlerPath = TemplatesRoot + "Sniping/ShotHandler";
        public const string StandPath = TemplatesRoot + "Sniping/ShootingStand";
    }

    public static class Level
    {
        public const string EnemyKeyPath = TemplatesRoot + "Levels/EnemyKey";
    }

    public static class Gui
    {
        /// <summary>
        /// The general message template. It is not in the dictionary below, so
        /// GetCustomFloatingMessagePathByType does not return it.
        /// </summary>
        public const string FloatingMessage = TemplatesRoot + "Messages/FloatingMessage";

        /// <summary>
        /// Each entry is set through the indexer, so repeating a key would silently replace the
        /// earlier path instead of throwing.
        /// </summary>
        static readonly Dictionary<CustomMessageType, string> customFloatingMessagedPaths = new()
        {
            [CustomMessageType.Boss] = TemplatesRoot + "Messages/BossFightMessage",
            [CustomMessageType.WrongTarget] = TemplatesRoot + "Messages/WrongTargetFloatingMessage",
            [CustomMessageType.CivilianIsDead] = TemplatesRoot + "Messages/CivilianIsDeadFloatingMessage",
            [CustomMessageType.KillZombie] = TemplatesRoot + "Messages/KillZombieMessage",
            [CustomMessageType.SaveCivilians] = TemplatesRoot + "Messages/SaveCiviliansMessage",
            [CustomMessageType.BonusLevel] = TemplatesRoot + "Messages/BonusLevelMessage",
        };

        /// <summary>
        /// Throws KeyNotFoundException for a type without an entry, so a new CustomMessageType
        /// needs its path added above before it is used. Boss, for example, gives
        /// "Prefabs/Messages/BossFightMessage".
        /// </summary>
        public static string GetCustomFloatingMessagePathByType(CustomMessageType type) =>
            customFloatingMessagedPaths[type];
    }

    public static class Vfx
    {
        /// <summary>
        /// These three effects are reached by constant and have no entry in the dictionary below.
        /// VfxShot and VfxType.WeaponShot are different assets.
        /// </summary>
        public const string VfxShot = TemplatesRoot + "Vfx/VFX_Shot";
        public const string ElementUpgrade = TemplatesRoot + "Vfx/VFX_UpgradeChange_00";
        public const string ElementUpgradePremium = TemplatesRoot + "Vfx/VFX_PremiumUpgrade_00";

        /// <summary>
        /// Asset names vary in prefix, letter case and spacing, so copy them exactly rather than
        /// building them from the enum name: CupSteamInGame is FX_Coffee_steam_in_game, and
        /// WeaponShot has a space in VFX_Muzzle Flash_01. The V2 members are separate effects with
        /// paths of their own, not replacements for the plain ones.
        /// </summary>
        static readonly Dictionary<VfxType, string> vfx = new()
        {
            [VfxType.ConfettiUi] = TemplatesRoot + "Vfx/VFX_Confetti_sphere_ui",
            [VfxType.CupSteamInGame] = TemplatesRoot + "Vfx/FX_Coffee_steam_in_game",
            [VfxType.ConfettiKey] = TemplatesRoot + "Vfx/VFX_Confetti_key",
            [VfxType.ShinesKey] = TemplatesRoot + "Vfx/Vfx_Shines",
            [VfxType.ConfettiNewGallery] = TemplatesRoot + "Vfx/VFX_Confetti_new_gallery_pictures",
            [VfxType.Poof] = TemplatesRoot + "Vfx/Vfx_poof",
            [VfxType.Explosion] = TemplatesRoot + "Vfx/Vfx_explosion",
            [VfxType.ObjectBreak] = TemplatesRoot + "Vfx/VFX_Debris",
            [VfxType.BulletHole] = TemplatesRoot + "Vfx/VFX_BulletHole_00",
            [VfxType.Glass] = TemplatesRoot + "Vfx/VFX_Debris_Glass",
            [VfxType.CharacterHit] = TemplatesRoot + "Vfx/VFX_CharHit",
            [VfxType.ExplosionV2] = TemplatesRoot + "Vfx/VFX_Explosion_01",
            [VfxType.BossHit] = TemplatesRoot + "Vfx/VFX_BossHit",
            [VfxType.KeyCollect] = TemplatesRoot + "Vfx/VFX_Debris_Key",
            [VfxType.KeyAura] = TemplatesRoot + "Vfx/VFX_Key_Aura",
            [VfxType.CharacterHitV2] = TemplatesRoot + "Vfx/VFX_CharHit_1",
            [VfxType.Teleport] = TemplatesRoot + "Vfx/VFX_Teleport_out_00",
            [VfxType.BossHitV2] = TemplatesRoot + "Vfx/VFX_BossHit_1",
            [VfxType.BalloonPop] = TemplatesRoot + "Vfx/VFX_BalloonPop_00",
            [VfxType.RoomUnlock] = TemplatesRoot + "Vfx/VFX_RoomUpgrade_00",
            [VfxType.HammersResultBurst] = TemplatesRoot + "Vfx/VFX_UIHammers_00",
            [VfxType.WeaponShot] = TemplatesRoot + "Vfx/VFX_Muzzle Flash_01",
            [VfxType.ShelterCharacterSpawn] = TemplatesRoot + "Vfx/VFX_SkinChange_00",
            [VfxType.HelicopterExplosion] = TemplatesRoot + "Vfx/VFX_Explosion_Aircraft_1",
            [VfxType.AirshipExplosion] = TemplatesRoot + "Vfx/VFX_Explosion_Aircraft_2",
            [VfxType.UfoExplosion] = TemplatesRoot + "Vfx/VFX_Explosion_Aircraft_3",
            [VfxType.WeaponMeasurerBazookaShoot] = TemplatesRoot + "Vfx/VFX_Muzzle_Bazooka",
            [VfxType.WeaponMeasurerCargoShoot] = TemplatesRoot + "Vfx/VFX_Cargo_Explosion",
            [VfxType.WeaponMeasurerBulletFirst] = TemplatesRoot + "Vfx/VFX_missle_trail_1",
            [VfxType.WeaponMeasurerBulletSecond] = TemplatesRoot + "Vfx/VFX_missle_trail_2",
            [VfxType.WeaponMeasurerBulletThird] = TemplatesRoot + "Vfx/VFX_missle_trail_3",
        };

        /// <summary>
        /// There is no fallback effect: a VfxType missing from the dictionary throws
        /// KeyNotFoundException. Poof, for example, gives "Prefabs/Vfx/Vfx_poof".
        /// </summary>
        public static string GetVfxPath(VfxType type) => vfx[type];
    }

    public static class Ua
    {
        public const string Cross = TemplatesRoot + "Ua/Ua_cross";
    }

    /// <summary>
    /// A whole room in one template, like the lottery's below, as opposed to the single elements
    /// listed in the groups above.
    /// </summary>
    public static class IngameShop
    {
        public const string ShopTemplate = TemplatesRoot + "IngameShop/IngameShopRoom";
    }

    public static class Lottery
    {
        public const string LotteryTemplate = TemplatesRoot + "Lottery/LotteryRoom";
    }
}
