/*
 * Gathers the visible graphics under a canvas into a flat list on every Submit, and compares that
 * list with the one last painted. Only a difference, or a new density or atlas edition, makes
 * Paint rebuild the painter's mesh; the mesh is submitted either way. Matrices are relative to the
 * canvas, so moving the canvas itself repaints nothing.
 */
using System.Runtime.InteropServices;

namespace Velmara.Engine;

/// <summary>The picture of one canvas, painted again only when something in it has changed.</summary>
sealed class CanvasMesh
{
    readonly Painter painter = new();
    readonly List<Vector3> edges = [];
    List<Entry> entries = [];
    List<Entry> painted = [];
    (float Density, int AtlasEdition) paintedFor;

    /// <summary>
    /// Compared by value to detect a change, so whatever alters the painted result must show in one
    /// of these fields.
    /// </summary>
    readonly record struct Entry(
        Graphic Graphic,
        Matrix4x4 Matrix,
        Vector2 Min,
        Vector2 Size,
        Color Tint,
        int Look,
        Clip Clip
    );

    /// <summary>A run of <see cref="edges"/>; the hash stands for their values.</summary>
    readonly record struct Clip(int First, int Count, int Hash);

    public int TimesPainted { get; private set; }

    public void Submit(DrawList list, SceneObject root, Material material, float density)
    {
        entries.Clear();
        edges.Clear();
        // Groups above the canvas are counted here, and its own group inside Gather. The default
        // clip is an empty run, which cuts nothing.
        Gather(root, Matrix4x4.Identity, FadeGroup.Over(root.Parent).Alpha, default);

        var conditions = (density, Atlas.Edition);
        if (
            conditions != paintedFor
            || !CollectionsMarshal.AsSpan(entries).SequenceEqual(CollectionsMarshal.AsSpan(painted))
        )
        {
            paintedFor = conditions;
            // Must come before the swap, because Paint reads the fresh entries. The swapped-out
            // list is cleared and refilled by the next Submit.
            Paint(density);
            (entries, painted) = (painted, entries);
        }
        var filling =
            material == Material.Interface ? painter.FirstIndexFillingView(list.Camera, root.WorldMatrix) : null;
        if (filling is not null)
            list.FillsView = true;
        painter.Submit(list, material, root.WorldMatrix, filling ?? 0);
    }

    void Gather(SceneObject node, Matrix4x4 matrix, float alpha, Clip clip)
    {
        if (node.Get<FadeGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        // Alphas only multiply on the way down, so nothing below could show either.
        if (alpha <= 0)
            return;

        if (node.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic)
        {
            // A graphic at 0.5 in a group at 0.5 gets 0.25.
            var tint = graphic.Color with { A = Math.Min(1, graphic.Alpha * alpha) };
            entries.Add(new(graphic, matrix, graphic.Rect.Min, graphic.Rect.Size, tint, graphic.LookHash, clip));
        }
        // Comes after the object's own graphic is added, so a mask cuts its children but not that
        // graphic.
        if (node.Get<Mask>() is { Enabled: true } mask)
            clip = Narrow(clip, mask, matrix);

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (Canvas.ContinuesInto(child))
                Gather(
                    child,
                    Matrix4x4.FromPose(child.LocalPosition, child.LocalRotation, child.LocalScale) * matrix,
                    alpha,
                    clip
                );
        }
    }

    Clip Narrow(Clip outer, Mask mask, Matrix4x4 matrix)
    {
        // Copies the outer edges so that each clip is one unbroken run. A square mask inside
        // another square one gets First 4 and Count 8: four copied edges, then its own four. The
        // outer hash is mixed in, so a change to a mask higher up also alters the clips below it.
        var first = edges.Count;
        for (var i = 0; i < outer.Count; i++)
            edges.Add(edges[outer.First + i]);
        mask.AddEdges(matrix, edges);
        return new(
            first,
            edges.Count - first,
            HashCode.Combine(outer.Hash, matrix, mask.Rect.Min, mask.Rect.Size, mask.CornerRadius)
        );
    }

    void Paint(float density)
    {
        TimesPainted++;
        // Pictures that are new to the atlas are painted side by side on other threads, rather than one by one below.
        foreach (var entry in entries)
            if (entry.Graphic is Image image)
                image.PaintAhead(density);
        painter.Restart(density);
        foreach (var entry in entries)
        {
            // The painter cuts each shape as it arrives, so the edges must be in place before the
            // graphic paints.
            painter.ClipEdges.Clear();
            painter.ClipEdges.AddRange(CollectionsMarshal.AsSpan(edges).Slice(entry.Clip.First, entry.Clip.Count));
            painter.Begin(entry.Matrix, entry.Tint);
            entry.Graphic.Paint(painter);
        }
    }
}
