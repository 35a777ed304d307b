namespace Velmara.Engine;

/// <summary>Runs an <see cref="AnimatorGraph"/>. Setting a parameter never changes the state inside the call.</summary>
public sealed class Animator : ClipDriver
{
    readonly AnimatorParameters parameters = new();
    Dictionary<StateBehaviour, StateBehaviour>? behaviours;
    AnimatorGraph.Node? state;
    bool isAdvancing;
    bool fadesFromClip;

    /// <summary>Set it before the animator is first used.</summary>
    [Authored]
    public AnimatorGraph? Graph { get; set; }

    /// <summary>Without this, disabling the animator clears its parameters and sends it back to the default state.</summary>
    [Authored]
    public bool KeepsState { get; set; }

    /// <summary>Switching it off puts back what it moved, where otherwise the pose would freeze.</summary>
    [Authored]
    public bool RestsWhenDisabled { get; set; }

    /// <summary>Null until the first update after enabling.</summary>
    public string? StateName => state?.Name;

    /// <summary>Two during a cross-fade.</summary>
    public int PlayingClipCount =>
        (state ?? Graph?.States.FirstOrDefault())?.Clip is null ? 0
        : fadesFromClip && Playback.IsFading ? 2
        : 1;

    /// <summary>This animator's own copy of each of the graph's behaviours.</summary>
    Dictionary<StateBehaviour, StateBehaviour> OwnBehaviours =>
        Graph is null
            ? []
            : behaviours ??= Graph
                .States.SelectMany(node => node.Behaviours)
                .Distinct()
                .ToDictionary(shared => shared, shared => shared.Copy());

    /// <summary>A number that stands for a parameter's name, the same in every run.</summary>
    public static int IdOf(string parameter)
    {
        const uint FnvOffset = 2166136261;
        const uint FnvPrime = 16777619;
        uint hash = FnvOffset;
        foreach (char letter in parameter)
            hash = (hash ^ letter) * FnvPrime;
        return (int)hash;
    }

    public T? Behaviour<T>()
        where T : StateBehaviour => Behaviours<T>().FirstOrDefault();

    public IEnumerable<T> Behaviours<T>()
        where T : StateBehaviour => OwnBehaviours.Values.OfType<T>();

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public int GetInt(string parameter) => parameters.Get(IdOf(parameter));

    public void SetBool(string parameter, bool value) => SetBool(IdOf(parameter), value);

    public void SetBool(int id, bool value)
    {
        parameters.SetBool(id, value);
        IsStale = true;
    }

    public void SetInt(string parameter, int value) => SetInt(IdOf(parameter), value);

    public void SetInt(int id, int value)
    {
        parameters.Set(id, value);
        IsStale = true;
    }

    /// <summary>A trigger stays set until a link uses it.</summary>
    public void SetTrigger(string parameter) => SetTrigger(IdOf(parameter));

    public void SetTrigger(int id)
    {
        parameters.SetTrigger(id);
        IsStale = true;
    }

    public void ResetTrigger(string parameter) => parameters.ResetTrigger(IdOf(parameter));

    /// <summary>From inside a state callback or an event, this only moves the current clip on.</summary>
    public override void Advance(float seconds)
    {
        if (isAdvancing)
        {
            Playback.Skip(seconds);
            return;
        }

        if (Graph is not { States.Count: > 0 } graph)
            return;

        isAdvancing = true;
        try
        {
            Step(graph, seconds * Speed);
        }
        finally
        {
            isAdvancing = false;
        }
    }

    protected internal override void WhenDisabled()
    {
        if (RestsWhenDisabled)
            Playback.ReturnToRest();
        if (KeepsState)
            return;

        state = null;
        parameters.Clear();
        Playback.Play(null, fade: 0);
    }

    void Step(AnimatorGraph graph, float seconds)
    {
        if (state is null)
        {
            Playback.ReturnToRest();
            Enter(graph.States[0], fade: 0);
        }

        // A boolean switched off and on again between two updates must still replay what it starts.
        if (parameters.HasFlickers)
        {
            parameters.ShowsFlickers = true;
            FollowLinks(graph, isAtEnd: false);
        }

        parameters.ForgetChanges();
        FollowLinks(graph, isAtEnd: false);
        Playback.Advance(seconds);
        if (FollowLinks(graph, Playback.IsAtEnd))
            Playback.Advance(0);
    }

    bool FollowLinks(AnimatorGraph graph, bool isAtEnd)
    {
        // The limit ends a ring of links whose conditions all hold.
        int taken = 0;
        while (taken < graph.Transitions.Count && ReadyLink(graph, isAtEnd && taken == 0) is { } link)
        {
            taken++;
            parameters.Consume(link.Conditions);
            Enter(link.To, link.Fade);
        }

        return taken > 0;
    }

    AnimatorGraph.Transition? ReadyLink(AnimatorGraph graph, bool isAtEnd)
    {
        if (state is null)
            return null;

        (AnimatorGraph.Transition? Link, int Urgency) best = default;
        foreach (AnimatorGraph.Transition link in graph.Transitions)
        {
            if (
                !link.Leaves(state)
                || (link.WaitsForEnd && !isAtEnd)
                || parameters.Urgency(link.Conditions) is not { } urgency
            )
                continue;
            if (best.Link is null || urgency < best.Urgency)
                best = (link, urgency);
        }

        return best.Link;
    }

    void Enter(AnimatorGraph.Node next, float fade)
    {
        AnimatorGraph.Node? left = state;
        state = next;
        fadesFromClip = left?.Clip is not null;
        Playback.Play(next.Clip, fade);

        foreach (StateBehaviour shared in left?.Behaviours ?? [])
            OwnBehaviours[shared].WhenExited(this);

        // A callback may have disabled the animator, and so taken it out of the state again.
        foreach (StateBehaviour shared in next.Behaviours)
        {
            if (state is not null)
                OwnBehaviours[shared].WhenEntered(this);
        }
    }
}
