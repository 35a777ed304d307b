namespace Velmara.Engine;

/// <summary>Plays one tween set up by the designer on its own object, and puts the object back when disabled.</summary>
public sealed class TweenPlayer : Component
{
    public enum Motion
    {
        MoveBy,
        TurnBy,
        ScaleTo,
    }

    public Motion Kind;

    /// <summary>An offset, Euler degrees or a scale, according to <see cref="Kind"/>.</summary>
    public Vector3 Value;
    public float Seconds = 1;
    public float DelaySeconds;
    public Ease Ease;
    public int Loops = 1;
    public LoopMode LoopMode;
    public bool PlaysWhenEnabled;

    Tween? tween;
    (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest;

    public bool IsPlaying => tween is { IsPlaying: true };

    /// <summary>Starts the tween unless it is running.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        rest = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
        tween = Kind switch
        {
            Motion.MoveBy => Owner.TweenMoveBy(Value, Seconds),
            Motion.TurnBy => Owner.TweenTurnBy(Value, Seconds),
            _ => Owner.TweenScale(Value, Seconds),
        };
        tween.WithDelay(DelaySeconds).WithEase(Ease).WithLoops(Loops, LoopMode).WithTarget(this);
    }

    /// <summary>Ends a running tween and undoes what it has changed.</summary>
    public void Stop()
    {
        if (tween is not { IsActive: true })
            return;

        tween.Kill();
        if (Kind == Motion.MoveBy)
            Owner.LocalPosition = rest.Position;
        else if (Kind == Motion.TurnBy)
            Owner.LocalRotation = rest.Rotation;
        else
            Owner.LocalScale = rest.Scale;
    }

    protected internal override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void WhenDisabled() => Stop();
}
