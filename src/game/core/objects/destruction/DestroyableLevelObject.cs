/// <summary>A prop that breaks, explodes or vanishes when it is shot, blasted or knocked hard enough.</summary>
public class DestroyableLevelObject : LevelObject, IOnCollision
{
    List<IDestroyableController> destroyableControllers = [];

    public override void Initialize()
    {
        base.Initialize();
        // The controllers are gathered once. Before this runs the list is empty and a hit ends
        // nothing; a controller added later goes unnoticed.
        destroyableControllers = Owner.GetAll<IDestroyableController>();
        foreach (var controller in destroyableControllers)
            controller.InitializeController();
    }

    public override void ResetState()
    {
        base.ResetState();
        foreach (var controller in destroyableControllers)
            controller.ResetStateController();
    }

    public override void OnHitCallback(HitController.IHitInfo hitInfo)
    {
        foreach (var controller in destroyableControllers)
        {
            // Each controller compares the force with its own limit, so one hit can set off
            // several of them, or none.
            if (!controller.CanKill(hitInfo.GetForce()))
                continue;

            controller.Kill();
            // Only a blast that ends something is passed to the base from here, once for each
            // controller it kills.
            if (hitInfo is HitController.Area)
                base.OnHitCallback(hitInfo);
            Services.Vibration.Vibrate(HapticKind.MediumImpact);
        }
    }

    public virtual void OnCollision(Contact collision, bool isEnter)
    {
        // The impulse serves as the force that CanKill weighs. The end of a contact is ignored.
        if (isEnter)
            hitController.Hit(
                new HitController.Directional(
                    collision.Point,
                    collision.RelativeVelocity.Normalized,
                    collision.Impulse,
                    damage: 0
                )
            );
    }
}
