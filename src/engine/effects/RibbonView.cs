namespace Velmara.Engine;

/// <summary>A strip through some points, always turned to the camera. Its texture runs along u, from the start.</summary>
public abstract class RibbonView : Drawable
{
    static readonly Material Plain = new(Shading.Transparent);

    readonly List<Vector3> path = [];
    Mesh? mesh;

    [Authored]
    public Material Material { get; set; } = Plain;

    /// <summary>In world units, whatever the object's scale.</summary>
    [Authored]
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from the start (0) to the end (1).</summary>
    [Authored]
    public Curve? WidthAlong { get; set; }

    /// <summary>From the start (0) to the end (1).</summary>
    [Authored]
    public ColorRamp Colors { get; set; } = ColorRamp.Even(Color.White, Color.White);

    /// <summary>Tints <see cref="Colors"/> at the start. It is kept apart from them, so neither edit undoes the other.</summary>
    [Authored]
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Tints <see cref="Colors"/> at the end.</summary>
    [Authored]
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The colour drawn between the start (0) and the end (1).</summary>
    public Color ColorAt(float along) => Colors.Evaluate(along) * Color.Lerp(StartColor, EndColor, along);

    public sealed override void Submit(DrawList list)
    {
        path.Clear();
        Trace(path);
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        if (length > 0)
            list.Add(new DrawItem(Weave(list.Camera, length), Material, Matrix4x4.CreateTranslation(path[0])));
    }

    /// <summary>Adds the strip's points, in world space, from its start.</summary>
    internal abstract void Trace(List<Vector3> points);

    Mesh Weave(Camera camera, float length)
    {
        mesh ??= new Mesh();
        mesh.Clear();
        var along = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            var (before, point, after) = (path[Math.Max(i - 1, 0)], path[i], path[Math.Min(i + 1, path.Count - 1)]);
            along += Vector3.Distance(before, point) / length;
            var sight = camera.IsOrthographic ? camera.Owner.Forward : point - camera.Owner.Position;
            var side =
                Vector3.Cross(after - before, sight).Normalized * (Width * (WidthAlong?.Evaluate(along) ?? 1) / 2);
            var color = ColorAt(along);
            var left = mesh.Add(new Vertex(point - path[0] - side, new Vector2(along, 0), color));
            var right = mesh.Add(new Vertex(point - path[0] + side, new Vector2(along, 1), color));
            if (i > 0)
                mesh.AddQuad(left - 2, left, right, right - 2);
        }
        return mesh;
    }
}
