/*
 * Sorts each enlisted component into the lists of the hooks its type overrides, and runs one list
 * at a time when Loop.RunFrame asks. Reflection finds the overrides once for each type, and
 * ListsByType keeps the answer. Each Run first starts what waits in Starting, so WhenStarted
 * precedes a component's frame hooks.
 */
using System.Reflection;

namespace Velmara.Engine;

/// <summary>Keeps a list for each frame hook, so that a frame visits only the components that override it.</summary>
static class FrameHooks
{
    static readonly HookList Starting = new(static component => component.WhenStarted());
    static readonly Dictionary<Type, HookList[]> ListsByType = [];

    public static HookList First { get; } = new(static component => component.EachFrame());

    public static HookList Frame { get; } = new(static component => component.EachFrame());

    public static HookList Late { get; } = new(static component => component.EachLateFrame());

    public static HookList PhysicsStep { get; } = new(static component => component.EachPhysicsStep());

    public static void Enlist(Component component)
    {
        if (!ListsByType.TryGetValue(component.GetType(), out var lists))
            ListsByType[component.GetType()] = lists = [.. ListsFor(component)];

        foreach (var list in lists)
        {
            // Asked at each enlistment, not cached with the type. With it true, a component
            // overriding EachFrame and EachLateFrame joins First and Late. One already started
            // skips Starting when enabled again.
            if (list == Frame && component.RunsFirstInFrame)
                First.Add(component);
            else if (list != Starting || !component.IsStarted)
                list.Add(component);
        }
    }

    /// <summary>Starts what was enabled since the last call, then calls the hook.</summary>
    public static void Run(HookList list)
    {
        Starting.StartAll();
        list.Run();
    }

    public static void Clear()
    {
        // Emptied, not replaced, because ListsByType holds these same instances across runs.
        foreach (var list in new[] { Starting, First, Frame, Late, PhysicsStep })
            list.Clear();
    }

    static IEnumerable<HookList> ListsFor(Component component)
    {
        if (Overrides(component, nameof(Component.WhenStarted)))
            yield return Starting;
        if (Overrides(component, nameof(Component.EachFrame)))
            yield return Frame;
        if (Overrides(component, nameof(Component.EachLateFrame)))
            yield return Late;
        if (Overrides(component, nameof(Component.EachPhysicsStep)))
            yield return PhysicsStep;
    }

    /// <summary>
    /// An override in an intermediate base class counts too. The hook must be non-public and take
    /// no parameters, or GetMethod finds null.
    /// </summary>
    static bool Overrides(Component component, string hook) =>
        component
            .GetType()
            .GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);
}
