/*
 * Pairs each theme type with its design, registers the designs' builders under paths made from
 * their names, and registers a table that leads from type to path and icon.
 */
namespace Velmara.Content;

/// <summary>The ten places that the levels are played in. Any segment may meet any of them.</summary>
public static class ThemesContent
{
    /// <summary>
    /// Each type may stand here once, as a repeated key makes ToDictionary throw in Table.
    /// </summary>
    static readonly (ThemeType Type, ThemeDesign Design)[] Themes =
    [
        (ThemeType.First, new FarmTheme()),
        (ThemeType.Second, new HarbourTheme()),
        (ThemeType.Third, new DesertTheme()),
        (ThemeType.Fourth, new CityTheme()),
        (ThemeType.Fifth, new SnowTheme()),
        (ThemeType.Sixth, new JungleTheme()),
        (ThemeType.Seventh, new SunsetTheme()),
        (ThemeType.Eighth, new AutumnTheme()),
        (ThemeType.Ninth, new CandyTheme()),
        (ThemeType.Tenth, new MoonTheme()),
    ];

    public static void Register()
    {
        foreach (var (_, design) in Themes)
            Catalogue.Add(PathOf(design), design.Build);
        Catalogue.Add(Paths.Data.ThemesDataPath, Table);
    }

    /// <summary>
    /// Shared by Register and Table, so that a link in the table matches the path its design was
    /// registered under.
    /// </summary>
    static string PathOf(ThemeDesign design) => $"Data/Theme/Themes/{design.Name}";

    /// <summary>
    /// Changing a design's Name changes both its path and the icon name asked for here.
    /// </summary>
    static ThemesData Table() =>
        new()
        {
            themeInfos = Themes.ToDictionary(theme => theme.Type, theme => AssetLinkWrapper.To(PathOf(theme.Design))),
            themeIcons = Themes.ToDictionary(theme => theme.Type, theme => Art.Svg($"theme-{theme.Design.Name}")),
        };
}
