public class RandomWeightable : IWeightable
{
    public float weight;

    /// <summary>A negative value is ignored.</summary>
    public float Weight
    {
        get => weight;
        set => weight = value >= 0 ? value : weight;
    }
}
