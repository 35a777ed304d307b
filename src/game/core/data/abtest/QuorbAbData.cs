/// <summary>
/// The remotely tunable values with their offline defaults. The field names are the member names of the remote
/// configuration, and number lists arrive as JSON arrays of strings.
/// </summary>
public sealed class QuorbAbData : IAbTestData
{
    public bool isNeedShowInterstitialBetweenLevelSegments = true;
    public bool isNeedShowInterstitialOnShelterOpen = false;
    public bool isNeedShowInterstitialOnShelterClose = false;

    public bool isEnabledRateUs = true;
    public int showFirstRateUsOnLevel = 4;

    public bool isEnableBulletSlowMo = true;
    public bool isSlowMoEnabledOnlyForLastShot = true;
    public float normalCameraFov = 60;
    public float scopeCameraFov = 21;
    public float bulletForce = 10;
    public float bulletSpeedMultiplier = 1;
    public float zoomInAnimationSpeedMultiplier = 2;

    public bool isUnlimitedAmmo = true;
    public float perLevelProgressValue = 10;

    public string giftsProgressSequence = """["50","50","100"]""";
    public string shelterUpgradesCostsInHammers = """["6","8","10"]""";
    public string shelterUpgradesCostsInMoney = """["500","500","1000"]""";
    public string shelterGiftsProgressSequence = """["10","20","20"]""";
    public float shelterGiftProgressPerUpgrade = 10;

    public bool areCollisionWithFracturesEnabled = false;

    public int adsCollectionMoney = 500;
    public int unlockNewWeaponPrice = 2000;
    public int unlockNewScopePrice = 1000;
    public int unlockNewPendantPrice = 1500;
    public int unlockNewSkinPrice = 3000;
    public int adsShelterMoney = 250;
    public int adsShelterHammers = 3;

    public int maxMoneyReward = 250;
    public int moneyMultiplier = 2;
    public int bonusMoneyMultiplier = 4;
    public float hammersPercentReward = 1;
    public int equalPercentHammersReward = 2;
    public int lessPercentHammersReward = 1;
    public int greaterPercentHammersReward = 3;

    public bool isEnableAppearShelterByLevel = false;
    public int levelToAppearShelter = 5;
    public bool isEnableAppearShelterByTrigger = true;
    public int levelToAppearCollections = 5;
    public bool isEnableAppearCollectionsByTrigger = true;
    public bool isEnableMarkOnBossLevel = false;
    public bool isEnableShelter = true;
    public bool isEnableOutfits = true;
    public bool areEnabledOutfitsInShelter = false;

    public float cameraUnzoomDelay = 0;
    public float zoomInScopeTime = 0;
    public bool areScopeDelaysEnabled = false;

    /// <summary>Minutes between two skins taken for a rewarded video.</summary>
    public float skinsButtonCooldown = 240;

    public int firstAppearLotteryAfterFinishLevel = 8;
    public int appearLotteryEveryCountLevels = 8;
    public int firstAppearShootMeasurerAfterFinishLevel = 6;
    public int appearShootMeasurerEveryCountLevels = 4;
    public IngameShopData.IngameShopAppearTrigger appearShopTrigger = IngameShopData
        .IngameShopAppearTrigger
        .LevelsSequence;
    public int moneyAmountToAppearShop = 1500;
    public string levelsSequenceToShowShop = """["5","7","8"]""";
    public CurrencyType shelterCurrencyType = CurrencyType.Hammer;

    public GiftProgressSequenceDataType giftProgressDataType = GiftProgressSequenceDataType.First;
    public GiftLevelsSequenceDataType giftLevelsDataType = GiftLevelsSequenceDataType.First;
    public UnlockWeaponsSequenceDataType unlockWeaponsDataType = UnlockWeaponsSequenceDataType.First;
    public UnlockScopesSequenceDataType unlockScopesDataType = UnlockScopesSequenceDataType.First;
    public UnlockPendantsSequenceDataType unlockPendantsDataType = UnlockPendantsSequenceDataType.First;
    public UnlockThemesSequenceDataType unlockThemesDataType = UnlockThemesSequenceDataType.First;
    public CharactersData.CharactersGroup charactersGroupType = CharactersData.CharactersGroup.Red;
    public BulletFlightData.ControlType cameraControlType = BulletFlightData.ControlType.AutoAimInRadius;
    public List<PlayerSkinType> sequencePlayerSkins =
    [
        PlayerSkinType.Default,
        PlayerSkinType.Deadpool,
        PlayerSkinType.Punisher,
        PlayerSkinType.Five_Element,
        PlayerSkinType.SCell,
        PlayerSkinType.Rembo,
        PlayerSkinType.Leon,
        PlayerSkinType.Magnum,
        PlayerSkinType.Bunny,
        PlayerSkinType.Hunter,
        PlayerSkinType.Swat,
        PlayerSkinType.Police,
    ];

    public List<LevelsGroupInfo> levelsGroupsInfos =
    [
        .. DefaultLevelGroups.Create().Select(group => group.WithoutBullets()),
    ];
    public List<LevelsGroupInfoExtended> levelsGroupsInfosExtended = DefaultLevelGroups.Create();
}
