using System.Linq.Expressions;

namespace Velmara.Engine;

/// <summary>
/// Keyed curves and events for a hierarchy. Paths lead from the playing object ("Body/Head"; "" is the object itself), values
/// are local, and a path that leads nowhere is skipped.
/// </summary>
/// <example><code>
/// new Clip(seconds: 0.4f)
///     .Scale("Panel", (0, 0.6f), (0.4f, 1, Ease.OutBack))
///     .Euler("Panel/Lid", (0, 0, 0, 0), (0.3f, -110, 0, 0))
///     .Float&lt;FadeGroup&gt;("", group => group.Alpha, (0, 0), (0.2f, 1))
///     .Event&lt;Door&gt;(0.4f, door => door.Opened());
/// </code></example>
public sealed class Clip(float seconds, bool loops = false) : Asset
{
    readonly List<(float Time, Action<SceneObject> Raise)> events = [];

    public float Length => seconds;
    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal IReadOnlyList<(float Time, Action<SceneObject> Raise)> Events => events;

    public Clip Position(string path, params ClipKey[] keys) => With(path, AnimatedProperty.Position, keys);

    /// <summary>Positions counted from where the object rests.</summary>
    public Clip Offset(string path, params ClipKey[] keys) =>
        With(path, AnimatedProperty.Position, keys, isRelative: true);

    /// <summary>Degrees. The angles themselves are interpolated, so 0 to 360 is a full turn.</summary>
    public Clip Euler(string path, params ClipKey[] keys) => With(path, AnimatedProperty.Rotation, keys);

    /// <summary>Euler degrees counted from how the object rests.</summary>
    public Clip Turn(string path, params ClipKey[] keys) =>
        With(path, AnimatedProperty.Rotation, keys, isRelative: true);

    public Clip Scale(string path, params ClipKey[] keys) => With(path, AnimatedProperty.Scale, keys);

    public Clip Active(string path, params (float Time, bool IsOn)[] keys) =>
        With(path, AnimatedProperty.Active, Switches(keys));

    public Clip FieldOfView(string path, params ClipKey[] keys) =>
        Float<Camera>(path, camera => camera.FieldOfView, keys);

    /// <summary>Animates a number field or property of a component.</summary>
    public Clip Float<T>(string path, Expression<Func<T, float>> member, params ClipKey[] keys)
        where T : Component => With(path, AnimatedProperty.Of(member), keys);

    /// <summary>Switches a boolean field or property of a component.</summary>
    public Clip Flag<T>(string path, Expression<Func<T, bool>> member, params (float Time, bool IsOn)[] keys)
        where T : Component => With(path, AnimatedProperty.Of(member), Switches(keys));

    /// <summary>Calls the <typeparamref name="T"/> at <paramref name="path"/>, if there is one, whenever play passes the time.</summary>
    public Clip Event<T>(float time, Action<T> call, string path = "")
        where T : Component
    {
        time = Math.Clamp(time, 0, Length);
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(SceneObject root)
        {
            if (Locate(root, path)?.Get<T>() is { } receiver)
                call(receiver);
        }
    }

    internal static SceneObject? Locate(SceneObject root, string path) => path.Length == 0 ? root : root.Find(path);

    static ClipKey[] Switches((float Time, bool IsOn)[] keys) =>
        [.. keys.Select(key => new ClipKey(key.Time, key.IsOn ? Vector3.One : Vector3.Zero))];

    Clip With(string path, AnimatedProperty property, ClipKey[] keys, bool isRelative = false)
    {
        if (keys.Length == 0)
            throw new ArgumentException($"The {property.Name} of \"{path}\" has no keys.", nameof(keys));

        Tracks.Add(new Track(path, property, [.. keys.OrderBy(key => key.Time)], isRelative));
        return this;
    }
}
