/// <summary>
/// Describes one weapon: its templates, its default scope, its bullet and the stem of its shot
/// sound. WeaponsData loads it by weapon type. The sound key is put together on each read of
/// ShotSound, so read it once per shot.
/// </summary>
public sealed class WeaponInfo : Asset
{
    /// <summary>
    /// Each stem needs sounds numbered 1 to 3, since any of those numbers may be drawn.
    /// </summary>
    const int WeaponShotSoundsNumber = 3;

    /// <summary>The stems from which a designer picks <see cref="shotSound"/>.</summary>
    public List<string> sounds =
    [
        SoundKeys.WpnRifleShotPrefix,
        SoundKeys.WpnLaserShotPrefix,
        SoundKeys.WpnCrossbowShotPrefix,
    ];
    public Weapon weaponTemplate = null!;
    public SceneObject weaponPreviewTemplate = null!;
    public ScopeType defaultWeaponScope;
    public BulletType bulletType = BulletType.Default;
    public string shotSound = SoundKeys.WpnRifleShotPrefix;

    public Weapon WeaponTemplate => weaponTemplate;
    public SceneObject WeaponPreviewTemplate => weaponPreviewTemplate;
    public ScopeType DefaultWeaponScope => defaultWeaponScope;
    public BulletType BulletType => bulletType;

    /// <summary>A different variant on each read.</summary>
    public string ShotSound => GameSounds.Variant(shotSound, 1, WeaponShotSoundsNumber);
}
