/// <summary>An enemy whose health lasts a whole level. It teleports into each segment, and out again when hurt enough.</summary>
public sealed class CharacterBoss : Character
{
    const float TeleportSeconds = 0.4f;
    const float TeleportEffectSeconds = 3;
    const float FlinchSeconds = 1.5f;
    const float HpTweenSeconds = 0.2f;
    const float HideBarDelay = 0.3f;
    const int LastPainSound = 6;

    static readonly int HitId = Animator.IdOf("OnHit");

    public ProgressBar progressBar = null!;
    public EnemyHpBar enemyHpBar = null!;

    /// <summary>All that is seen of the boss.</summary>
    public SceneObject root = null!;

    /// <summary>
    /// What a full bar stands for, and the health that ResetState restores.
    /// </summary>
    float maxHp;
    float currentHp;
    ValueTween? hpTweener;

    /// <summary>
    /// The event is static, so its listeners are dropped when the runtime stops instead of staying
    /// for the next run.
    /// </summary>
    static CharacterBoss() => Runtime.Stopped += () => OnBossDamaged = null;

    /// <summary>Carries the full damage, also when less health was left.</summary>
    public static event Action<float>? OnBossDamaged;

    public float Hp => currentHp;

    /// <summary>
    /// Takes the health left and the full health separately, so that a boss can come in already
    /// hurt: 50 of 200 shows a quarter of the bar. maxHp has to be set before ShowHp, which divides
    /// by it.
    /// </summary>
    public void Initialize(float hp, float maxHp)
    {
        currentHp = hp;
        this.maxHp = maxHp;
        ShowHp(hp);
        FitSkin();
    }

    public override void UpdateSkin(CharacterRagdollController? template)
    {
        base.UpdateSkin(template);
        FitSkin();
    }

    /// <summary>
    /// He stands still from the call on, and the change itself follows after TeleportSeconds, under
    /// cover of the effect. Leaving switches off the whole owner; arriving switches on root and
    /// lets him walk again.
    /// </summary>
    public void SetAppearState(bool isAppearing)
    {
        if (IsKilled)
            return;

        var position = movementController.MoveBodyRoot.Position;
        GameSounds.Play(SoundKeys.Portal, position);
        Services.Vfx.CreateVfxTypeInPosition(VfxService.VfxType.Teleport, position, TeleportEffectSeconds);
        movementController.Pause(true);
        if (isAppearing)
            GameSounds.Play(SoundKeys.BossVoiceRespawn, position);
        Tween.Delay(TeleportSeconds, isAppearing ? Appear : () => Owner.IsActive = false).KillOnDestroy(Owner);
    }

    /// <summary>
    /// Switches off root alone, at once and without effects, so the owner stays active and
    /// SetAppearState can bring him in later.
    /// </summary>
    public void Hide()
    {
        root.IsActive = false;
        movementController.Pause(true);
    }

    public override void ResetState()
    {
        base.ResetState();
        currentHp = maxHp;
        // Death hides the bar, and a segment can still be restarted while his guards stand.
        progressBar.Owner.IsActive = true;
    }

    public override void OnHitCallback(HitController.IHitInfo hitInfo)
    {
        var damage = hitInfo switch
        {
            HitController.Area { force: > float.Epsilon } blast => blast.damage,
            HitController.Directional shot => shot.damage,
            _ => 0,
        };
        // The base callback, which kills at the first real hit, is handed over as the death and so
        // runs only when the damage is lethal.
        HitObject(damage, () => base.OnHitCallback(hitInfo), canPlayMusic: hitInfo is HitController.Directional);
    }

    /// <summary>
    /// A knock that would kill another character costs the boss a multiple of one bullet's damage
    /// instead.
    /// </summary>
    protected override void TakeKnock() =>
        HitObject(
            Data.Characters.BossDefaultDamageMultiplier * Data.BulletFlight.BulletDamage,
            Kill,
            canPlayMusic: false
        );

    /// <param name="onTweenComplete">The death; it runs at once when the damage is lethal.</param>
    /// <param name="canPlayMusic">Whether a hit that is survived is heard and felt.</param>
    public void HitObject(float damage, Action onTweenComplete, bool canPlayMusic)
    {
        if (IsKilled)
            return;

        // Damage equal to the health left is lethal too.
        if (currentHp - damage <= 0)
        {
            // Set before the death runs, because the death is what turns the body into a ragdoll.
            CharacterRagdollController.CanBlowHead = true;
            onTweenComplete();
        }
        else
            Flinch(canPlayMusic);

        // Health drops only after the death has run, so OnKill listeners still read the old Hp.
        // With 30 left and a damage of 50, Hp becomes 0, the bar drains from 30, and OnBossDamaged
        // carries 50.
        var from = currentHp;
        currentHp = Maths.Clamp(from - damage, 0, from);
        DrainBar(from);
        OnBossDamaged?.Invoke(damage);
    }

    protected override void PlayHitEffects(HitController.IHitInfo hitInfo) => CryOut();

    protected override void PlayDeathEffects() => GameSounds.Play(SoundKeys.BossVoiceDeath, Owner.Position);

    protected override void WhenDisabled()
    {
        // Brings a bar that is still draining to its final value before the boss goes inactive.
        hpTweener?.Kill(complete: true);
        base.WhenDisabled();
    }

    /// <summary>
    /// The anchor and the head flag belong to the ragdoll, so both must be set again whenever a
    /// skin is replaced.
    /// </summary>
    void FitSkin()
    {
        enemyHpBar.SetTargetTransform(CharacterRagdollController.HpBarAnchor);
        CharacterRagdollController.CanBlowHead = false;
    }

    void Appear()
    {
        root.IsActive = true;
        movementController.Pause(false);
        WalkIfThereIsAWay();
    }

    void Flinch(bool isHeard)
    {
        if (isHeard)
            CryOut();
        animationController.SetSpecialTrigger(HitId);
        movementController.StopForDuration(FlinchSeconds);
    }

    void CryOut()
    {
        GameSounds.Play(GameSounds.Variant(SoundKeys.BossPainPrefix, 0, LastPainSound), Owner.Position);
        Services.Vibration.Vibrate(HapticKind.MediumImpact);
    }

    void DrainBar(float from)
    {
        // A second hit during a drain starts from what the bar shows, not from the old health, so
        // the bar does not jump. With a maximum of 100, a bar at 0.7 and a new health of 40, it
        // runs from 70 to 40.
        if (hpTweener is { IsPlaying: true })
            hpTweener.Retarget(progressBar.Progress * maxHp, currentHp, HpTweenSeconds);
        else
            hpTweener = Tween.Value(from, currentHp, HpTweenSeconds, ShowHp).OnComplete(FinishDraining);
    }

    void FinishDraining()
    {
        hpTweener = null;
        // An empty bar stays in sight for HideBarDelay before it is hidden.
        if (currentHp <= 0)
            Tween.Delay(HideBarDelay, () => progressBar.Owner.IsActive = false).KillOnDestroy(Owner);
    }

    /// <summary>
    /// Shows an empty bar while maxHp is 0, which avoids a division by zero.
    /// </summary>
    void ShowHp(float hp) => progressBar.Progress = maxHp > 0 ? hp / maxHp : 0;
}
