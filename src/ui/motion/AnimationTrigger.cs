namespace Modules.UiKit;

/// <summary>Sets an animator's trigger before the first frame.</summary>
public sealed class AnimationTrigger : Component
{
    public string triggerName = "";
    public Animator animator = null!;

    protected override void WhenStarted() => animator.SetTrigger(triggerName);
}
