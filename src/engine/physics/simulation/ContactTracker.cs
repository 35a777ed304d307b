using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;

namespace Velmara.Engine;

/// <summary>Turns the solver's short-lived contact points into one beginning and one end for each pair of colliders.</summary>
sealed class ContactTracker(World world)
{
    /// <summary>Steps for which a pair may lose touch without its contact ending. Walkers do, each time they are moved.</summary>
    const int GraceSteps = 3;

    /// <summary>Losing this much speed, in m/s, against something already touched is a new blow.</summary>
    const float JoltSpeed = 2;

    readonly Dictionary<(Collider, Collider), Touch> touches = [];
    readonly List<(Collider First, Collider Second)> begun = [];
    readonly List<(Collider First, Collider Second)> ended = [];
    readonly List<(Collider First, Collider Second, Touch Jolt)> jolted = [];
    readonly List<IContactListener> listeners = [];
    int step;

    /// <summary>Notes every pair that pressed on each other in the sub-step just solved.</summary>
    public void Observe()
    {
        foreach (ref var data in world.RawData.ActiveContacts)
        {
            var press = new Press();
            var solved = data.UsageMask >> 4 | data.UsageMask;
            press.Add(data.Contact0, solved & ContactData.MaskContact0);
            press.Add(data.Contact1, solved & ContactData.MaskContact1);
            press.Add(data.Contact2, solved & ContactData.MaskContact2);
            press.Add(data.Contact3, solved & ContactData.MaskContact3);
            if (press.IsTouching && world.GetArbiter(data.Key.Key1, data.Key.Key2, out var arbiter))
                Note(ShapeOf(arbiter.Body1, data.Key), ShapeOf(arbiter.Body2, data.Key), press);
        }
    }

    public void Deliver()
    {
        foreach (var (pair, touch) in touches)
        {
            if (step - touch.LastStep > GraceSteps && !AreRestingTogether(pair.Item1, pair.Item2))
                ended.Add(pair);
            else if (touch.LastStep == step && touch.FirstStep < step)
                NoteJolt(pair.Item1, pair.Item2, touch);
        }
        step++;

        foreach (var (first, second) in ended)
        {
            touches.Remove((first, second), out var touch);
            TellBoth(first, second, touch, hasBegun: false);
        }
        foreach (var (first, second, jolt) in jolted)
        {
            TellBoth(first, second, touches[(first, second)], hasBegun: false);
            TellBoth(first, second, touches[(first, second)] = jolt, hasBegun: true);
        }
        foreach (var (first, second) in begun)
            TellBoth(first, second, touches[(first, second)], hasBegun: true);
        ended.Clear();
        jolted.Clear();
        begun.Clear();
    }

    void Note(ColliderShape first, ColliderShape second, Press press)
    {
        // A collider that is attached anew gets a new shape, which may swap the solver's order of the two.
        var isSwapped = touches.ContainsKey((second.Collider, first.Collider));
        var pair = isSwapped ? (second.Collider, first.Collider) : (first.Collider, second.Collider);
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touches, pair, out var isKnown);
        if (!isKnown)
        {
            touch.FirstStep = step;
            touch.Point = (Vector3)first.Solid.Rigid.Position + press.Offset;
            touch.Normal = -press.Normal;
            touch.RelativeVelocity = ApproachOf(second.Solid) - ApproachOf(first.Solid);
            touch.StoppingImpulse =
                Vector3.Dot(touch.RelativeVelocity, touch.Normal)
                / (InverseMassOf(first.Solid) + InverseMassOf(second.Solid));
            begun.Add(pair);
        }

        touch.LastStep = step;
        touch.LastNormal = isSwapped ? press.Normal : -press.Normal;
        if (touch.FirstStep == step)
            touch.SolvedImpulse += press.Impulse;
    }

    /// <summary>
    /// Whoever rides a falling floor never leaves it, yet lands as hard as it does. Such a contact ends and begins again.
    /// </summary>
    void NoteJolt(Collider first, Collider second, Touch touch)
    {
        if (step - touch.FirstStep <= GraceSteps || first.Shape is not { } one || second.Shape is not { } other)
            return;

        var (firstSpeed, secondSpeed) = (
            SpeedStopped(one.Solid, touch.LastNormal),
            SpeedStopped(other.Solid, -touch.LastNormal)
        );
        var (stopped, speed) = firstSpeed > secondSpeed ? (one.Solid, firstSpeed) : (other.Solid, secondSpeed);
        if (speed == 0)
            return;

        touch.FirstStep = step;
        touch.Point = first.ClosestPoint(second.Bounds.Centre);
        touch.Normal = touch.LastNormal;
        touch.RelativeVelocity = touch.Normal * speed;
        touch.SolvedImpulse = touch.StoppingImpulse = speed * stopped.Body!.Mass;
        jolted.Add((first, second, touch));
    }

    /// <summary>How fast it came against a push, if that push has just checked it sharply; otherwise 0.</summary>
    static float SpeedStopped(Solid solid, Vector3 push)
    {
        if (solid is not BodySolid body || InverseMassOf(solid) == 0)
            return 0;

        var speed = -Vector3.Dot(body.ApproachVelocity, push);
        return speed > JoltSpeed && speed + Vector3.Dot(body.Velocity, push) > JoltSpeed ? speed : 0;
    }

    void TellBoth(Collider first, Collider second, Touch touch, bool hasBegun)
    {
        // The solver may spread the stopping of a fast body over two steps, so its first impulse can understate the blow.
        // Things that were built touching are only pushed apart, however firmly, and that is no blow.
        var impulse = touch.RelativeVelocity == default ? 0 : MathF.Max(touch.SolvedImpulse, touch.StoppingImpulse);
        Tell(first, new Contact(second, touch.Point, touch.Normal, touch.RelativeVelocity, impulse), hasBegun);
        Tell(second, new Contact(first, touch.Point, -touch.Normal, -touch.RelativeVelocity, impulse), hasBegun);
    }

    void Tell(Collider collider, Contact contact, bool hasBegun)
    {
        if (!collider.IsAlive() || !collider.IsActiveAndEnabled)
            return;

        listeners.Clear();
        Gather(collider.Owner);
        if (collider.Shape?.Solid.Owner is { } carrier && carrier != collider.Owner)
            Gather(carrier);

        foreach (var listener in listeners)
        {
            try
            {
                if (hasBegun)
                    listener.WhenContactBegan(contact);
                else
                    listener.WhenContactEnded(contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void Gather(SceneObject owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is IContactListener listener and Component { Enabled: true })
                listeners.Add(listener);
        }
    }

    static bool AreRestingTogether(Collider first, Collider second) =>
        first.Shape?.Solid is { IsAwake: false } && second.Shape?.Solid is { IsAwake: false };

    static Vector3 ApproachOf(Solid solid) => (solid as BodySolid)?.ApproachVelocity ?? default;

    static float InverseMassOf(Solid solid) => solid.Body is { IsKinematic: false } body ? 1 / body.Mass : 0;

    static ColliderShape ShapeOf(RigidBody body, ArbiterKey key)
    {
        var index = 0;
        while (body.Shapes[index].ShapeId != key.Key1 && body.Shapes[index].ShapeId != key.Key2)
            index++;
        return (ColliderShape)body.Shapes[index];
    }

    struct Touch
    {
        public int FirstStep;
        public int LastStep;
        public Vector3 Point;
        public Vector3 Normal;
        public Vector3 LastNormal;
        public Vector3 RelativeVelocity;
        public float SolvedImpulse;
        public float StoppingImpulse;
    }

    /// <summary>The sum of one pair's contact points. A point that was only foreseen, and never pressed, does not count.</summary>
    struct Press
    {
        public bool IsTouching;
        public float Impulse;
        public Vector3 Offset;
        public Vector3 Normal;

        public void Add(in ContactData.Contact point, uint isUsed)
        {
            if (isUsed == 0 || (point.Impulse <= 0 && point.Bias < 0))
                return;

            IsTouching = true;
            Impulse += point.Impulse;
            Offset = point.RelativePosition1;
            Normal = point.Normal;
        }
    }
}
