/// <summary>Shrinks the pieces of a broken prop away.</summary>
public sealed class FracturesHandler : Component
{
    const float FadedScale = 0.05f;
    const float MaxExtraDelay = 0.5f;

    public List<SceneObject> pieces = [];
    public float fadeDelay = 2.5f;
    public float fadeDuration = 0.8f;

    public void StartTimer()
    {
        foreach (var piece in pieces)
        {
            // With the default times a piece starts to shrink after 2.5 to 3 seconds and is
            // switched off 0.8 seconds later.
            piece
                .TweenScale(FadedScale, fadeDuration)
                .WithDelay(fadeDelay + Chance.Range(0, MaxExtraDelay))
                .OnComplete(() => piece.IsActive = false);
        }
    }

    public void ResetState()
    {
        foreach (var piece in pieces)
        {
            // Tweens go first, since one left running would shrink the restored piece again and
            // switch it off at its end.
            piece.KillTweens();
            piece.LocalScale = Vector3.One;
            piece.IsActive = true;
        }
    }

    protected override void WhenDisabled() => ResetState();
}
