namespace Velmara.Engine;

/// <summary>A number drawn anew for each particle. Written as <c>(0.5, 2)</c>, or as one number when it never varies.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    public static implicit operator Between(double value) => new((float)value, (float)value);

    internal float Pick(Dice dice) => float.Lerp(Min, Max, dice.Value);
}
