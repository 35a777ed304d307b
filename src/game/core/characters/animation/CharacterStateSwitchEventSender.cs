/// <summary>Reports that its animator state was entered.</summary>
public sealed class CharacterStateSwitchEventSender : StateBehaviour
{
    /// <summary>
    /// CharacterAnimationController subscribes when it is created, so a state entered earlier is
    /// not reported to it; with no subscriber, nothing happens.
    /// </summary>
    public event Action<CharacterAnimationType>? OnStateEntered;

    public CharacterAnimationType animationType;

    public enum CharacterAnimationType
    {
        None,
        Idle,
        Walking,
        Falling,
    }

    public override void WhenEntered(Animator animator) => OnStateEntered?.Invoke(animationType);
}
