namespace Modules.General.Abstraction;

/// <summary>The settings and counters that all modules share, kept across runs.</summary>
public interface IStatisticsManager
{
    event Action<int>? OnCurrentLevelChanged;

    bool IsVibrationEnabled { get; set; }
    bool IsMusicEnabled { get; set; }
    bool IsSoundEnabled { get; set; }

    /// <summary>Counts from 1.</summary>
    int CurrentLevelNumber { get; set; }
    int CurrentKeysCount { get; set; }
    int CurrentStarsCount { get; set; }
    int SoftCurrency { get; set; }
    bool WasGameRated { get; set; }
    bool WasGameRateShown { get; set; }
    string CountryCode { get; set; }
    bool IsLocatedInChina { get; }
}
