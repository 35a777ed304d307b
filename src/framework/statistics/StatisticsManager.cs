/*
 * Exposes the player's settings and progress as properties that read and write CustomPrefs
 * directly, so nothing is cached here. InitializationQueue calls Register, which binds the object
 * as IStatisticsManager and then reports completion. The numeric properties write through Change,
 * which skips a value that is already current, and only the level also raises an event. No setter
 * asks for an immediate save.
 */
using Foundation.Ioc;
using Modules.General.Abstraction;

namespace Modules.General;

/// <inheritdoc cref="IStatisticsManager"/>
public sealed class StatisticsManager : IStatisticsManager, IRegisterable
{
    /// <summary>
    /// These keys name values in saved games; after a rename the old value is no longer found and
    /// the property falls back to its default.
    /// </summary>
    const string VibrationKey = "settings_vibration_state";
    const string MusicKey = "settings_music_state";
    const string SoundKey = "settings_sound_state";
    public const string LevelNumberKey = "current_level_number";
    const string KeysCountKey = "current_keys_count";
    const string StarsCountKey = "current_stars_count";
    const string SoftCurrencyKey = "soft_currency";
    const string RatedKey = "was_game_rated";
    const string RateShownKey = "was_rate_us_shown";
    const string CountryCodeKey = "country_code";
    const int FirstLevelNumber = 1;

    public event Action<int>? OnCurrentLevelChanged;

    /// <summary>
    /// The queue starts services in ascending order, so a negative number comes before those at 0
    /// or above.
    /// </summary>
    public int Order => -10;
    public int ServiceId => 20;

    public bool IsVibrationEnabled
    {
        get => CustomPrefs.GetBool(VibrationKey, true);
        set => CustomPrefs.SetBool(VibrationKey, value);
    }

    public bool IsMusicEnabled
    {
        get => CustomPrefs.GetBool(MusicKey, true);
        set => CustomPrefs.SetBool(MusicKey, value);
    }

    public bool IsSoundEnabled
    {
        get => CustomPrefs.GetBool(SoundKey, true);
        set => CustomPrefs.SetBool(SoundKey, value);
    }

    public int CurrentLevelNumber
    {
        get => CustomPrefs.GetInt(LevelNumberKey, FirstLevelNumber);
        set
        {
            // The event follows the write, so a handler that reads CurrentLevelNumber again
            // already gets the new level.
            if (Change(LevelNumberKey, CurrentLevelNumber, value))
                OnCurrentLevelChanged?.Invoke(value);
        }
    }

    public int CurrentKeysCount
    {
        get => CustomPrefs.GetInt(KeysCountKey);
        set => Change(KeysCountKey, CurrentKeysCount, value);
    }

    public int CurrentStarsCount
    {
        get => CustomPrefs.GetInt(StarsCountKey);
        set => Change(StarsCountKey, CurrentStarsCount, value);
    }

    public int SoftCurrency
    {
        get => CustomPrefs.GetInt(SoftCurrencyKey);
        set => Change(SoftCurrencyKey, SoftCurrency, value);
    }

    public bool WasGameRated
    {
        get => CustomPrefs.GetBool(RatedKey);
        set => CustomPrefs.SetBool(RatedKey, value);
    }

    public bool WasGameRateShown
    {
        get => CustomPrefs.GetBool(RateShownKey);
        set => CustomPrefs.SetBool(RateShownKey, value);
    }

    public string CountryCode
    {
        get => CustomPrefs.GetString(CountryCodeKey);
        set => CustomPrefs.SetString(CountryCodeKey, value);
    }

    public bool IsLocatedInChina => CountryCode == "ch";

    public void Register(
        IServiceContainer container,
        Action? onComplete,
        Action<IRegisterable, InitializationStatus>? onError
    )
    {
        container.CreateService(this).BindTo<IStatisticsManager>().AsSingleton();
        // The queue starts the next service from inside this callback, so the binding must exist
        // before it runs.
        onComplete?.Invoke();
    }

    /// <summary>
    /// The stored argument comes from the getter, default included: setting level 1 in an empty
    /// store writes nothing and raises no event, because the getter already answers 1.
    /// </summary>
    static bool Change(string key, int stored, int value)
    {
        if (value == stored)
            return false;

        CustomPrefs.SetInt(key, value);
        return true;
    }
}
