namespace Velmara.Engine;

/// <summary>
/// A named node with a pose, children and components. A new one lies outside the scene, where no hook runs; such a tree
/// is a template. It comes to life as a copy (<see cref="Template"/>) or by getting a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isActive = true;
    bool isLeaving;
    bool isDoomed;
    bool isFreed;

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        if (parent != null)
            SetParent(parent, keepWorldPose: false);
    }

    public string Name { get; set; }

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Notify(static component => component.WhenLayerChanged());
        }
    }

    /// <summary>This object's own switch; see <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;

            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene, and switched on along with all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsInScene { get; private set; }

    /// <summary>Read on roots only.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Marks a system overlay: components at and below it keep running while the loop is held.</summary>
    public bool IsOverlay { get; set; }

    public bool IsInOverlay => IsOverlay || Parent is { IsInOverlay: true };

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In order. A destroyed child stays listed until the end of the frame.</summary>
    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            Parent?.Notify(static component => component.WhenChildrenChanged());
        }
    }

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public override bool IsDestroyed =>
        isFreed || isDoomed || (Scene.HasDoomedObjects && Parent is { IsDestroyed: true });

    List<SceneObject>? Siblings => Parent?.children ?? (IsInScene ? Scene.RootList : null);

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>True also for the object itself.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with null a root of where it already is.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || isFreed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot become a child of \"{parent.Path}\".");
        if (IsInScene && parent is { IsInScene: false })
            throw new InvalidOperationException($"\"{Path}\" cannot leave the scene for \"{parent.Path}\".");

        var formerParent = Parent;
        var wasInScene = IsInScene;
        if (keepWorldPose)
            ExpressPoseUnder(parent);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        InvalidatePose();
        if (!wasInScene && parent is { IsInScene: true })
            MarkInScene();
        for (var i = 0; i < components.Count; i++)
            components[i].WhenRehung(keepWorldPose);

        RefreshActivity();
        if (wasInScene)
            NotifyTree(static component => component.WhenParentChanged());
        formerParent?.Notify(static component => component.WhenChildrenChanged());
        parent?.Notify(static component => component.WhenChildrenChanged());
    }

    /// <summary>Adopts <paramref name="child"/> with its local pose and answers it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Attaches a component that was set up beforehand; on an active object its hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Synchronize();
        return component;
    }

    /// <summary>Disables at once and frees at the end of the frame, with the children it has then.</summary>
    public override void Destroy()
    {
        if (isLeaving || isFreed)
            return;

        isLeaving = true;
        RefreshActivity();
        isDoomed = true;
        Scene.FreeAtFrameEnd(this);
    }

    /// <param name="afterSeconds">Scaled time.</param>
    public void Destroy(float afterSeconds) => Scene.DestroyLater(this, afterSeconds);

    public override string ToString() => Name;

    internal void EnterSceneAsRoot()
    {
        MarkInScene();
        Scene.RootList.Add(this);
        RefreshActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Free()
    {
        if (isFreed)
            return;

        isFreed = true;
        foreach (var component in components.ToArray())
            component.Free();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.Free();
        }

        Siblings?.Remove(this);
        if (Parent is { isFreed: false } parent)
            parent.Notify(static component => component.WhenChildrenChanged());
    }

    void MarkInScene()
    {
        IsInScene = true;
        foreach (var child in children)
            child.MarkInScene();
    }

    // Flags first and hooks after, so that a hook sees the whole tree in its new state and may change it again.
    void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInHierarchy)
            return;

        using var affected = ScratchList<Component>.Rent();
        SpreadActivity(affected.Items);
        foreach (var component in affected.Items)
            component.Synchronize();
    }

    bool ShouldBeActive() => isActive && IsInScene && !isLeaving && !isFreed && (Parent?.IsActiveInHierarchy ?? true);

    void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    void Notify(Action<Component> hook)
    {
        if (!IsInScene)
            return;

        for (var i = 0; i < components.Count; i++)
            components[i].Call(hook);
    }

    void NotifyTree(Action<Component> hook)
    {
        Notify(hook);
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyTree(hook);
    }
}
