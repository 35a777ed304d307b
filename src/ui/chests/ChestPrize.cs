/*
 * Carries one prize's kind, picture, amount and optional custom data; the constructor only fills
 * the public fields, which can still be changed.
 */
namespace Modules.UiKit;

public enum ChestPrizeType
{
    Regular,
    Best,
}

public sealed class ChestPrize(
    ChestPrizeType chestPrizeType,
    Sprite? prizeSprite,
    int prizeValue,
    object? prizeCustomData
)
{
    public ChestPrizeType chestPrizeType = chestPrizeType;
    public Sprite? prizeSprite = prizeSprite;

    /// <summary>Coins, or 0 for an item.</summary>
    public int prizeValue = prizeValue;
    public object? prizeCustomData = prizeCustomData;
}
