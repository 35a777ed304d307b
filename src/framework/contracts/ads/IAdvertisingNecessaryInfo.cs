namespace Modules.General.Abstraction;

/// <summary>What the ad rules need to know about the player.</summary>
public interface IAdvertisingNecessaryInfo
{
    event Action? OnPersonalDataDeletingDetect;
    event Action<int>? OnPlayerLevelUpdate;

    bool IsPersonalDataDeleted { get; }
    int CurrentPlayerLevel { get; }
}
