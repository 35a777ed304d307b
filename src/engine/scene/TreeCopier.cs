/*
 * Builds the objects and components of a tree first, entering each source with its twin in copies,
 * then fills the components' fields. CopyFields sends each field through CopyValue, which answers
 * the value itself, its twin or a new copy, and a record found on the way goes back through
 * CopyFields. Listeners are told last. The maps serve one copy, so CopyOf finds twins only after
 * CopyTree on the same instance.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Velmara.Engine;

/// <summary>Makes one deep copy: first every object and component, then their fields, so references can be remapped.</summary>
sealed class TreeCopier
{
    /// <summary>
    /// Keyed by identity, so two records that compare equal still get a copy each.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];
    readonly List<ICopyListener> listeners = [];

    public SceneObject CopyTree(SceneObject source)
    {
        if (source.IsDestroyed)
            throw new ArgumentException($"\"{source.Name}\" is destroyed and cannot be copied.", nameof(source));

        var root = CopyStructure(source, parent: null);
        foreach (var (original, copy) in components)
            CopyFields(original, copy, CopyPlan.For(original.GetType()));
        NotifyListeners();
        return root;
    }

    public object CopyRecord(object source)
    {
        var copy = CopyRecord(source, CopyPlan.For(source.GetType()));
        NotifyListeners();
        return copy;
    }

    public object CopyOf(object source) => copies.GetValueOrDefault(source, source);

    SceneObject CopyStructure(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, parent)
        {
            Layer = source.Layer,
            IsActive = source.IsActive,
            IsOverlay = source.IsOverlay,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            if (component.IsRemoved)
                continue;

            var twin = copy.Add(component.GetType());
            twin.Enabled = component.Enabled;
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in source.Children)
        {
            if (!child.IsDestroyed)
                CopyStructure(child, copy);
        }
        return copy;
    }

    /// <summary>
    /// The source's hook runs before its fields are read, so what it writes there is copied too. A
    /// copy is queued after its fields, so a record nested in it is told first.
    /// </summary>
    void CopyFields(object source, object copy, CopyPlan plan)
    {
        (source as ICopyListener)?.OnBeforeSerialize();
        foreach (var field in plan.Fields)
            field.SetValue(copy, CopyValue(field.GetValue(source)));
        if (copy is ICopyListener listener)
            listeners.Add(listener);
    }

    object? CopyValue(object? value)
    {
        if (value == null)
            return null;

        var plan = CopyPlan.For(value.GetType());
        if (plan.Kind == CopyKind.Shared)
            return value;
        // Must come before the switch: a reference to a child inside the tree gives that child's
        // twin, while an outside object has no entry and stays as it is under SceneReference.
        if (copies.TryGetValue(value, out var known))
            return known;

        return plan.Kind switch
        {
            CopyKind.SceneReference => value,
            CopyKind.Wiring => Rebind((Delegate)value),
            CopyKind.Array => CopyArray((Array)value),
            CopyKind.List => CopyList((IList)value),
            CopyKind.Dictionary => CopyDictionary((IDictionary)value),
            CopyKind.Set => CopySet((IEnumerable)value),
            _ => CopyRecord(value, plan),
        };
    }

    object CopyRecord(object source, CopyPlan plan)
    {
        // Without a constructor no field initializer runs either, so a field outside the plan
        // stays at its default.
        var copy = plan.IsConstructed
            ? Activator.CreateInstance(source.GetType(), nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(source.GetType());
        // Entered before the fields are copied, so a cycle ends: if a holds b and b holds a, the
        // second visit to a finds its copy.
        copies[source] = copy;
        CopyFields(source, copy, plan);
        return copy;
    }

    Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        if (source.Rank > 1 || CopyPlan.IsPlainValue(source.GetType().GetElementType()!))
            return copy;

        for (var i = 0; i < source.Length; i++)
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        // Keys are copied too, so an entry keyed by an object of the tree is found under its twin.
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    object CopySet(IEnumerable source)
    {
        var copy = Activator.CreateInstance(source.GetType())!;
        // IEnumerable has no Add, so the set's own type is asked for it.
        var add = source.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in source)
            add.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    /// <summary>
    /// Keeps the handlers' order. Of two handlers, one on a copied component and one static, the
    /// first is bound to the twin and the second stays, as its Target is null.
    /// </summary>
    Delegate? Rebind(Delegate wiring) =>
        Delegate.Combine(
            Array.ConvertAll(wiring.GetInvocationList(), handler =>
                handler.Target is EngineObject target && copies.TryGetValue(target, out var copy)
                    ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
                    : handler
            )
        );

    void NotifyListeners()
    {
        foreach (var listener in listeners)
            listener.OnAfterDeserialize();
    }
}
