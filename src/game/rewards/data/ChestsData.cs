using Newtonsoft.Json;

/// <summary>What the chest room holds.</summary>
public sealed class ChestsData : Asset
{
    public const int MaxChests = 9;

    /// <summary>The best prize of each room, in the order of the rooms.</summary>
    public List<ChestPrize> prizes = [];
    public List<int> randomMoneyGifts = [];

    List<ChestPrize>? cachedPrizes;
    List<int>? cachedRandomMoneyGifts;

    public List<ChestPrize> Prizes => cachedPrizes ?? prizes;
    public List<int> RandomMoneyGifts => cachedRandomMoneyGifts ?? randomMoneyGifts;

    /// <summary>Overrides the lists for this run. A text that does not parse leaves its list as it was.</summary>
    public void UpdatePrizesAndRandomMoneyGifts(string prizesJson, string randomMoneyGiftsJson)
    {
        cachedPrizes = Parse<ChestPrize>(prizesJson) ?? cachedPrizes;
        cachedRandomMoneyGifts = Parse<int>(randomMoneyGiftsJson) ?? cachedRandomMoneyGifts;
    }

    static List<T>? Parse<T>(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<List<T>>(json);
        }
        catch (Exception error)
        {
            CustomDebug.LogError($"Failed to parse json:\n{json}\n{error}");
            return null;
        }
    }

    public struct ChestPrize
    {
        /// <summary>How many chests are opened before the one with the prize.</summary>
        public int openOnCount;
        public GiftType giftType;
    }
}
