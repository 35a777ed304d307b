/// <summary>Seconds to wait after each interstitial: first the sequence once, then the cycle over and over.</summary>
public sealed class InterstitialDynamicSettings
{
    public float[] Sequence = [0, 30, 60];
    public float[] Cycled = [0];
}
