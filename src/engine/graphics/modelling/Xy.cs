namespace Velmara.Engine;

/// <summary>Lets an outline be written with <c>(0, 1.5)</c> for a point, or one number for both axes.</summary>
public readonly record struct Xy(Vector2 Value)
{
    public static implicit operator Xy((double X, double Y) v) => new(new((float)v.X, (float)v.Y));

    public static implicit operator Xy(double both) => new(new((float)both));

    public static implicit operator Xy(Vector2 vector) => new(vector);

    public static implicit operator Vector2(Xy xy) => xy.Value;
}
