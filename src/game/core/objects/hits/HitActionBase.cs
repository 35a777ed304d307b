/// <summary>What else happens when a shot crosses a <see cref="PerfectMessageObject"/>.</summary>
public class HitActionBase : Component
{
    public virtual void PerformAction() { }
}
