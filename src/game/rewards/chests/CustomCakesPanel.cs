/// <summary>The player's keys in the chest room.</summary>
public sealed class CustomCakesPanel : Component
{
    public FadeGroup canvasGroup = null!;
    public Image[] cakesIcons = [];
    public ParticleEmitter?[] cakesEffects = [];
    public Curve? cakeScaleUpCurve;
    public float cakeScaleUpDuration = 0.3f;
    public Curve? cakeScaleDownCurve;
    public float cakeScaleDownDuration = 0.3f;
    public float cakesTimeOffset = 0.1f;
    public Curve? fadeInCurve;
    public float fadeInDuration = 0.15f;
    public Curve? fadeOutCurve;
    public float fadeOutDuration = 0.15f;

    /// <summary>
    /// Built on first use and then kept. The durations are passed by value at that moment, so
    /// changing those fields later does not reach the row.
    /// </summary>
    KeyRow Row =>
        field ??= new(
            this,
            canvasGroup,
            cakesIcons,
            cakesEffects,
            new(
                Grow: new(cakeScaleUpDuration, cakeScaleUpCurve),
                Shrink: new(cakeScaleDownDuration, cakeScaleDownCurve),
                cakesTimeOffset,
                FadeIn: new(fadeInDuration, fadeInCurve),
                FadeOut: new(fadeOutDuration, fadeOutCurve)
            )
        );

    public void Show(Action? callback = null)
    {
        GameSounds.Play(SoundKeys.ChestsKeysSpawn);
        // The number of keys is read once, here; later spending reaches the icons only through
        // TryHideLastCake.
        Row.Show(Services.PlayerData.Keys, callback);
    }

    public void Hide(Action? callback = null) => Row.Hide(callback);

    public bool TrySpendCake()
    {
        // The stored number of keys decides, not the icons. With one key the first call leaves 0
        // and returns true, and the next returns false and changes nothing. The key counts as
        // spent whether or not an icon was left to hide.
        if (Services.PlayerData.Keys <= 0)
            return false;

        Services.PlayerData.Keys--;
        TryHideLastCake();
        return true;
    }

    public bool TryHideLastCake() => Row.TryHideLast();

    public void Reset() => Row.Reset();

    public void ResetCakes() => Row.ResetIcons();

    protected override void WhenDestroyed() => this.KillTweens();
}
