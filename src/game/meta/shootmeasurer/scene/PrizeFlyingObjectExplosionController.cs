/// <summary>Replaces a carrier's aircraft with an explosion.</summary>
public sealed class PrizeFlyingObjectExplosionController : Component
{
    const float VibrationSeconds = 0.2f;
    const float EffectSeconds = 4;

    public VfxService.VfxType explosionVfxType;

    /// <summary>The part that disappears.</summary>
    public SceneObject explosionRoot = null!;

    public void Explode()
    {
        explosionRoot.Destroy();
        Services.Vibration.Vibrate(HapticKind.MediumImpact, VibrationSeconds);
        Services.Vfx.CreateVfx(explosionVfxType, Owner, EffectSeconds);
    }
}
