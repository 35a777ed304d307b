/// <summary>The shop room, which picks the offers.</summary>
public sealed class IngameShop : MarketBase
{
    /// <summary>Picks the offers anew. A slot that finds nothing is made up for by the later ones.</summary>
    public OrderedDictionary<GiftItemProgressBase, bool> GetCurrentShopItems()
    {
        itemsInfo.Clear();
        for (var slot = 0; slot < Data.Shop.MaxElementsAmount; slot++)
        {
            foreach (var kind in KindsToTry(slot))
            {
                MarketOffers.AddNext(itemsInfo, kind);
                if (itemsInfo.Count > slot)
                    break;
            }
        }
        return itemsInfo;
    }

    protected override void CreateScreen() =>
        GameUi.Show<IngameShopScreen>(CustomScreenType.InGameShop, screen => screen.Initialize(GetCurrentShopItems()));

    /// <summary>The slot's own list and then the others, each gone through once from a random kind.</summary>
    static IEnumerable<GiftType> KindsToTry(int slot) =>
        Cycle(Data.Shop.ShopGiftTypes, slot).SelectMany(kinds => Cycle(kinds, kinds.IndexOf(kinds.RandomObject())));

    static IEnumerable<T> Cycle<T>(List<T> list, int first) =>
        Enumerable.Range(first, list.Count).Select(index => list[index % list.Count]);
}
