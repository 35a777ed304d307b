namespace Modules.UiKit;

/// <summary>Tells editing tools that a field holds a sorting order.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OrderSelectorAttribute : Attribute;
