/// <summary>All themes, of which at most one is loaded at a time.</summary>
public sealed class ThemesData : Asset
{
    public Dictionary<ThemeType, AssetLinkWrapper> themeInfos = [];
    public Dictionary<ThemeType, Sprite> themeIcons = [];

    /// <summary>
    /// The link of the theme handed out last, or null before the first request.
    /// </summary>
    AssetLink? currentThemeLink;

    public ThemeInfo CurrentThemeInfo =>
        GetThemeInfo(Services.Ua.TryGetTheme(out var forced) ? forced : Data.Collections.GetCurrentTheme());

    public ThemeInfo GetThemeInfo(ThemeType type)
    {
        // An unlisted theme throws here, before the loaded one is given up.
        var entry = themeInfos[type];
        // Asking for a different theme unloads the previous one, so a ThemeInfo obtained earlier
        // should not be kept in use across this call.
        if (!ReferenceEquals(currentThemeLink, entry.link))
            currentThemeLink?.Unload();

        currentThemeLink = entry.link;
        return entry.Load<ThemeInfo>()!;
    }

    public Sprite? GetThemeIcon(ThemeType type)
    {
        if (!themeIcons.TryGetValue(type, out var icon))
            Log.Error($"Theme icon [{type}] not found");
        return icon;
    }
}
