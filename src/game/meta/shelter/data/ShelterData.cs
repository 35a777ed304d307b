/// <summary>The shelter's floors, rooms, furnishing steps and prices.</summary>
public sealed class ShelterData : Asset
{
    /// <summary>How many floors below the active one are built ahead and shown locked.</summary>
    public int capacityLockedFloorCount;

    /// <summary>From the top down.</summary>
    public List<FloorInfo> shelterFloorInfos = [];
    public AssetLinkWrapper shelterPath = new();
    public Dictionary<RoomType, AssetLinkWrapper> roomPaths = [];
    public CurrencyType shelterCurrency = CurrencyType.Hammer;

    /// <summary>From before steps had variants. Nothing reads it.</summary>
    public Dictionary<RoomType, List<UpgradeElements>> roomsUpgrades = [];
    public Dictionary<RoomType, List<UpgradeInfoHolder>> roomsUpgradesWithChoices = [];
    public List<int> upgradesPricesSequenceMoney = [];
    public List<int> upgradesPricesSequenceHammers = [];
    public float shelterGiftProgressPerUpgrade;
    public bool isEnableAppearShelterByTrigger = true;
    public bool isEnableAppearShelterByLevel;
    public int levelToAppearShelter = 5;

    List<int>? cachedUpgradesPricesSequence;
    CurrencyType? cachedShelterCurrency;

    public int CapacityLockedFloorCount => capacityLockedFloorCount;
    public List<FloorInfo> ShelterFloors => shelterFloorInfos;
    public List<FloorInfo> ShelterFloorInfos => shelterFloorInfos;
    public float ShelterGiftProgressPerUpgrade => shelterGiftProgressPerUpgrade;
    public bool IsEnableAppearShelterByTrigger => isEnableAppearShelterByTrigger;
    public CurrencyType ShelterCurrencyType => cachedShelterCurrency ?? shelterCurrency;

    /// <summary>What the shelter screen's rewarded video grants.</summary>
    public int ShelterAdsCurrency => IsPaidInHammers ? Ab.adsShelterHammers : Ab.adsShelterMoney;

    static QuorbAbData Ab => GameManager.Instance.QuorbAbTestData;

    bool IsPaidInHammers => ShelterCurrencyType == CurrencyType.Hammer;

    /// <summary>The last price repeats for ever; without prices, upgrades are free.</summary>
    public int GetNextUpgradePrice()
    {
        var prices = cachedUpgradesPricesSequence
            ?? (IsPaidInHammers ? upgradesPricesSequenceHammers : upgradesPricesSequenceMoney);
        return prices.Count == 0 ? 0 : prices[Math.Clamp(Services.PlayerData.TotalUpgrades, 0, prices.Count - 1)];
    }

    public List<UpgradeInfoHolder> GetRoomUpgradesByType(RoomType roomType) => roomsUpgradesWithChoices[roomType];

    /// <summary>The number of steps of all the rooms of a floor.</summary>
    public int CountSteps(int floorIndex) =>
        shelterFloorInfos[floorIndex].rooms.Sum(room => GetRoomUpgradesByType(room).Count);

    public Shelter GetShelterTemplate() => shelterPath.Load<Shelter>()!;

    public ShelterRoom GetRoomTemplate(RoomType roomType) => roomPaths[roomType].Load<ShelterRoom>()!;

    public bool IsEnableAppearShelterByLevel(out int level)
    {
        level = isEnableAppearShelterByLevel ? levelToAppearShelter : -1;
        return isEnableAppearShelterByLevel;
    }

    public void SetAbTestData(QuorbAbData data)
    {
        cachedShelterCurrency = data.shelterCurrencyType;
        shelterGiftProgressPerUpgrade = data.shelterGiftProgressPerUpgrade;
        isEnableAppearShelterByTrigger = data.isEnableAppearShelterByTrigger;
        isEnableAppearShelterByLevel = data.isEnableAppearShelterByLevel;
        levelToAppearShelter = data.levelToAppearShelter;

        var prices = IsPaidInHammers ? data.shelterUpgradesCostsInHammers : data.shelterUpgradesCostsInMoney;
        // A text that holds no prices leaves the earlier ones in force; the JSON null, the shelter's own.
        if (JsonNumberList<int>.TryRead(prices, out var parsed))
            cachedUpgradesPricesSequence = parsed;
    }

    public sealed class FloorInfo
    {
        public List<RoomType> rooms = [];
    }

    public sealed class UpgradeElements
    {
        public List<RoomUpgradeType> upgradeTypes = [];
    }

    /// <summary>A step that is in memory only while it is needed.</summary>
    public sealed class UpgradeInfoHolder
    {
        public AssetLink upgradeInfoLink = new();

        public UpgradeInfo GetAsset() => upgradeInfoLink.GetAsset<UpgradeInfo>()!;

        public void ReleaseAsset() => upgradeInfoLink.Unload();
    }
}
