/// <summary>Eases a rotation after a target that moves in every frame of a drag, with no new tween for each move.</summary>
sealed class AimSwing
{
    const float Seconds = 0.2f;

    Quaternion from;
    Quaternion to;
    Quaternion? nextTarget;
    float elapsed = Seconds;

    public void TurnTo(Quaternion target) => nextTarget = target;

    public void Stop()
    {
        nextTarget = null;
        elapsed = Seconds;
    }

    public void Advance(SceneObject turned, float delta)
    {
        // The running swing takes its step first, or a steady drag would leave the aim far behind.
        Step(turned, delta);
        if (nextTarget is not { } target)
            return;

        (from, to, nextTarget, elapsed) = (turned.LocalRotation, target, null, 0);
        Step(turned, delta);
    }

    void Step(SceneObject turned, float delta)
    {
        if (elapsed >= Seconds)
            return;

        elapsed = Math.Min(elapsed + delta, Seconds);
        turned.LocalRotation = Quaternion.Slerp(from, to, Ease.OutQuad.Evaluate(elapsed / Seconds));
    }
}
