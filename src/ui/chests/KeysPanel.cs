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

    int activeKeysCount;

    internal static int StoredKeys
    {
        get => Services.StatisticsManager?.CurrentKeysCount ?? 0;
        set => Services.StatisticsManager?.CurrentKeysCount = value;
    }

    public void Show(Action? callback = null)
    {
        this.KillTweens();
        Reset();
        activeKeysCount = Math.Min(StoredKeys, keyIcons.Length);

        Sequence sequence = Tween.Sequence().WithTarget(this).OnComplete(callback);
        sequence.Append(canvasGroup.TweenAlpha(1, fadeInDuration).WithEase(fadeInCurve));
        for (int i = 0; i < activeKeysCount; i++)
            sequence.Insert(fadeInDuration + keysTimeOffset * i, Grow(i));
    }

    public void Hide(Action? callback = null)
    {
        Sequence sequence = Tween.Sequence().WithTarget(this).OnComplete(Reset).OnComplete(callback);
        for (int i = 0; i < activeKeysCount; i++)
            sequence.Insert(keysTimeOffset * i, Shrink(activeKeysCount - 1 - i));
        sequence.Append(canvasGroup.TweenAlpha(0, fadeOutDuration).WithEase(fadeOutCurve));
        activeKeysCount = 0;
    }

    public bool TrySpendKey()
    {
        if (StoredKeys <= 0)
            return false;

        StoredKeys--;
        TryHideLastKey();
        return true;
    }

    public bool TryHideLastKey()
    {
        if (activeKeysCount < 1)
            return false;

        Shrink(--activeKeysCount).WithTarget(this);
        return true;
    }

    public void Reset()
    {
        canvasGroup.Alpha = 0;
        ResetKeys();
    }

    public void ResetKeys()
    {
        foreach (Image icon in keyIcons)
        {
            icon.Owner.IsActive = true;
            icon.Owner.LocalScale = Vector3.Zero;
        }
    }

    protected override void WhenDestroyed() => this.KillTweens();

    Tween Grow(int index) =>
        keyIcons[index]
            .Owner.TweenScale(1, keysScaleUpDuration)
            .WithEase(keysScaleUpCurve)
            .OnComplete(() => keyEffects.ElementAtOrDefault(index)?.Play());

    Tween Shrink(int index) => keyIcons[index].Owner.TweenScale(0, keysScaleDownDuration).WithEase(keysScaleDownCurve);
}
