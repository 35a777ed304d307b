/// <summary>A person in a segment: walks, dies at the first real hit or a hard knock, and falls as a ragdoll.</summary>
public class Character : LevelObject, IOnCollision
{
    public const int DeathKeysCount = 6;

    /// <summary>The world height below which a character dies.</summary>
    public const float HighKillY = -20;

    public LevelCharacterType characterType = LevelCharacterType.Enemy;

    /// <summary>The relative speed above which a contact kills.</summary>
    public float criticalImpactForce;

    protected CharacterAnimationController animationController = null!;
    protected CharacterMovementController movementController = null!;
    CharacterRagdollController? ragdollController;
    CharacterKeyController? characterKeyController;
    bool isKilled;
    bool isPause;

    /// <summary>In m/s: the fastest he has fallen since he last stood, rose or took a blow.</summary>
    float fastestFall;

    static Character() => Runtime.Stopped += () => OnKill = null;

    /// <summary>Raised once for each death, after its effects.</summary>
    public static event Action<Character>? OnKill;

    public LevelCharacterType CharacterType => characterType;

    public bool IsKilled => isKilled;

    public CharacterRagdollController CharacterRagdollController =>
        ragdollController ??= Owner.GetInChildren<CharacterRagdollController>(includeInactive: true)!;

    public override void Initialize()
    {
        base.Initialize();
        animationController = Owner.GetInChildren<CharacterAnimationController>(includeInactive: true)!;
        movementController = Owner.Require<CharacterMovementController>();
        movementController.Initialize();
        movementController.OnFinalPointReached += StopWalking;
        characterKeyController = Owner.Get<CharacterKeyController>();
        characterKeyController?.Initialize();
        CharacterRagdollController.Initialize(this);
        WalkIfThereIsAWay();
    }

    public override void ResetState()
    {
        base.ResetState();
        isKilled = false;
        fastestFall = 0;
        movementController.ResetState();
        CharacterRagdollController.ResetState();
        WalkIfThereIsAWay();
        characterKeyController?.ResetState();
    }

    public override void Pause(bool isPause)
    {
        base.Pause(isPause);
        animationController.Pause(isPause);
        movementController.Pause(isPause);
        this.isPause = isPause;
    }

    public override void OnHitCallback(HitController.IHitInfo hitInfo)
    {
        if (hitInfo.GetForce() <= float.Epsilon)
            return;

        if (hitInfo is HitController.Directional)
            PlayHitEffects(hitInfo);
        Kill();
        base.OnHitCallback(hitInfo);
    }

    public virtual void OnCollision(Contact collision, bool isEnter)
    {
        if (!isEnter || !IsCritical(collision))
            return;

        // A blow that ends a fall is that fall's knock; the fall is not judged again when his speed is seen to drop.
        fastestFall = 0;
        TakeKnock();
    }

    /// <summary>Puts on another skin; without a template it keeps the one it has.</summary>
    public virtual void UpdateSkin(CharacterRagdollController? template)
    {
        if (!template.IsAlive())
            return;

        ragdollController = ReplaceSkin(CharacterRagdollController.Owner, template);
        ragdollController.Initialize(this);
        animationController = ragdollController.Owner.Require<CharacterAnimationController>();
        movementController.MoveBodyRoot = ragdollController.AnimationBody;
        rigidbodyController.Initialize();
        rigidbodyController.ResetState();
        WalkIfThereIsAWay();
    }

    public void Kill()
    {
        if (isKilled)
            return;

        if (animationController.IsFalling)
            GameSounds.Play(SoundKeys.EnemySmashedFallDown);
        CharacterRagdollController.SetRagdollState();
        characterKeyController?.OnKill();
        PlayDeathEffects();
        isKilled = true;
        OnKill?.Invoke(this);
    }

    protected virtual void PlayHitEffects(HitController.IHitInfo hitInfo)
    {
        GameSounds.Play(SoundKeys.EnemyHit, hitInfo.GetPoint());
        Services.Vibration.Vibrate(HapticKind.MediumImpact);
    }

    protected virtual void PlayDeathEffects() =>
        GameSounds.Play(GameSounds.Variant(SoundKeys.EnemyDeathPrefix, 1, DeathKeysCount), Owner.Position);

    protected bool IsCritical(Contact collision) => collision.RelativeVelocity.Length() > criticalImpactForce;

    /// <summary>What a blow above <see cref="criticalImpactForce"/> does to him.</summary>
    protected virtual void TakeKnock() => Kill();

    protected void WalkIfThereIsAWay() => animationController.SetWalkState(movementController.HasWaypoints);

    protected override void EachPhysicsStep()
    {
        if (isKilled || isPause || movementController == null)
            return;

        if (movementController.MoveBodyRoot.Position.Y < HighKillY)
            Kill();
        else if (HasLandedHard())
            TakeKnock();
        else
            movementController.UpdateMovement();
    }

    /// <summary>
    /// Whether a fall has just been checked by more than <see cref="criticalImpactForce"/>. A floor that falls with him,
    /// or that he slides down, stops him without a blow of its own, yet a fall is as deadly however it ends.
    /// </summary>
    bool HasLandedHard()
    {
        var falling = -(movementController.MoveBodyRoot.Get<Body>()?.Velocity.Y ?? 0);
        var isStopped = fastestFall - falling > criticalImpactForce;
        fastestFall = isStopped || falling <= 0 ? 0 : MathF.Max(fastestFall, falling);
        return isStopped;
    }

    protected override void WhenDisabled() => movementController?.OnFinalPointReached -= StopWalking;

    static CharacterRagdollController ReplaceSkin(SceneObject worn, CharacterRagdollController template)
    {
        var skin = Template.Copy(template);
        skin.Owner.LocalPosition = worn.LocalPosition;
        skin.Owner.LocalRotation = worn.LocalRotation;
        skin.Owner.LocalScale = worn.LocalScale;
        worn.Parent!.AddChild(skin.Owner);
        worn.SetParent(null);
        worn.Destroy();
        return skin;
    }

    void StopWalking() => animationController.SetWalkState(false);
}
