using System.Diagnostics.CodeAnalysis;

/// <summary>Searches and changes over a whole tree. The <c>Find</c> methods include inactive objects.</summary>
public static class SceneNodeExtension
{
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

    /// <summary>For an editor: the running game always answers an empty list.</summary>
    public static List<T> GetAllObjectsInScene<T>() => [];

    /// <inheritdoc cref="GetAllObjectsInScene{T}"/>
    public static List<EngineObject> GetAllObjectsInScene(Type type) => [];
}
