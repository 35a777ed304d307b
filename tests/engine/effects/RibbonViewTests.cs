namespace Velmara.Engine.Tests;

public sealed class RibbonViewTests
{
    [Fact]
    public void A_trail_reaches_back_for_its_time_and_leaves_no_streak_after_it_is_cleared()
    {
        using var engine = new TestEngine();
        var trail = Scene.Create("Bullet").Add(new Trail { Seconds = 0.26f });
        for (var i = 0; i < 60; i++)
        {
            trail.Owner.Position += Vector3.UnitX;
            engine.Step();
        }
        var points = new List<Vector3>();
        trail.Trace(points);

        Assert.Equal(60, points[0].X);
        Assert.Equal(60 - 0.26f * 60, points[^1].X, 0.05f);

        trail.Owner.Position = default;
        trail.Clear();
        engine.Step();
        points.Clear();
        trail.Trace(points);

        Assert.Equal([Vector3.Zero], points);
    }

    [Fact]
    public void Setting_one_end_colour_keeps_the_rest_of_the_ramp()
    {
        var line = new LineView
        {
            Colors = ColorRamp.Even(Color.Red, Color.Green, Color.Blue),
            StartColor = Color.Black,
        };

        Assert.Equal(
            (Color.Black, Color.Green, Color.Blue),
            (line.StartColor, line.Colors.Evaluate(0.5f), line.EndColor)
        );
    }
}
