using Modules.General;

/// <summary>Tells the ad rules about the player. Each event starts once its property has been read.</summary>
public class AdsNecessaryInfoServiceImplementation : IAdvertisingNecessaryInfo
{
    IPrivacyManager? privacyManager;
    IStatisticsManager? statisticsManager;

    public event Action? OnPersonalDataDeletingDetect;
    public event Action<int>? OnPlayerLevelUpdate;

    public bool IsPersonalDataDeleted => (privacyManager ??= FollowPrivacy())?.WasPersonalDataDeleted ?? false;

    /// <summary>-1 while there is no statistics manager.</summary>
    public virtual int CurrentPlayerLevel => (statisticsManager ??= FollowStatistics())?.CurrentLevelNumber ?? -1;

    IPrivacyManager? FollowPrivacy()
    {
        if (Locator.PrivacyManager != null)
            EventDispatcher.Subscribe<PrivacyPersonalDataDeletingDetected>(_ => OnPersonalDataDeletingDetect?.Invoke());
        return Locator.PrivacyManager;
    }

    IStatisticsManager? FollowStatistics()
    {
        Locator.StatisticsManager?.OnCurrentLevelChanged += _ => OnPlayerLevelUpdate?.Invoke(CurrentPlayerLevel);
        return Locator.StatisticsManager;
    }
}
