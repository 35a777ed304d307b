/*
 * Checks the shelter's progress as it is paid for, saved, priced and rebuilt from a save, with the
 * visit helpers inherited from ShelterVisit. Tests set the player record, enter with a number of
 * hammers, build or preview designs, and compare the furniture on show with the designs expected
 * for each room, step and variant. Restarting or entering again shows that the house comes from
 * the saved floor, step and variants. Two tests do without a visit and put the price list and the
 * floor layout to the test directly.
 */
namespace Velmara.Game.Tests;

public sealed class ShelterProgressTests : ShelterVisit
{
    [Fact]
    public void The_house_can_be_built_to_its_last_upgrade_and_is_the_same_after_a_restart()
    {
        WithoutGifts();
        Enter(hammers: 300);
        var steps = Rooms
            .SelectMany(room => Enumerable.Range(0, StepsPerRoom).Select(step => (room.RoomType, step)))
            .ToList();
        // Variants go round 0, 1, 2 by the step's overall number, the same rule as in the building
        // loop below, so the two lists must match in order.
        var chosen = steps.Select((step, i) => DesignOf(step.RoomType, step.step, i % 3)).ToList();

        for (var i = 0; i < steps.Count; i++)
            Build(variant: i % 3);
        Engine.Run(5);

        Assert.Equal(chosen, Furniture);
        // The first step costs 6, the second 8 and each one after that 10, since the last price of
        // the list repeats.
        Assert.Equal(300 - 6 - 8 - 10 * (steps.Count - 2), Player.Hammers);
        Assert.Empty(Cards);
        Assert.False(House.TryUpgrade(0));

        Restart();
        Assert.True(Services.Shelter.IsFullyUpgraded);
        Enter(hammers: 50);

        Assert.Equal(chosen, Furniture);
        Assert.Equal((50, steps.Count), (Player.Hammers, Player.TotalUpgrades));
        Assert.Empty(Cards);
    }

    [Fact]
    public void A_step_is_paid_and_saved_at_once_and_shows_only_after_its_burst()
    {
        WithoutGifts();
        Enter(hammers: 5);
        // Five hammers fall short of the first price of 6, so nothing is built or taken.
        Assert.False(House.TryUpgrade(1));
        Player.Hammers = 20;

        Assert.True(House.TryUpgrade(1));
        // Refused although the 14 hammers left would cover the next price of 8: the step before it
        // is still being built.
        Assert.False(House.TryUpgrade(0));
        Assert.Equal((14, 1, 1), (Player.Hammers, Player.TotalUpgrades, Player.CurrentFloorUpgrades));
        // One list per floor and one variant per step: the first floor has a single step, in
        // variant 1.
        Assert.Equal(
            [
                [1],
            ],
            Player.UpgradesVariants!
        );

        // Nothing shows 2.1 seconds after the payment, and the design is there by 2.3.
        Engine.Run(2.1f);
        Assert.Empty(Furniture);
        Engine.Run(0.2f);
        Assert.Equal([DesignOf(RoomType.TopRoom, 0, 1)], Furniture);
    }

    [Fact]
    public void A_preview_is_replaced_by_the_next_and_is_gone_on_the_next_visit()
    {
        Enter(hammers: 6);
        Pick(0);
        Pick(1);
        Assert.Equal([DesignOf(RoomType.TopRoom, 0, 1)], Furniture);

        // Leaving without a build drops the preview, so the next visit starts with an empty room.
        Leave();
        Enter(hammers: 6);
        Assert.Empty(Furniture);
    }

    [Fact]
    public void Stale_variants_fall_back_to_the_first_and_a_new_choice_is_saved_in_its_own_place()
    {
        WithoutGifts();
        (Player.CurrentFloor, Player.CurrentFloorUpgrades) = (1, 2);
        // The first floor has four steps but three saved variants, of which 7 and -1 are out of
        // range, and the second floor has no list. Each gap reads as variant 0, giving 1, 0, 0, 0
        // and then 0, 0 before the new choice.
        Player.UpgradesVariants =
        [
            [1, 7, -1],
        ];
        // Six hammers are enough although six steps stand: the price follows TotalUpgrades, which
        // this save leaves at 0.
        Enter(hammers: 6);
        Build(variant: 1);
        Engine.Run(3);
        Leave();
        Enter(hammers: 0);

        string[] top = [.. new[] { 1, 0, 0, 0 }.Select((variant, step) => DesignOf(RoomType.TopRoom, step, variant))];
        string[] below = [.. new[] { 0, 0, 1 }.Select((variant, step) => DesignOf(RoomType.Computer, step, variant))];
        Assert.Equal([.. top, .. below], Furniture);
    }

    [Fact]
    public void A_save_from_a_taller_house_opens_this_one_complete()
    {
        // Floor 9 lies beyond the last floor of this house, and there are no saved variants; the
        // save must count as complete and furnish every step of every room.
        Player.CurrentFloor = 9;
        Player.UpgradesVariants = null;
        Restart();
        Assert.True(Services.Shelter.IsFullyUpgraded);

        Enter(hammers: 10);
        Assert.True(House.IsFullyUpgraded);
        Assert.Equal(Rooms.Count * StepsPerRoom, Furniture.Count);
    }

    [Theory]
    [InlineData(CurrencyType.Hammer, """["6","8","10"]""", 1, 8)]
    [InlineData(CurrencyType.Hammer, "[1,2]", 7, 2)]
    [InlineData(CurrencyType.Hammer, "[]", 0, 0)]
    [InlineData(CurrencyType.Hammer, "{oops", 0, 6)]
    [InlineData(CurrencyType.Hammer, """["six"]""", 0, 6)]
    [InlineData(CurrencyType.Hammer, "[99999999999]", 0, 6)]
    [InlineData(CurrencyType.Money, "null", 3, 1000)]
    [InlineData(CurrencyType.Money, "[40]", 0, 40)]
    public void The_price_follows_the_remote_list_when_that_is_usable(
        CurrencyType currency,
        string prices,
        int bought,
        int price
    )
    {
        // The number of steps bought picks the price: 1 picks the second entry, 8, and 7 runs past
        // the end of [1,2] and keeps the last, 2. An empty list makes steps free, while text that
        // cannot be parsed or a number too large for an int falls back to the built-in prices.
        Player.TotalUpgrades = bought;
        var isHammer = currency == CurrencyType.Hammer;
        // The other currency's list is set to 77, so a price read from the wrong list shows up at
        // once.
        Data.Shelter.SetAbTestData(
            new()
            {
                shelterCurrencyType = currency,
                shelterUpgradesCostsInHammers = isHammer ? prices : "[77]",
                shelterUpgradesCostsInMoney = isHammer ? "[77]" : prices,
            }
        );
        Assert.Equal(price, Data.Shelter.GetNextUpgradePrice());
    }

    [Fact]
    public void Growing_floors_are_staggered_and_the_third_has_its_ends_tucked_in()
    {
        var builder = Scene.Create("Builder").Add<ShelterBuildController>();
        builder.roomsRoot = builder.Owner;
        builder.Initialize([]);
        foreach (var count in (int[])[3, 4, 5])
            builder.BuildFloor([.. Enumerable.Repeat(RoomType.Garage, count)]);

        // Dividing by the room's size turns positions into whole cells, and rounding removes float
        // error before the cast, which would otherwise cut 0.999 down to 0. Height is left out.
        var cells = builder.Floors.Select(floor =>
            string.Join(
                ' ',
                floor
                    .Select(room => Vector3.Round(room.Owner.LocalPosition / ShelterRoom.RoomSize))
                    .Select(cell => $"{(int)cell.X},{(int)cell.Z}")
            )
        );
        // Each floor runs along a diagonal, with x + z equal to 0 on the first and 1 on the
        // second. On the third the sum is 2 for the middle rooms, while the ends sit at 2,-1 and
        // -1,2 instead of 3,-1 and -1,3.
        Assert.Equal(["1,-1 0,0 -1,1", "2,-1 1,0 0,1 -1,2", "2,-1 2,0 1,1 0,2 -1,2"], cells);
        Assert.Equal("Floor_2: Garage_4", builder.Floors[2][4].Owner.Name);
    }
}
