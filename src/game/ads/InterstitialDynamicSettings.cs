using System.ComponentModel.DataAnnotations;

/// <summary>Seconds to wait after each interstitial: first the sequence once, then the cycle over and over.</summary>
public sealed class InterstitialDynamicSettings
{
    const double MaxSeconds = 3600;

    [Range(0, MaxSeconds)]
    public float[] Sequence = [0, 30, 60];

    [Range(0, MaxSeconds)]
    public float[] Cycled = [0];
}
