public sealed class WeaponsData : Asset
{
    public Dictionary<WeaponType, AssetLinkWrapper> weaponInfos = [];
    public Dictionary<WeaponType, Sprite> progressWeaponsIcons = [];

    /// <summary>Degrees per second.</summary>
    public float previewRotateSpeed;

    public float PreviewRotateSpeed => previewRotateSpeed;

    /// <summary>The table must list every weapon that a player can own or the capture panel can pick.</summary>
    public WeaponInfo CurrentWeaponInfo =>
        GetWeaponInfoByType(Services.Ua.TryGetWeapon(out var forced) ? forced : Services.PlayerData.CurrentWeapon)!;

    public WeaponInfo? GetWeaponInfoByType(WeaponType type)
    {
        if (!weaponInfos.TryGetValue(type, out var entry))
            Log.Error($"Weapon type {type}not presented in Weapons Data");
        return entry?.Load<WeaponInfo>();
    }

    public Sprite GetProgressWeaponIcon(WeaponType weaponType) => progressWeaponsIcons[weaponType];
}
