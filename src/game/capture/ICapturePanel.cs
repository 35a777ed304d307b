/// <summary>What the capture panel has chosen. A type of None, or a colour whose switch is off, overrides nothing.</summary>
public interface ICapturePanel
{
    bool IsGuiEnabled { get; }
    bool ArePerfectMessagesEnabled { get; }
    bool IsScopeEnabled { get; }

    ThemeType CurrentThemeType { get; }
    LevelType CurrentLevelType { get; }
    WeaponType CurrentWeaponType { get; }
    ScopeType CurrentScopeType { get; }
    CharactersData.CharactersGroup CurrentCharacterType { get; }

    bool IsCustomPendantEnabled { get; }
    PendantType CurrentPendantType { get; }

    bool IsCustomPlayerSkinEnabled { get; }
    PlayerSkinType CurrentPlayerSkinType { get; }

    bool IsCustomSlowmoEnabled { get; }
    SlowmoObject.SlowmoType CustomSlowmoType { get; }

    bool IsCustomBackgroundColor { get; }
    Color BackgroundColor { get; }

    bool IsCustomMeshColorEnabled { get; }
    Color CustomMeshColor { get; }
}
