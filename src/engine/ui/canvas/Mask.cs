namespace Velmara.Engine;

/// <summary>Cuts its children, and the presses they take, to its rectangle.</summary>
public sealed class Mask : UiComponent
{
    const int CornerSteps = 6;

    /// <summary>Half the size makes a round window.</summary>
    [Authored]
    public float CornerRadius { get; set; }

    /// <summary>Adds the edges of the outline as half-planes: a point p is inside where dot((p, 1), edge) is positive.</summary>
    internal void AddEdges(Matrix4x4 toCanvas, List<Vector3> edges)
    {
        var radius = Math.Min(CornerRadius, Math.Min(Rect.Width, Rect.Height) / 2);
        var steps = radius > 0 ? CornerSteps : 1;
        var (min, max) = (Rect.Min + new Vector2(radius), Rect.Max - new Vector2(radius));
        var handedness = toCanvas.M11 * toCanvas.M22 < toCanvas.M12 * toCanvas.M21 ? -1 : 1;
        for (var i = 0; i < 4 * steps; i++)
        {
            var (sin, cos) = float.SinCosPi(i / (2f * steps));
            var outwards = new Vector2(cos, sin);
            var touch = new Vector2(cos > 0 ? max.X : min.X, sin > 0 ? max.Y : min.Y) + outwards * radius;
            var along = Vector2.TransformNormal(new Vector2(-sin, cos), toCanvas);
            var inwards = new Vector2(-along.Y, along.X) * handedness;
            edges.Add(new Vector3(inwards, -Vector2.Dot(inwards, Vector2.Transform(touch, toCanvas))));
        }
    }
}
