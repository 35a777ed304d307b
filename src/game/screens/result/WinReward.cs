/// <summary>
/// What the result screen gives for a won level: its coins, and the hammers of its accuracy mark while the shelter is
/// built with hammers and still has builds left. It is stored in the frame of the win, together with the level and the
/// gift bar, so that no stop can keep one without the other; the panels then only show it.
/// </summary>
public sealed record WinReward(int Money, int Hammers, bool HasHammerStep)
{
    public static WinReward None { get; } = new(0, 0, HasHammerStep: false);

    public static WinReward For(float markPercent)
    {
        var hasHammerStep =
            Data.Shelter.ShelterCurrencyType == CurrencyType.Hammer && !Services.Shelter.IsFullyUpgraded;
        var hammers = hasHammerStep ? HammersFor(markPercent) : 0;
        return new(Data.Levels.SettingsMoney.maxMoneyReward, hammers, hasHammerStep);
    }

    public static int HammersFor(float markPercent)
    {
        var settings = Data.Levels.SettingsHammers;
        return AccuracyMark.Grade(markPercent, settings.hammersPercentReward) switch
        {
            AccuracyGrade.Perfect => settings.equalPercentHammersReward,
            AccuracyGrade.Awesome => settings.greaterPercentHammersReward,
            _ => settings.lessPercentHammersReward,
        };
    }

    public void Pay()
    {
        var player = Services.PlayerData;
        player.Money = player.Money.PlusCapped(Money);
        if (!HasHammerStep)
            return;

        player.Hammers = player.Hammers.PlusCapped(Hammers);
        // The menu's shelter entry opens once the hammers cover the next build.
        player.IsAppearShelter |= player.Hammers >= Data.Shelter.GetNextUpgradePrice();
    }
}
