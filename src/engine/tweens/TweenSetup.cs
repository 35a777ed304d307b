namespace Velmara.Engine;

/// <summary>The chainable settings of a tween. Callbacks add to those already set.</summary>
public static class TweenSetup
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <param name="ease">The ease.</param>
        /// <param name="curve">Counts only when the ease is <see cref="Ease.Custom"/>.</param>
        public T WithEase(Ease ease, Curve? curve = null)
        {
            tween.Ease = ease;
            tween.Curve = ease == Ease.Custom ? curve : null;
            return tween;
        }

        /// <summary>Eases by a curve over 0 to 1; without one, by the default ease.</summary>
        public T WithEase(Curve? curve) => tween.WithEase(Ease.Custom, curve);

        /// <summary>Waits once, before the first loop.</summary>
        public T WithDelay(float seconds)
        {
            tween.DelaySeconds = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>A count of 0 plays once, and a negative one is <see cref="Tween.Endless"/>. Each way of a yoyo is one loop.</summary>
        public T WithLoops(int count, LoopMode mode = LoopMode.Restart)
        {
            tween.Loops = count < 0 ? Tween.Endless : Math.Max(1, count);
            tween.LoopMode = mode;
            return tween;
        }

        /// <summary>A tag for <see cref="Tween.KillById"/>, and nothing more.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>
        /// Replaces the animated thing as the key for <see cref="Tween.KillByTarget"/>. The tween dies with a destroyed
        /// target, without any callback.
        /// </summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T WithTiming(TweenTiming timing)
        {
            tween.Timing = timing;
            return tween;
        }

        /// <summary>Ignores the time scale. A nested tween follows its sequence instead.</summary>
        public T InRealTime()
        {
            tween.IsInRealTime = true;
            return tween;
        }

        /// <summary>Waits for <see cref="Tween.Play"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        public T KillOnDestroy(SceneObject owner)
        {
            tween.NeedsAlive = owner;
            return tween;
        }

        /// <summary>Kills the tween at the first update that finds <paramref name="owner"/> inactive.</summary>
        public T KillOnDisable(SceneObject owner)
        {
            tween.NeedsActive = owner;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnLoopEnd(Action? callback)
        {
            tween.LoopEnded += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs when the tween is killed, and also after it has completed.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }

    public static void KillTweens(this EngineObject target, bool complete = false) =>
        Tween.KillByTarget(target, complete);

    public static void PauseTweens(this EngineObject target) => Tween.PauseByTarget(target);

    public static void PlayTweens(this EngineObject target) => Tween.PlayByTarget(target);
}
