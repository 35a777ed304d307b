namespace Velmara.Playtest;

/// <summary>
/// Tallies what came of the games between levels, from what the game shows and announces: how often each was offered,
/// and what the player got out of it. Nothing here changes anything.
/// </summary>
sealed class Errands
{
    readonly HashSet<Component> counted = [];
    UiScreen? lastScreen;
    GameStateType lastState;

    public Errands()
    {
        ShootMeasurer.OnShot += () => BonusShots++;
        PrizeFlyingObject.OnBreakBox += _ => BonusBoxesBroken++;
        RoomUpgradeManager.OnRoomUpgraded += _ => ShelterSteps++;
    }

    public int BonusGames { get; private set; }
    public int BonusShots { get; private set; }
    public int BonusBoxesBroken { get; private set; }
    public int Shops { get; private set; }
    public int ShopPurchases { get; private set; }
    public int Lotteries { get; private set; }
    public int LotteryChests { get; private set; }
    public int ShelterVisits { get; private set; }
    public int ShelterSteps { get; private set; }

    /// <summary>Each bonus game was shot at, each shop sold something, each lottery opened a chest, each shelter visit built.</summary>
    public bool WasEachOneTaken =>
        BonusShots >= BonusGames
        && ShopPurchases >= Shops
        && LotteryChests >= Lotteries
        && ShelterSteps >= ShelterVisits;

    /// <summary>Looks once a frame, so that no purchase or opening is gone before it is seen.</summary>
    public void Watch()
    {
        CountVisit(Sight.Screen);
        if (Sight.Screen is IngameShopScreen shop)
            ShopPurchases += CountNew(shop.Owner.GetAllInChildren<IngameShopItem>(), IsBought);
        else if (Sight.Screen is LotteryScreen lottery)
            LotteryChests += CountNew(lottery.Owner.GetAllInChildren<LotteryItem>(), chest => chest.tickRoot.IsActive);
    }

    static bool IsBought(IngameShopItem offer) => offer.boughtElements.Any(element => element.IsActive);

    void CountVisit(UiScreen? screen)
    {
        if (Sight.State != lastState)
        {
            lastState = Sight.State;
            BonusGames += lastState == GameStateType.ShootMeasurer ? 1 : 0;
            ShelterVisits += lastState == GameStateType.Shelter ? 1 : 0;
        }

        if (screen == lastScreen)
            return;

        lastScreen = screen;
        Shops += screen is IngameShopScreen ? 1 : 0;
        Lotteries += screen is LotteryScreen ? 1 : 0;
    }

    int CountNew<T>(IEnumerable<T> items, Func<T, bool> isDone)
        where T : Component => items.Count(item => isDone(item) && counted.Add(item));
}
