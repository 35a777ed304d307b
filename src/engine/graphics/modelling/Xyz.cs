namespace Velmara.Engine;

/// <summary>Lets a model be written with <c>(0, 1.5, 0)</c> for a vector, or one number for all three axes.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public static implicit operator Xyz((double X, double Y, double Z) v) =>
        new(new((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(double all) => new(new((float)all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz xyz) => xyz.Value;
}
