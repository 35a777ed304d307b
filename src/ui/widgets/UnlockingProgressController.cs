namespace Modules.UiKit;

/// <summary>An image fill that closes a fixed share of the gap to its target each frame, and reports arriving once.</summary>
public sealed class UnlockingProgressController : Component
{
    public const float Epsilon = 0.002f;
    public const float AnimationLerpFactor = 0.15f;

    public Image ownImage = null!;

    float currentValue;
    float targetValue;
    Action? onReached;

    /// <summary>Does nothing, and never calls back, when the denominator is 0.</summary>
    public void Set(int numerator, int denominator, Action? onReached)
    {
        if (denominator != 0)
            Set((float)numerator / denominator, onReached);
    }

    public void Set(float value, Action? onReached)
    {
        targetValue = value;
        this.onReached = onReached;
        EachFrame();
    }

    public void SetImmediately(int numerator, int denominator)
    {
        if (denominator != 0)
            SetImmediately((float)numerator / denominator);
    }

    public void SetImmediately(float value)
    {
        currentValue = value;
        Set(value, null);
    }

    protected override void EachFrame()
    {
        currentValue = Maths.Lerp(currentValue, targetValue, AnimationLerpFactor);
        ownImage.FillAmount = currentValue;
        if (onReached is not { } callback || Math.Abs(currentValue - targetValue) >= Epsilon)
            return;

        onReached = null;
        currentValue = targetValue;
        callback();
    }
}
