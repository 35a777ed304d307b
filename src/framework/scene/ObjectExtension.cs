using System.Diagnostics.CodeAnalysis;

public static class ObjectExtension
{
    /// <summary>True also for a destroyed engine object behind a reference of any type.</summary>
    public static bool IsNull([NotNullWhen(false)] this object? value) =>
        value is null or EngineObject { IsDestroyed: true };
}
