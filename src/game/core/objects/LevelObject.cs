/// <summary>Anything that reacts inside a segment. Hits reach it through the <see cref="HitController"/> beside it.</summary>
public class LevelObject : Component
{
    public event Action<LevelObject>? OnReset;
    public event Action<bool>? OnPause;

    protected RigidbodyController rigidbodyController = null!;
    protected HitController hitController = null!;
    /// <summary>
    /// Optional. Without a filter every kind of hit may push the bodies.
    /// </summary>
    LevelObjectDamageFilter? filter;

    /// <summary>
    /// Must run before a reset, a pause or a hit, which all use the controllers found here.
    /// </summary>
    public virtual void Initialize()
    {
        rigidbodyController = Owner.Require<RigidbodyController>();
        rigidbodyController.Initialize();
        hitController = Owner.Require<HitController>();
        hitController.Initialize(OnHitCallback);
    }

    public virtual void ResetState()
    {
        // The bodies are back in place before OnReset is raised, so listeners see the starting
        // pose.
        rigidbodyController.ResetState();
        OnReset?.Invoke(this);
    }

    public virtual void Pause(bool isPause)
    {
        rigidbodyController.Pause(isPause);
        OnPause?.Invoke(isPause);
    }

    public virtual void OnHitCallback(HitController.IHitInfo hitInfo)
    {
        if (!CheckDamageSource(hitInfo))
            return;

        // An area hit pushes outwards from its point, and a directional one along its direction. A
        // hit of any other kind moves nothing here.
        if (hitInfo is HitController.Area blast)
            rigidbodyController.AddImpulseAtPoint(blast.point, blast.radius, blast.force);
        else if (hitInfo is HitController.Directional blow)
            rigidbodyController.AddImpulseAtPoint(blow.point, blow.direction, blow.force);
    }

    /// <summary>Whether this kind of hit may push the object's bodies.</summary>
    public bool CheckDamageSource(HitController.IHitInfo hitInfo) =>
        !filter.IsAlive() || filter.CanApplyDamage(hitInfo.GetType());

    /// <summary>
    /// Looked up once, so a filter added to the owner later is not noticed.
    /// </summary>
    protected override void WhenCreated() => filter = Owner.Get<LevelObjectDamageFilter>();
}
