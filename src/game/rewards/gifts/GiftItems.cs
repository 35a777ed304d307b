using Modules.Analytics;
using static Modules.Analytics.CommonEvents;

/// <summary>What differs between weapons, scopes, pendants and skins, so that other code can treat them alike.</summary>
public static class GiftItems
{
    const string NoneName = "None";

    /// <summary>The four kinds, in the order in which the chest room falls back from one to the next.</summary>
    public static IReadOnlyList<GiftType> Kinds { get; } =
    [GiftType.Weapon, GiftType.Scope, GiftType.Pendant, GiftType.PlayerSkin];

    /// <summary>The value that belongs to a kind; the default for anything but the four kinds.</summary>
    public static T? Pick<T>(this GiftType kind, T weapon, T scope, T pendant, T skin) =>
        kind switch
        {
            GiftType.Weapon => weapon,
            GiftType.Scope => scope,
            GiftType.Pendant => pendant,
            GiftType.PlayerSkin => skin,
            _ => default,
        };

    public static T None<T>() => EnumUtils.GetDefaultValue<T>(NoneName);

    public static bool IsNone(Enum item) => item.ToString() == NoneName;

    /// <summary>Null for a no-item value.</summary>
    public static Sprite? Icon(Enum? item) =>
        item switch
        {
            WeaponType weapon and not WeaponType.None => Data.Collections.GetWeaponIcon(weapon),
            ScopeType scope and not ScopeType.None => Data.Collections.GetScopeIcon(scope),
            PendantType pendant and not PendantType.None => Data.Collections.GetPendantIcon(pendant),
            PlayerSkinType skin and not PlayerSkinType.None => Data.Collections.GetPlayerSkinIcon(skin),
            _ => null,
        };

    /// <summary>Unlocks the item, equips it if asked, and reports the unlock.</summary>
    public static void Give(
        this PlayerDataService player,
        GiftType kind,
        Enum item,
        UnlockType unlockType,
        bool isAutoSelect,
        int spendMoney
    )
    {
        Unlock(player, item);
        if (isAutoSelect)
            player.Equip(item);
        CustomEvents.SendUnlockContent(
            player.CurrentLevelIndex,
            unlockType,
            kind.ToString(),
            item.ToString(),
            spendMoney
        );
    }

    /// <summary>A gift bar grows with the collection, and stays at the last of its sizes.</summary>
    public static float BarSize(this PlayerDataService player, GiftType kind, List<float> sizes)
    {
        var earned = kind switch
        {
            GiftType.Weapon => player.UnlockedWeapons.Count(weapon => weapon != WeaponType.Default),
            GiftType.Scope => player.UnlockedScopes.Count(scope => !Data.Scopeses.IsDefaultWeaponScope(scope)),
            GiftType.Pendant => player.UnlockedPendants.Count,
            GiftType.PlayerSkin => player.UnlockedPlayerSkins.Count(skin => skin != PlayerSkinType.Default),
            _ => 0,
        };
        return sizes[Math.Min(earned, sizes.Count - 1)];
    }

    static void Unlock(PlayerDataService player, Enum item)
    {
        if (item is WeaponType weapon)
            player.UnlockWeapons(weapon);
        else if (item is ScopeType scope)
            player.UnlockScopes(scope);
        else if (item is PendantType pendant)
            player.UnlockPendant(pendant);
        else
            player.UnlockPlayerSkins((PlayerSkinType)item);
    }

    /// <summary>Makes the item current; a weapon brings its default scope.</summary>
    public static void Equip(this PlayerDataService player, Enum item)
    {
        if (item is WeaponType weapon)
        {
            player.CurrentWeapon = weapon;
            player.CurrentScope = Data.Weapons.GetWeaponInfoByType(weapon)?.defaultWeaponScope ?? player.CurrentScope;
        }
        else if (item is ScopeType scope)
            player.CurrentScope = scope;
        else if (item is PendantType pendant)
            player.CurrentPendant = pendant;
        else
            player.CurrentPlayerSkin = (PlayerSkinType)item;
    }
}
