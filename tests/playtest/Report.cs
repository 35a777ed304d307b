using System.Text.Json;

namespace Velmara.Playtest;

static class Report
{
    /// <summary>Prints a scenario's last line and answers its exit code.</summary>
    public static int Finish(bool hasPassed, object figures)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return hasPassed ? 0 : 1;
    }
}

/// <summary>The player cannot get on.</summary>
sealed class StallException(string message) : Exception(message);
