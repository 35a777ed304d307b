/*
 * Checks which gift the service offers next and how claims, skips and the progress bar move its
 * sequences on. The constructor replaces the loaded weapon lists with short ones, so that an
 * expected order can be followed by hand, and puts Musket on the bar; tests that need another bar
 * call SetBar again. Next and Bar read the service that GiftBench has built over a fresh save.
 */
using Modules.General.Abstraction;
using static WeaponType;

namespace Velmara.Game.Tests;

public sealed class GiveGiftServiceTests : GiftBench
{
    public GiveGiftServiceTests()
    {
        // The base constructor has already loaded the data, so these lists stay in force. Default
        // is owned from the start, which leaves Laser, Musket and Sport to give.
        Data.Collections.sequenceUnlockWeapons = [Default, Laser, Musket, Sport];
        Data.SpecialGifts.specialWeaponsUnlockSequence = [Shark, Flame];
        SetBar(Musket);
    }

    static GiftProgressHelper Bar => Gifts.GiftProgressHelper;
    static WeaponType Next => Gifts.GetNextItem<WeaponType>(GiftType.Weapon);

    [Fact]
    public void A_declined_item_comes_round_again_and_the_bars_item_is_given_last()
    {
        // Skips Laser. The claims then give Sport, come round to Laser and end with Musket, which
        // the bar holds back although it stands before Sport in the list.
        Gifts.SkipItem(GiftType.Weapon);
        while (Gifts.CanGiveGift(GiftType.Weapon))
            Claim(GiftType.Weapon);

        Assert.Equal([Default, Sport, Laser, Musket], Player.UnlockedWeapons);
        Assert.Equal((Musket, ScopeType.WeaponMusket), (Player.CurrentWeapon, Player.CurrentScope));
    }

    [Fact]
    public void Excluded_items_are_passed_over_even_the_bars()
    {
        List<WeaponType> excluded = [Laser];

        Assert.Equal(Sport, Gifts.GetNextItem(GiftType.Weapon, excluded));
        // The call has added the bar's item to the caller's own list.
        Assert.Equal([Laser, Musket], excluded);
        // With the others excluded, the bar's item is given after all; only when the caller
        // excludes it too is the answer None.
        Assert.Equal(Musket, Gifts.GetNextItem(GiftType.Weapon, [Laser, Sport]));
        Assert.Equal(None, Gifts.GetNextItem(GiftType.Weapon, [Laser, Sport, Musket]));
    }

    [Fact]
    public void A_bar_item_outside_the_regular_sequence_is_given_when_it_was_the_one_shown()
    {
        // Shark is in the special sequence only. With the regular weapons all owned, the bar's
        // item is the one left, and the claim must give what the icon showed.
        SetBar(Shark);
        Player.UnlockWeapons(Laser, Musket, Sport);
        Assert.Same(Data.Collections.GetWeaponIcon(Shark), Gifts.GetIconGift(GiftType.Weapon));

        Claim(GiftType.Weapon);

        Assert.Contains(Shark, Player.UnlockedWeapons);
    }

    [Fact]
    public void Special_gifts_end_with_the_bars_item_and_then_fall_back_to_regular_ones()
    {
        SetBar(Shark);
        var given = new List<(WeaponType, bool)>();
        for (var i = 0; i < 3; i++)
        {
            // The offer is read before the claim, which moves it on. Flame comes first because the
            // bar holds Shark back; with both given, Laser comes from the regular sequence and is
            // not special.
            given.Add((Gifts.GetNextSpecialItem<WeaponType>(GiftType.Weapon, out var isSpecial), isSpecial));
            Gifts.ClaimGiftShootMeasurer(GiftType.Weapon, default, isAutoSelect: false, spendMoney: 0);
        }

        Assert.Equal([(Flame, true), (Shark, true), (Laser, false)], given);
        Assert.Equal((0, 1), (Player.SpecialUnlockWeaponSequenceIndex, Player.UnlockWeaponSequenceIndex));
        Assert.Equal(Default, Player.CurrentWeapon);
    }

    [Fact]
    public void A_skip_in_the_bonus_game_moves_only_the_sequence_that_made_the_offer()
    {
        // The offer was Shark, so the special sequence moves to Flame and the regular one stays at
        // Laser.
        Gifts.SkipGiftShootMeasurer(GiftType.Weapon);
        Assert.Equal((Flame, Laser), (Gifts.GetNextSpecialItem<WeaponType>(GiftType.Weapon), Next));

        Player.UnlockWeapons(Shark, Flame);
        // With both special weapons owned, the offer is the regular Laser. Skipping it leads to
        // Sport, as Musket is kept for the bar.
        Gifts.SkipGiftShootMeasurer(GiftType.Weapon);

        Assert.Equal(Sport, Next);
        Assert.Throws<ArgumentOutOfRangeException>("giftGiveType", () => Gifts.SkipGiftShootMeasurer(GiftType.None));
    }

    [Fact]
    public void The_bar_fills_to_its_size_gives_its_item_and_grows_with_the_collection()
    {
        SetBar(Musket, Laser, Sport);
        Bar.IncreaseGiftProgress(30);
        Assert.False(Bar.IsAllGiftProgressReceived);
        // 30 + 30 would be 60, but the bar stops at its size of 50.
        Bar.IncreaseGiftProgress(30);
        Assert.Equal((30, 50, true), (Bar.PrevGiftProgress, Bar.CurrentGiftProgress, Bar.IsAllGiftProgressReceived));

        // Asks for the bar's item in the middle of the claim, while the unlock is being announced.
        // The claim must come out the same.
        Player.OnGameItemUnlocked += () => Bar.GetActiveProgressItemInResult();
        Bar.ClaimGiftProgress(
            Bar.GetActiveProgressItemInResult(),
            RewardedVideoShowingAdsState.Rewarded,
            isAutoSelect: true
        );
        Assert.Equal(
            (Musket, Laser, 0),
            (Player.CurrentWeapon, Bar.GetItemInProgress<WeaponType>(GiftType.Weapon), Bar.CurrentGiftProgress)
        );

        // Laser is gained by another way while the bar is filling for it: the bar moves on to
        // Sport and drops the 10. Two weapons gained also raise its size from 50 to 100.
        Bar.IncreaseGiftProgress(10);
        Player.UnlockWeapons(Laser);
        Assert.Equal((Sport, 0), (Bar.GetItemInProgress<WeaponType>(GiftType.Weapon), Bar.CurrentGiftProgress));
        Assert.Equal(100, Bar.GetCalculatedMaxGiftProgress(GiftType.Weapon));
    }

    [Fact]
    public void The_shelter_and_the_chest_room_move_on_past_a_kind_with_nothing_left()
    {
        Player.UnlockWeapons(Laser, Musket, Sport);
        Data.Collections.shelterGifts =
        [
            new() { type = GiftType.Weapon },
            new() { type = GiftType.Pendant },
            new() { type = GiftType.Weapon },
        ];
        // The counters run past the lists and wrap. Shelter index 5 is entry 2, a weapon, as is 6
        // at entry 0, so it stops at 7, the pendant, with its progress cleared. Prize index 3 is
        // entry 1, again a weapon, and Scope is given in its place.
        Data.Chests.prizes = [new() { giftType = GiftType.Pendant }, new() { giftType = GiftType.Weapon }];
        (Player.UnlockShelterGiftProgressSequenceIndex, Player.CurrentShelterGiftProgress, Player.PrizeIndex) = (
            5,
            10,
            3
        );

        Assert.True(Gifts.TryGetActiveShelterGift(out var gift));
        Assert.True(Gifts.CanGivePrize(out var prize));

        Assert.Equal(
            (GiftType.Pendant, 7, 0),
            (gift.type, Player.UnlockShelterGiftProgressSequenceIndex, Player.CurrentShelterGiftProgress)
        );
        Assert.Equal(GiftType.Scope, prize);
    }

    [Fact]
    public void Level_gifts_repeat_in_a_cycle()
    {
        // Wins count from 0, so 1 win stands for level 2 and 3 wins for level 4. The cycle is as
        // long as the last level: 5 wins make level 6, and 6 - 4 = 2 gives the weapon again.
        Data.Collections.giftLevels =
        [
            new() { level = 2, type = GiftType.Weapon },
            new() { level = 4, type = GiftType.Scope },
        ];

        var kinds = Enumerable
            .Range(0, 6)
            .Select(wins => Gifts.CanGiveGiftAtLevel(wins, out var kind) ? kind : GiftType.None);

        Assert.Equal(
            [GiftType.None, GiftType.Weapon, GiftType.None, GiftType.Scope, GiftType.None, GiftType.Weapon],
            kinds
        );
    }

    /// <summary>
    /// A skin entry always leads the list, so a lookup that ignored the kind would stumble over it.
    /// </summary>
    static void SetBar(params WeaponType[] weapons) =>
        Data.Collections.giftItemsProgressSequence = [
            new GiftPlayerSkinProgress { playerSkinType = PlayerSkinType.Bunny },
            .. weapons.Select(weapon => new GiftWeaponProgress { weaponType = weapon }),
        ];
}
