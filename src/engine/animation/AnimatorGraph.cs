namespace Velmara.Engine;

/// <summary>
/// States and the links between them. The first state is the default. A state without a clip keeps the pose it finds; in a
/// state with one, whatever the clip has no keys for returns to rest. Links that are ready together are taken in the order
/// in which their triggers were set, and otherwise in the order given here.
/// </summary>
/// <example><code>
/// new AnimatorGraph()
///     .State("Idle", idle)
///     .State("Walk", walk, new Footsteps())
///     .State("Hit", flinch)
///     .Link("Idle", "Walk", fade: 0.2f, Condition.IsTrue("Walking"))
///     .Link("Walk", "Idle", fade: 0.2f, Condition.IsFalse("Walking"))
///     .Link(AnimatorGraph.Any, "Hit", fade: 0.05f, Condition.Trigger("OnHit"))
///     .LinkAtEnd("Hit", "Idle", fade: 0.1f);
/// </code></example>
public sealed class AnimatorGraph : Asset
{
    /// <summary>Stands for every state. Such a link re-enters its own destination only by a trigger.</summary>
    public const string Any = "*";

    internal sealed record Node(string Name, Clip? Clip, StateBehaviour[] Behaviours);

    internal sealed record Transition(Node? From, Node To, float Fade, bool WaitsForEnd, Condition[] Conditions)
    {
        readonly bool hasTrigger = Conditions.Any(condition => condition.Expected is null);

        public bool Leaves(Node state) =>
            From is null ? hasTrigger || !ReferenceEquals(To, state) : ReferenceEquals(From, state);
    }

    internal List<Node> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    public AnimatorGraph State(string name, Clip? clip = null, params StateBehaviour[] behaviours)
    {
        States.Add(new Node(name, clip, behaviours));
        return this;
    }

    /// <summary>A link that is taken as soon as all its conditions hold, cross-fading for <paramref name="fade"/> seconds.</summary>
    public AnimatorGraph Link(string from, string to, float fade, params Condition[] conditions) =>
        Add(from, to, fade, waitsForEnd: false, conditions);

    /// <summary>A link that also waits for the end of the clip, or of a cycle when the clip loops.</summary>
    public AnimatorGraph LinkAtEnd(string from, string to, float fade = 0, params Condition[] conditions) =>
        Add(from, to, fade, waitsForEnd: true, conditions);

    AnimatorGraph Add(string from, string to, float fade, bool waitsForEnd, Condition[] conditions)
    {
        Transitions.Add(new Transition(from == Any ? null : Named(from), Named(to), fade, waitsForEnd, conditions));
        return this;
    }

    Node Named(string name) =>
        States.Find(state => state.Name == name)
        ?? throw new ArgumentException($"Add the state \"{name}\" before linking it.", nameof(name));
}
