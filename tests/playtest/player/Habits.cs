namespace Velmara.Playtest;

/// <summary>What the scripted player does on each screen between levels.</summary>
sealed class Habits(Sitting sitting, Dice dice)
{
    int lastLevelWithErrands = -1;

    public void ActOn(UiScreen screen)
    {
        switch (screen)
        {
            case MenuScreen menu:
                ActOn(menu);
                break;
            case LoseScreen lose:
                sitting.TryClick(lose.restartLevelButton);
                break;
            case ShootMeasurerScreen bonus:
                ClickFirst([
                    bonus.freeShootButton,
                    bonus.secondRewardButton.rewardButton,
                    bonus.thirdRewardButton.rewardButton,
                ]);
                break;
            case IngameShopScreen shop:
                TakeWhatIsOffered(shop, shop.noThanksButton);
                break;
            case LotteryScreen lottery:
                TakeWhatIsOffered(lottery, lottery.noThanksButton);
                break;
            case CollectionsScreen collections:
                ActOn(collections);
                break;
            case CustomChestsScreen room:
                ActOn(room);
                break;
            case GachaScreen chest:
                ActOn(chest);
                break;
            case ShelterScreen shelter:
                ActOn(shelter);
                break;
            default:
                ClickAnything(screen.Owner);
                break;
        }
    }

    /// <summary>Every way through a screen leads out of it in the end.</summary>
    public void ClickAnything(SceneObject root)
    {
        if (Sight.ClickableButtons(root) is { Count: > 0 } buttons)
            sitting.TryClick(buttons[dice.Range(0, buttons.Count)]);
    }

    bool ClickFirst(params IEnumerable<Button?> buttons) => buttons.Any(sitting.TryClick);

    /// <summary>Takes all that it can afford, and the videos too. Before it leaves, it waits for buttons that are still on their way.</summary>
    void TakeWhatIsOffered(UiScreen screen, Button leave)
    {
        const float PatienceSeconds = 2;
        IEnumerable<Button> Offers() => Sight.ClickableButtons(screen.Owner).Except([leave]);

        if (!sitting.TryWaitUntil(() => Offers().Any(), PatienceSeconds) || !ClickFirst(Offers()))
            sitting.TryClick(leave);
    }

    /// <summary>Builds for as long as there is a choice, then leaves. While a step is being built, it only watches.</summary>
    void ActOn(ShelterScreen shelter)
    {
        var choice = shelter.Owner.Require<ShelterScreenUpgradeController>();
        if (sitting.TryClick(choice.buildButtonDefault) || sitting.TryClick(choice.buildButtonRw.rewardButton))
            return;

        ClickAnything(choice.itemsRoot);
        if (!sitting.TryClick(shelter.continueButton) && PointerRouter.CanClick(shelter.videoButton.rewardButton))
            sitting.TryClick(shelter.buttonExit);
    }

    void ActOn(MenuScreen menu)
    {
        if (!PointerRouter.CanClick(menu.startLevelButton))
            return;

        var isErrandDue = lastLevelWithErrands != Sight.LevelsWon;
        lastLevelWithErrands = Sight.LevelsWon;
        var errand =
            menu.shelterUpgradeNotificationRoot.IsActiveInHierarchy ? menu.openShelterButton
            : menu.collectionNotificationRoot.IsActiveInHierarchy ? menu.openCollectionButton
            : null;
        if (!isErrandDue || !sitting.TryClick(errand))
            sitting.TryClick(menu.startLevelButton);
    }

    /// <summary>Buys whatever it can afford, on this tab or one with a dot, and takes the skin when it is due.</summary>
    void ActOn(CollectionsScreen screen)
    {
        var dotted = screen.Owner.GetAllInChildren<CollectionTab>().Find(tab => tab.notification.IsActive);
        ClickFirst(
            screen.unlockRandomButton,
            screen.buttonGetNewSkin.rewardButton.rewardButton,
            dotted?.tabButton,
            screen.closeButton
        );
    }

    /// <summary>Spends its keys, and then tosses a coin between a video for more and leaving.</summary>
    void ActOn(CustomChestsScreen room)
    {
        var offer = room.rewardVideoButton;
        if (room.rewardPanel.IsActive || Services.PlayerData.Keys > 0)
            ClickAnything(room.Owner);
        else
            sitting.TryClick(dice.Range(0, 2) == 0 ? offer.rewardButton : offer.skipButton);
    }

    void ActOn(GachaScreen chest) =>
        ClickFirst(
            chest.claimButton,
            chest.giftClaimButton,
            chest.rewardButton.freeRewardButton,
            chest.rewardButton.rewardButton,
            chest.forceAdsRewardButton.rewardButton,
            chest.rewardButton.skipButton
        );
}
