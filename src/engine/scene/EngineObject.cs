using System.Diagnostics.CodeAnalysis;

namespace Velmara.Engine;

/// <summary>Something that can be destroyed while others still refer to it; ask <c>IsAlive()</c>.</summary>
public abstract class EngineObject
{
    public abstract bool IsDestroyed { get; }

    public abstract void Destroy();
}

public static class EngineObjectExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? candidate) => candidate is { IsDestroyed: false };
}
