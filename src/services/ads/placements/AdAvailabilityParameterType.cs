/*
 * Gives the availability rules fixed names, so that the code that adds a rule and the placement
 * model that lists it use the same text. AdAvailabilityParametersLib stores a rule under its
 * module and name together, so one name may stand for different rules in different modules. A name
 * here creates no rule: one must be added under it before a placement lists it, or the lookup
 * throws.
 */
namespace Modules.Advertising;

/// <summary>The names of the ad manager's own availability rules.</summary>
public static class AdAvailabilityParameterType
{
    /// <summary>
    /// Its text differs from the constant's own name, so a model must list "Default", not
    /// "DefaultParameter".
    /// </summary>
    public const string DefaultParameter = "Default";
    /// <summary>
    /// From here on nameof makes the text equal to the identifier. Renaming a constant therefore
    /// changes the key, and any name written out as text elsewhere must follow, letter case
    /// included.
    /// </summary>
    public const string PersonalDataNotDeleted = nameof(PersonalDataNotDeleted);
    public const string DelayBetweenInterstitials = nameof(DelayBetweenInterstitials);
    public const string MinLevelForIntestitialShowing = nameof(MinLevelForIntestitialShowing);
    public const string GalleryOpenInterstitialAvailable = nameof(GalleryOpenInterstitialAvailable);
    public const string GalleryCloseInterstitialAvailable = nameof(GalleryCloseInterstitialAvailable);
    public const string SettingsOpenInterstitialAvailable = nameof(SettingsOpenInterstitialAvailable);
    public const string SettingsCloseInterstitialAvailable = nameof(SettingsCloseInterstitialAvailable);
    public const string AfterBackgroundInterstitialAvailable = nameof(AfterBackgroundInterstitialAvailable);
    public const string BeforeResultInterstitialAvailable = nameof(BeforeResultInterstitialAvailable);
    public const string AfterResultInterstitialAvailable = nameof(AfterResultInterstitialAvailable);
    public const string InGameRestartInterstitialAvailable = nameof(InGameRestartInterstitialAvailable);
    public const string NineChestInterstitialAvailable = nameof(NineChestInterstitialAvailable);
    public const string InactivityInterstitialAvailable = nameof(InactivityInterstitialAvailable);
    public const string DelayBetweenInactivityInterstitials = nameof(DelayBetweenInactivityInterstitials);
    public const string CrossPromoAbTestDataExist = nameof(CrossPromoAbTestDataExist);
    public const string UpdateCrossPromoDailyData = nameof(UpdateCrossPromoDailyData);
    public const string CrossPromoPresentationOffset = nameof(CrossPromoPresentationOffset);
    public const string CrossPromoDailyLimit = nameof(CrossPromoDailyLimit);
    public const string DefaultCrossPromoAvailability = nameof(DefaultCrossPromoAvailability);
    public const string MinLevelForBannerShowing = nameof(MinLevelForBannerShowing);
}
