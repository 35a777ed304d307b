namespace Velmara.Engine;

/// <summary>
/// Makes its object, with the colliders on and under it, move as one rigid thing. The object may still be moved by hand
/// at any time: the body follows, and keeps its velocity.
/// </summary>
public sealed class Body : Component
{
    const float SmallestMass = 0.001f;

    [Authored]
    public float Mass
    {
        get;
        set => Change(ref field, MathF.Max(value, SmallestMass));
    } = 1;

    /// <summary>Roughly the share of its speed that it loses each second.</summary>
    [Authored]
    public float Drag
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float AngularDrag
    {
        get;
        set => Change(ref field, value);
    } = 0.3f;

    /// <summary>Zero floats, and below zero rises.</summary>
    [Authored]
    public float GravityScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Of two touching things, the higher friction and the higher bounciness count.</summary>
    [Authored]
    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = Engine.Solid.DefaultFriction;

    [Authored]
    public float Bounciness
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A kinematic body goes only where its object is put, and pushes others out of the way.</summary>
    [Authored]
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps a walker upright: only code turns it.</summary>
    [Authored]
    public bool FreezesRotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Bodies that name the same object pass through each other, as the limbs of one ragdoll should.</summary>
    [Authored]
    public SceneObject? Group { get; set; }

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Only an active body that is not kinematic takes a velocity or an impulse.</summary>
    public Vector3 Velocity
    {
        get => Solid?.Velocity ?? default;
        set => Movable()?.Velocity = value;
    }

    /// <summary>Radians per second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Solid?.AngularVelocity ?? default;
        set => Movable()?.AngularVelocity = value;
    }

    /// <summary>It has come to rest and costs nothing until something disturbs it.</summary>
    public bool IsAsleep => Solid is { IsAwake: false };

    internal BodySolid? Solid { get; private set; }

    /// <summary>
    /// Tells the body that its object is being put somewhere, not moved there: at the next step it jumps to wherever its
    /// object then stands and is at rest there, as if built there. A kinematic body otherwise travels to its object within
    /// the step, and flings whatever rides on it or hangs from it.
    /// </summary>
    public void Place() => Solid?.Place();

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddImpulseAtPoint(Vector3 impulse, Vector3 point) => Movable()?.Push(impulse, point);

    /// <summary>Pushes away from the origin, fading to nothing at the radius. A radius of zero does not fade.</summary>
    public void AddExplosionImpulse(float strength, Vector3 origin, float radius)
    {
        if (Movable() is not { } solid)
            return;

        var nearest = solid.ClosestPoint(origin);
        var share = radius > 0 ? 1 - Vector3.Distance(origin, nearest) / radius : 1;
        if (share <= 0)
            return;

        var away = solid.CentreOfMass - origin;
        var direction = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.UnitY;
        solid.Push(direction * (strength * share), nearest);
    }

    protected internal override void WhenEnabled() => Solid = Simulation.Current.Add(this);

    protected internal override void WhenDisabled()
    {
        Simulation.Current.Remove(Solid!);
        Solid = null;
    }

    protected internal override void WhenParentChanged()
    {
        if (Solid is not null)
            Simulation.Current.MoveToLast(Solid);
    }

    BodySolid? Movable()
    {
        if (Solid is null || IsKinematic)
            return null;

        Simulation.Current.AttachColliders();
        Solid.FollowScene();
        return Solid;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Solid?.ApplySettings();
    }
}
