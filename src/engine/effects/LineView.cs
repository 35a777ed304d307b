namespace Velmara.Engine;

/// <summary>A line through fixed points, and on to an object that may move: a laser, a balloon's string.</summary>
public sealed class LineView : RibbonView
{
    /// <summary>In the object's own space.</summary>
    [Authored]
    public List<Vector3> Points { get; set; } = [];

    /// <summary>The line ends here, after its points, for as long as this object is active.</summary>
    [Authored]
    public SceneObject? End { get; set; }

    internal override void Trace(List<Vector3> points)
    {
        foreach (var point in Points)
            points.Add(Owner.ToWorldPoint(point));
        if (End is { IsActiveInHierarchy: true })
            points.Add(End.Position);
    }
}
