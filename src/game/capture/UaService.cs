/// <summary>The game's one contact with the capture panel. Without a panel nothing is overridden.</summary>
public sealed class UaService
{
    /// <summary>
    /// Hands over the service itself, so a listener can ask the TryGet methods again without
    /// looking it up.
    /// </summary>
    public event Action<UaService>? OnSettingsUpdated;

    /// <summary>Whoever attaches a panel also passes its changes to <see cref="UaPanelObject_OnSettingsUpdated"/>.</summary>
    public ICapturePanel? Panel { get; set; }

    public bool IsGuiEnabled => Panel?.IsGuiEnabled ?? true;
    public bool ArePerfectMessagesEnabled => Panel?.ArePerfectMessagesEnabled ?? true;
    public bool IsScopeEnabled => Panel?.IsScopeEnabled ?? true;

    /// <summary>
    /// The theme is assigned and tested in one expression. Without a panel it is the enumeration's
    /// default, so this relies on None being that default; otherwise a missing panel would count as
    /// an override. The level, weapon, scope and character below follow the same rule.
    /// </summary>
    public bool TryGetTheme(out ThemeType theme) => (theme = Panel?.CurrentThemeType ?? default) != ThemeType.None;

    public bool TryGetLevel(out LevelType level) => (level = Panel?.CurrentLevelType ?? default) != LevelType.None;

    public bool TryGetWeapon(out WeaponType weapon) =>
        (weapon = Panel?.CurrentWeaponType ?? default) != WeaponType.None;

    public bool TryGetScope(out ScopeType scope) => (scope = Panel?.CurrentScopeType ?? default) != ScopeType.None;

    public bool TryGetCharacter(out CharactersData.CharactersGroup group) =>
        (group = Panel?.CurrentCharacterType ?? default) != CharactersData.CharactersGroup.None;

    /// <summary>
    /// The switch alone decides, so the result can be true with a pendant of None.
    /// </summary>
    public bool TryGetPendant(out PendantType pendant)
    {
        pendant = Panel?.CurrentPendantType ?? PendantType.None;
        return Panel is { IsCustomPendantEnabled: true };
    }

    /// <summary>
    /// Needs both the switch and a skin other than None. Default is only a filler for when there is
    /// no panel.
    /// </summary>
    public bool TryGetShelterCharacter(out PlayerSkinType skin)
    {
        skin = Panel?.CurrentPlayerSkinType ?? PlayerSkinType.Default;
        return Panel is { IsCustomPlayerSkinEnabled: true } && skin != PlayerSkinType.None;
    }

    public bool TryGetSlowmoType(out SlowmoObject.SlowmoType slowmo)
    {
        slowmo = Panel?.CustomSlowmoType ?? SlowmoObject.SlowmoType.None;
        return Panel is { IsCustomSlowmoEnabled: true };
    }

    /// <summary>
    /// With the switch off the panel's colour still comes out, so callers must go by the result and
    /// not by the colour.
    /// </summary>
    public bool TryGetBackgroundColor(out Color color)
    {
        color = Panel?.BackgroundColor ?? Color.White;
        return Panel is { IsCustomBackgroundColor: true };
    }

    public bool TryGetMeshColor(out Color color)
    {
        color = Panel?.CustomMeshColor ?? Color.White;
        return Panel is { IsCustomMeshColorEnabled: true };
    }

    public void UaPanelObject_OnSettingsUpdated() => OnSettingsUpdated?.Invoke(this);

    /// <summary>Stops the game while the tweak menu is open.</summary>
    public void DevContent_OnActiveStateChanged(bool isActive) => Clock.Scale = isActive ? 0 : 1;
}
