namespace Modules.MoPub;

/// <summary>A network that the mediation does not know by itself, and is told of by class name.</summary>
public abstract class CustomMoPubAdapter : MoPubAdapter;
