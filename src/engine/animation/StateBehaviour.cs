namespace Velmara.Engine;

/// <summary>Code attached to an animator state. The graph holds a prototype, and each animator runs a shallow copy of it.</summary>
public abstract class StateBehaviour
{
    public virtual void WhenEntered(Animator animator) { }

    public virtual void WhenExited(Animator animator) { }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
