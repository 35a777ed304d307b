/*
 * Checks which points a trail keeps behind a moving object, and how a line's end colours combine
 * with its ramp.
 */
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
        // The object moves 1 unit a frame at 60 frames a second, so 0.26 s reach back 15.6 units
        // to 44.4, between two recorded frames.
        Assert.Equal(60 - 0.26f * 60, points[^1].X, 0.05f);

        trail.Owner.Position = default;
        trail.Clear();
        engine.Step();
        points.Clear();
        trail.Trace(points);

        Assert.Equal([Vector3.Zero], points);
    }

    [Fact]
    public void End_colours_and_the_ramp_both_show_whichever_is_set_last()
    {
        var line = new LineView { StartColor = Color.Red, Colors = ColorRamp.Even(Color.Yellow, Color.Grey) };
        line.EndColor = Color.Blue;

        Assert.Equal((Color.Red, Color.Yellow), (line.StartColor, line.Colors.Evaluate(0)));
        // The two colours multiply: blue times grey gives (0, 0, 0.5).
        Assert.Equal((Color.Red, new Color(0, 0, 0.5f)), (line.ColorAt(0), line.ColorAt(1)));
    }
}
