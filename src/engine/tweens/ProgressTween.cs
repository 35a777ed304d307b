namespace Velmara.Engine;

/// <summary>Hands its eased progress to <paramref name="apply"/>, after one call of <paramref name="begin"/>.</summary>
sealed class ProgressTween(object? subject, float seconds, Action? begin, Action<float>? apply)
    : TimedTween(subject, seconds)
{
    private protected override void Begin() => begin?.Invoke();

    private protected override void Apply(float easedProgress) => apply?.Invoke(easedProgress);
}
