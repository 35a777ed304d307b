public static class SceneObjectExtensions
{
    /// <summary>The rectangle between its world corners, grown by the extras about its middle.</summary>
    public static Rect CalculateScreenRect(this UiRect rt, int extraHoriz = 0, int extraVert = 0)
    {
        var corners = rt.WorldCorners();
        var (min, max) = (corners[0].XY, corners[2].XY);
        return new Rect(
            min - new Vector2(extraHoriz / 2, extraVert / 2),
            max - min + new Vector2(extraHoriz, extraVert)
        );
    }

    /// <summary>Whether <paramref name="other"/>, less a margin on every side, lies inside.</summary>
    public static bool Contains(this Rect rect, Rect other, float margin) =>
        rect.Contains(other.Min + new Vector2(margin)) && rect.Contains(other.Max - new Vector2(margin));

    public static Routine WaitFrames(this Component component, int frames, Action? callback) =>
        component.StartRoutine(CallAfter(Enumerable.Repeat(Wait.FrameEnd, Math.Max(frames, 0)), callback));

    /// <summary>With no time to wait, calls back at once and starts no routine.</summary>
    public static Routine? WaitTime(this Component component, float time, Action? callback)
    {
        if (time != 0)
            return component.StartRoutine(CallAfter([Wait.Seconds(time)], callback));

        callback?.Invoke();
        return null;
    }

    /// <summary>The children leave at once, so that layouts do not count them for the rest of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children.ToList())
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    public static void DestroyAllChildren(this Component component) => component.Owner.DestroyAllChildren();

    public static void SetAlpha(this Image image, float alpha) => image.Alpha = alpha;

    static IEnumerator<Wait> CallAfter(IEnumerable<Wait> waits, Action? callback)
    {
        foreach (var wait in waits)
            yield return wait;
        callback?.Invoke();
    }
}
