/*
 * Builds components for the UI kit tests by reflection, so that a test needs no real template.
 * Make adds the component to a new object and fills its required public fields, calling itself for
 * those that are components in turn. Child does the same under an existing component, and Animate
 * adds an animator to an item.
 */
using System.Reflection;
using static Velmara.Engine.Condition;

namespace Modules.UiKit.Tests;

/// <summary>Templates without a look: each object or component that a class requires is a blank child.</summary>
static class Bare
{
    public const float TransitionSeconds = 0.2f;

    public static T Make<T>(SceneObject? parent = null)
        where T : Component => (T)Make(typeof(T), new SceneObject(typeof(T).Name, parent));

    public static T Child<T>(this Component parent)
        where T : Component => Make<T>(parent.Owner);

    /// <summary>Gives an item a show and a hide animation.</summary>
    public static void Animate<TId>(UiBaseItem<TId> item)
        where TId : class, new()
    {
        // Either trigger works from any state, and each clip returns to Idle when it ends.
        AnimatorGraph graph = new AnimatorGraph()
            .State("Idle")
            .State("Show", new Clip(TransitionSeconds), new UiItemShowStateMachineBehaviour())
            .State("Hide", new Clip(TransitionSeconds), new UiItemHideStateMachineBehaviour())
            .Link(AnimatorGraph.Any, "Show", 0, Trigger("show"))
            .Link(AnimatorGraph.Any, "Hide", 0, Trigger("hide"))
            .LinkAtEnd("Show", "Idle")
            .LinkAtEnd("Hide", "Idle");
        item.animator = item.Owner.Add(new Animator { Graph = graph });
    }

    static Component Make(Type type, SceneObject owner)
    {
        // The component is added before its fields are filled, so they are still unset at that
        // moment.
        Component component = owner.Add(type);
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // Only fields declared as not nullable are filled; one marked as nullable stays null.
            if (new NullabilityInfoContext().Create(field).ReadState != NullabilityState.NotNull)
                continue;

            // A canvas goes on the same object as the component, while the other kinds get a child
            // named after the field.
            if (field.FieldType == typeof(Canvas))
                field.SetValue(component, owner.Add<Canvas>());
            else if (field.FieldType == typeof(SceneObject))
                field.SetValue(component, new SceneObject(field.Name, owner));
            else if (field.FieldType.IsSubclassOf(typeof(Component)))
                field.SetValue(component, Make(field.FieldType, new SceneObject(field.Name, owner)));
        }

        return component;
    }
}
