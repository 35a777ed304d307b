/// <summary>The player's stand: the places of the avatar, the weapon and the camera, and a model that follows the theme.</summary>
public sealed class ShootingStand : Component
{
    const float LiftSeconds = 0.225f;
    const float StraightenSeconds = 0.45f;

    /// <summary>The weapon's place in firing position.</summary>
    public SceneObject weaponRoot = null!;

    /// <summary>Where the weapon is lifted from.</summary>
    public SceneObject weaponUpRoot = null!;
    public SceneObject cameraIngameRoot = null!;
    public SceneObject cameraStartRoot = null!;
    public SceneObject characterRoot = null!;

    /// <summary>Holds the model and nothing else.</summary>
    public SceneObject meshModelRoot = null!;

    SceneObject? modelSource;

    public SceneObject CameraIngameRoot => cameraIngameRoot;
    public SceneObject CameraStartRoot => cameraStartRoot;

    public void TakeWeaponInHand(Weapon weapon)
    {
        GameSounds.Play(SoundKeys.WeaponAppear, weapon.Owner.Position);
        weapon.Owner.SetParent(weaponRoot);
        weapon.CanResetLocalRotation = false;
        var lift = Tween
            .Sequence()
            .Append(weapon.Owner.TweenLocalPosition(Vector3.Zero, LiftSeconds).WithEase(Ease.Linear))
            .Join(weapon.Owner.TweenLocalRotation(Quaternion.Identity, StraightenSeconds).WithEase(Ease.OutBack))
            .OnComplete(() => weapon.CanResetLocalRotation = true);

        // A weapon chosen in the capture panel must come up while that has the game frozen.
        if (Clock.Scale == 0)
            lift.InRealTime();
    }

    public void SetWeaponPosition(Weapon weapon)
    {
        weaponUpRoot.AddChild(weapon.Owner).LocalReset();
        weapon.SetWeaponState(isInHands: false);
    }

    public void SetCharacterPosition(SceneObject player) => characterRoot.AddChild(player).LocalReset();

    public void ChangeVisibility(bool isVisible) => meshModelRoot.IsActive = isVisible;

    public void ChangeMesh(SceneObject template)
    {
        if (template == modelSource)
            return;

        modelSource = template;
        meshModelRoot.DestroyAllChildren();
        Template.Instantiate(template, meshModelRoot);
    }

    protected override void WhenEnabled() => Services.Ua.OnSettingsUpdated += Ua_OnSettingsUpdated;

    protected override void WhenDisabled() => Services.Ua.OnSettingsUpdated -= Ua_OnSettingsUpdated;

    void Ua_OnSettingsUpdated(UaService ua) => ChangeMesh(Data.Themes.CurrentThemeInfo.shootingStand);
}
