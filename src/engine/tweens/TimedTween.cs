namespace Velmara.Engine;

/// <summary>A single change of a set length, as opposed to a <see cref="Sequence"/>.</summary>
public abstract class TimedTween : Tween
{
    private protected TimedTween(object? subject, float seconds)
        : base(subject) => Seconds = seconds;

    private protected float Seconds { get; set; }

    private protected sealed override double LoopSeconds => Math.Max(0, Seconds);

    private protected sealed override void Show(double time)
    {
        if (time < 0)
            Apply(Eased(0));
        else
            Apply(Eased(time >= LoopSeconds ? 1 : (float)(time / LoopSeconds)));
    }

    private protected abstract void Apply(float easedProgress);
}
