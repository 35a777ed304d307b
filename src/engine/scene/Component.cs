namespace Velmara.Engine;

/// <summary>
/// A behaviour of a scene object. It needs a parameterless constructor; a copy carries its public fields and what is
/// marked <see cref="AuthoredAttribute"/>. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : EngineObject
{
    static int lastId;

    readonly int id = ++lastId;
    bool enabled = true;
    bool isCreated;
    bool isLeaving;
    bool isFreed;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>This component's own switch; see <see cref="IsActiveAndEnabled"/>.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner != null)
                Synchronize();
        }
    }

    /// <summary>True from <see cref="WhenEnabled"/> until <see cref="WhenDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public sealed override bool IsDestroyed => IsRemoved || isFreed || Owner is { IsDestroyed: true };

    /// <summary>Has <see cref="EachFrame"/> run before input dispatch and before all ordinary components.</summary>
    protected internal virtual bool RunsFirstInFrame => false;

    internal bool IsRemoved { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>Counts the times it was enabled, which tells a current entry of a hook list from a left-over one.</summary>
    internal int Activation { get; private set; }

    internal int RoutineCount { get; set; }

    /// <summary>Removes this component alone; <c>Owner.Destroy()</c> removes the object.</summary>
    public sealed override void Destroy()
    {
        if (isLeaving || isFreed)
            return;

        isLeaving = true;
        if (Owner != null)
            Synchronize();
        IsRemoved = true;
        Scene.FreeAtFrameEnd(this);
    }

    /// <summary>Runs the first step at once. Ends when the object is deactivated, but not when only this is disabled.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAllOf(this);

    /// <summary>Counted in order of construction, so that it is the same in every run with the same input.</summary>
    public sealed override int GetHashCode() => id;

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active in the scene, even if this component is disabled.</summary>
    protected internal virtual void WhenCreated() { }

    protected internal virtual void WhenEnabled() { }

    /// <summary>Once, after it was enabled and before its first frame hook.</summary>
    protected internal virtual void WhenStarted() { }

    protected internal virtual void EachFrame() { }

    /// <summary>After animation and tweens.</summary>
    protected internal virtual void EachLateFrame() { }

    /// <summary>Before each step of <see cref="Clock.PhysicsStep"/> seconds.</summary>
    protected internal virtual void EachPhysicsStep() { }

    protected internal virtual void WhenDisabled() { }

    /// <summary>At the end of the frame, and only if <see cref="WhenCreated"/> ran.</summary>
    protected internal virtual void WhenDestroyed() { }

    protected internal virtual void WhenFocusChanged(bool hasFocus) { }

    protected internal virtual void WhenPauseChanged(bool isPaused) { }

    /// <summary>The object or an ancestor got another parent. Like the next two, also called on inactive objects.</summary>
    protected internal virtual void WhenParentChanged() { }

    /// <summary>A direct child came, went or changed its place.</summary>
    protected internal virtual void WhenChildrenChanged() { }

    protected internal virtual void WhenLayerChanged() { }

    internal static void RestartIds() => lastId = 0;

    /// <summary>Its own object got another parent. Unlike the hooks, this comes first and also in templates.</summary>
    internal virtual void WhenRehung(bool keptWorldPose) { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner != null)
            throw new InvalidOperationException($"{this} is attached already.");

        Owner = owner;
    }

    /// <summary>Runs the hooks that bring it in line with its switches. A hook may flip them, so each step asks anew.</summary>
    internal void Synchronize()
    {
        if (IsOnActiveObject() && !isCreated)
        {
            isCreated = true;
            Call(static component => component.WhenCreated());
        }

        var shouldRun = IsOnActiveObject() && enabled;
        if (shouldRun && !IsActiveAndEnabled)
        {
            IsActiveAndEnabled = true;
            Activation++;
            FrameHooks.Enlist(this);
            Call(static component => component.WhenEnabled());
        }
        else if (!shouldRun && IsActiveAndEnabled)
        {
            IsActiveAndEnabled = false;
            Call(static component => component.WhenDisabled());
        }

        if (!IsOnActiveObject())
            StopRoutines();
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"{GetType().Name} on \"{Owner.Path}\"");
        }
    }

    internal void Free()
    {
        if (isFreed)
            return;

        isFreed = true;
        if (isCreated)
            Call(static component => component.WhenDestroyed());
        if (IsRemoved)
            Owner?.Remove(this);
    }

    bool IsOnActiveObject() => Owner.IsActiveInHierarchy && !isLeaving && !isFreed;
}
