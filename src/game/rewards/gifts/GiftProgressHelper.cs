using static Modules.Analytics.CommonEvents;

/// <summary>The gift bar of the win screen: every win fills it towards one item.</summary>
public sealed class GiftProgressHelper(PlayerDataService playerDataService)
{
    public float CurrentGiftProgress => playerDataService.CurrentGiftProgress;

    /// <summary>The fill before the last increase.</summary>
    public float PrevGiftProgress { get; private set; }

    /// <summary>Whether the bar is full.</summary>
    public bool IsAllGiftProgressReceived =>
        GetActiveProgressItemInResult() is { } entry
        && Maths.IsNear(CurrentGiftProgress, GetCalculatedMaxGiftProgress(entry.giftType));

    /// <summary>The bar's item. Asking moves the bar on, and empties it, when its item was obtained elsewhere.</summary>
    public GiftItemProgressBase? GetActiveProgressItemInResult()
    {
        var entries = Data.Collections.GiftItemsProgressSequence;
        var start = playerDataService.UnlockGiftProgressSequenceIndex;
        var passed = entries.CycleFrom(start).TakeWhile(entry => !IsOnOffer(entry)).Count();
        MoveOn(passed);
        return passed < entries.Count ? entries[(start + passed) % entries.Count] : null;
    }

    /// <summary>The bar's item when it is of this kind, else the kind's no-item value.</summary>
    public T GetItemInProgress<T>(GiftType giftType) =>
        GetActiveProgressItemInResult() is { } entry ? entry.GetItem<T>(giftType) : GiftItems.None<T>();

    public float GetCalculatedMaxGiftProgress(GiftType giftType) =>
        playerDataService.BarSize(giftType, Data.Collections.GiftsProgressSequence);

    public void IncreaseGiftProgress(float amount)
    {
        if (GetActiveProgressItemInResult() is not { } entry)
            return;

        PrevGiftProgress = CurrentGiftProgress;
        playerDataService.CurrentGiftProgress = Maths.Clamp(
            CurrentGiftProgress + amount,
            0,
            GetCalculatedMaxGiftProgress(entry.giftType)
        );
    }

    /// <summary>Weapons have icons of their own for the bar, and scopes have none.</summary>
    public Sprite? GetGiftIcon(GiftItemProgressBase? giftItemProgress) =>
        giftItemProgress switch
        {
            GiftWeaponProgress entry => Data.Weapons.GetProgressWeaponIcon(entry.weaponType),
            GiftScopeProgress => null,
            _ => GiftItems.Icon(giftItemProgress?.Item),
        };

    public void ClaimGiftProgress(
        GiftItemProgressBase? giftItemProgress,
        RewardedVideoShowingAdsState adsState,
        bool isAutoSelect
    )
    {
        // Read first: a listener to the unlock may ask for the bar's item, which already moves the bar on.
        var index = playerDataService.UnlockGiftProgressSequenceIndex;
        if (giftItemProgress is { Item: { } item })
        {
            var unlockType = adsState == RewardedVideoShowingAdsState.Rewarded ? UnlockType.Ads : UnlockType.Progress;
            playerDataService.Give(giftItemProgress.giftType, item, unlockType, isAutoSelect, spendMoney: 0);
        }
        StartEmptyAt(index + 1);
    }

    public void SkipGiftProgress() => MoveOn(1);

    void MoveOn(int entries)
    {
        if (entries > 0)
            StartEmptyAt(playerDataService.UnlockGiftProgressSequenceIndex.PlusCapped(entries));
    }

    void StartEmptyAt(int index)
    {
        playerDataService.CurrentGiftProgress = 0;
        playerDataService.UnlockGiftProgressSequenceIndex = index;
    }

    bool IsOnOffer(GiftItemProgressBase? entry) =>
        entry?.Item switch
        {
            WeaponType weapon => !playerDataService.UnlockedWeapons.Contains(weapon),
            PendantType pendant => !playerDataService.UnlockedPendants.Contains(pendant),
            ScopeType scope => !playerDataService.UnlockedScopes.Contains(scope),
            _ => false,
        };
}
