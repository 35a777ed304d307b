/// <summary>Makes a prop vanish in a puff, as a balloon does.</summary>
public sealed class DisappearController : Component, IDestroyableController
{
    const float EffectSeconds = 3;

    /// <summary>The keys that suit <see cref="soundKey"/>.</summary>
    public string[] soundKeys = [SoundKeys.BalloonPop];
    public SceneObject initialStateRoot = null!;
    public float maxForceToBreak;
    public VfxService.VfxType vfxType;
    public string soundKey = "";

    bool isDisappeared;

    /// <summary>
    /// A force equal to the limit counts. Once the prop has vanished the answer is false until
    /// ResetState, so later hits bring no second effect or sound.
    /// </summary>
    public bool CanDisappear(float receiveForce) => !isDisappeared && receiveForce >= maxForceToBreak;

    public void Disappear()
    {
        if (isDisappeared)
            return;

        isDisappeared = true;
        initialStateRoot.IsActive = false;
        // The effect is placed in the scene by position, at the root that has just been hidden.
        if (vfxType != VfxService.VfxType.None)
            Services.Vfx.CreateVfxTypeInPosition(vfxType, initialStateRoot.Position, EffectSeconds);
        if (!string.IsNullOrEmpty(soundKey))
            GameSounds.Play(soundKey, initialStateRoot.Position);
    }

    public void ResetState()
    {
        // Showing the root and clearing the flag belong together: with the flag still set, the
        // visible prop could not vanish again.
        initialStateRoot.IsActive = true;
        isDisappeared = false;
    }

    public void InitializeController() { }

    public bool CanKill(float receiveForce) => CanDisappear(receiveForce);

    public void Kill() => Disappear();

    public void ResetStateController() => ResetState();
}
