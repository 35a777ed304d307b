namespace Velmara.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's space.</summary>
public sealed class Spread
{
    readonly Func<Dice, (Vector3 Position, Vector3 Direction)> pick;

    Spread(Func<Dice, (Vector3, Vector3)> pick) => this.pick = pick;

    /// <summary>Within a ball, outwards.</summary>
    public static Spread Ball(double radius = 0) => Cone(Vector3.UnitY, 180, radius);

    /// <summary>Within so many degrees of a direction, up to a distance from the tip.</summary>
    public static Spread Cone(Vector3 direction, double degrees, double depth = 0)
    {
        var turn = Quaternion.Looking(direction);
        var lowest = Maths.Cos((float)degrees);
        return new(dice =>
        {
            var along = float.Lerp(lowest, 1, dice.Value);
            var heading = turn * (OnCircle(dice) * MathF.Sqrt(1 - along * along) + Vector3.UnitZ * along);
            return (heading * ((float)depth * MathF.Cbrt(dice.Value)), heading);
        });
    }

    /// <summary>On a circle round an axis, outwards; a lift of 90 degrees sends them along the axis.</summary>
    public static Spread Ring(Vector3 axis, double radius, double lift = 0)
    {
        var turn = Quaternion.Looking(axis);
        var (outwards, along) = (Maths.Cos((float)lift), Maths.Sin((float)lift));
        return new(dice =>
        {
            var spoke = OnCircle(dice);
            return (turn * spoke * (float)radius, turn * (spoke * outwards + Vector3.UnitZ * along));
        });
    }

    /// <summary>Anywhere in a box, all the same way.</summary>
    public static Spread Box(Xyz size, Vector3 direction) =>
        new(dice => (size.Value * (new Vector3(dice.Value, dice.Value, dice.Value) - new Vector3(0.5f)), direction));

    /// <summary>The same, pressed into the XY plane, as the interface needs it.</summary>
    public Spread Flattened() =>
        new(dice =>
        {
            var (position, direction) = pick(dice);
            return (position with { Z = 0 }, (direction with { Z = 0 }).Normalized);
        });

    internal (Vector3 Position, Vector3 Direction) Pick(Dice dice) => pick(dice);

    static Vector3 OnCircle(Dice dice)
    {
        var (sine, cosine) = MathF.SinCos(dice.Value * MathF.Tau);
        return new Vector3(cosine, sine, 0);
    }
}
