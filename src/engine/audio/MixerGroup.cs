namespace Velmara.Engine;

/// <summary>One volume for all the sources routed through it.</summary>
public sealed class MixerGroup : Asset
{
    public float Volume { get; set; } = 1;
}
