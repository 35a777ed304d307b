/// <summary>The seller, who cheers whenever the player gets an item.</summary>
public sealed class SallerCharacterController : Component
{
    public static readonly int PurchaseHappenedId = Animator.IdOf("PurchaseHappened");

    public Animator animator = null!;

    protected override void WhenEnabled() => Services.PlayerData.OnGameItemUnlocked += Cheer;

    protected override void WhenDisabled() => Services.PlayerData.OnGameItemUnlocked -= Cheer;

    void Cheer() => animator.SetTrigger(PurchaseHappenedId);
}
