/// <summary>The root of a weapon model, with the pendant that hangs from it.</summary>
public sealed class Weapon : Component
{
    public SceneObject muzzleTransform = null!;
    public ParticleEmitter? muzzleEffect;
    public SceneObject pendantRoot = null!;

    /// <summary>The model, which moves between the two roots below.</summary>
    public SceneObject weaponObject = null!;
    public SceneObject inHandsRoot = null!;
    public SceneObject defaultRoot = null!;

    SceneObject? pendant;

    public SceneObject MuzzlePointTransform => muzzleTransform;
    public PendantType PendantType { get; private set; }

    /// <summary>False while the weapon is being lifted.</summary>
    public bool CanResetLocalRotation { get; set; }

    public void Initialize() => ResetPendant(Services.PlayerData.CurrentPendant);

    public void SetWeaponState(bool isInHands) =>
        (isInHands ? inHandsRoot : defaultRoot).AddChild(weaponObject).LocalReset();

    public void ResetPendant(PendantType currentType)
    {
        PendantType = Services.Ua.TryGetPendant(out var forced) ? forced : currentType;
        pendant?.Destroy();
        pendant =
            PendantType == PendantType.None
                ? null
                : Template.Instantiate(Data.Pendants.GetPendantByType(PendantType), pendantRoot);
    }

    public void Reset()
    {
        muzzleEffect?.Stop();
        if (CanResetLocalRotation)
            Owner.LocalRotation = Quaternion.Identity;
    }

    protected override void WhenCreated()
    {
        SetWeaponState(isInHands: false);
        Services.Ua.OnSettingsUpdated += Ua_OnSettingsUpdated;
        Services.PlayerData.OnGameItemUnlocked += ShowNewestPendant;
    }

    protected override void WhenDestroyed()
    {
        Services.Ua.OnSettingsUpdated -= Ua_OnSettingsUpdated;
        Services.PlayerData.OnGameItemUnlocked -= ShowNewestPendant;
    }

    // The event that calls these two may just have had this weapon replaced.
    void Ua_OnSettingsUpdated(UaService ua)
    {
        if (this.IsAlive())
            Initialize();
    }

    void ShowNewestPendant()
    {
        if (this.IsAlive())
            ResetPendant(Services.PlayerData.UnlockedPendants.LastOrDefault());
    }
}
