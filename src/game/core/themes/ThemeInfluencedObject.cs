/// <summary>Takes its sky or its colour from the theme.</summary>
public sealed class ThemeInfluencedObject : Component
{
    public ThemeObject themeObjectType;
    public Material? defaultMaterial;

    /// <summary>
    /// Cached so that later colour changes go to the same materials, even if the view has since
    /// been given others.
    /// </summary>
    Material[]? ownMaterials;

    /// <summary>
    /// Skybox is 1 and GroundTop is set to 3, so GroundEdge is 4 and GroundBase 5. The value 2 is
    /// unnamed, and SetTheme ignores it, as it does None.
    /// </summary>
    public enum ThemeObject
    {
        None,
        Skybox,
        GroundTop = 3,
        GroundEdge,
        GroundBase,
    }

    /// <summary>Themes the sky, which the game camera carries.</summary>
    public static void SetSkyTheme(ThemeInfo info) =>
        GameRoots.GameCamera.Owner.Get<ThemeInfluencedObject>()?.SetTheme(info);

    public void SetTheme(ThemeInfo info)
    {
        switch (themeObjectType)
        {
            case ThemeObject.Skybox:
                SetSky(info.skyBoxMaterial);
                break;
            case ThemeObject.GroundTop:
                SetColor(info.groundColorTop);
                break;
            case ThemeObject.GroundEdge:
                SetColor(info.groundColorEdge);
                break;
            case ThemeObject.GroundBase:
                SetColor(info.groundColorBase);
                break;
        }
    }

    // Taken now, before a capture override can swap the view's materials for its own.
    protected override void WhenCreated() => ownMaterials ??= Owner.Get<MeshView>()?.OwnMaterials();

    protected override void WhenEnabled() => Services.Ua.OnSettingsUpdated += Ua_OnSettingsUpdated;

    protected override void WhenDisabled() => Services.Ua.OnSettingsUpdated -= Ua_OnSettingsUpdated;

    /// <summary>
    /// Applies the current theme again, which makes SetSky ask once more whether a background
    /// colour is forced.
    /// </summary>
    void Ua_OnSettingsUpdated(UaService ua) => SetTheme(Data.Themes.CurrentThemeInfo);

    void SetSky(Material themeSky)
    {
        if (Owner.Get<Sky>() is not { } sky)
            return;

        // A forced background colour wins over the theme's sky. If there is one but the owner has
        // no ISolidSky, the sky keeps the material it has.
        if (!Services.Ua.TryGetBackgroundColor(out var color))
            sky.Material = themeSky;
        else if (Owner.Get<ISolidSky>() is { } solid)
            sky.Material = solid.GetSolidMaterial(color);
    }

    void SetColor(Color color)
    {
        // Falls back to fetching the materials here when WhenCreated has not run yet or found no
        // MeshView.
        foreach (var material in ownMaterials ??= Owner.Require<MeshView>().OwnMaterials())
            material.SetColor(Material.MainColorName, color);
    }
}
