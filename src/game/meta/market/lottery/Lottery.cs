/// <summary>The lottery room, which chooses the best prize.</summary>
public sealed class Lottery : MarketBase
{
    /// <summary>The next item of the plan, passing over entries whose kind has nothing left; else the default money.</summary>
    public IPrize GetBestLotteryPrize()
    {
        // AddNext leaves out items already on offer, so offers from an earlier call must go first.
        itemsInfo.Clear();
        var player = Services.PlayerData;
        var plan = Data.Lottery.Prizes;
        if (player.IsAllGameItemsReceived && !player.HasLockedItems(GiftType.PlayerSkin))
            return Data.Lottery.DefaultMoneyPrize;

        // Tries each plan entry at most once, so the loop ends even if no kind has an item left.
        // An empty plan goes straight to the money prize.
        for (var tried = 0; tried < plan.Count; tried++)
        {
            // Wraps around: in a plan of 3, stepping past index 2 gives 3, which becomes 0 here.
            if (player.CurrentLotteryPrizeIndex >= plan.Count)
                player.CurrentLotteryPrizeIndex = 0;

            var kind = plan[player.CurrentLotteryPrizeIndex].giftType;
            // An entry that is not an item kind means money, and the index stays on it.
            if (!GiftItems.Kinds.Contains(kind))
                break;
            if (MarketOffers.AddNext(itemsInfo, kind) is { } item)
                return new LotteryData.GiftPrize
                {
                    giftType = kind,
                    progressBase = item,
                    isSpecial = itemsInfo[item],
                };

            // Moves on only past a kind with nothing left; a returned prize leaves the index on
            // its own entry.
            player.CurrentLotteryPrizeIndex = player.CurrentLotteryPrizeIndex.PlusCapped(1);
        }
        return Data.Lottery.DefaultMoneyPrize;
    }

    protected override void CreateScreen() =>
        GameUi.Show<LotteryScreen>(CustomScreenType.Lottery, screen => screen.Initialize(GetBestLotteryPrize()));
}
