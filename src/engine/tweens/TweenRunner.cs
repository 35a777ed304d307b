namespace Velmara.Engine;

/// <summary>Advances the tweens that are not nested in a sequence, in the order in which they were made.</summary>
static class TweenRunner
{
    static readonly List<Tween> tweens = [];

    static TweenRunner()
    {
        Loop.Add(LoopPhase.Tweens, () => Update(TweenTiming.Frame, Clock.Delta, Clock.RealDelta), runsWhileHeld: true);
        Loop.Add(LoopPhase.AfterLateFrame, () => Update(TweenTiming.LateFrame, Clock.Delta, Clock.RealDelta));
        Loop.Add(LoopPhase.PhysicsStep, () => Update(TweenTiming.PhysicsStep, Clock.PhysicsStep, Clock.PhysicsStep));
        Runtime.Stopped += Clear;
    }

    public static void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Acts on the tweens with this key, except those nested in a sequence: they belong to it.</summary>
    public static void ForEach(object key, Func<Tween, object?> keyOf, Action<Tween> act)
    {
        // Tweens made by the callbacks of this loop are spared.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            if (!tween.IsNested && key.Equals(keyOf(tween)))
                act(tween);
        }
    }

    static void Update(TweenTiming timing, float scaledSeconds, float realSeconds)
    {
        // Tweens made by the callbacks of this loop wait for the next update.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            if (tween.IsActive && !tween.IsNested && tween.Timing == timing && !IsHeld(tween))
                Advance(tween, tween.IsInRealTime ? realSeconds : scaledSeconds);
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    static bool IsHeld(Tween tween) =>
        Loop.IsHeld && tween.Target is not (SceneObject { IsInOverlay: true } or Component { Owner.IsInOverlay: true });

    static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }
    }

    static void Clear()
    {
        foreach (Tween tween in tweens)
            tween.End(silently: true);
        tweens.Clear();
    }
}
