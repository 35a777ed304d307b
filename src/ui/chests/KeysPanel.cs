/*
 * Shows the stored keys as a row of icons and spends them. The count lives in the statistics
 * service, while the icons and their animations are left to one KeyRow that takes its settings
 * from the fields here.
 */
using Modules.General;

namespace Modules.UiKit;

/// <summary>The row of keys in the chest room.</summary>
public sealed class KeysPanel : Component
{
    public FadeGroup canvasGroup = null!;
    public Image[] keyIcons = [];
    public ParticleEmitter?[] keyEffects = [];
    public Curve? keysScaleUpCurve;
    public float keysScaleUpDuration = 0.3f;
    public Curve? keysScaleDownCurve;
    public float keysScaleDownDuration = 0.3f;
    public float keysTimeOffset = 0.1f;
    public Curve? fadeInCurve;
    public float fadeInDuration = 0.15f;
    public Curve? fadeOutCurve;
    public float fadeOutDuration = 0.15f;

    /// <summary>
    /// Without a statistics service this reads 0 and a write is dropped, so no key can be spent.
    /// </summary>
    internal static int StoredKeys
    {
        get => Services.StatisticsManager?.CurrentKeysCount ?? 0;
        set => Services.StatisticsManager?.CurrentKeysCount = value;
    }

    /// <summary>
    /// Built on first use and then kept, so a duration or curve assigned later no longer reaches
    /// it.
    /// </summary>
    KeyRow Row =>
        field ??= new(
            this,
            canvasGroup,
            keyIcons,
            keyEffects,
            new(
                Grow: new(keysScaleUpDuration, keysScaleUpCurve),
                Shrink: new(keysScaleDownDuration, keysScaleDownCurve),
                keysTimeOffset,
                FadeIn: new(fadeInDuration, fadeInCurve),
                FadeOut: new(fadeOutDuration, fadeOutCurve)
            )
        );

    public void Show(Action? callback = null) => Row.Show(StoredKeys, callback);

    public void Hide(Action? callback = null) => Row.Hide(callback);

    /// <summary>
    /// True means that a key was paid, whether or not the row had an icon left to hide.
    /// </summary>
    public bool TrySpendKey()
    {
        if (StoredKeys <= 0)
            return false;

        StoredKeys--;
        TryHideLastKey();
        return true;
    }

    public bool TryHideLastKey() => Row.TryHideLast();

    public void Reset() => Row.Reset();

    public void ResetKeys() => Row.ResetIcons();

    protected override void WhenDestroyed() => this.KillTweens();
}
