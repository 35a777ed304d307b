/// <summary>The keys of the saved game. Players' saves depend on them: never rename one.</summary>
public static class PrefsKeys
{
    /// <summary>
    /// The nested classes only group the constants and add nothing to the stored text. All keys
    /// share one store, so a new one must differ from those in every group.
    /// </summary>
    public static class Game
    {
        public const string IsFirstGameLaunch = "is_first_game_launch";
    }

    public static class Currency
    {
        /// <summary>
        /// The stored word is "coins" although the code speaks of money. Matching the two would
        /// lose players their balance.
        /// </summary>
        public const string Money = "coins";
        public const string Hammers = "hammers";
        public const string Keys = "keys";
    }

    public static class Collections
    {
        public const string IsAppearCollections = "is_appear_collections";
        /// <summary>
        /// The stored text has no "was", unlike the constant.
        /// </summary>
        public const string WasCollectionsAppearAnimationShown = "collections_appear_animation_shown";
    }

    public static class Gift
    {
        /// <summary>
        /// The sequence positions are read with -1 as the fallback, so a lost key would start the
        /// player's sequence from the beginning.
        /// </summary>
        public const string UnlockWeaponSequenceIndex = "unlock_weapon_sequence_index";
        public const string UnlockScopeSequenceIndex = "unlock_scope_sequence_index";
        public const string UnlockPendantSequenceIndex = "unlock_pendant_sequence_index";
        public const string UnlockPlayerSkinSequenceIndex = "unlock_player_skin_sequence_index";
        public const string UnlockGiftProgressSequenceIndex = "unlock_gift_progress_sequence_index";
        public const string UnlockShelterGiftProgressSequenceIndex = "unlock_shelter_gift_progress_sequence_index";
        /// <summary>
        /// The four unlocked keys hold whole lists. When one is missing, OwnedItems falls back on
        /// the defaults of that kind.
        /// </summary>
        public const string UnlockedWeapons = "unlocked_weapons";
        public const string UnlockedScopes = "unlocked_scopes";
        /// <summary>
        /// Singular, unlike the other three lists; it has to stay so.
        /// </summary>
        public const string UnlockedPendants = "unlocked_pendant";
        public const string UnlockedPlayerSkins = "unlocked_player_skins";
        public const string PrizeIndex = "prize_index";
        public const string CurrentGiftProgress = "current_gift_progress";
        /// <summary>
        /// The text says "skin" where the constant says shelter. Search for the constant, not the
        /// text, to find its uses.
        /// </summary>
        public const string CurrentShelterGiftProgress = "current_gift_skin_progress";
    }

    public static class SpecialGifts
    {
        /// <summary>
        /// The "special" prefix keeps these positions apart from the regular ones in Gift, so the
        /// two sequences advance independently.
        /// </summary>
        public const string SpecialUnlockWeaponSequenceIndex = "special_unlock_weapon_sequence_index";
        public const string SpecialUnlockScopeSequenceIndex = "special_unlock_scope_sequence_index";
        public const string SpecialUnlockPendantSequenceIndex = "special_unlock_pendant_sequence_index";
        public const string SpecialUnlockPlayerSkinSequenceIndex = "special_unlock_player_skin_sequence_index";
    }

    public static class IngameShop
    {
        public const string LastIngameShopAppearLevel = "last_ingame_shop_appear_level";
        public const string IngameShopAppearTimes = "ingame_shop_appear_times";
    }

    public static class Lottery
    {
        public const string LastLotteryAppearLevel = "last_lottery_appear_level";
        public const string LotteryAppearTimes = "lottery_appear_times";
        /// <summary>
        /// Stored without "current", so the text cannot be worked out from the constant's name.
        /// </summary>
        public const string CurrentLotteryPrizeIndex = "lottery_prize_index";
    }

    public static class ShootMeasurer
    {
        public const string LastShootMeasurerAppearLevel = "last_shoot_measurer_appear_level";
    }

    public static class Levels
    {
        public const string CurrentLevelIndex = "current_level_index";
        /// <summary>
        /// The text reads "fast", not "first", and saves depend on that spelling. It is a different
        /// key from IsFirstGameLaunch in Game.
        /// </summary>
        public const string IsFirstLaunched = "is_fast_launched";
        public const string BonusLevelIndex = "bonus_level_index";
        public const string LastPlayBonusLevelIndex = "last_play_bonus_level_index";
        public const string IsShowKeys = "is_show_keys";
        public const string WasAimTutorialShown = "was_aim_tutorial_shown";
    }

    public static class SelectedItemsPrefsKeys
    {
        public const string CurrentWeapon = "current_weapon";
        public const string CurrentScope = "current_scope";
        public const string CurrentPendant = "current_pendant";
        public const string CurrentThemeIndex = "current_theme_index";
        /// <summary>
        /// Holds the number of the enum value, so renumbering PlayerSkinType would change the skin
        /// that a saved game shows.
        /// </summary>
        public const string CurrentPlayerSkin = "current_player_skin";
    }

    public static class Settings
    {
        public const string IsVibrationEnabled = "is_vibration_enabled";
        public const string IsSoundEnabled = "is_sound_enabled";
        public const string IsMusicEnabled = "is_music_enabled";
    }

    public static class Shelter
    {
        public const string IsAppearShelter = "is_appear_shelter";
        /// <summary>
        /// As with the collections, the text leaves out "was".
        /// </summary>
        public const string WasShelterAppearAnimationShown = "shelter_appear_animation_shown";
        public const string CurrentFloor = "current_floor";
        public const string CurrentFloorUpgrades = "current_floor_upgrades";
        public const string TotalUpgrades = "total_upgrades";
        /// <summary>
        /// When nothing is stored here, CheckShelterUpgrades rebuilds the value from the current
        /// floor and its upgrades, with every variant set to 0.
        /// </summary>
        public const string UpgradesVariants = "upgrades_variants";
        public const string LastTimeSkinRwShown = "last_time_skin_rw_shown";
    }

    public static class Analytics
    {
        public const string LastInterstitialWatchTime = "last_interstitial_watch_time";
        public const string LastVideoWatchTime = "last_video_watch_time";
        /// <summary>
        /// The words stand in another order than in the constant's name.
        /// </summary>
        public const string InterstitialsWatchedCount = "watched_interstitials_count";
    }
}
