/*
 * Keeps its own copy of an object's position, rotation and scale, and sends each change through
 * Change to the object, then the view, then the listeners. Assigning Transform pulls the object's
 * pose in through those same setters.
 */
using Newtonsoft.Json;

namespace UaMenu.V2;

/// <summary>The local pose of a scene object. Its setters move the object at once, bound or not.</summary>
public class TransformModel : LabelledModel<TransformView>
{
    public Action? onChange;

    public SceneObject? Transform
    {
        get;
        set
        {
            field = value;
            // The whole pose is read before the first setter writes back to the object.
            if (value is not null)
                (LocalPosition, LocalRotation, LocalScale) = (value.LocalPosition, value.LocalEuler, value.LocalScale);
        }
    }

    [JsonProperty]
    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value, target => target.LocalPosition = value, view => view.SetPosition(value));
    }

    /// <summary>Euler angles in degrees.</summary>
    [JsonProperty]
    public Vector3 LocalRotation
    {
        get;
        set => Change(ref field, value, target => target.LocalEuler = value, view => view.SetRotation(value));
    }

    [JsonProperty]
    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value, target => target.LocalScale = value, view => view.SetScale(value));
    }

    void Change(ref Vector3 stored, Vector3 value, Action<SceneObject> write, Action<TransformView> show)
    {
        // Ends the loop in which show updates a child model whose onChange calls this setter again
        // with the value just stored.
        if (stored == value)
            return;

        stored = value;
        if (Transform is { IsDestroyed: false } target)
            write(target);
        // Without a view the listeners stay silent, so filling a model before it is shown reports
        // nothing.
        if (View is not { } view)
            return;

        show(view);
        onChange?.Invoke();
        onWidgetValueChanged?.Invoke();
    }
}
