namespace CrossPromo.AdSources;

public interface IPrioritizedAdData
{
    /// <summary>Lower comes first.</summary>
    int Priority { get; }
}
