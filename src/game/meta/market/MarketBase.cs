using static PlayerSkinController;
using Scheduler = Modules.General.Scheduler;

/// <summary>A room in which the player's avatar is offered items: the shop or the lottery.</summary>
public abstract class MarketBase : Component
{
    const float SpawnEffectSeconds = 3;

    public SceneObject characterRoot = null!;
    public PlayerSkinState playerSkinState;

    /// <summary>The layer of everything that the room spawns.</summary>
    public int layer;

    /// <summary>The offers in the order made, each with whether it comes from a special sequence.</summary>
    protected readonly OrderedDictionary<GiftItemProgressBase, bool> itemsInfo = [];

    PlayerSkinController? player;
    PlayerSkinType playerSkinType;
    Weapon? weapon;
    WeaponType playerWeaponType;

    public PlayerSkinType ActualSkin =>
        Services.Ua.TryGetShelterCharacter(out var forced) ? forced : Services.PlayerData.CurrentPlayerSkin;
    public WeaponType ActualWeapon =>
        Services.Ua.TryGetWeapon(out var forced) ? forced : Services.PlayerData.CurrentWeapon;

    public void Initialize()
    {
        layer = playerSkinState switch
        {
            PlayerSkinState.Lottery => LayerManager.LotteryLayer,
            PlayerSkinState.Shop => LayerManager.IngameShopLayer,
            _ => layer,
        };
        ReplaceWeaponAndSkin(canPlayEffect: false);
        CreateScreen();
    }

    /// <summary>Passes over the listed offers in their unlock sequences.</summary>
    public void Deinitialize(List<GiftItemProgressBase>? itemsToSkip)
    {
        if (itemsToSkip is null)
            return;

        foreach (var (offer, isSpecial) in itemsInfo.Where(entry => itemsToSkip.Contains(entry.Key)))
            MarketOffers.Skip(offer, isSpecial);
    }

    /// <summary>Dresses and arms the avatar with what is equipped now.</summary>
    public void ReplaceWeaponAndSkin(bool canPlayEffect)
    {
        var isNewSkin = !player.IsAlive() || playerSkinType != ActualSkin;
        var isNewWeapon = playerWeaponType != ActualWeapon;
        if (isNewSkin)
            SpawnAvatar();
        if (isNewWeapon)
            SpawnWeapon();

        player!.SetWeapon(weapon!);
        // Every time: the weapon hangs up a new pendant by itself, which the room's camera would not see.
        weapon!.Owner.SetLayerRecursively(layer);
        if (canPlayEffect && (isNewSkin || isNewWeapon))
            Services
                .Vfx.CreateVfx(VfxService.VfxType.ShelterCharacterSpawn, player.Owner, SpawnEffectSeconds)
                .Owner.SetLayerRecursively(layer);
        player.SetPurchaseTrigger();
    }

    public void InvokePurchaseActions()
    {
        ReplaceWeaponAndSkin(canPlayEffect: true);
        player!.SetPurchaseTrigger();
    }

    public void PlayShootEffect(float delay)
    {
        if (weapon.IsAlive())
            Scheduler.Instance.CallMethodWithDelay(this, Fire, delay);
    }

    protected abstract void CreateScreen();

    void SpawnAvatar()
    {
        if (player.IsAlive())
        {
            // The weapon must outlive the hands that hold it.
            weapon?.Owner.SetParent(player.Owner.Parent);
            player.Owner.Destroy();
        }

        playerSkinType = ActualSkin;
        player = Template
            .Instantiate(Data.Characters.GetPlayerSkinByType(playerSkinType).mesh!, characterRoot)
            .Require<PlayerSkinController>();
        player.SetSkinState(playerSkinState);
        player.SetInShopAnimation();
    }

    void SpawnWeapon()
    {
        weapon?.Owner.Destroy();
        playerWeaponType = ActualWeapon;
        weapon = Template.Instantiate(Data.Weapons.GetWeaponInfoByType(playerWeaponType)!.WeaponTemplate);
    }

    void Fire()
    {
        if (!weapon.IsAlive() || weapon.Owner.GetInChildren<ParticleEmitter>() is not { } flash)
            return;

        GameSounds.Play(Data.Weapons.CurrentWeaponInfo.ShotSound, weapon.muzzleTransform.Position);
        flash.Play();
    }
}
