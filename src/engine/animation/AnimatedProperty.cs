/*
 * Describes what a clip can animate as a name, a way of blending and three delegates. FindHolder
 * turns a scene object into the thing that holds the value, and Read and Write then move that
 * value to and from a Vector4. Ready-made properties cover the object itself, while Of builds one
 * for a component's member from an expression. FindHolder may give null, which must be ruled out
 * before Read or Write is called.
 */
using System.Linq.Expressions;

namespace Velmara.Engine;

enum Blending
{
    Linear,
    Rotation,
    /// <summary>
    /// Has no values in between. A mixed X of 0.01 would already read as true, since the test is X
    /// != 0.
    /// </summary>
    Switch,
}

/// <summary>
/// Something a clip can animate. Every kind of value travels as four numbers, and equal names mean the same property.
/// </summary>
sealed record AnimatedProperty(
    string Name,
    Blending Blending,
    Func<SceneObject, object?> FindHolder,
    Func<object, Vector4> Read,
    Action<object, Vector4> Write
)
{
    /// <summary>
    /// The fourth number is only padding: written as 0 and dropped by AsVector3.
    /// </summary>
    public static readonly AnimatedProperty Position = OfObject(
        nameof(Position),
        Blending.Linear,
        target => new Vector4(target.LocalPosition, 0),
        (target, value) => target.LocalPosition = value.AsVector3()
    );

    public static readonly AnimatedProperty Rotation = OfObject(
        nameof(Rotation),
        Blending.Rotation,
        target => target.LocalRotation.AsVector4(),
        (target, value) => target.LocalRotation = value.AsQuaternion()
    );

    public static readonly AnimatedProperty Scale = OfObject(
        nameof(Scale),
        Blending.Linear,
        target => new Vector4(target.LocalScale, 0),
        (target, value) => target.LocalScale = value.AsVector3()
    );

    public static readonly AnimatedProperty Active = OfObject(
        nameof(Active),
        Blending.Switch,
        target => Pack(target.IsActive),
        (target, value) => target.IsActive = value.X != 0
    );

    /// <summary>
    /// The value fills all four numbers, but only X is read back.
    /// </summary>
    public static AnimatedProperty Of<T>(Expression<Func<T, float>> member)
        where T : Component => OfMember(member, Blending.Linear, value => new Vector4(value), packed => packed.X);

    public static AnimatedProperty Of<T>(Expression<Func<T, bool>> member)
        where T : Component => OfMember(member, Blending.Switch, Pack, packed => packed.X != 0);

    /// <summary>
    /// Linear from 0 to 1 at weight 0.25 gives 0.25. Rotation uses Slerp, which keeps the
    /// quaternion at unit length, and Switch gives the target value at any weight, even 0.
    /// </summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float weight) =>
        Blending switch
        {
            Blending.Linear => Vector4.Lerp(from, to, weight),
            Blending.Rotation => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4(),
            _ => to,
        };

    static Vector4 Pack(bool value) => value ? Vector4.One : Vector4.Zero;

    /// <summary>
    /// The object is its own holder, so the delegates only cast it back.
    /// </summary>
    static AnimatedProperty OfObject(
        string name,
        Blending blending,
        Func<SceneObject, Vector4> read,
        Action<SceneObject, Vector4> write
    ) =>
        new(
            name,
            blending,
            target => target,
            holder => read((SceneObject)holder),
            (holder, value) => write((SceneObject)holder, value)
        );

    static AnimatedProperty OfMember<T, TValue>(
        Expression<Func<T, TValue>> member,
        Blending blending,
        Func<TValue, Vector4> pack,
        Func<Vector4, TValue> unpack
    )
        where T : Component
    {
        // A conversion counts as something else: an int member used as a float is wrapped in a
        // Convert node and ends up here.
        if (member.Body is not MemberExpression access)
            throw new ArgumentException("Expected a field or a property, as in x => x.Alpha.", nameof(member));

        // Compiled when first played: most clips of a template never are, and compiling is slow.
        ParameterExpression given = Expression.Parameter(typeof(TValue));
        // Builds x.Alpha = given. It must reuse the lambda's own parameter, because access refers
        // to that very instance. A property without a setter makes Assign throw here, not at first
        // play.
        var assignment = Expression.Lambda<Action<T, TValue>>(
            Expression.Assign(access, given),
            member.Parameters[0],
            given
        );
        // Reading and writing compile separately, once each, so a property that is only read never
        // compiles its setter.
        var get = new Lazy<Func<T, TValue>>(member.Compile);
        var set = new Lazy<Action<T, TValue>>(assignment.Compile);
        // The type's full name keeps equally named members of different components apart.
        return new(
            $"{typeof(T).FullName}.{access.Member.Name}",
            blending,
            target => target.Get<T>(),
            holder => pack(get.Value((T)holder)),
            (holder, value) => set.Value((T)holder, unpack(value))
        );
    }
}
