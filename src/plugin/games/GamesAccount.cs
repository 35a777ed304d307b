using System.Text.Json;

namespace Velmara.Plugin;

/// <summary>
/// What the games service knows of the player, for the length of one run. A desktop has no such service, so signing in fails
/// unless a script allows it.
/// </summary>
public sealed class GamesAccount
{
    internal const string PlayerId = "desktop-player";

    public bool AcceptsSignIn { get; set; }

    public bool AcceptsSaves { get; set; } = true;

    public bool IsSignedIn { get; set; }

    /// <summary>A sign-in does not grant these by itself.</summary>
    public HashSet<int> Permissions { get; } = [];

    /// <summary>By leaderboard.</summary>
    public Dictionary<string, long> BestScores { get; } = [];

    public List<string> UnlockedAchievements { get; } = [];

    public string CloudSave { get; set; } = "";

    /// <summary>Texts that are given, one each, in place of the next JSON answers.</summary>
    public Queue<string?> ScriptedAnswers { get; } = [];

    internal string? Answer(string text) =>
        ScriptedAnswers.TryDequeue(out var scripted) ? scripted
        : IsSignedIn ? text
        : "";

    internal string? AnswerAsJson(object? value) => Answer(value == null ? "" : JsonSerializer.Serialize(value));
}
