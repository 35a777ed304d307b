/// <summary>Keeps the player's avatar, in the current skin, standing and mumbling in the shelter.</summary>
public sealed class ShelterCharacterController : Component
{
    const float SpawnEffectLifetime = 1.5f;

    readonly int characterAppearTriggerId = Animator.IdOf("Appear");
    PlayerSkinController? instanceCharacter;
    PlayerSkinType playerSkin;
    /// <summary>
    /// Where the avatar stands. A skin change spawns the new avatar here, and the effect for the
    /// removed one plays here.
    /// </summary>
    Vector3 lastSpawnPos;
    IAudioSourceWrapper? characterAudio;

    /// <summary>
    /// False for null, for a destroyed source and for a wrapper that is not an EngineObject.
    /// </summary>
    bool IsMumbling => characterAudio is EngineObject { IsDestroyed: false };

    /// <summary>Does nothing, not even move the avatar, when that skin is already shown.</summary>
    public void SpawnCharacter(Vector3 position, PlayerSkinType skin)
    {
        // The forced skin replaces the requested one before the comparison below, so asking for
        // another skin while one is forced does not respawn the avatar.
        if (Services.Ua.TryGetShelterCharacter(out var forced))
            skin = forced;
        if (instanceCharacter.IsAlive() && skin == playerSkin)
            return;

        // Must run before lastSpawnPos is overwritten, so that the effect appears where the old
        // avatar stood and not at the new position.
        RemoveCharacter();
        playerSkin = skin;
        lastSpawnPos = position;
        var avatar = Template.Instantiate(
            Data.Characters.GetPlayerSkinByType(skin).mesh!,
            position,
            Quaternion.Identity,
            Owner
        );
        instanceCharacter = avatar.Require<PlayerSkinController>();
        instanceCharacter.SetSkinState(PlayerSkinController.PlayerSkinState.Shelter);
        avatar.GetInChildren<Animator>()?.SetTrigger(characterAppearTriggerId);

        // A skin change keeps the mumble that is already playing, since a second one would sound
        // over it.
        if (!IsMumbling)
            characterAudio = GameSounds.Play(SoundKeys.PlayerHouseMumble, position);
    }

    /// <summary>
    /// Moves the living avatar without respawning it, so there is no effect or appear animation.
    /// Without an avatar nothing happens, and lastSpawnPos stays as it was.
    /// </summary>
    public void ReplaceCharacter(Vector3 position)
    {
        if (instanceCharacter.IsAlive() && instanceCharacter.Owner.Position != position)
            instanceCharacter.Owner.Position = lastSpawnPos = position;
    }

    protected override void WhenCreated() => playerSkin = Services.PlayerData.CurrentPlayerSkin;

    /// <summary>
    /// Each subscription here has its counterpart in WhenDisabled. The publishers are not owned by
    /// this component, so a missing counterpart would leave them calling it after it is disabled.
    /// </summary>
    protected override void WhenEnabled()
    {
        Services.PlayerData.OnPlayerSkinChanged += PlayerData_OnPlayerSkinChanged;
        Services.Ua.OnSettingsUpdated += Ua_OnSettingsUpdated;
        GachaScreen.OnGachaShown += GachaScreen_OnGachaShown;
        GachaScreen.OnGachaHidden += GachaScreen_OnGachaHidden;
    }

    protected override void WhenDisabled()
    {
        Services.PlayerData.OnPlayerSkinChanged -= PlayerData_OnPlayerSkinChanged;
        Services.Ua.OnSettingsUpdated -= Ua_OnSettingsUpdated;
        GachaScreen.OnGachaShown -= GachaScreen_OnGachaShown;
        GachaScreen.OnGachaHidden -= GachaScreen_OnGachaHidden;
        GameSounds.Stop(characterAudio);
    }

    void RemoveCharacter()
    {
        if (!instanceCharacter.IsAlive())
            return;

        Services.Vfx.CreateVfxTypeInPosition(
            VfxService.VfxType.ShelterCharacterSpawn,
            lastSpawnPos,
            SpawnEffectLifetime
        );
        instanceCharacter.Owner.Destroy();
    }

    void PlayerData_OnPlayerSkinChanged(PlayerSkinType skin) => SpawnCharacter(lastSpawnPos, skin);

    /// <summary>
    /// Passes the player's own skin and leaves it to SpawnCharacter to put a forced one in its
    /// place. When the forcing ends, the same call brings the own skin back.
    /// </summary>
    void Ua_OnSettingsUpdated(UaService ua) => SpawnCharacter(lastSpawnPos, Services.PlayerData.CurrentPlayerSkin);

    /// <summary>
    /// Paused and not stopped, so that the same source can resume when the gacha screen is hidden.
    /// </summary>
    void GachaScreen_OnGachaShown() => Locator.SoundManager?.Pause(characterAudio);

    void GachaScreen_OnGachaHidden() => Locator.SoundManager?.Unpause(characterAudio);
}
