using static ShootMeasurerData;

/// <summary>When the lottery opens after a level, and what its chests hold.</summary>
public sealed class LotteryData : Asset
{
    public const int MaxLotteryBoxes = 3;

    public int firstAppearLotteryAfterFinishLevel;
    public int appearLotteryEveryCountLevels;
    public Sprite moneyCurrencyIcon = null!;
    public Sprite moneyBestPrizeIcon = null!;

    /// <summary>The best prize when no item is left to give.</summary>
    public CurrencyWeightedPrize defaultMoneyPrize;

    /// <summary>What the other chests hold. All of it is paid as money, whatever currency a record names.</summary>
    public List<CurrencyWeightedPrize> currencyWeightedPrizes = [];

    /// <summary>The plan of best prizes, which starts over when it runs out.</summary>
    public List<LotteryPrize> prizes = [];

    /// <summary>The latest opening that can win where the plan does not say.</summary>
    public int maxElementsAmount = MaxLotteryBoxes;

    public int FirstAppearLotteryAfterFinishLevel => firstAppearLotteryAfterFinishLevel;
    public int AppearLotteryEveryCountLevels => appearLotteryEveryCountLevels;
    public Sprite MoneyCurrencySprite => moneyCurrencyIcon;
    public Sprite MoneyBestPrizeSprite => moneyBestPrizeIcon;
    public int MaxElementsAmount => maxElementsAmount;
    public List<LotteryPrize> Prizes => prizes;
    public CurrencyWeightedPrize DefaultMoneyPrize => defaultMoneyPrize;
    public List<CurrencyWeightedPrize> CurrencyWeightedPrizes => currencyWeightedPrizes;

    public bool CanShowLottery
    {
        get
        {
            var level = Services.PlayerData.CurrentLevelIndex;
            return level >= firstAppearLotteryAfterFinishLevel
                && level - Services.PlayerData.LastLotteryAppearLevel >= appearLotteryEveryCountLevels;
        }
    }

    public void UpdateAbTestValues(QuorbAbData data)
    {
        firstAppearLotteryAfterFinishLevel = data.firstAppearLotteryAfterFinishLevel;
        appearLotteryEveryCountLevels = data.appearLotteryEveryCountLevels;
    }

    public struct LotteryPrize
    {
        /// <summary>The opening that wins, counted from 1.</summary>
        public int openOnCount;
        public GiftType giftType;
    }

    /// <summary>An item as the best prize.</summary>
    public struct GiftPrize : IPrize
    {
        public GiftType giftType;
        public GiftItemProgressBase progressBase;
        public bool isSpecial;
    }
}
