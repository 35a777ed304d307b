/// <summary>When the shop opens after a level, and which kinds of item it offers.</summary>
public sealed class IngameShopData : Asset
{
    public enum IngameShopAppearTrigger
    {
        None,
        MoneyAmount,
        LevelsSequence,
    }

    public IngameShopAppearTrigger currentShopAppearTrigger;
    public int minMoneyToShowShop;

    /// <summary>The levels to wait before each showing; the last entry holds for all later ones.</summary>
    public List<int> levelsSequence = [];

    /// <summary>The kinds that each offer slot prefers.</summary>
    public List<List<GiftType>> shopGiftTypes = [];
    public int maxElementsAmount = 3;

    public List<List<GiftType>> ShopGiftTypes => shopGiftTypes;
    public int MaxElementsAmount => maxElementsAmount;

    public bool CanShowShop =>
        currentShopAppearTrigger switch
        {
            IngameShopAppearTrigger.MoneyAmount => Services.PlayerData.Money >= minMoneyToShowShop,
            IngameShopAppearTrigger.LevelsSequence => HasWaitedEnoughLevels(Services.PlayerData),
            _ => false,
        };

    public void UpdateAbTestValues(QuorbAbData data)
    {
        currentShopAppearTrigger = data.appearShopTrigger;
        minMoneyToShowShop = data.moneyAmountToAppearShop;
        // The appear rule needs an entry: the JSON null and an empty list keep the levels as they were.
        if (JsonNumberList<int>.TryRead(data.levelsSequenceToShowShop, out var levels) && levels is { Count: > 0 })
            levelsSequence = levels;
    }

    bool HasWaitedEnoughLevels(PlayerDataService player) =>
        levelsSequence.Count > 0
        && player.CurrentLevelIndex - player.LastIngameShopAppearLevel
            >= levelsSequence[Math.Clamp(player.IngameShopAppearTimes, 0, levelsSequence.Count - 1)];
}
