/*
 * Describes an achievement for display; only the id can be set, and the texts and image may be
 * null.
 */
namespace Velmara.Engine;

/// <summary>What is shown of an achievement.</summary>
public interface IAchievementInfo
{
    string? id { get; set; }
    bool hidden { get; }
    string? title { get; }
    string? achievedDescription { get; }
    string? unachievedDescription { get; }
    int points { get; }
    Texture? image { get; }
}
