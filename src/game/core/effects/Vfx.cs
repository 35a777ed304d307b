/// <summary>The root of an effect template.</summary>
public sealed class Vfx : Component
{
    public string Id { get; set; } = "";

    /// <param name="id">Its name in the service's registry.</param>
    /// <param name="timeDestroy">Real seconds, or <see cref="VfxService.Forever"/>.</param>
    public void Initialize(string id, float timeDestroy)
    {
        Id = id;
        DestroyAfter(timeDestroy);
    }

    /// <summary>Plays the effect again where it is, leaving the particles in flight alone, and gives it a new lifetime.</summary>
    /// <param name="timeDestroy">Real seconds from now, or <see cref="VfxService.Forever"/>.</param>
    public void Replay(float timeDestroy)
    {
        Tween.KillByTarget(this);
        // The root emitter plays the whole tree.
        Owner.Require<ParticleEmitter>().Play();
        DestroyAfter(timeDestroy);
    }

    public void DestroyVfx()
    {
        LeaveRegistry();
        Owner.Destroy();
    }

    protected override void WhenDisabled() => LeaveRegistry();

    void DestroyAfter(float seconds)
    {
        // Not by id: an effect whose parent was switched off has left the registry, yet must still go.
        if (!Maths.IsNear(seconds, VfxService.Forever))
            Tween.Delay(seconds, DestroyVfx).InRealTime().WithTarget(this);
    }

    void LeaveRegistry()
    {
        if (Id != "")
            Services.Vfx.RemoveFromList(Id);
    }
}
