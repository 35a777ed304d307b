/// <summary>Makes its collider a zone that earns praise. Crossing it is no hit: the owner must be hit behind it.</summary>
public sealed class PerfectMessageObject : Component
{
    public FloatingMessagesData.Type perfectType;
    public VfxService.VfxType effectType;
    public HitActionBase? action;

    public FloatingMessagesData.Type PerfectType => perfectType;

    public VfxService.VfxType EffectType => effectType;

    public void PerformAction()
    {
        if (action.IsAlive())
            action.PerformAction();
    }
}
