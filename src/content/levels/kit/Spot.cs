namespace Velmara.Content;

/// <summary>A place written as <c>(x, z)</c> on the floor or <c>(x, y, z)</c> above it: x to the right, z away from the player.</summary>
public readonly record struct Spot(Vector3 Value)
{
    public static implicit operator Spot((double X, double Z) at) => new(new Vector3((float)at.X, 0, (float)at.Z));

    public static implicit operator Spot((double X, double Y, double Z) at) => new((Xyz)at);
}
