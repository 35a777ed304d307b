/*
 * Builds tweens that move, turn, scale or shake a scene object. Those with an end value go through
 * Tween.Property, which reads the start when the tween begins and then writes an absolute value on
 * each step, so two of them on the same value overwrite each other. TweenMoveBy and TweenTurnBy go
 * through Additive instead and write only the change since their last step, so they can share the
 * object with other tweens. Paths and shakes pass their getters and setters on to SmoothPath and
 * Shake, which also read the pose at the start.
 */
namespace Velmara.Engine;

/// <summary>Tweens of an object's pose. Each has the object as its target.</summary>
public static class SceneObjectTweens
{
    extension(SceneObject target)
    {
        // Start and end are both world positions and each step writes the world position, so a
        // parent that moves meanwhile does not shift the goal.
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Property(target, () => target.Position, value => target.Position = value, to, seconds, Vector3.Lerp);

        // Here the goal is relative to the parent, so the object still follows a parent that moves
        // meanwhile.
        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Property(
                target,
                () => target.LocalPosition,
                value => target.LocalPosition = value,
                to,
                seconds,
                Vector3.Lerp
            );

        // Only X comes from the tween; the other axes are read afresh on each step. A TweenY can
        // therefore run alongside, with its own length and ease.
        public Tween TweenX(float to, float seconds) =>
            Tween.Property(
                target,
                () => target.Position.X,
                x => target.Position = target.Position with { X = x },
                to,
                seconds
            );

        public Tween TweenY(float to, float seconds) =>
            Tween.Property(
                target,
                () => target.Position.Y,
                y => target.Position = target.Position with { Y = y },
                to,
                seconds
            );

        // As with TweenX, the other axes keep whatever they hold at each step, here in the
        // parent's space.
        public Tween TweenLocalX(float to, float seconds) =>
            Tween.Property(
                target,
                () => target.LocalPosition.X,
                x => target.LocalPosition = target.LocalPosition with { X = x },
                to,
                seconds
            );

        public Tween TweenLocalY(float to, float seconds) =>
            Tween.Property(
                target,
                () => target.LocalPosition.Y,
                y => target.LocalPosition = target.LocalPosition with { Y = y },
                to,
                seconds
            );

        public Tween TweenLocalZ(float to, float seconds) =>
            Tween.Property(
                target,
                () => target.LocalPosition.Z,
                z => target.LocalPosition = target.LocalPosition with { Z = z },
                to,
                seconds
            );

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.Property(
                target,
                () => target.Rotation,
                value => target.Rotation = value,
                to,
                seconds,
                Quaternion.Slerp
            );

        // The angles become a single quaternion before the tween starts, which loses whole turns
        // and direction: 360 degrees about an axis ends at the same rotation as 0, and 270 from an
        // unturned object goes 90 the other way. TweenTurnBy keeps such angles.
        public Tween TweenRotation(Vector3 eulerDegrees, float seconds) =>
            target.TweenRotation(Quaternion.FromEuler(eulerDegrees), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.Property(
                target,
                () => target.LocalRotation,
                value => target.LocalRotation = value,
                to,
                seconds,
                Quaternion.Slerp
            );

        // Whole turns are lost here as well, since only the final orientation reaches the tween.
        public Tween TweenLocalRotation(Vector3 eulerDegrees, float seconds) =>
            target.TweenLocalRotation(Quaternion.FromEuler(eulerDegrees), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Property(
                target,
                () => target.LocalScale,
                value => target.LocalScale = value,
                to,
                seconds,
                Vector3.Lerp
            );

        // Uses the one number for all three axes, so an object with uneven scale ends up even.
        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        /// <summary>Adds to the local position, on top of whatever else moves the object meanwhile.</summary>
        public Tween TweenMoveBy(Vector3 offset, float seconds) =>
            Additive(target, seconds, (before, now) => target.LocalPosition += offset * (now - before));

        /// <summary>Turns about the object's own axes, by any angle, on top of whatever else turns it meanwhile.</summary>
        public Tween TweenTurnBy(Vector3 eulerDegrees, float seconds) => Additive(target, seconds, (before, now) =>
            {
                // This is the turn from the earlier angles to the present ones. Multiplied on the
                // right, successive steps cancel out to the full turn so far. Scaling the angles
                // before conversion is what allows more than one turn: for 720 degrees, going from
                // progress 0.5 to 0.51 gives a step of 7.2 degrees.
                Quaternion step =
                    Quaternion.Inverse(Quaternion.FromEuler(eulerDegrees * before))
                    * Quaternion.FromEuler(eulerDegrees * now);
                // Each step multiplies onto the last result, so rounding errors would build up and
                // pull the quaternion away from unit length without this.
                target.LocalRotation = Quaternion.Normalize(target.LocalRotation * step);
            });

        /// <summary>Follows a smooth path from where the object is through world points, at an even speed before easing.</summary>
        public Tween TweenPath(
            IReadOnlyList<Vector3> points,
            float seconds,
            bool isClosed = false,
            Axes locked = Axes.None
        ) =>
            SmoothPath.Follow(
                target,
                () => target.Position,
                value => target.Position = value,
                [.. points],
                seconds,
                isClosed,
                locked
            );

        /// <summary>Like <see cref="TweenPath"/>, with points in the parent's space.</summary>
        public Tween TweenLocalPath(
            IReadOnlyList<Vector3> points,
            float seconds,
            bool isClosed = false,
            Axes locked = Axes.None
        ) =>
            SmoothPath.Follow(
                target,
                () => target.LocalPosition,
                value => target.LocalPosition = value,
                [.. points],
                seconds,
                isClosed,
                locked
            );

        // Each step writes the rest position plus an offset, so jolts do not accumulate, but other
        // changes to the local position during the shake are overwritten. The last offset is zero,
        // which brings the object back to rest.
        public Tween ShakePosition(Shake shake) =>
            shake.Play(target, () => target.LocalPosition, (rest, offset) => target.LocalPosition = rest + offset);

        /// <summary>The strength is in degrees.</summary>
        public Tween ShakeRotation(Shake shake) =>
            shake.Play(
                target,
                () => target.LocalRotation,
                (rest, offset) => target.LocalRotation = rest * Quaternion.FromEuler(offset)
            );

        // The offset is added to the scale, not multiplied: a strength of 0.2 on a scale of 1
        // stays between 0.8 and 1.2.
        public Tween ShakeScale(Shake shake) =>
            shake.Play(target, () => target.LocalScale, (rest, offset) => target.LocalScale = rest + offset);
    }

    /// <summary>
    /// Needs no begin action, because the step works from differences in progress and not from a
    /// start value.
    /// </summary>
    static ProgressTween Additive(SceneObject target, float seconds, Action<float, float> step)
    {
        // The progress already applied to the object, kept by the closure between steps. With an
        // offset of 10, progress 0.3 and then 0.5 adds 3 and then 2. Falling progress gives a
        // negative difference, so an overshoot or a returning yoyo loop takes back what was added.
        float applied = 0;
        return new ProgressTween(target, seconds, null, progress =>
        {
            // The step must see the old progress, so it runs before the new one is stored.
            step(applied, progress);
            applied = progress;
        });
    }
}
