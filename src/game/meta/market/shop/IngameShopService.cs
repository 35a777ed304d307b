/// <summary>Opens and closes the shop room.</summary>
public sealed class IngameShopService(PlayerDataService playerService)
{
    IngameShop? shopObject;
    Action? actionOnHide;

    /// <summary>Counts as a showing even when the room is open already.</summary>
    /// <param name="onHiddenAction">Runs as soon as the shop closes, while its screen is still fading.</param>
    public void CreateShop(Action? onHiddenAction = null)
    {
        actionOnHide = onHiddenAction;
        if (!shopObject.IsAlive())
        {
            shopObject = Templates.Spawn<IngameShop>(Paths.IngameShop.ShopTemplate, GameRoots.GameRoot);
            shopObject.Initialize();
        }

        playerService.IngameShopAppearTimes = playerService.IngameShopAppearTimes.PlusCapped(1);
        playerService.LastIngameShopAppearLevel = playerService.CurrentLevelIndex;
    }

    public void HideShop(List<GiftItemProgressBase>? itemsToSkip)
    {
        shopObject?.Deinitialize(itemsToSkip);
        shopObject?.Owner.Destroy();
        shopObject = null;

        GameUi.Screens.HideCurrent();
        GameManager.Instance.SetGameState(GameStateType.Menu);
        actionOnHide?.Invoke();
        actionOnHide = null;
    }

    public void UpdateShopCharacter() => shopObject?.InvokePurchaseActions();

    public void PlayShootEffect(float delay) => shopObject?.PlayShootEffect(delay);
}
