/// <summary>What the player sees of their own side: the stand, the avatar on it and the weapon.</summary>
sealed class ShootingPost
{
    PlayerSkinController player = null!;
    WeaponInfo weaponInfo;

    public ShootingPost(SceneObject parent, WeaponInfo weapon)
    {
        weaponInfo = weapon;
        Stand = Templates.Spawn<ShootingStand>(Paths.Sniping.StandPath, parent);
        Stand.Owner.LocalPosition = Vector3.Zero;
        SpawnCharacter();
    }

    public ShootingStand Stand { get; }
    public Weapon Weapon { get; private set; } = null!;

    /// <summary>Seats an avatar in the current skin, unless the one there already wears it.</summary>
    public void SpawnCharacter()
    {
        var skin = Services.Ua.TryGetShelterCharacter(out var forced) ? forced : Services.PlayerData.CurrentPlayerSkin;
        if (player.IsAlive() && player.PlayerSkinType == skin)
            return;

        // A weapon in the old avatar's hands goes with it, and is made anew below.
        player?.Owner.Destroy();
        player = Template.Instantiate(Data.Characters.GetPlayerSkinByType(skin).mesh!).Require<PlayerSkinController>();
        player.Init(skin);
        player.SetSittingAnimation();
        player.SetSkinState(PlayerSkinController.PlayerSkinState.InGame);
        Stand.SetCharacterPosition(player.Owner);
        TrySetWeapon(weaponInfo, shouldUseCharacter: true);
    }

    public bool TrySetWeapon(WeaponInfo weapon, bool shouldUseCharacter)
    {
        if (Weapon.IsAlive() && weapon == weaponInfo)
            return false;

        Weapon?.Owner.Destroy();
        Weapon = Template.Instantiate(weapon.WeaponTemplate);
        Weapon.Initialize();
        if (shouldUseCharacter)
            player.SetWeapon(Weapon);
        else
            Stand.SetWeaponPosition(Weapon);
        weaponInfo = weapon;
        return true;
    }

    public void ShowNewestWeapon()
    {
        if (Data.Weapons.GetWeaponInfoByType(Services.PlayerData.UnlockedWeapons.LastOrDefault()) is not { } newest)
            return;

        var isAtStand = GameManager.Instance.CurrentGameStateType.IsInGameState();
        if (TrySetWeapon(newest, shouldUseCharacter: !isAtStand) && isAtStand)
            TakeWeaponInHand();
    }

    public void TakeWeaponInHand() => Stand.TakeWeaponInHand(Weapon);

    public void StandUp()
    {
        GameSounds.Play(SoundKeys.PlayerMoveToQuorb, player.Owner.Position);
        player.SetAimingAnimation();
    }

    /// <summary>From here on the view is the avatar's own, so the avatar is hidden.</summary>
    public void TakeFiringPosition()
    {
        Stand.SetWeaponPosition(Weapon);
        TakeWeaponInHand();
        player.Owner.IsActive = false;
    }

    public void Show()
    {
        Stand.ChangeVisibility(true);
        Weapon.Owner.IsActive = true;
        Weapon.Reset();
    }

    public void Hide()
    {
        Stand.ChangeVisibility(false);
        Weapon.Owner.IsActive = false;
    }

    public void PlayShot()
    {
        GameSounds.Play(weaponInfo.ShotSound, Weapon.MuzzlePointTransform.Position);
        Services.Vibration.Vibrate(HapticKind.MediumImpact);
    }
}
