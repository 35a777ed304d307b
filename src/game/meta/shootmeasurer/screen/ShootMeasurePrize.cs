/// <summary>A won prize on its way across the screen.</summary>
public sealed class ShootMeasurePrize : Component
{
    public SceneObject? vfxRoot;
    public Image iconPrize = null!;

    public ShootMeasurePrizeInfo ShootMeasurePrizeInfo { get; private set; } = null!;

    public void Initialize(IPrize? prize, Sprite? prizeIcon)
    {
        ShootMeasurePrizeInfo = Owner.Require<ShootMeasurePrizeInfo>();
        ShootMeasurePrizeInfo.SetPrizeInfo(prize);
        // The item has been claimed by now, so the label alone would show the one after it.
        iconPrize.Sprite = prizeIcon;
    }

    public void OnPresent(bool isPresent) => vfxRoot?.IsActive = isPresent;
}
