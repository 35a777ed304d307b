/// <summary>Swells while still empty, and shrinks back filled.</summary>
public sealed class GameStageItem : HudPip
{
    public float animScale = 1.3f;
    public float scaleDuration = 0.3f;

    protected override Tween AnimateFilling()
    {
        // SetFilled has already switched to the filled look, so the empty one is brought back for
        // the swell. IsFilled stays true throughout.
        ShowLook(isFilled: false);
        empty.LocalScale = Vector3.One;
        // Starts at the size the empty look will have reached, so the swap halfway shows no jump.
        filled.LocalScale = new Vector3(animScale);
        return Tween
            .Sequence()
            .Append(empty.TweenScale(animScale, scaleDuration))
            .AppendCall(() => ShowLook(isFilled: true))
            .Append(filled.TweenScale(1, scaleDuration));
    }
}
