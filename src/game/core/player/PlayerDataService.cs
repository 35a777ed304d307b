/// <summary>The one owner of the player's saved progress: currencies, owned items and their rules.</summary>
public sealed class PlayerDataService : StoredProgress
{
    public const int MaxKeys = 3;

    /// <summary>
    /// Building these fields already reads the unlock sequences from Data, so Data must be ready
    /// before this service is created. The defaults are asked for only when the save holds no list.
    /// </summary>
    readonly OwnedItems<WeaponType> weapons = new(GiftType.Weapon, PrefsKeys.Gift.UnlockedWeapons, () =>
        [WeaponType.Default]
    );
    /// <summary>
    /// The default scopes are copied into a new list, so unlocking a scope does not add it to the
    /// shared game data.
    /// </summary>
    readonly OwnedItems<ScopeType> scopes = new(GiftType.Scope, PrefsKeys.Gift.UnlockedScopes, () =>
        [.. Data.Scopeses.DefaultWeaponScopes]
    );
    readonly OwnedItems<PendantType> pendants = new(GiftType.Pendant, PrefsKeys.Gift.UnlockedPendants, () => []);
    readonly OwnedItems<PlayerSkinType> skins = new(GiftType.PlayerSkin, PrefsKeys.Gift.UnlockedPlayerSkins, () =>
        [PlayerSkinType.Default]
    );

    public event Action? OnLevelChanged;
    public event Action<CurrencyType, int>? OnValueCurrencyChanged;
    public event Action? OnGameItemUnlocked;
    public event Action? OnKeysChanged;
    public event Action<PlayerSkinType>? OnPlayerSkinChanged;

    public int Money
    {
        get => CustomPrefs.GetInt(PrefsKeys.Currency.Money);
        // Goes through SetCurrency, which stops at zero and tells the listeners.
        set => SetCurrency(CurrencyType.Money, PrefsKeys.Currency.Money, value);
    }

    public int Hammers
    {
        get => CustomPrefs.GetInt(PrefsKeys.Currency.Hammers);
        set => SetCurrency(CurrencyType.Hammer, PrefsKeys.Currency.Hammers, value);
    }

    public int Keys
    {
        get => CustomPrefs.GetInt(PrefsKeys.Currency.Keys);
        // Kept from 0 to MaxKeys: setting 5 stores 3. The setter raises no event; only
        // IncreaseKeys raises OnKeysChanged.
        set => CustomPrefs.SetInt(PrefsKeys.Currency.Keys, Math.Clamp(value, 0, MaxKeys));
    }

    public PlayerSkinType CurrentPlayerSkin
    {
        get => (PlayerSkinType)CustomPrefs.GetInt(PrefsKeys.SelectedItemsPrefsKeys.CurrentPlayerSkin);
        set
        {
            // Stored before the event, so a listener that reads the property finds the new skin.
            // Ownership is not checked here.
            CustomPrefs.SetInt(PrefsKeys.SelectedItemsPrefsKeys.CurrentPlayerSkin, (int)value, isSaveImmediately: true);
            OnPlayerSkinChanged?.Invoke(value);
        }
    }

    public List<WeaponType> UnlockedWeapons
    {
        // This is the live list, not a copy. Changing it in place alters what the player owns in
        // memory, but only the setter or an unlock writes it to the save.
        get => weapons.Items;
        set => weapons.Items = value;
    }

    public List<ScopeType> UnlockedScopes
    {
        get => scopes.Items;
        set => scopes.Items = value;
    }

    public List<PendantType> UnlockedPendants
    {
        get => pendants.Items;
        set => pendants.Items = value;
    }

    public List<PlayerSkinType> UnlockedPlayerSkins
    {
        get => skins.Items;
        set => skins.Items = value;
    }

    public bool IsMaxKeysReceived => Keys == MaxKeys;

    /// <summary>Skins do not count.</summary>
    public bool IsAllGameItemsReceived => !weapons.HasLocked && !scopes.HasLocked && !pendants.HasLocked;

    public void IncreaseKeys()
    {
        // With all keys in hand nothing changes, so the listeners are not called either.
        if (IsMaxKeysReceived)
            return;

        Keys = Keys.PlusCapped(1);
        OnKeysChanged?.Invoke();
    }

    public void IncreaseLevel()
    {
        CurrentLevelIndex = CurrentLevelIndex.PlusCapped(1);
        OnLevelChanged?.Invoke();
    }

    public void IncreaseThemeIndex() => CurrentThemeIndex = CurrentThemeIndex.PlusCapped(1);

    public int GetCurrencyValue(CurrencyType currencyType) =>
        currencyType switch
        {
            CurrencyType.Money => Money,
            CurrencyType.Hammer => Hammers,
            _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null),
        };

    /// <summary>
    /// Gives -1 when nothing is stored, which keeps 0 free for the first place in the sequence.
    /// </summary>
    public int GetUnlockItemSequenceIndex(GiftType giftType) => CustomPrefs.GetInt(SequenceKeys(giftType).Regular, -1);

    public void SetUnlockItemSequenceIndex(GiftType giftType, int index) =>
        CustomPrefs.SetInt(SequenceKeys(giftType).Regular, index);

    public int GetUnlockSpecialItemSequenceIndex(GiftType giftType) =>
        CustomPrefs.GetInt(SequenceKeys(giftType).Special, -1);

    public void SetUnlockSpecialItemSequenceIndex(GiftType giftType, int index) =>
        CustomPrefs.SetInt(SequenceKeys(giftType).Special, index);

    /// <summary>
    /// T must be the enum that belongs to the gift type, such as WeaponType for Weapon, or the cast
    /// throws. The range check relies on the order of the GiftType values.
    /// </summary>
    public List<T> GetUnlockedItems<T>(GiftType giftType)
        where T : struct, Enum =>
        giftType is >= GiftType.Weapon and <= GiftType.PlayerSkin
            ? ((OwnedItems<T>)Owned(giftType)).Items
            : throw new ArgumentException($"Gift type {giftType} not found!");

    public void UnlockWeapons(params WeaponType[]? items) => Unlock(weapons, items);

    public void UnlockScopes(params ScopeType[]? items) => Unlock(scopes, items);

    public void UnlockPendant(params PendantType[]? items) => Unlock(pendants, items);

    public void UnlockPlayerSkins(params PlayerSkinType[]? items) => Unlock(skins, items);

    /// <summary>
    /// The length of the regular sequence, whatever the player already owns.
    /// </summary>
    public int GetMaxCountUnlockItems(GiftType giftType) => Owned(giftType).RegularCount;

    public bool HasLockedItems(GiftType giftType) => Owned(giftType).HasLocked;

    public bool HasLockedItemsForSpecial(GiftType giftType) => Owned(giftType).HasLockedForSpecial;

    /// <summary>Skins are paid for with a video, every other kind with money.</summary>
    public bool CanBuyItem(GiftType giftType) =>
        HasLockedItems(giftType)
        && (
            giftType == GiftType.PlayerSkin
                ? Data.Characters.LeftSecondsBeforeCanGetCharacterByRw <= 0
                : Money >= Data.Collections.GetUnlockNewGiftPrice(giftType)
        );

    /// <summary>Fills in, at start-up, what an older save lacks.</summary>
    public void RefreshSavedValues()
    {
        CheckShelterUpgrades();
        CheckShelterAndCollectionsAvailability();
        // Adds to the list directly instead of calling UnlockPlayerSkins, so repairing a save
        // neither announces an unlock nor makes the collections appear.
        if (!UnlockedPlayerSkins.Contains(CurrentPlayerSkin))
            skins.Add([CurrentPlayerSkin]);
    }

    /// <summary>Gives every upgrade done so far its first variant, when no variants are stored.</summary>
    public void CheckShelterUpgrades()
    {
        if (UpgradesVariants != null)
            return;

        // Finished floors count all their steps and the current floor only those done. With
        // CurrentFloor 2, floors of 5 and 6 steps and 3 upgrades on the current one, the counts
        // are 5, 6 and 3. A negative count is raised to 0, because Enumerable.Repeat would throw
        // on it.
        var upgradesPerFloor = Data
            .Shelter.shelterFloorInfos.Take(CurrentFloor)
            .Select((_, floor) => Data.Shelter.CountSteps(floor))
            .Append(Math.Max(CurrentFloorUpgrades, 0));
        // Variant 0 is the first one, so each list is as many zeros as its floor has upgrades.
        UpgradesVariants = [.. upgradesPerFloor.Select(count => Enumerable.Repeat(0, count).ToList())];
    }

    public void CheckShelterAndCollectionsAvailability()
    {
        // The flag is only ever switched on here; a shelter that has appeared stays.
        IsAppearShelter |= TotalUpgrades > 0;

        // Compares numbers, not the items themselves, and leaves skins out.
        var ownsOnlyDefaults =
            UnlockedWeapons.Count == 1
            && UnlockedPendants.Count == 0
            && UnlockedScopes.Count == Data.Scopeses.DefaultWeaponScopes.Count;
        // The index starts at 0, so index 4 is the fifth level and meets a limit of 5. Owning
        // anything extra is enough at an earlier level.
        IsAppearCollections |= !ownsOnlyDefaults || CurrentLevelIndex + 1 >= Data.Collections.levelToAppearCollections;
    }

    /// <summary>Deletes every stored preference of the application; the owned lists stay in memory.</summary>
    public void ClearPlayerData() => CustomPrefs.DeleteAll();

    void SetCurrency(CurrencyType type, string key, int amount)
    {
        // Spending too much is not refused: 50 less 80 is stored as 0. Callers must check the
        // balance first. Listeners receive the stored amount, even when it has not changed.
        var stored = Math.Max(amount, 0);
        CustomPrefs.SetInt(key, stored);
        OnValueCurrencyChanged?.Invoke(type, stored);
    }

    void Unlock<T>(OwnedItems<T> owned, T[]? items)
        where T : struct, Enum
    {
        // An empty unlock stops here, so it raises no event and does not make the collections
        // appear.
        if (items is null or [])
            return;

        // Drops items already owned and saves the list before the event. The event follows even if
        // every item was dropped.
        owned.Add(items);
        IsAppearCollections = true;
        OnGameItemUnlocked?.Invoke();
    }

    /// <summary>
    /// Answers through the interface, so callers that know only the gift type need no item type. A
    /// new kind needs a case here and in SequenceKeys.
    /// </summary>
    IOwnedItems Owned(GiftType giftType) =>
        giftType switch
        {
            GiftType.Weapon => weapons,
            GiftType.Scope => scopes,
            GiftType.Pendant => pendants,
            GiftType.PlayerSkin => skins,
            _ => throw new ArgumentOutOfRangeException(nameof(giftType), giftType, null),
        };

    /// <summary>
    /// Each kind has two separate positions, one in the regular sequence and one in the special
    /// one. Keeping the pairs together stops one kind from using another's key.
    /// </summary>
    static (string Regular, string Special) SequenceKeys(GiftType giftType) =>
        giftType switch
        {
            GiftType.Weapon => (
                PrefsKeys.Gift.UnlockWeaponSequenceIndex,
                PrefsKeys.SpecialGifts.SpecialUnlockWeaponSequenceIndex
            ),
            GiftType.Scope => (
                PrefsKeys.Gift.UnlockScopeSequenceIndex,
                PrefsKeys.SpecialGifts.SpecialUnlockScopeSequenceIndex
            ),
            GiftType.Pendant => (
                PrefsKeys.Gift.UnlockPendantSequenceIndex,
                PrefsKeys.SpecialGifts.SpecialUnlockPendantSequenceIndex
            ),
            GiftType.PlayerSkin => (
                PrefsKeys.Gift.UnlockPlayerSkinSequenceIndex,
                PrefsKeys.SpecialGifts.SpecialUnlockPlayerSkinSequenceIndex
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(giftType), giftType, null),
        };
}
