/*
 * Each saved key is tested only when it is present, and a value that fails its test goes to
 * Preferences.Reject along with a description of what was expected. Run drives it all: the two key
 * tables and the single numbers go through CheckNumber, items through CheckItems, and both end in
 * Check, which makes the decision. Lists must first be readable and are then filtered, so that one
 * bad entry does not cost the player the good ones. The ranges have to agree with the fallbacks
 * and meanings that StoredProgress gives the same keys.
 */
using Modules.General;
using Gift = PrefsKeys.Gift;
using Selected = PrefsKeys.SelectedItemsPrefsKeys;

/// <summary>Drops the saved values that the game cannot have written, before anything reads them. The rest is kept.</summary>
static class SavedGameCheck
{
    // Beyond any player's reach, and far enough from overflow to add to.
    const int LargestCount = 1_000_000;

    // Every addition to a balance stops at the greatest int, so a full purse is one the game wrote.
    const int LargestSum = int.MaxValue;
    /// <summary>
    /// Inclusive limit for CurrentFloorUpgrades only; TotalUpgrades, which spans floors, is held to
    /// LargestCount instead.
    /// </summary>
    const int MostStepsOnAFloor = 1000;

    /// <summary>
    /// Keys accepted from 0 to 1,000,000. A key whose property falls back to -1 belongs in
    /// Positions, because a stored -1 would be rejected here.
    /// </summary>
    static readonly string[] Counts =
    [
        PrefsKeys.Levels.CurrentLevelIndex,
        PrefsKeys.Levels.BonusLevelIndex,
        Selected.CurrentThemeIndex,
        Gift.UnlockGiftProgressSequenceIndex,
        Gift.UnlockShelterGiftProgressSequenceIndex,
        Gift.PrizeIndex,
        PrefsKeys.IngameShop.LastIngameShopAppearLevel,
        PrefsKeys.IngameShop.IngameShopAppearTimes,
        PrefsKeys.Lottery.LastLotteryAppearLevel,
        PrefsKeys.Lottery.LotteryAppearTimes,
        PrefsKeys.Lottery.CurrentLotteryPrizeIndex,
        PrefsKeys.Shelter.CurrentFloor,
        PrefsKeys.Shelter.TotalUpgrades,
    ];

    /// <summary>These are -1 for "none yet".</summary>
    static readonly string[] Positions =
    [
        Gift.UnlockWeaponSequenceIndex,
        Gift.UnlockScopeSequenceIndex,
        Gift.UnlockPendantSequenceIndex,
        Gift.UnlockPlayerSkinSequenceIndex,
        PrefsKeys.SpecialGifts.SpecialUnlockWeaponSequenceIndex,
        PrefsKeys.SpecialGifts.SpecialUnlockScopeSequenceIndex,
        PrefsKeys.SpecialGifts.SpecialUnlockPendantSequenceIndex,
        PrefsKeys.SpecialGifts.SpecialUnlockPlayerSkinSequenceIndex,
        PrefsKeys.ShootMeasurer.LastShootMeasurerAppearLevel,
        PrefsKeys.Levels.LastPlayBonusLevelIndex,
    ];

    public static void Run()
    {
        foreach (var key in Counts)
            CheckNumber(key, 0, LargestCount);
        foreach (var key in Positions)
            CheckNumber(key, -1, LargestCount);
        // With int.MaxValue as the upper limit, only a negative balance can fall outside the
        // range.
        CheckNumber(PrefsKeys.Currency.Money, 0, LargestSum);
        CheckNumber(PrefsKeys.Currency.Hammers, 0, LargestSum);
        CheckNumber(PrefsKeys.Currency.Keys, 0, PlayerDataService.MaxKeys);
        CheckNumber(PrefsKeys.Shelter.CurrentFloorUpgrades, 0, MostStepsOnAFloor);
        // Level numbers start at 1, so a stored 0 is rejected here although it passes for
        // CurrentLevelIndex.
        CheckNumber(StatisticsManager.LevelNumberKey, 1, LargestCount);
        // The fallback of -1 is outside the range, and NaN fails both comparisons, so neither
        // passes as progress.
        foreach (var key in (string[])[Gift.CurrentGiftProgress, Gift.CurrentShelterGiftProgress])
            Check(key, "a progress", () => CustomPrefs.GetFloat(key, -1) is >= 0 and <= LargestCount);

        // Weapons and scopes name their None value, so None is refused both as the selection and
        // inside the owned list. Pendants and skins pass no such value.
        CheckItems<WeaponType>(Selected.CurrentWeapon, Gift.UnlockedWeapons, none: WeaponType.None);
        CheckItems<ScopeType>(Selected.CurrentScope, Gift.UnlockedScopes, none: ScopeType.None);
        CheckItems<PendantType>(Selected.CurrentPendant, Gift.UnlockedPendants);
        CheckItems<PlayerSkinType>(Selected.CurrentPlayerSkin, Gift.UnlockedPlayerSkins);
        Check(PrefsKeys.Shelter.UpgradesVariants, "a list", () =>
            CanRead<List<List<int>>>(PrefsKeys.Shelter.UpgradesVariants)
        );
    }

    /// <summary>
    /// The fallback int.MinValue lies below every lower limit used here, so a read that falls back
    /// to it counts as unsound.
    /// </summary>
    static void CheckNumber(string key, int least, int most) =>
        Check(key, $"a whole number from {least} to {most}", () =>
            CustomPrefs.GetInt(key, int.MinValue) is var number && number >= least && number <= most
        );

    /// <param name="none">The value for no item, of a kind that the player cannot be without.</param>
    static void CheckItems<T>(string selectedKey, string ownedKey, T? none = null)
        where T : struct, Enum
    {
        // When none is null, Equals returns false and being defined in the enum is enough; that is
        // how PendantType.None stays a valid selection.
        bool IsItem(T item) => Enum.IsDefined(item) && !item.Equals(none);

        // Unboxing an int as T works only for enums whose underlying type is int; another
        // underlying type would throw InvalidCastException.
        Check(selectedKey, "a known item", () => IsItem((T)(object)CustomPrefs.GetInt(selectedKey, int.MinValue)));
        Check(ownedKey, "a list", () => CanRead<List<T>>(ownedKey));
        // This read has no catch of its own, so it must follow the Check above, which rejects a
        // list that cannot be read.
        if (CustomPrefs.GetObjectValue<List<T>>(ownedKey) is not { } owned)
            return;
        // An empty list is fine for pendants and skins but not for weapons and scopes, where the
        // player must own something.
        if (owned.TrueForAll(IsItem) && (owned.Count > 0 || none == null))
            return;

        // Reject comes before the write, or it would hit the filtered list. Of three owned weapons
        // with one undefined, the other two are saved back; if no known item is left, nothing is
        // written.
        Preferences.Reject(ownedKey, "a list of known items");
        if (owned.FindAll(IsItem) is { Count: > 0 } known)
            CustomPrefs.SetObjectValue(ownedKey, known);
    }

    static void Check(string key, string expectation, Func<bool> isSound)
    {
        // An absent key is left alone, so the fallback of whoever reads it applies.
        if (CustomPrefs.HasKey(key) && !isSound())
            Preferences.Reject(key, expectation);
    }

    static bool CanRead<T>(string key)
    {
        // A null result passes only if the stored text is empty. The fallback text is not empty,
        // so a GetString that falls back to it does not pass as an empty save.
        try
        {
            // An empty text is how nothing is saved.
            return CustomPrefs.GetObjectValue<T>(key) != null || CustomPrefs.GetString(key, "a number") == "";
        }
        catch (Exception error)
            when (error is ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            // Only the listed exceptions mean unreadable content; another kind still reaches the
            // caller of Run.
            return false;
        }
    }
}
