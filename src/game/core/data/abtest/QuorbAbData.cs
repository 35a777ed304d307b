using System.ComponentModel.DataAnnotations;

/// <summary>
/// The remotely tunable values with their offline defaults. The field names are the member names of the remote
/// configuration, and number lists arrive as JSON arrays of strings, each read as its user reads it. A remote value
/// outside its range is refused.
/// </summary>
public sealed class QuorbAbData : IAbTestData
{
    // Degrees. Unzoomed, the scene must fill the middle of the window with a person still big enough to pick out.
    const double MinFieldOfView = 40;
    const double MaxFieldOfView = 80;

    // Degrees. The scope must magnify, and not so much that a moving target cannot be kept in it. The aim turns at most
    // this far each way from the middle of the view, and the campaign's widest target stands 18.5 degrees off it.
    const double MinScopeFieldOfView = 20;
    const double MaxScopeFieldOfView = 40;

    // In the physics' units, against a default of 10: a hit must still break what levels are built around (the
    // sturdiest, a gas tank or a rope, takes 9.5), and must not throw bodies out of the scene.
    const double MinForce = 9.5;
    const double MaxForce = 100;

    // Factors on the speed of the bullet's flight and of the zoom. A zombie walks on while the bullet flies, and a
    // target moves while the scope zooms in.
    const double MinSpeedFactor = 0.25;
    const double MaxSpeedFactor = 4;
    const double MinZoomSpeedFactor = 0.5;
    const double MaxZoomSpeedFactor = 8;

    // Progress points: one gift needs at most a few hundred.
    const double MaxProgress = 1000;

    // Prices, in coins or hammers.
    const int MaxAmount = 1_000_000;

    // Coins earned. A won level pays at most MaxLevelMoney times MaxMultiplier with its video, and a rewarded video
    // alone MaxVideoMoney: at most 10,000 a minute even at a pace no person keeps (a level with its video in half a
    // minute, a video every quarter), so a thousand hours of play (an hour a day for three years) earn at most 6e8,
    // well inside the int.MaxValue at which a balance stops.
    const int MaxLevelMoney = 500;
    const int MaxVideoMoney = 2_500;

    // Below one, the money video would take coins away.
    const int MinMultiplier = 1;
    const int MaxMultiplier = 10;

    // Hammers for one level or one video; an upgrade costs about ten. The win screen's hammers fly to the bar one
    // after another, 0.3 s apart, and its buttons show only once the last has landed: twenty take about 7 s.
    const int MaxHammers = 20;

    // A level number or a count of levels; the campaign repeats its sixty.
    const int MostLevels = 100_000;

    // Seconds a shot waits before the view goes back, and the scope takes to zoom in, while zombies walk on. A person who
    // looks for 3 s before each shot loses a civilian to BootHill's zombies once the zoom takes 0.75 s.
    const double MaxUnzoomDelaySeconds = 2;
    const double MaxZoomInSeconds = 0.5;

    // A month.
    const double MaxCooldownMinutes = 43_200;

    public bool isNeedShowInterstitialBetweenLevelSegments = true;
    public bool isNeedShowInterstitialOnShelterOpen = false;
    public bool isNeedShowInterstitialOnShelterClose = false;

    public bool isEnabledRateUs = true;

    [Range(0, MostLevels)]
    public int showFirstRateUsOnLevel = 4;

    public bool isEnableBulletSlowMo = true;
    public bool isSlowMoEnabledOnlyForLastShot = true;

    [Range(MinFieldOfView, MaxFieldOfView)]
    public float normalCameraFov = 60;

    [Range(MinScopeFieldOfView, MaxScopeFieldOfView)]
    public float scopeCameraFov = 21;

    [Range(MinForce, MaxForce)]
    public float bulletForce = 10;

    [Range(MinSpeedFactor, MaxSpeedFactor)]
    public float bulletSpeedMultiplier = 1;

    [Range(MinZoomSpeedFactor, MaxZoomSpeedFactor)]
    public float zoomInAnimationSpeedMultiplier = 2;

    public bool isUnlimitedAmmo = true;

    [Range(0, MaxProgress)]
    public float perLevelProgressValue = 10;

    // A bar fills to its size, so it must have one.
    [Range(0, MaxProgress, MinimumIsExclusive = true), JsonNumberList<float>]
    public string giftsProgressSequence = """["50","50","100"]""";

    [Range(0, MaxAmount), JsonNumberList<int>]
    public string shelterUpgradesCostsInHammers = """["6","8","10"]""";

    [Range(0, MaxAmount), JsonNumberList<int>]
    public string shelterUpgradesCostsInMoney = """["500","500","1000"]""";

    [Range(0, MaxProgress, MinimumIsExclusive = true), JsonNumberList<float>]
    public string shelterGiftsProgressSequence = """["10","20","20"]""";

    [Range(0, MaxProgress)]
    public float shelterGiftProgressPerUpgrade = 10;

    public bool areCollisionWithFracturesEnabled = false;

    [Range(0, MaxVideoMoney)]
    public int adsCollectionMoney = 500;

    [Range(0, MaxAmount)]
    public int unlockNewWeaponPrice = 2000;

    [Range(0, MaxAmount)]
    public int unlockNewScopePrice = 1000;

    [Range(0, MaxAmount)]
    public int unlockNewPendantPrice = 1500;

    [Range(0, MaxAmount)]
    public int unlockNewSkinPrice = 3000;

    [Range(0, MaxVideoMoney)]
    public int adsShelterMoney = 250;

    [Range(0, MaxHammers)]
    public int adsShelterHammers = 3;

    [Range(0, MaxLevelMoney)]
    public int maxMoneyReward = 250;

    [Range(MinMultiplier, MaxMultiplier)]
    public int moneyMultiplier = 2;

    [Range(MinMultiplier, MaxMultiplier)]
    public int bonusMoneyMultiplier = 4;

    [Range(0d, 100d)]
    public float hammersPercentReward = 1;

    [Range(0, MaxHammers)]
    public int equalPercentHammersReward = 2;

    [Range(0, MaxHammers)]
    public int lessPercentHammersReward = 1;

    [Range(0, MaxHammers)]
    public int greaterPercentHammersReward = 3;

    public bool isEnableAppearShelterByLevel = false;

    [Range(0, MostLevels)]
    public int levelToAppearShelter = 5;
    public bool isEnableAppearShelterByTrigger = true;

    [Range(0, MostLevels)]
    public int levelToAppearCollections = 5;
    public bool isEnableAppearCollectionsByTrigger = true;
    public bool isEnableMarkOnBossLevel = false;
    public bool isEnableShelter = true;
    public bool isEnableOutfits = true;
    public bool areEnabledOutfitsInShelter = false;

    [Range(0, MaxUnzoomDelaySeconds)]
    public float cameraUnzoomDelay = 0;

    [Range(0, MaxZoomInSeconds)]
    public float zoomInScopeTime = 0;
    public bool areScopeDelaysEnabled = false;

    /// <summary>Minutes between two skins taken for a rewarded video.</summary>
    [Range(0, MaxCooldownMinutes)]
    public float skinsButtonCooldown = 240;

    [Range(0, MostLevels)]
    public int firstAppearLotteryAfterFinishLevel = 8;

    [Range(1, MostLevels)]
    public int appearLotteryEveryCountLevels = 8;

    [Range(0, MostLevels)]
    public int firstAppearShootMeasurerAfterFinishLevel = 6;

    [Range(1, MostLevels)]
    public int appearShootMeasurerEveryCountLevels = 4;
    public IngameShopData.IngameShopAppearTrigger appearShopTrigger = IngameShopData
        .IngameShopAppearTrigger
        .LevelsSequence;

    [Range(0, MaxAmount)]
    public int moneyAmountToAppearShop = 1500;

    [Range(0, MostLevels), JsonNumberList<int>]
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

    [PlayableLevelGroups]
    public List<LevelsGroupInfoExtended> levelsGroupsInfosExtended = DefaultLevelGroups.Create();
}
