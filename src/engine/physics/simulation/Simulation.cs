using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velmara.Engine;

/// <summary>The solver's world for this run, and the steps that keep it and the scene together.</summary>
sealed class Simulation
{
    const int SubSteps = 6;

    static Simulation? current;

    readonly List<Solid> scenery = [];
    readonly List<BodySolid> bodies = [];
    readonly List<Collider> unattached = [];
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly ContactTracker contacts;

    static Simulation()
    {
        Loop.Add(LoopPhase.PhysicsStep, () => current?.Step());
        Runtime.Stopped += () =>
        {
            current?.World.Dispose();
            current = null;
        };
    }

    Simulation()
    {
        World = new World
        {
            Gravity = Physics.Gravity,
            // The regular mode gives other results from process to process, even on one thread.
            SolveMode = SolveMode.Deterministic,
            SubstepCount = SubSteps,
            SolverIterations = (solver: 3, relaxation: 1),
            BroadPhaseFilter = Filter,
            NarrowPhaseFilter = null,
        };
        contacts = new ContactTracker(World);
        World.PostSubStep += _ => contacts.Observe();
    }

    public static Simulation Current => current ??= new Simulation();

    public World World { get; }

    public ContactFilter Filter { get; } = new();

    public bool IsRunning { get; set; } = true;

    /// <summary>Every active collider, triggers included.</summary>
    public List<Collider> Colliders { get; } = [];

    public List<Joint> Joints { get; } = [];

    public BodySolid Add(Body body)
    {
        // A body that joins objects already in the scene takes their colliders over.
        foreach (var collider in body.Owner.GetAllInChildren<Collider>())
        {
            if (collider.Shape is not null)
                Reattach(collider);
        }

        var solid = new BodySolid(this, body);
        var firstDescendant = bodies.FindIndex(other => other.Owner.IsWithin(body.Owner));
        bodies.Insert(firstDescendant < 0 ? bodies.Count : firstDescendant, solid);
        return solid;
    }

    /// <summary>Keeps parents before their children: a tree that gets a new parent reports in from the top down.</summary>
    public void MoveToLast(BodySolid solid)
    {
        bodies.Remove(solid);
        bodies.Add(solid);
    }

    public void Remove(BodySolid solid)
    {
        bodies.Remove(solid);
        solid.Dissolve();
    }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        unattached.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Detach(collider);
    }

    public void Reattach(Collider collider)
    {
        Detach(collider);
        unattached.Add(collider);
    }

    /// <summary>Colliders find their solid late, so that it does not matter in which order an object is put together.</summary>
    public void AttachColliders()
    {
        foreach (var collider in unattached)
        {
            if (collider is { IsActiveAndEnabled: true, IsTrigger: false, Shape: null })
                (collider.Body?.Solid ?? AddScenery(collider.Owner)).Attach(collider);
        }
        unattached.Clear();
    }

    /// <summary>Wakes whatever may have been leaning on a shape that is about to go, or lies where it has just come.</summary>
    public void WakeAround(ColliderShape shape)
    {
        var margin = new JVector(0.05f);
        nearby.Clear();
        World.DynamicTree.Query(
            nearby,
            new JBoundingBox(shape.WorldBoundingBox.Min - margin, shape.WorldBoundingBox.Max + margin)
        );
        foreach (var proxy in nearby)
        {
            if (((ColliderShape)proxy).RigidBody is { MotionType: MotionType.Dynamic, IsActive: false } sleeper)
                sleeper.SetActivationState(true);
        }
    }

    void Step()
    {
        if (!IsRunning)
            return;

        var seconds = Clock.PhysicsStep;
        AttachColliders();
        foreach (var solid in scenery)
            solid.FollowScene();
        foreach (var solid in bodies)
            solid.FollowScene();
        foreach (var solid in bodies)
            solid.BeforeStep(seconds);
        foreach (var joint in Joints)
            joint.KeepLinked();

        // On one thread the order of work is fixed, so a run can be repeated.
        World.Step(seconds, multiThread: false);

        foreach (var solid in bodies)
        {
            if (solid is { WasPlaced: true, IsAwake: true } && StandsAsBuilt(solid.Rigid.Island))
                World.ForceSleepIsland(solid.Rigid.Island);
        }
        foreach (var solid in bodies)
            solid.AfterStep();
        contacts.Deliver();
    }

    /// <summary>
    /// A pile that was just put on something firm, and not pushed, sleeps at once. Left to find its own balance, a tall
    /// or top-heavy one would sway for seconds.
    /// </summary>
    static bool StandsAsBuilt(Island pile)
    {
        var isSupported = false;
        foreach (var rigid in pile.Bodies)
        {
            if (rigid.Tag is BodySolid { CanStayAsBuilt: false })
                return false;

            foreach (var contact in rigid.Contacts)
                isSupported |= contact.Body1.MotionType != contact.Body2.MotionType;
        }
        return isSupported;
    }

    Solid AddScenery(SceneObject owner)
    {
        scenery.Add(new Solid(this, owner));
        return scenery[^1];
    }

    void Detach(Collider collider)
    {
        if (collider.Shape is not { Solid: var solid } shape)
            return;

        solid.Detach(shape);
        if (solid.Body is null)
        {
            scenery.Remove(solid);
            solid.Dissolve();
        }
    }
}
