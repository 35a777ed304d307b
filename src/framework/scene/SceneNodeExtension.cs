using System.Diagnostics.CodeAnalysis;

/// <summary>Searches and changes over a whole tree. The <c>Find</c> methods include inactive objects.</summary>
public static class SceneNodeExtension
{
    static readonly List<MeshView> Views = [];

    static SceneNodeExtension() => Runtime.Stopped += () => replaceShader = null;

    /// <summary>When set, <see cref="Render"/> draws with this in place of each material's own shading.</summary>
    public static Shading? replaceShader { get; set; }

    public static T? FindComponentInChildren<T>(this SceneObject? node)
        where T : class => node.IsAlive() ? node.GetInChildren<T>(includeInactive: true) : null;

    public static void FindComponentsInChildren<T>(this SceneObject? node, [NotNull] ref List<T>? list)
        where T : class
    {
        list ??= [];
        node?.CollectInChildren(list, includeInactive: true);
    }

    public static T? FindComponentInParent<T>(this SceneObject? node)
        where T : class => node.IsAlive() ? node.GetInParents<T>() : null;

    public static T? GetComponentOnlyInParent<T>(this SceneObject node)
        where T : class => node.GetComponentOnlyInParent(typeof(T)) as T;

    /// <summary>The nearest one on an active ancestor; the object itself does not count.</summary>
    public static Component? GetComponentOnlyInParent(this SceneObject node, Type type) =>
        node.Parent is not { } parent
            ? null
            : (parent.IsActiveInHierarchy ? parent.Get(type) : null) ?? parent.GetComponentOnlyInParent(type);

    /// <summary>The cached component, else the object's own, else a new one.</summary>
    public static T GetRequiredComponent<T>(this SceneObject node, [NotNull] ref T? cached)
        where T : Component, new() => cached.IsAlive() ? cached : cached = node.GetOrAdd<T>();

    public static void SetLayerRecursively(this SceneObject? node, int newLayer)
    {
        if (node.IsAlive())
            node.Tree().ForEach(part => part.Layer = newLayer);
    }

    public static void SetSortingLayerRecursively(this SceneObject node, string newLayer, int? newOrder = null)
    {
        foreach (var drawable in node.GetAllInChildren<Drawable>(includeInactive: true))
        {
            drawable.SortingLayer = newLayer;
            if (newOrder is { } order)
                drawable.SortingOrder = order;
        }
    }

    /// <summary>
    /// Previews the meshes of an object or a template for this frame, without making a copy. The rotation and the scale
    /// apply to each mesh about its own origin; the distances between the meshes stay as they are.
    /// </summary>
    public static void Render(this SceneObject node, Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        node.CollectInChildren(Views, includeInactive: true);
        foreach (var view in Views)
        {
            var part = view.Owner;
            DrawParts(
                view,
                Matrix4x4.FromPose(
                    position + part.Position - node.Position,
                    rotation * part.Rotation,
                    (scale ?? Vector3.One) * part.WorldScale
                )
            );
        }
        Views.Clear();
    }

    /// <summary>For an editor: the running game always answers an empty list.</summary>
    public static List<T> GetAllObjectsInScene<T>() => [];

    /// <inheritdoc cref="GetAllObjectsInScene{T}"/>
    public static List<EngineObject> GetAllObjectsInScene(Type type) => [];

    static void DrawParts(MeshView view, Matrix4x4 matrix)
    {
        if (view.Mesh is not { } mesh)
            return;

        for (var i = 0; i < Math.Min(view.Materials.Length, mesh.PartCount); i++)
        {
            var material = view.Materials[i];
            var item = new DrawItem(mesh, material, matrix)
            {
                Shading = replaceShader ?? material.Shading,
                Tint = view.Tint,
            };
            (item.FirstIndex, item.IndexCount) = mesh.Part(i);
            Picture.DrawOnce(item, view.Owner.Layer);
        }
    }
}
