namespace Modules.Analytics;

/// <summary>The events that this game shapes differently from the standard ones.</summary>
public static class CustomEvents
{
    public static void SendUnlockContent(
        int levelNumber,
        CommonEvents.UnlockType unlockType,
        string contentCategory,
        string contentName,
        int spendMoney
    ) =>
        CommonEvents.SendUnlockContent(
            levelNumber,
            unlockType,
            contentCategory,
            contentName,
            ("money_amount", spendMoney)
        );
}
