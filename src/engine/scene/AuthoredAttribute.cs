namespace Velmara.Engine;

/// <summary>
/// Has copies carry a private field, or a property's backing field, as they do public fields. On a delegate it marks
/// wiring: handlers that belong to a copied component are bound to that component's copy.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
