/// <summary>On entering its state, skips ahead by chance and picks which variation follows.</summary>
public sealed class CharacterStateRandomizer : StateBehaviour
{
    public const string Parameter = "RandomSwitchValue";

    public bool shouldSwitchAnimationsRandomly;
    public List<int> randomTransitionValues = [];
    public bool shouldForciblyUpdateAnimation;

    /// <summary>The least and the most seconds to skip.</summary>
    public Vector2 animationsUpdateRange = new(0, 1.2f);

    readonly int stateSwitchParameterName = Animator.IdOf(Parameter);

    public override void WhenEntered(Animator animator)
    {
        animator.SetInt(stateSwitchParameterName, 0);
        if (shouldForciblyUpdateAnimation)
        {
            // Each animator has its own copy of this behaviour, and its hash is the same from run to run.
            Chance.Seed(animator.GetHashCode());
            animator.Advance(Chance.Range(animationsUpdateRange.X, animationsUpdateRange.Y));
        }
        if (shouldSwitchAnimationsRandomly)
            animator.SetInt(stateSwitchParameterName, randomTransitionValues.RandomObject());
    }
}
