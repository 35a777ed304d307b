/// <summary>One room's furnishing steps and how far they have got.</summary>
public sealed class RoomUpgradeManager
{
    const int NoPreview = -1;

    List<ShelterData.UpgradeInfoHolder> upgrades = [];
    int currentUpgradeLevel;
    int lastUpgradeIndex = NoPreview;

    static RoomUpgradeManager() => Runtime.Stopped += () => OnRoomUpgraded = null;

    /// <summary>A bought step stands in the room given. Raised before the step's own completion.</summary>
    public static event Action<SceneObject>? OnRoomUpgraded;

    public ShelterRoom ShelterRoom { get; set; } = null!;
    public int UpgradesCount => upgrades.Count;

    public void Initialize(List<ShelterData.UpgradeInfoHolder> steps) => upgrades = steps;

    /// <summary>Pays for and animates the next step. False when the player cannot afford it.</summary>
    public bool UpgradeRoomFromGame(int index, Action? onComplete) =>
        UpgradeRoomByLevel(1, [index], isFast: false, onComplete);

    /// <summary>Replays steps at once, with no payment, sound or event.</summary>
    public void ForceSetUpgradeLevel(int level, List<int>? indexes) =>
        UpgradeRoomByLevel(level, indexes, isFast: true, null);

    /// <summary>Applies the next <paramref name="level"/> steps. One without a usable variant index gets the first variant.</summary>
    public bool UpgradeRoomByLevel(int level, List<int>? indexes, bool isFast, Action? onComplete)
    {
        if (!isFast && !TryPay())
            return false;

        var (start, end) = (currentUpgradeLevel, Math.Min(currentUpgradeLevel + level, UpgradesCount));
        for (var i = start; i < end; i++)
        {
            var step = upgrades[i];
            var variants = step.GetAsset().UpgradeVariants;
            var variant = variants.ElementAtOrDefault(indexes?.ElementAtOrDefault(i - start) ?? 0) ?? variants[0];
            Place(variant, isFast, () => FinishStep(step, finishesRoom: end == UpgradesCount, isFast, onComplete));
        }

        currentUpgradeLevel = end;
        lastUpgradeIndex = NoPreview;
        if (!isFast)
            Services.PlayerData.TotalUpgrades = Services.PlayerData.TotalUpgrades.PlusCapped(level);
        return true;
    }

    /// <summary>The next step, while the room has one left.</summary>
    public UpgradeInfo GetCurrentUpgradeInfo() => upgrades[currentUpgradeLevel].GetAsset();

    public void SelectUpgradeVariant(int index) => CreateUpgradePreview(index);

    /// <summary>The preview stays, unbought, until another variant replaces it or the shelter closes.</summary>
    public void CreateUpgradePreview(int index)
    {
        if (index == lastUpgradeIndex)
            return;

        foreach (var piece in GetCurrentUpgradeInfo().UpgradeVariants[index].upgradeTemplates)
            ShelterRoom.CreatePreview(piece.upgradeType, piece.template);
        upgrades[currentUpgradeLevel].ReleaseAsset();
        lastUpgradeIndex = index;
    }

    static bool TryPay()
    {
        var (wallet, price) = (ShelterService.ShelterCurrencyHandler, Data.Shelter.GetNextUpgradePrice());
        if (wallet.GetCurrency() < price)
            return false;

        wallet.ChangeCurrencyByAmount(-price);
        return true;
    }

    void Place(UpgradeVariant variant, bool isFast, Action onPlaced)
    {
        if (!isFast)
            PlaySound(variant.isPremium ? SoundKeys.HouseUpgradeElite : SoundKeys.HouseUpgrade);

        foreach (var (i, piece) in variant.upgradeTemplates.Index())
        {
            var isLast = i == variant.upgradeTemplates.Count - 1;
            ShelterRoom.Upgrade(piece.upgradeType, isFast, piece.template, variant.isPremium, isLast ? onPlaced : null);
        }
    }

    void FinishStep(ShelterData.UpgradeInfoHolder step, bool finishesRoom, bool isFast, Action? onComplete)
    {
        if (finishesRoom || !isFast)
            step.ReleaseAsset();

        if (!finishesRoom)
        {
            Report();
            return;
        }

        ShelterRoom.SetFullyUpgradedAnimation();
        if (!isFast)
            PlaySound(SoundKeys.HomeFullUpdate);
        Tween.Delay(ShelterRoom.DelayBeforeNextRoomUnlock, Report).WithTarget(ShelterRoom.Owner);

        void Report()
        {
            if (!isFast)
                OnRoomUpgraded?.Invoke(ShelterRoom.Owner);
            onComplete?.Invoke();
        }
    }

    void PlaySound(string key) => GameSounds.Play(key, ShelterRoom.Owner.Position);
}
