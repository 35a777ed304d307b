namespace Velmara.Engine;

// Searches take a class or an interface, go depth first, start with the object itself and pass over what is destroyed.
// "Inactive" means switched off below the object asked, so a search works alike on a template and a hidden screen.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
                return match;
        }
        return null;
    }

    public Component? Get(Type type) =>
        components.Find(candidate => type.IsInstanceOfType(candidate) && !candidate.IsRemoved);

    /// <summary>For a component that must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return found;
    }

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, so that nothing is allocated.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        CollectOwn(found);
        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive))
                child.CollectInChildren(found, includeInactive);
        }
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>This object and all below it.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var found = new List<SceneObject>();
        CollectTree(found, includeInactive);
        return found;
    }

    /// <summary>The descendant at a path of child names such as "Body/Head"; "" is the object itself.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            current = current?.children.Find(child => child.Name == name && !child.isDoomed);
        return current;
    }

    /// <summary>The first object of that name at any depth, active or not.</summary>
    public SceneObject? FindDeep(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in children)
        {
            if (!child.isDoomed && child.FindDeep(name) is { } found)
                return found;
        }
        return null;
    }

    bool IsSearched(bool includeInactive) => !isDoomed && (includeInactive || isActive);

    void CollectOwn<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
                found.Add(match);
        }
    }

    void CollectTree(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive))
                child.CollectTree(found, includeInactive);
        }
    }
}
