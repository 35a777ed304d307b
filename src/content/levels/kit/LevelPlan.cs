namespace Velmara.Content;

/// <summary>One level of the campaign: its segments and its kind. Its place in the campaign gives it a name and bullets.</summary>
public sealed record LevelPlan(IReadOnlyList<Func<Segment>> Segments)
{
    public bool IsBonus { get; private init; }
    public bool HasZombies { get; private init; }
    public bool HasCivilians { get; private init; }

    /// <summary>For each segment, the bullets that drive the boss off. A blast or a heavy knock counts as two.</summary>
    public IReadOnlyList<int> BossHits { get; private init; } = [];

    public static LevelPlan Level(params Func<Segment>[] segments) => new(segments);

    public static LevelPlan BonusLevel(params Func<Segment>[] segments) => new(segments) { IsBonus = true };

    public static LevelPlan ZombieLevel(params Func<Segment>[] segments) => new(segments) { HasZombies = true };

    public static LevelPlan CivilianLevel(params Func<Segment>[] segments) => new(segments) { HasCivilians = true };

    public static LevelPlan BossLevel(params (Func<Segment> Segment, int Hits)[] stages) =>
        new([.. stages.Select(stage => stage.Segment)]) { BossHits = [.. stages.Select(stage => stage.Hits)] };
}
