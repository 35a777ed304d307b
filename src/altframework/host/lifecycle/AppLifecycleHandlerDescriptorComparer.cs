namespace Modules.Dravo;

/// <summary>Layers from the highest down, and within a layer the orders upward.</summary>
public sealed class AppLifecycleHandlerDescriptorComparer : IComparer<IAppLifecycleHandlerDescriptor>
{
    public int Compare(IAppLifecycleHandlerDescriptor? x, IAppLifecycleHandlerDescriptor? y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        return x.Layer == y.Layer ? x.Order.CompareTo(y.Order) : y.Layer.CompareTo(x.Layer);
    }
}
