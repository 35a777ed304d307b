/// <summary>The saved values that are stored as given, with no rule and no event attached.</summary>
public abstract class StoredProgress
{
    /// <summary>
    /// With nothing saved this is true, and it stays true until false is written, so whoever
    /// handles the first launch has to store the change.
    /// </summary>
    public bool IsFirstGameLaunch
    {
        get => CustomPrefs.GetBool(PrefsKeys.Game.IsFirstGameLaunch, true);
        set => CustomPrefs.SetBool(PrefsKeys.Game.IsFirstGameLaunch, value);
    }

    /// <summary>
    /// No fallback is given here, so an absent key yields whatever CustomPrefs.GetBool uses by
    /// default.
    /// </summary>
    public bool IsAppearCollections
    {
        get => CustomPrefs.GetBool(PrefsKeys.Collections.IsAppearCollections);
        set => CustomPrefs.SetBool(PrefsKeys.Collections.IsAppearCollections, value);
    }

    /// <summary>
    /// An absent key counts as already shown. For the animation to be pending, false has to be
    /// written first, and true again once it has played.
    /// </summary>
    public bool WasCollectionsAppearAnimationShown
    {
        get => CustomPrefs.GetBool(PrefsKeys.Collections.WasCollectionsAppearAnimationShown, true);
        set => CustomPrefs.SetBool(PrefsKeys.Collections.WasCollectionsAppearAnimationShown, value);
    }

    /// <summary>Like the other sequence indexes: the position of the last item given, -1 before the first.</summary>
    public int UnlockWeaponSequenceIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Gift.UnlockWeaponSequenceIndex, -1);
        set => CustomPrefs.SetInt(PrefsKeys.Gift.UnlockWeaponSequenceIndex, value);
    }

    /// <summary>
    /// Kept under its own key, so scopes advance independently of weapons. Starting from -1 lets
    /// index + 1 name the next item: -1 gives 0, the first in the sequence.
    /// </summary>
    public int UnlockScopeSequenceIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Gift.UnlockScopeSequenceIndex, -1);
        set => CustomPrefs.SetInt(PrefsKeys.Gift.UnlockScopeSequenceIndex, value);
    }

    /// <summary>
    /// SavedGameCheck accepts -1 for this key, in line with the fallback here; changing one means
    /// changing the other.
    /// </summary>
    public int UnlockPendantSequenceIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Gift.UnlockPendantSequenceIndex, -1);
        set => CustomPrefs.SetInt(PrefsKeys.Gift.UnlockPendantSequenceIndex, value);
    }

    /// <summary>
    /// Reading does not store the fallback, so the key stays absent until the first assignment.
    /// </summary>
    public int UnlockPlayerSkinSequenceIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Gift.UnlockPlayerSkinSequenceIndex, -1);
        set => CustomPrefs.SetInt(PrefsKeys.Gift.UnlockPlayerSkinSequenceIndex, value);
    }

    /// <summary>
    /// Unlike the item indexes above, this one does not start from -1, and SavedGameCheck rejects a
    /// negative value for it.
    /// </summary>
    public int UnlockGiftProgressSequenceIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Gift.UnlockGiftProgressSequenceIndex);
        set => CustomPrefs.SetInt(PrefsKeys.Gift.UnlockGiftProgressSequenceIndex, value);
    }

    /// <summary>
    /// The shelter's own counterpart of UnlockGiftProgressSequenceIndex; moving one leaves the
    /// other where it is.
    /// </summary>
    public int UnlockShelterGiftProgressSequenceIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Gift.UnlockShelterGiftProgressSequenceIndex);
        set => CustomPrefs.SetInt(PrefsKeys.Gift.UnlockShelterGiftProgressSequenceIndex, value);
    }

    /// <summary>The next prize of the chest room.</summary>
    public int PrizeIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Gift.PrizeIndex);
        set => CustomPrefs.SetInt(PrefsKeys.Gift.PrizeIndex, value);
    }

    /// <summary>
    /// Stored as a float without clamping. SavedGameCheck accepts 0 to 1,000,000 inclusive, so a
    /// negative or NaN value written here would be rejected by its next run.
    /// </summary>
    public float CurrentGiftProgress
    {
        get => CustomPrefs.GetFloat(PrefsKeys.Gift.CurrentGiftProgress);
        set => CustomPrefs.SetFloat(PrefsKeys.Gift.CurrentGiftProgress, value);
    }

    /// <summary>
    /// Held to the same range as CurrentGiftProgress but under a separate key, so the two fill up
    /// independently.
    /// </summary>
    public float CurrentShelterGiftProgress
    {
        get => CustomPrefs.GetFloat(PrefsKeys.Gift.CurrentShelterGiftProgress);
        set => CustomPrefs.SetFloat(PrefsKeys.Gift.CurrentShelterGiftProgress, value);
    }

    /// <summary>
    /// The special gifts have their own positions, so giving one does not move
    /// UnlockWeaponSequenceIndex. It also starts at -1, before the first item.
    /// </summary>
    public int SpecialUnlockWeaponSequenceIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.SpecialGifts.SpecialUnlockWeaponSequenceIndex, -1);
        set => CustomPrefs.SetInt(PrefsKeys.SpecialGifts.SpecialUnlockWeaponSequenceIndex, value);
    }

    /// <summary>
    /// Separate from UnlockScopeSequenceIndex; -1 means that no special scope has been given, while
    /// 0 means that the first one has.
    /// </summary>
    public int SpecialUnlockScopeSequenceIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.SpecialGifts.SpecialUnlockScopeSequenceIndex, -1);
        set => CustomPrefs.SetInt(PrefsKeys.SpecialGifts.SpecialUnlockScopeSequenceIndex, value);
    }

    /// <summary>
    /// Code that uses this as a list index has to handle -1 first, since that is what a new player
    /// has.
    /// </summary>
    public int SpecialUnlockPendantSequenceIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.SpecialGifts.SpecialUnlockPendantSequenceIndex, -1);
        set => CustomPrefs.SetInt(PrefsKeys.SpecialGifts.SpecialUnlockPendantSequenceIndex, value);
    }

    /// <summary>
    /// Tracks the special sequence only; the ordinary skin position is in
    /// UnlockPlayerSkinSequenceIndex.
    /// </summary>
    public int SpecialUnlockPlayerSkinSequenceIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.SpecialGifts.SpecialUnlockPlayerSkinSequenceIndex, -1);
        set => CustomPrefs.SetInt(PrefsKeys.SpecialGifts.SpecialUnlockPlayerSkinSequenceIndex, value);
    }

    /// <summary>
    /// Has no -1 for "not yet", unlike LastShootMeasurerAppearLevel, and SavedGameCheck would
    /// reject such a value. IngameShopAppearTimes is the value that counts appearances.
    /// </summary>
    public int LastIngameShopAppearLevel
    {
        get => CustomPrefs.GetInt(PrefsKeys.IngameShop.LastIngameShopAppearLevel);
        set => CustomPrefs.SetInt(PrefsKeys.IngameShop.LastIngameShopAppearLevel, value);
    }

    /// <summary>
    /// The setter replaces the total, so a caller that counts one more appearance has to read, add
    /// one and assign.
    /// </summary>
    public int IngameShopAppearTimes
    {
        get => CustomPrefs.GetInt(PrefsKeys.IngameShop.IngameShopAppearTimes);
        set => CustomPrefs.SetInt(PrefsKeys.IngameShop.IngameShopAppearTimes, value);
    }

    /// <summary>
    /// Stored apart from LotteryAppearTimes, so code that records an appearance has to update both.
    /// </summary>
    public int LastLotteryAppearLevel
    {
        get => CustomPrefs.GetInt(PrefsKeys.Lottery.LastLotteryAppearLevel);
        set => CustomPrefs.SetInt(PrefsKeys.Lottery.LastLotteryAppearLevel, value);
    }

    public int LotteryAppearTimes
    {
        get => CustomPrefs.GetInt(PrefsKeys.Lottery.LotteryAppearTimes);
        set => CustomPrefs.SetInt(PrefsKeys.Lottery.LotteryAppearTimes, value);
    }

    /// <summary>
    /// No wrapping or upper limit is applied here, so a reader has to fit the index to the number
    /// of prizes it has.
    /// </summary>
    public int CurrentLotteryPrizeIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Lottery.CurrentLotteryPrizeIndex);
        set => CustomPrefs.SetInt(PrefsKeys.Lottery.CurrentLotteryPrizeIndex, value);
    }

    /// <summary>
    /// The fallback of -1 keeps "has not appeared" distinct from an appearance at level 0.
    /// </summary>
    public int LastShootMeasurerAppearLevel
    {
        get => CustomPrefs.GetInt(PrefsKeys.ShootMeasurer.LastShootMeasurerAppearLevel, -1);
        set => CustomPrefs.SetInt(PrefsKeys.ShootMeasurer.LastShootMeasurerAppearLevel, value);
    }

    /// <summary>The number of levels won, which is the index of the next one.</summary>
    public int CurrentLevelIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Levels.CurrentLevelIndex);
        set => CustomPrefs.SetInt(PrefsKeys.Levels.CurrentLevelIndex, value);
    }

    public bool IsFirstLaunched
    {
        get => CustomPrefs.GetBool(PrefsKeys.Levels.IsFirstLaunched);
        set => CustomPrefs.SetBool(PrefsKeys.Levels.IsFirstLaunched, value);
    }

    /// <summary>
    /// Counted apart from CurrentLevelIndex, so bonus levels do not shift the ordinary sequence.
    /// </summary>
    public int BonusLevelIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Levels.BonusLevelIndex);
        set => CustomPrefs.SetInt(PrefsKeys.Levels.BonusLevelIndex, value);
    }

    /// <summary>
    /// Starts at -1 so that bonus level 0 can be told from none played; with 0 as the fallback, the
    /// first bonus level would look already played.
    /// </summary>
    public int LastPlayBonusLevelIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.Levels.LastPlayBonusLevelIndex, -1);
        set => CustomPrefs.SetInt(PrefsKeys.Levels.LastPlayBonusLevelIndex, value);
    }

    public bool IsShowKeys
    {
        get => CustomPrefs.GetBool(PrefsKeys.Levels.IsShowKeys);
        set => CustomPrefs.SetBool(PrefsKeys.Levels.IsShowKeys, value);
    }

    public bool WasAimTutorialShown
    {
        get => CustomPrefs.GetBool(PrefsKeys.Levels.WasAimTutorialShown);
        set => CustomPrefs.SetBool(PrefsKeys.Levels.WasAimTutorialShown, value);
    }

    /// <summary>
    /// Saved as the enum's number, so renumbering WeaponType would change what existing saves mean.
    /// The cast does not check that the number is defined; SavedGameCheck does that and also
    /// refuses WeaponType.None.
    /// </summary>
    public WeaponType CurrentWeapon
    {
        get => (WeaponType)CustomPrefs.GetInt(PrefsKeys.SelectedItemsPrefsKeys.CurrentWeapon, (int)WeaponType.Default);
        set => CustomPrefs.SetInt(PrefsKeys.SelectedItemsPrefsKeys.CurrentWeapon, (int)value);
    }

    /// <summary>
    /// With nothing saved the player has the default sniper scope, not ScopeType.None, which
    /// SavedGameCheck rejects for this key.
    /// </summary>
    public ScopeType CurrentScope
    {
        get =>
            (ScopeType)
                CustomPrefs.GetInt(PrefsKeys.SelectedItemsPrefsKeys.CurrentScope, (int)ScopeType.WeaponSniperDefault);
        set => CustomPrefs.SetInt(PrefsKeys.SelectedItemsPrefsKeys.CurrentScope, (int)value);
    }

    /// <summary>
    /// None is a legitimate selection here, unlike for weapons and scopes, and is also the
    /// fallback.
    /// </summary>
    public PendantType CurrentPendant
    {
        get => (PendantType)CustomPrefs.GetInt(PrefsKeys.SelectedItemsPrefsKeys.CurrentPendant, (int)PendantType.None);
        set => CustomPrefs.SetInt(PrefsKeys.SelectedItemsPrefsKeys.CurrentPendant, (int)value);
    }

    /// <summary>The number of level groups finished.</summary>
    public int CurrentThemeIndex
    {
        get => CustomPrefs.GetInt(PrefsKeys.SelectedItemsPrefsKeys.CurrentThemeIndex);
        set => CustomPrefs.SetInt(PrefsKeys.SelectedItemsPrefsKeys.CurrentThemeIndex, value);
    }

    /// <summary>
    /// On until the player turns it off. The setter only stores the choice, so the caller has to
    /// apply it to whatever is running.
    /// </summary>
    public bool IsVibrationEnabled
    {
        get => CustomPrefs.GetBool(PrefsKeys.Settings.IsVibrationEnabled, true);
        set => CustomPrefs.SetBool(PrefsKeys.Settings.IsVibrationEnabled, value);
    }

    public bool IsSoundEnabled
    {
        get => CustomPrefs.GetBool(PrefsKeys.Settings.IsSoundEnabled, true);
        set => CustomPrefs.SetBool(PrefsKeys.Settings.IsSoundEnabled, value);
    }

    public bool IsMusicEnabled
    {
        get => CustomPrefs.GetBool(PrefsKeys.Settings.IsMusicEnabled, true);
        set => CustomPrefs.SetBool(PrefsKeys.Settings.IsMusicEnabled, value);
    }

    /// <summary>
    /// Independent of WasShelterAppearAnimationShown: one is about the shelter, the other about its
    /// introduction, and setting one does not touch the other.
    /// </summary>
    public bool IsAppearShelter
    {
        get => CustomPrefs.GetBool(PrefsKeys.Shelter.IsAppearShelter);
        set => CustomPrefs.SetBool(PrefsKeys.Shelter.IsAppearShelter, value);
    }

    /// <summary>
    /// Falls back to true like its collections counterpart, so false has to be written for the
    /// introduction to be due.
    /// </summary>
    public bool WasShelterAppearAnimationShown
    {
        get => CustomPrefs.GetBool(PrefsKeys.Shelter.WasShelterAppearAnimationShown, true);
        set => CustomPrefs.SetBool(PrefsKeys.Shelter.WasShelterAppearAnimationShown, value);
    }

    /// <summary>
    /// Changing the floor does not reset CurrentFloorUpgrades; code that moves to another floor has
    /// to assign both.
    /// </summary>
    public int CurrentFloor
    {
        get => CustomPrefs.GetInt(PrefsKeys.Shelter.CurrentFloor);
        set => CustomPrefs.SetInt(PrefsKeys.Shelter.CurrentFloor, value);
    }

    /// <summary>
    /// Not clamped on writing, but SavedGameCheck rejects a value above 1000, so a larger one would
    /// not outlast its next run.
    /// </summary>
    public int CurrentFloorUpgrades
    {
        get => CustomPrefs.GetInt(PrefsKeys.Shelter.CurrentFloorUpgrades);
        set => CustomPrefs.SetInt(PrefsKeys.Shelter.CurrentFloorUpgrades, value);
    }

    /// <summary>
    /// Not derived from CurrentFloorUpgrades: an upgrade has to be added to both values by the
    /// caller.
    /// </summary>
    public int TotalUpgrades
    {
        get => CustomPrefs.GetInt(PrefsKeys.Shelter.TotalUpgrades);
        set => CustomPrefs.SetInt(PrefsKeys.Shelter.TotalUpgrades, value);
    }

    /// <summary>Per shelter floor, the variant chosen at each upgrade done there. Every read gives a new list.</summary>
    public List<List<int>>? UpgradesVariants
    {
        // Changes to the returned list are not saved by themselves. Read it once, change it, then
        // assign it back, and allow for null when nothing is stored.
        get => CustomPrefs.GetObjectValue<List<List<int>>>(PrefsKeys.Shelter.UpgradesVariants);
        set => CustomPrefs.SetObjectValue(PrefsKeys.Shelter.UpgradesVariants, value);
    }

    /// <summary>When a skin was last taken for a rewarded video, in local time.</summary>
    public DateTime LastTimeSkinRwShown
    {
        // Compare it with DateTime.Now rather than UtcNow, or the elapsed time is off by the
        // zone's offset.
        get => CustomPrefs.GetDateTime(PrefsKeys.Shelter.LastTimeSkinRwShown);
        set => CustomPrefs.SetDateTime(PrefsKeys.Shelter.LastTimeSkinRwShown, value);
    }
}
