/// <summary>The root of the player's avatar, wherever it stands.</summary>
public sealed class PlayerSkinController : Component
{
    static readonly int SitId = Animator.IdOf("Sit");
    static readonly int AimId = Animator.IdOf("Aim");
    static readonly int InShopId = Animator.IdOf("InShop");
    static readonly int PurchaseHappenedId = Animator.IdOf("PurchaseHappened");

    public SceneObject weaponRoot = null!;
    public Animator playerAnimator = null!;

    public enum PlayerSkinState
    {
        None,
        Shelter,
        InGame,
        Shop,
        Lottery,
    }

    public PlayerSkinType PlayerSkinType { get; set; }

    public void Init(PlayerSkinType skin) => PlayerSkinType = skin;

    public void SetSittingAnimation() => playerAnimator.SetTrigger(SitId);

    public void SetAimingAnimation() => playerAnimator.SetTrigger(AimId);

    public void SetInShopAnimation() => playerAnimator.SetTrigger(InShopId);

    public void SetPurchaseTrigger() => playerAnimator.SetTrigger(PurchaseHappenedId);

    /// <summary>
    /// Moves the avatar to the layer that the place's camera sees. Parts switched off at the call keep theirs, also
    /// once they are switched on.
    /// </summary>
    public void SetSkinState(PlayerSkinState skinState)
    {
        if (LayerOf(skinState) is not { } layer)
            return;

        foreach (var part in Owner.Tree(includeInactive: false))
            part.Layer = layer;
    }

    public void SetWeapon(Weapon weapon)
    {
        weaponRoot.AddChild(weapon.Owner).LocalReset();
        weapon.SetWeaponState(isInHands: true);
    }

    static int? LayerOf(PlayerSkinState state) =>
        state switch
        {
            PlayerSkinState.Shelter => LayerManager.ShelterLayer,
            PlayerSkinState.InGame => LayerManager.DefaultLayer,
            PlayerSkinState.Shop => LayerManager.IngameShopLayer,
            PlayerSkinState.Lottery => LayerManager.LotteryLayer,
            _ => null,
        };
}
