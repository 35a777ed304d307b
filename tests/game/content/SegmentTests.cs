using Velmara.Content;

namespace Velmara.Game.Tests;

public sealed class SegmentTests
{
    const float WaitSeconds = 8;
    const float LeastFall = 0.5f;

    [Fact]
    public void The_campaign_has_a_segment_of_its_own_for_every_bullet_count()
    {
        var counts = DefaultLevelGroups
            .Create()
            .SelectMany(group => group.levels)
            .Select(level => level.bullets.Split(',').Length);

        Assert.Equal(counts, Campaign.Levels.Select(level => level.Segments.Count));
        Assert.Distinct(Campaign.Segments);
    }

    [Fact]
    public void Nobody_dies_and_nothing_falls_while_the_player_waits()
    {
        using var game = new RunningGame();
        Services.Level.ActiveLevel!.ActiveSegment.Owner.IsActive = false;
        Physics.IsSimulating = true;

        var mishaps = Campaign.Segments.SelectMany(segment => MishapsIn(segment, game.Engine)).ToList();

        Assert.True(mishaps.Count == 0, string.Join('\n', mishaps));
    }

    static List<string> MishapsIn(Func<Segment> design, TestEngine engine)
    {
        var segment = Template.Instantiate(Catalogue.Load<LevelSegment>(Campaign.PathOf(design))!);
        segment.UpdateGround(Data.Themes.CurrentThemeInfo);
        segment.Initialize(Campaign.TypeOf(design), bulletCount: -1, damageToComplete: float.MaxValue, bossHp: 100);
        segment.ShowActiveElements();
        engine.Step();

        // Bobbing things and their riders sink by design, but no further than the thing that bobs.
        var allowance =
            LeastFall
            + segment
                .Owner.GetAllInChildren<FloatingObjectController>()
                .Select(floating => floating.offsetY)
                .DefaultIfEmpty()
                .Max();
        var heights = segment.Owner.GetAllInChildren<Body>().ToDictionary(body => body, body => body.Position.Y);
        engine.Run(WaitSeconds);

        var fallen = heights
            .Keys.Where(body => !body.IsActiveAndEnabled || body.Position.Y < heights[body] - allowance)
            .Select(body => body.Owner.GetInParents<LevelObject>()!);
        var dead = segment.Owner.GetAllInChildren<Character>().Where(person => person.IsKilled);
        var mishaps = fallen
            .Union(dead)
            .Select(thing => $"{design.Method.Name}: {thing.Owner.Name} at {thing.Owner.LocalPosition}")
            .ToList();
        segment.Owner.Destroy();
        return mishaps;
    }
}
