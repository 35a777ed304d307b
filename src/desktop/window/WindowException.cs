namespace Velmara.Desktop;

/// <summary>No window can be opened. Its message is meant for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
