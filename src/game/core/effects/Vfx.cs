/// <summary>The root of an effect template.</summary>
public sealed class Vfx : Component
{
    public string Id { get; set; } = "";

    /// <param name="id">Its name in the service's registry.</param>
    /// <param name="timeDestroy">Real seconds, or <see cref="VfxService.Forever"/>.</param>
    public void Initialize(string id, float timeDestroy)
    {
        Id = id;
        // Not by id: an effect whose parent was switched off has left the registry, yet must still go.
        if (!Maths.IsNear(timeDestroy, VfxService.Forever))
            Tween.Delay(timeDestroy, DestroyVfx).InRealTime().WithTarget(this);
    }

    public void DestroyVfx()
    {
        LeaveRegistry();
        Owner.Destroy();
    }

    protected override void WhenDisabled() => LeaveRegistry();

    void LeaveRegistry()
    {
        if (Id != "")
            Services.Vfx.RemoveFromList(Id);
    }
}
