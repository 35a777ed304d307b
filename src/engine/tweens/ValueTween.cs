namespace Velmara.Engine;

/// <summary>Runs a number between two given values.</summary>
public sealed class ValueTween : TimedTween
{
    readonly Action<float> set;
    float from;
    float to;

    internal ValueTween(float from, float to, float seconds, Action<float> set)
        : base(null, seconds) => (this.from, this.to, this.set) = (from, to, set);

    /// <summary>Runs again from the start between new values, keeping the ease and the callbacks.</summary>
    public void Retarget(float newFrom, float newTo, float? seconds = null)
    {
        (from, to) = (newFrom, newTo);
        Seconds = seconds ?? Seconds;
        StartOver();
    }

    private protected override void Apply(float easedProgress) => set(float.Lerp(from, to, easedProgress));
}
