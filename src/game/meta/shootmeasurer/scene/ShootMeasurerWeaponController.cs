/// <summary>Swings each slot's cannon up from below the view, after putting the one before away.</summary>
public sealed class ShootMeasurerWeaponController : Component
{
    const float ShowDelay = 0.25f;
    const float MoveSeconds = 0.25f;
    const float TurnSeconds = 0.5f;

    static readonly Vector3 StowedPosition = new(0, 0, -2);
    static readonly Vector3 StowedAngles = new(-90, 0, 0);

    /// <summary>Must be unrotated: a cannon applies its aim in the world as local angles.</summary>
    public SceneObject weaponRoot = null!;
    public SceneObject bulletsRoot = null!;

    Sequence? takeWeaponSequence;

    public MeasureWeapon? ActiveWeapon { get; private set; }

    public void ShowWeapon(MeasurerWeaponType weaponType)
    {
        if (ActiveWeapon.IsAlive())
            AnimateWeapon(ActiveWeapon.Owner, isShow: false, null).OnComplete(() => TakeWeapon(weaponType));
        else
            TakeWeapon(weaponType);
    }

    public Tween HideActiveWeapon() => AnimateWeapon(ActiveWeapon!.Owner, isShow: false, DestroyActiveWeapon);

    public void DestroyActiveWeapon()
    {
        takeWeaponSequence?.Kill();
        takeWeaponSequence = null;
        ActiveWeapon?.Owner.Destroy();
        ActiveWeapon = null;
    }

    public Tween AnimateWeapon(SceneObject activeWeaponRoot, bool isShow, Action? onFinishCallback)
    {
        takeWeaponSequence = Tween.Sequence();
        if (isShow)
        {
            activeWeaponRoot.LocalPosition = StowedPosition;
            activeWeaponRoot.LocalEuler = StowedAngles;
            takeWeaponSequence.AppendWait(ShowDelay);
        }

        var (position, angles, ease) = isShow
            ? (Vector3.Zero, Vector3.Zero, Ease.OutBack)
            : (StowedPosition, StowedAngles, Ease.InBack);
        return takeWeaponSequence
            .Append(activeWeaponRoot.TweenLocalPosition(position, MoveSeconds).WithEase(Ease.Linear))
            .Join(activeWeaponRoot.TweenLocalRotation(angles, TurnSeconds).WithEase(ease))
            // Forgotten first, so that a callback which destroys the cannon does not cut off this sequence's completion.
            .AppendCall(() => takeWeaponSequence = null)
            .AppendCall(onFinishCallback);
    }

    void TakeWeapon(MeasurerWeaponType weaponType)
    {
        DestroyActiveWeapon();
        ActiveWeapon = Template.Instantiate(Data.ShootMeasurer.GetWeaponTemplate(weaponType), weaponRoot);
        ActiveWeapon.Initialize(bulletsRoot);
        AnimateWeapon(ActiveWeapon.Owner, isShow: true, null);
    }
}
