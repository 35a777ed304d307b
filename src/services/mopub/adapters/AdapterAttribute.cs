namespace Modules.MoPub;

/// <summary>Tells a settings editor which switch shows this field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdapterAttribute(MoPubAdapterType adapterType) : Attribute
{
    public MoPubAdapterType AdapterType { get; } = adapterType;
}
