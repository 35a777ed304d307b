/*
 * Checks the game's own reward data: that its schedules lead to every item and that remote values
 * cannot leave them unusable. Variants selects one numbered version of all the sequences, and
 * AssertAllObtainable claims through the gift service until nothing is left. UpdateAbTestValues
 * changes the loaded data in place, so the tests rely on GiftBench to load it again for each of
 * them.
 */
namespace Velmara.Game.Tests;

public sealed class RewardDataTests : GiftBench
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_item_can_be_obtained_in_either_variant(int variant)
    {
        Data.Collections.UpdateAbTestValues(Variants(variant));

        AssertAllObtainable<WeaponType>(GiftType.Weapon);
        AssertAllObtainable<ScopeType>(GiftType.Scope);
        AssertAllObtainable<PendantType>(GiftType.Pendant);
        AssertAllObtainable<PlayerSkinType>(GiftType.PlayerSkin);
        // The four calls above work on one save, so this comes last, when each kind has been
        // emptied.
        Assert.True(Player.IsAllGameItemsReceived);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_schedules_offer_only_what_their_screens_can_give(int variant)
    {
        var data = Data.Collections;
        data.UpdateAbTestValues(Variants(variant));

        // Only weapons and pendants of the regular sequences count as showable; a scope, a skin or
        // a special weapon on the bar would fail.
        List<Enum> showable = [.. data.sequenceUnlockWeapons.Cast<Enum>(), .. data.sequenceUnlockPendant.Cast<Enum>()];
        Assert.All(data.GiftItemsProgressSequence, entry => Assert.Contains(entry!.Item!, showable));
        Assert.False(Gifts.CanGiveGiftAtLevel(1, out _), "The chest has no way to open after the first win.");
        // Skip(1) leaves out the first enum value. Sorting makes the order irrelevant, so the
        // sequence must hold each other theme exactly once.
        Assert.Equal(Enum.GetValues<ThemeType>().Skip(1), data.sequenceUnlockThemes.Order());
        // Chests are counted from 0, so the last one is MaxChests - 1. With one chest for the
        // prize, the others each need an amount of coins.
        Assert.All(Data.Chests.Prizes, prize => Assert.InRange(prize.openOnCount, 0, ChestsData.MaxChests - 1));
        Assert.True(Data.Chests.RandomMoneyGifts.Count >= ChestsData.MaxChests - 1);
    }

    /// <summary>
    /// The values are taken in the order bar, shelter bar, price. An empty list or null is passed
    /// over: the bar keeps 50, 50, 100 and the price still becomes 9. Text that does not parse
    /// stops the price, which stays at 2000, but not the bar read before it.
    /// </summary>
    [Theory]
    [InlineData("""["5","7.5"]""", """["1"]""", new[] { 5, 7.5f }, 9)]
    [InlineData("[]", "null", new[] { 50f, 50, 100 }, 9)]
    [InlineData("""["5"]""", "nonsense", new[] { 5f }, 2000)]
    public void Remote_numbers_apply_up_to_the_first_bad_text_and_never_leave_a_bar_without_a_size(
        string bar,
        string shelterBar,
        float[] sizes,
        int price
    )
    {
        Data.Collections.UpdateAbTestValues(
            new()
            {
                giftsProgressSequence = bar,
                shelterGiftsProgressSequence = shelterBar,
                unlockNewWeaponPrice = 9,
                sequencePlayerSkins = [],
                unlockThemesDataType = UnlockThemesSequenceDataType.Second,
            }
        );

        Assert.Equal(sizes, Data.Collections.GiftsProgressSequence);
        Assert.NotEmpty(Data.Collections.ShelterGiftMaxProgressSequence);
        Assert.Equal(price, Data.Collections.GetUnlockNewGiftPrice(GiftType.Weapon));
        // The empty skin list sent above must not replace the one in the data. The theme is the
        // same in all three cases, so it does not hang on the bad text.
        Assert.NotEmpty(Data.Collections.GetSequenceUnlockPlayerSkins());
        Assert.Equal(ThemeType.Tenth, Data.Collections.GetNextTheme());
    }

    [Fact]
    public void A_chest_list_that_does_not_parse_is_reported_and_spares_the_other()
    {
        var money = Data.Chests.RandomMoneyGifts;

        // The first text is complete, and its giftType 3 reads as Pendant; the second breaks off.
        // The prizes change while the coin list stays the very same object.
        Data.Chests.UpdatePrizesAndRandomMoneyGifts("""[{"openOnCount":4,"giftType":3}]""", "[1,");

        Assert.Equal([new() { openOnCount = 4, giftType = GiftType.Pendant }], Data.Chests.Prizes);
        Assert.Same(money, Data.Chests.RandomMoneyGifts);
        Assert.StartsWith("Failed to parse json:\n[1,", Assert.Single(Engine.TakeErrors()));
    }

    static QuorbAbData Variants(int variant) =>
        new()
        {
            giftProgressDataType = (GiftProgressSequenceDataType)variant,
            giftLevelsDataType = (GiftLevelsSequenceDataType)variant,
            unlockWeaponsDataType = (UnlockWeaponsSequenceDataType)variant,
            unlockScopesDataType = (UnlockScopesSequenceDataType)variant,
            unlockPendantsDataType = (UnlockPendantsSequenceDataType)variant,
            unlockThemesDataType = (UnlockThemesSequenceDataType)variant,
        };

    /// <summary>Buys for as long as the collections sell, then wins for as long as the shop and the bonus game offer.</summary>
    static void AssertAllObtainable<T>(GiftType kind)
        where T : struct, Enum
    {
        // This list has to grow with the save, as the counts below are read from it after each
        // claim.
        var owned = Player.GetUnlockedItems<T>(kind);
        TakeWhile(() => Player.HasLockedItems(kind), () => Claim(kind));
        Assert.False(Gifts.CanGiveGift(kind));
        TakeWhile(
            () => Player.HasLockedItemsForSpecial(kind),
            () => Gifts.ClaimGiftShootMeasurer(kind, default, isAutoSelect: true, spendMoney: 0)
        );

        // None is not an item. Both comparisons are sorted, so they find missing and doubled items
        // but ignore the order.
        var all = Enum.GetValues<T>().Where(item => !GiftItems.IsNone(item)).ToList();
        Assert.Equal(all, owned.Order());
        Assert.Equal(all, Data.Collections.GetOrderGifts<T>(kind)!.Order());
        Assert.All(all, item => Assert.NotNull(GiftItems.Icon(item)));

        void TakeWhile(Func<bool> isOffered, Action take)
        {
            // Each claim must add exactly one item. This also ends the loop with a failure,
            // instead of running forever, if a claim gives nothing while items are still offered.
            while (isOffered())
            {
                var before = owned.Count;
                take();
                Assert.Equal(before + 1, owned.Count);
            }
        }
    }
}
