/// <summary>
/// Gives Cat_runs the animator on which it sets the Run parameter.
/// </summary>
public sealed class RunningCat : Component
{
    public Animator catAnimator = null!;

    public Animator CatAnimator => catAnimator;
}
