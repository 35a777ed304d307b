/// <summary>The host of <see cref="AsyncOperationExtension"/>'s routines.</summary>
public sealed class AsyncOperationBehaviour : Component;
