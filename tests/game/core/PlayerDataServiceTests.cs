/*
 * Checks what PlayerDataService keeps across a restart, how it mends incomplete saves and how it
 * counts unlocked gifts. Each test gets its own running game, and Player is looked up anew at each
 * use, so after a restart it gives the service then in place.
 */
namespace Velmara.Game.Tests;

public sealed class PlayerDataServiceTests : IDisposable
{
    readonly RunningGame game = new();

    static PlayerDataService Player => Services.PlayerData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Level_money_and_items_survive_a_restart()
    {
        var weapon = Data.Collections.GetSequenceUnlockGifts<WeaponType>(GiftType.Weapon)![^1];
        Assert.False(Player.IsAppearCollections);
        Player.IncreaseLevel();
        (Player.Money, Player.Hammers, Player.Keys, Player.CurrentGiftProgress) = (1234, -5, 9, 12.5f);
        // None and the repeated weapon must leave no trace: the list ends as the default weapon
        // and this one.
        Player.UnlockWeapons(WeaponType.None, weapon, weapon);
        Player.CurrentWeapon = weapon;

        game.Restart();

        Assert.Equal(
            (LevelType.LevelNewA2, weapon, true),
            (Services.Level.CurrentLevelType, Player.CurrentWeapon, Player.IsAppearCollections)
        );
        // Values out of range are clamped: hammers from -5 to 0, keys from 9 to 3.
        Assert.Equal((1234, 0, 3, 12.5f), (Player.Money, Player.Hammers, Player.Keys, Player.CurrentGiftProgress));
        Assert.Equal([WeaponType.Default, weapon], Player.UnlockedWeapons);
        Assert.Equal($"[1,{(int)weapon}]", CustomPrefs.GetString("unlocked_weapons"));
    }

    [Fact]
    public void Start_up_fills_in_what_an_older_save_lacks()
    {
        (Player.CurrentFloor, Player.CurrentFloorUpgrades, Player.TotalUpgrades) = (2, 3, 15);
        Player.CurrentPlayerSkin = PlayerSkinType.Hunter;
        CustomPrefs.DeleteKey("upgrades_variants");

        game.Restart();

        // The 15 upgrades are dealt out by floor: 4 and 8 on the two finished floors and 3 on the
        // current one.
        Assert.Equal([4, 8, 3], Player.UpgradesVariants!.Select(floor => floor.Count));
        Assert.Equal([PlayerSkinType.Default, PlayerSkinType.Hunter], Player.UnlockedPlayerSkins);
        Assert.True(Player.IsAppearShelter);
    }

    [Fact]
    public void Special_gifts_stay_owned_but_do_not_count_towards_the_regular_collection()
    {
        var regular = Data.Collections.GetSequenceUnlockGifts<WeaponType>(GiftType.Weapon)!;
        var special = Data.SpecialGifts.GetSpecialGiftsTypes<WeaponType>(GiftType.Weapon).First();
        // The special gift makes up in number for the missing regular one, so a bare count would
        // call the collection complete.
        Player.UnlockWeapons([special, .. regular[..^1]]);
        Assert.True(Player.HasLockedItems(GiftType.Weapon));

        Player.UnlockWeapons(regular[^1]);

        Assert.False(Player.HasLockedItems(GiftType.Weapon));
        Assert.Contains(special, Player.UnlockedWeapons);
    }
}
