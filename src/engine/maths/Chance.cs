namespace Velmara.Engine;

/// <summary>The run's shared generator; see <see cref="Engine.Dice"/> for the ranges.</summary>
public static class Chance
{
    public static Dice Dice { get; } = new(0);

    public static float Value => Dice.Value;

    public static void Seed(int seed) => Dice.Seed(seed);

    public static float Range(float min, float max) => Dice.Range(min, max);

    public static int Range(int min, int max) => Dice.Range(min, max);
}
