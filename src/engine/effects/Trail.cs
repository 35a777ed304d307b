namespace Velmara.Engine;

/// <summary>The way its object has lately come. It starts at the object and ends where that was a while ago.</summary>
public sealed class Trail : RibbonView
{
    const float LeastSpacing = 0.02f;

    /// <summary>The oldest first.</summary>
    readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>How far back it reaches.</summary>
    [Authored]
    public float Seconds { get; set; } = 0.5f;

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear() => marks.Clear();

    internal override void Trace(List<Vector3> points)
    {
        var (newer, cutOff) = ((Owner.Position, Clock.Time), Clock.Time - Seconds);
        points.Add(newer.Position);
        for (var i = marks.Count - 1; i >= 0; i--)
        {
            // The last stretch is cut where its time ran out, so the tail glides instead of stepping.
            var mark = marks[i];
            var point =
                mark.Time >= cutOff
                    ? mark.Position
                    : Vector3.Lerp(mark.Position, newer.Position, Maths.InverseLerp(mark.Time, newer.Time, cutOff));
            if (Vector3.Distance(point, points[^1]) >= LeastSpacing)
                points.Add(point);
            newer = mark;
        }
    }

    protected internal override void EachLateFrame()
    {
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Owner.Position) >= LeastSpacing)
            marks.Add((Owner.Position, Clock.Time));

        var expired = 0;
        while (expired + 1 < marks.Count && marks[expired + 1].Time < Clock.Time - Seconds)
            expired++;
        marks.RemoveRange(0, expired);
    }

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }
}
