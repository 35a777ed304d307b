namespace Velmara.Engine;

/// <summary>
/// Deep copies of a template or a live subtree. References inside the tree point at their copies, records and
/// collections are copied, assets and outside objects are shared, events and private state start fresh.
/// </summary>
public static class Template
{
    /// <summary>Copies into the scene with the source's local pose; on an active copy, creation and enable hooks run now.</summary>
    public static SceneObject Instantiate(SceneObject source, SceneObject? parent = null) =>
        Place(Copy(source), parent);

    /// <summary>Copies into the scene at a world pose.</summary>
    public static SceneObject Instantiate(
        SceneObject source,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null
    ) => Place(Posed(Copy(source), position, rotation, parent), parent);

    /// <summary>Copies the component's whole object into the scene and answers the component's copy.</summary>
    public static T Instantiate<T>(T source, SceneObject? parent = null)
        where T : Component
    {
        var copy = Copy(source);
        Place(copy.Owner, parent);
        return copy;
    }

    public static T Instantiate<T>(T source, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : Component
    {
        var copy = Copy(source);
        Place(Posed(copy.Owner, position, rotation, parent), parent);
        return copy;
    }

    /// <summary>A copy that stays outside the scene.</summary>
    public static SceneObject Copy(SceneObject source) => new TreeCopier().CopyTree(source);

    public static T Copy<T>(T source)
        where T : Component
    {
        var copier = new TreeCopier();
        copier.CopyTree(source.Owner);
        return (T)copier.CopyOf(source);
    }

    /// <summary>A private copy of a data asset, made by the rules for a component.</summary>
    public static T CopyAsset<T>(T source)
        where T : Asset
    {
        var copy = (T)new TreeCopier().CopyRecord(source);
        copy.Name = source.Name;
        return copy;
    }

    /// <summary>For a source of any kind: an object or a component is copied into the scene, an asset privately.</summary>
    public static T Duplicate<T>(T source, SceneObject? parent = null)
        where T : EngineObject =>
        (T)(
            source switch
            {
                SceneObject root => Instantiate(root, parent),
                Component component => Instantiate(component, parent),
                _ => (EngineObject)CopyAsset((Asset)(EngineObject)source),
            }
        );

    static SceneObject Posed(SceneObject copy, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        copy.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.LocalRotation = parent == null ? rotation : parent.Rotation.Inverted * rotation;
        return copy;
    }

    static SceneObject Place(SceneObject copy, SceneObject? parent) => parent?.AddChild(copy) ?? Scene.Add(copy);
}
