/*
 * Gives placement names as string constants. The compiler copies a constant into each assembly
 * that uses it, so after a change of text those assemblies must be rebuilt too, or they go on
 * passing the old name.
 */
namespace Modules.General.Abstraction;

/// <summary>The placement names that the UI kit and the ad manager share.</summary>
public static class AdPlacementType
{
    public const string GalleryOpen = "GalleryOpen";
    public const string GalleryClose = "GalleryClose";
    public const string SettingsOpen = "SettingsOpen";
    public const string SettingsClose = "SettingsClose";
    public const string Background = "Background";
    public const string Inactivity = "Inactivity";
    public const string BeforeResult = "BeforeResult";
    public const string AfterResult = "AfterResult";
    public const string InGameRestart = "InGameRestart";
    /// <summary>
    /// The text differs from the identifier, so nameof would give "NineChests", which is another
    /// name.
    /// </summary>
    public const string NineChests = "9ChestInterstitial";
    public const string DefaultPlacement = "Default";
    public const string DefaultPlacementWithoutTimeAndMinLevelLimit = "Default_WithoutTimeAndMinLevelLimit";
    public const string DefaultCrossPromoPlacement = "DefaultCrossPromo";
}
