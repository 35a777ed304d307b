/*
 * Runs the bonus game from the decision to show it to the return to the menu. TryShowShootMeasurer
 * checks that it is due, ShowShootMeasurer builds the scene and opens its screen once a banner has
 * ended, and the scene's finish callback leads to HideShootMeasurer. To draw a prize, a slot's
 * table is copied into one shared buffer, stripped of what the player cannot use, and picked from
 * by weight. Paying is a separate call, ClaimPrizeOnShootMeasurer.
 */
using Modules.Analytics;
using static ShootMeasurerData;

/// <summary>Opens and closes the bonus game, draws its prizes and pays them out.</summary>
public sealed class ShootMeasurerService(PlayerDataService playerDataService, ShelterService shelterService)
{
    const string BannerTweenId = "floating_shoot_measure";
    const int NeverAppeared = -1;

    static readonly Vector2 BannerViewportPoint = new(0.5f, 0.6f);

    /// <summary>
    /// Shared by all draws and cleared at the start of each, so its contents last only until the
    /// next one.
    /// </summary>
    readonly List<IPrize> prizesBuffer = [];

    public ShootMeasurer? ActiveShootMeasurer { get; set; }

    public bool TryShowShootMeasurer(int finishedLevelNumber)
    {
        if (!IsDue(finishedLevelNumber))
            return false;

        ShowShootMeasurer();
        // The spacing in IsDue is counted from this level. A direct call of ShowShootMeasurer
        // leaves it alone and so does not postpone the next regular game.
        playerDataService.LastShootMeasurerAppearLevel = finishedLevelNumber;
        return true;
    }

    public void ShowShootMeasurer()
    {
        CreateShootMeasurer();
        GameUi.Screens.HideCurrent();
        FloatingMessageFactory
            .CreateCustomMessage(FloatingMessagesData.CustomMessageType.BonusLevel, BannerViewportPoint)
            .WithId(BannerTweenId)
            .OnComplete(() => GameUi.Screens.HideCurrentAndShow(CustomScreenType.ShootMeasurer));
        GameManager.Instance.SetGameState(GameStateType.ShootMeasurer);
    }

    public void HideShootMeasurer()
    {
        // The end of the banner opens the bonus screen, so a banner still running has to be
        // stopped before going back to the menu.
        Tween.KillById(BannerTweenId);
        DestroyActiveShootMeasurer();
        GameManager.Instance.SetGameState(GameStateType.Menu);
    }

    public void CreateShootMeasurer()
    {
        DestroyActiveShootMeasurer();
        ActiveShootMeasurer = Template.Instantiate(Data.ShootMeasurer.GetShootMeasurerTemplate(), GameRoots.GameRoot);
        ActiveShootMeasurer.Initialize(OnFinishShoot);
    }

    public void DestroyActiveShootMeasurer()
    {
        // There may be no scene, or one already destroyed; the reference is cleared in either
        // case, so repeated calls do no harm.
        if (ActiveShootMeasurer.IsAlive())
            ActiveShootMeasurer.DestroyShootMeasurer();
        ActiveShootMeasurer = null;
    }

    /// <summary>Draws the prize of a slot, counted from 0.</summary>
    public IPrize GetPrizeAtSlot(ShootMeasurer shootMeasurer, int slotIndex)
    {
        prizesBuffer.Clear();
        var prize = Data.ShootMeasurer.Prizes[slotIndex];
        prizesBuffer.AddRange((prize.currencyWeightedPrizes ?? []).Cast<IPrize>());
        prizesBuffer.AddRange((prize.giftWeightedPrizes ?? []).Cast<IPrize>());
        FilterPrize(shootMeasurer, prize, prizesBuffer);

        // A single candidate needs no draw, so the default prize is paid whatever its weight. The
        // casts hold because both prize structs implement IPrize and IWeightable, as a new kind
        // would have to.
        return prizesBuffer is [var only]
            ? only
            : (IPrize)RandomUtility.Random<IWeightable>([.. prizesBuffer.Cast<IWeightable>()])!;
    }

    /// <summary>Leaves the candidates that the player has a use for, or else the slot's default prize.</summary>
    public void FilterPrize(ShootMeasurer activeShootMeasurer, Prize prize, List<IPrize> weightPrizes)
    {
        // Works on the caller's list in place. With hammers and a weapon in the table, a finished
        // shelter and a weapon already won, both go and the default takes their place.
        weightPrizes.RemoveAll(candidate =>
            candidate switch
            {
                CurrencyWeightedPrize { currencyType: CurrencyType.Hammer } => shelterService.IsFullyUpgraded,
                GiftWeightedPrize gift => !CanOffer(gift.giftType, activeShootMeasurer),
                _ => false,
            }
        );
        // Added without passing the filter, so the list never comes back empty.
        if (weightPrizes.Count == 0)
            weightPrizes.Add(prize.defaultMoneyPrize);
    }

    /// <summary>Pays a prize out, and answers the icon of the item when it is one.</summary>
    public Sprite? ClaimPrizeOnShootMeasurer(IPrize? prize)
    {
        switch (prize)
        {
            case CurrencyWeightedPrize { currencyType: CurrencyType.Money } money:
                playerDataService.Money = playerDataService.Money.PlusCapped(money.amount);
                return null;
            case CurrencyWeightedPrize { currencyType: CurrencyType.Hammer } hammers:
                playerDataService.Hammers = playerDataService.Hammers.PlusCapped(hammers.amount);
                return null;
            case GiftWeightedPrize gift:
                // Taken first: after the claim it would be the icon of the following item.
                var icon = Services.GiveGift.GetGiftIconShootMeasurer(gift.giftType);
                Services.GiveGift.ClaimGiftShootMeasurer(
                    gift.giftType,
                    CommonEvents.UnlockType.Other,
                    isAutoSelect: true,
                    spendMoney: 0
                );
                return icon;
            // A null prize, or a currency other than the two above, pays nothing.
            default:
                return null;
        }
    }

    public void OnFinishShoot() => HideShootMeasurer();

    bool IsDue(int level)
    {
        var data = Data.ShootMeasurer;
        var last = playerDataService.LastShootMeasurerAppearLevel;
        // With a first level of 5, a spacing of 3 and a last appearance at 5, level 7 is refused
        // (7 - 5 = 2) and level 8 accepted. Before the first appearance only the first level
        // counts.
        return !playerDataService.IsAllGameItemsReceived
            && level >= data.FirstAppearShootMeasurerAfterFinishLevel
            && (last == NeverAppeared || level - last >= data.AppearShootMeasurerEveryCountLevels);
    }

    bool CanOffer(GiftType kind, ShootMeasurer game)
    {
        // A weapon won earlier in this same game rules out another; gifts of other kinds are not
        // limited in this way.
        var isSecondWeapon =
            kind == GiftType.Weapon
            && game.ReceivedPrizes.Any(won => won is GiftWeightedPrize { giftType: GiftType.Weapon });
        return playerDataService.HasLockedItemsForSpecial(kind)
            && Services.GiveGift.HasGiftInSequencesShootMeasurer(kind)
            && !isSecondWeapon;
    }
}
