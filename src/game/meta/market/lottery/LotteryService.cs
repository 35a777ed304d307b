/// <summary>Opens and closes the lottery room.</summary>
public sealed class LotteryService(PlayerDataService playerService)
{
    Lottery? lotteryObject;
    Action? onHiddenCallback;

    /// <param name="onHiddenCallback">Runs once the screen has gone, and decides what comes next.</param>
    public void CreateLottery(Action? onHiddenCallback = null)
    {
        if (!lotteryObject.IsAlive())
        {
            lotteryObject = Templates.Spawn<Lottery>(Paths.Lottery.LotteryTemplate, GameRoots.GameRoot);
            lotteryObject.Initialize();
        }

        this.onHiddenCallback = onHiddenCallback;
        playerService.LotteryAppearTimes = playerService.LotteryAppearTimes.PlusCapped(1);
        playerService.LastLotteryAppearLevel = playerService.CurrentLevelIndex;
    }

    public void HideLottery(List<GiftItemProgressBase>? itemsToSkip)
    {
        lotteryObject?.Deinitialize(itemsToSkip);
        lotteryObject?.Owner.Destroy();
        lotteryObject = null;
        GameUi.Screens.HideCurrent(hiddenCallback: onHiddenCallback);
    }

    // A chest can finish opening after the player has left, so these two must do without a room.
    public void UpdateLotteryCharacter() => lotteryObject?.ReplaceWeaponAndSkin(canPlayEffect: true);

    public void PlayShootEffect(float delay) => lotteryObject?.PlayShootEffect(delay);
}
