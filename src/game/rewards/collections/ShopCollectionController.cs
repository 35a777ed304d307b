/// <summary>The game's four tabs: every item there is, which of them the player owns, and which are equipped.</summary>
public sealed class ShopCollectionController : CollectionController
{
    /// <summary>Each has the number of its <see cref="GiftType"/>.</summary>
    public enum TabType
    {
        None,
        Weapons,
        Scopes,
        Pendants,
        Skins,
    }

    public TabType ActiveTab => GetTabTypeByName(ActiveTabName);

    static PlayerDataService Player => Services.PlayerData;

    GiftType ActiveKind =>
        ActiveTab == TabType.None
            ? throw new InvalidOperationException("ShopCollectionController: no selected tabs!")
            : GetGiftTypeByActiveTab(ActiveTab);

    public void Initialize(Action<TabType>? onChangeTab, TabType tabType)
    {
        Initialize(onChangeTab);
        CreateTab(TabType.Weapons, EquipWeapon, GetWeaponsInfos(), GetWeaponsNotificationFunc);
        CreateTab(TabType.Scopes, scope => Player.CurrentScope = scope, GetScopesInfos(), GetScopesNotificationFunc);
        CreateTab(
            TabType.Pendants,
            pendant => Player.CurrentPendant = pendant,
            GetPendantsInfos(),
            GetPendantsNotificationFunc
        );
        if (GameManager.Instance.QuorbAbTestData is { isEnableOutfits: true, areEnabledOutfitsInShelter: false })
            CreateTab(
                TabType.Skins,
                skin => Player.CurrentPlayerSkin = skin,
                GetSkinsInfos(),
                GetSkinsNotificationFunc
            );
        SetActiveTab(tabType);
    }

    public TabType GetTabTypeByName(string tabName) =>
        Enum.GetValues<TabType>().FirstOrDefault(type => NameOf(type) == tabName);

    public GiftType GetGiftTypeByActiveTab(TabType tabType) =>
        tabType is >= TabType.Weapons and <= TabType.Skins
            ? (GiftType)tabType
            : throw new ArgumentException("Tab is not valid!");

    public int GetPriceUnlockRandomByActiveTab() => Data.Collections.GetUnlockNewGiftPrice(ActiveKind);

    /// <summary>Whether the player can afford an unlock; <paramref name="isShowButton"/> is whether one is left.</summary>
    public bool CanUnlockRandom(out bool isShowButton)
    {
        isShowButton = Player.HasLockedItems(ActiveKind);
        return Player.Money >= GetPriceUnlockRandomByActiveTab();
    }

    public string GetNameItemTypeByActiveTab() => ActiveKind.Pick("WEAPON", "SCOPE", "PENDANTS", "SKINS")!;

    public List<ItemInfo<WeaponType>> GetWeaponsInfos() => Infos(GiftType.Weapon, () => Player.CurrentWeapon);

    /// <summary>Of the scopes that come with weapons, only that of the equipped weapon shows.</summary>
    public List<ItemInfo<ScopeType>> GetScopesInfos() =>
        Infos(GiftType.Scope, () => Player.CurrentScope)
            .ConvertAll(info =>
                Data.Scopeses.IsDefaultWeaponScope(info.item)
                    ? info with
                    {
                        isVisibleFunc = () => info.item == ScopeOfCurrentWeapon(),
                    }
                    : info
            );

    public List<ItemInfo<PendantType>> GetPendantsInfos() => Infos(GiftType.Pendant, () => Player.CurrentPendant);

    public List<ItemInfo<PlayerSkinType>> GetSkinsInfos() => Infos(GiftType.PlayerSkin, () => Player.CurrentPlayerSkin);

    public bool GetWeaponsNotificationFunc() => Player.CanBuyItem(GiftType.Weapon);

    public bool GetScopesNotificationFunc() => Player.CanBuyItem(GiftType.Scope);

    public bool GetPendantsNotificationFunc() => Player.CanBuyItem(GiftType.Pendant);

    public bool GetSkinsNotificationFunc() => Player.CanBuyItem(GiftType.PlayerSkin);

    void CreateTab<T>(TabType type, Action<T> equip, List<ItemInfo<T>> items, Func<bool> hasNotification) =>
        CreateTabWithItems(NameOf(type), type, equip, items, hasNotification);

    static string NameOf(TabType type) => type.ToString().ToUpperInvariant();

    static List<ItemInfo<T>> Infos<T>(GiftType kind, Func<T> equipped)
        where T : struct, Enum
    {
        var premium = Data.SpecialGifts.GetSpecialGiftsTypes<T>(kind);
        var order = Data.Collections.GetOrderGifts<T>(kind)!;
        // Plain loops: the runtime compiles a query anew for every kind of item, in the frame the screen first opens.
        var items = new List<T>();
        foreach (var item in Data.Collections.GetSequenceUnlockGifts<T>(kind)!)
            Place(item);
        foreach (var item in premium)
            Place(item);
        var infos = new List<ItemInfo<T>>(items.Count);
        foreach (var item in items)
            infos.Add(new ItemInfo<T>(item, GiftItems.Icon(item), () => StateOf(item), () => BadgeOf(item)));
        return infos;

        // After the last one that comes no later, so that items of equal place keep theirs.
        void Place(T item)
        {
            var at = items.Count;
            while (at > 0 && order.IndexOf(items[at - 1]) > order.IndexOf(item))
                at--;
            items.Insert(at, item);
        }

        CollectionItem.State StateOf(T item) =>
            item.Equals(equipped()) ? CollectionItem.State.Active
            : Player.GetUnlockedItems<T>(kind).Contains(item) ? CollectionItem.State.Inactive
            : CollectionItem.State.Lock;

        CollectionsItemType BadgeOf(T item) =>
            premium.Contains(item) ? CollectionsItemType.Premium : CollectionsItemType.Common;
    }

    /// <summary>A scope that the player earned stays on; one that came with a weapon goes with it.</summary>
    static void EquipWeapon(WeaponType weapon)
    {
        Player.CurrentWeapon = weapon;
        if (Data.Scopeses.IsDefaultWeaponScope(Player.CurrentScope))
            Player.CurrentScope = ScopeOfCurrentWeapon();
    }

    static ScopeType ScopeOfCurrentWeapon() =>
        Data.Weapons.GetWeaponInfoByType(Player.CurrentWeapon)!.defaultWeaponScope;
}
