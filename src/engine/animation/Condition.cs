namespace Velmara.Engine;

/// <summary>What a link of an <see cref="AnimatorGraph"/> asks of one parameter.</summary>
public sealed class Condition
{
    Condition(string parameter, int? expected) => (Parameter, Expected) = (Animator.IdOf(parameter), expected);

    internal int Parameter { get; }

    /// <summary>Null for a trigger.</summary>
    internal int? Expected { get; }

    /// <summary>Holds while the trigger is set; taking the link uses it up.</summary>
    public static Condition Trigger(string parameter) => new(parameter, null);

    public static Condition IsTrue(string parameter) => new(parameter, 1);

    public static Condition IsFalse(string parameter) => new(parameter, 0);

    public static Condition Is(string parameter, int value) => new(parameter, value);
}
