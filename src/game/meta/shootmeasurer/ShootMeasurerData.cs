using Newtonsoft.Json;

/// <summary>When the bonus game appears, what it can pay, and the pieces of its scene.</summary>
public sealed class ShootMeasurerData : Asset
{
    public int firstAppearShootMeasurerAfterFinishLevel;
    public int appearShootMeasurerEveryCountLevels = 1;

    /// <summary>One entry a slot, and at most three: the screen has no button for a fourth.</summary>
    public List<Prize> prizes = [];

    /// <summary>The last entry serves every later slot.</summary>
    public List<ElementsSlotPrize> sequenceElementsSlotPrizes = [];
    public AssetLinkWrapper shootMeasurerPath = new();
    public Dictionary<PrizeBoxType, AssetLinkWrapper> prizeBoxPaths = [];
    public Dictionary<FlyingObjectType, AssetLinkWrapper> flyingObjectPaths = [];
    public Dictionary<MeasurerWeaponType, AssetLinkWrapper> weaponsPaths = [];

    public int FirstAppearShootMeasurerAfterFinishLevel => firstAppearShootMeasurerAfterFinishLevel;
    public int AppearShootMeasurerEveryCountLevels => appearShootMeasurerEveryCountLevels;
    public List<Prize> Prizes => prizes;
    public List<ElementsSlotPrize> SequenceElementsSlotPrizes => sequenceElementsSlotPrizes;

    public ShootMeasurer GetShootMeasurerTemplate() => shootMeasurerPath.Load<ShootMeasurer>()!;

    public PrizeBox GetPrizeBoxTemplate(PrizeBoxType type) => prizeBoxPaths[type].Load<PrizeBox>()!;

    public PrizeFlyingObject GetFlyingObjectTemplate(FlyingObjectType type) =>
        flyingObjectPaths[type].Load<PrizeFlyingObject>()!;

    public MeasureWeapon GetWeaponTemplate(MeasurerWeaponType type) => weaponsPaths[type].Load<MeasureWeapon>()!;

    public void UpdateAbTestValues(QuorbAbData data)
    {
        firstAppearShootMeasurerAfterFinishLevel = data.firstAppearShootMeasurerAfterFinishLevel;
        // With no spacing, leaving the bonus game for the menu would open it again, for ever.
        appearShootMeasurerEveryCountLevels = Math.Max(1, data.appearShootMeasurerEveryCountLevels);
    }

    /// <summary>For designers: logs the prize tables as JSON, and what is read back from that text.</summary>
    public void TestSerAndDes()
    {
        var text = JsonConvert.SerializeObject(prizes);
        CustomDebug.Log(text);
        CustomDebug.Log(JsonConvert.SerializeObject(JsonConvert.DeserializeObject<List<Prize>>(text)));
    }

    public struct CurrencyWeightedPrize : IPrize, IWeightable
    {
        public CurrencyType currencyType;
        public int amount;
        public float weight;

        [JsonIgnore]
        public readonly float Weight => weight;
    }

    /// <summary>Stands for whichever special item of its kind comes next.</summary>
    public struct GiftWeightedPrize : IPrize, IWeightable
    {
        public GiftType giftType;
        public float weight;

        [JsonIgnore]
        public readonly float Weight => weight;
    }

    /// <summary>The prize table of one slot.</summary>
    public struct Prize
    {
        /// <summary>Paid when nothing in the lists is of use to the player.</summary>
        public CurrencyWeightedPrize defaultMoneyPrize;
        public List<GiftWeightedPrize>? giftWeightedPrizes;
        public List<CurrencyWeightedPrize>? currencyWeightedPrizes;
    }

    /// <summary>The scene pieces of one slot.</summary>
    public struct ElementsSlotPrize
    {
        public MeasurerWeaponType measurerWeaponType;
        public FlyingObjectType flyingObjectType;
        public PrizeBoxType prizeBoxType;
    }
}
