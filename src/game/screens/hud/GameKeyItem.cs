/// <summary>
/// Makes a key slot pop when HudPip fills it: the filled look grows from nothing to 1.3 and settles
/// at 1, a quarter of a second each way.
/// </summary>
public sealed class GameKeyItem : HudPip
{
    const float ScaleDuration = 0.5f;
    const float PeakScale = 1.3f;

    /// <summary>Where a collected key flies to.</summary>
    public SceneObject FlightKeySlotRoot => filled;

    protected override Tween AnimateFilling()
    {
        filled.LocalScale = Vector3.Zero;
        return Tween
            .Sequence()
            .Append(filled.TweenScale(PeakScale, ScaleDuration / 2).WithEase(Ease.Linear))
            .Append(filled.TweenScale(1, ScaleDuration / 2).WithEase(Ease.Linear));
    }
}
