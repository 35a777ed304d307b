namespace AbTest.Demo;

/// <summary>A sample event sink that writes to the log.</summary>
public sealed class AnalyticsService : IEventLogger
{
    public void SendEvent(string eventName, Dictionary<string, string>? parameters = null)
    {
        var details = parameters is { Count: > 0 }
            ? $"' ({string.Join(", ", parameters.Select(pair => $"{pair.Key} = '{pair.Value}'"))})"
            : "";
        CustomDebug.Log($"log event '{eventName}{details}");
    }
}
