/// <summary>An enemy that kills the civilians it touches.</summary>
public sealed class CharacterZombie : Character
{
    const float AttackSeconds = 2.65f;
    const float BiteDelay = 1.1f;

    static readonly int AttackAnimationTrigger = Animator.IdOf("Attack");

    Tween? killCharacterTween;

    public override void ResetState()
    {
        CancelAttack();
        base.ResetState();
    }

    /// <summary>A bite that has begun is held with the rest of the zombie, so that none lands in a world held still.</summary>
    public override void Pause(bool isPause)
    {
        base.Pause(isPause);
        if (isPause)
            killCharacterTween?.Pause();
        else
            killCharacterTween?.Play();
    }

    public override void OnCollision(Contact collision, bool isEnter)
    {
        if (isEnter && killCharacterTween == null && !IsKilled && LivingCivilianOf(collision) is { } victim)
            Attack(victim);
        else
            base.OnCollision(collision, isEnter);
    }

    protected override void PlayDeathEffects() => GameSounds.Play(SoundKeys.VoiceZombieDeath, Owner.Position);

    protected override void WhenDisabled()
    {
        CancelAttack();
        base.WhenDisabled();
    }

    static Character? LivingCivilianOf(Contact collision) =>
        collision.Other.Owner.GetInParents<Character>()
            is { CharacterType: LevelCharacterType.Civilian, IsKilled: false } civilian
            ? civilian
            : null;

    // Once begun, the bite lands even if the zombie is shot meanwhile.
    void Attack(Character victim)
    {
        GameSounds.Play(SoundKeys.VoiceZombieAttack, Owner.Position);
        GameSounds.Play(SoundKeys.VoiceCivilianPain, victim.Owner.Position);
        movementController.StopForDuration(AttackSeconds);
        animationController.SetSpecialTrigger(AttackAnimationTrigger);
        killCharacterTween = Tween.Delay(BiteDelay, victim.Kill).OnComplete(() => killCharacterTween = null);
    }

    void CancelAttack()
    {
        killCharacterTween?.Kill();
        killCharacterTween = null;
    }
}
