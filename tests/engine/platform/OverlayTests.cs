namespace Velmara.Engine.Tests;

public sealed class OverlayTests
{
    [Fact]
    public void While_the_loop_is_held_only_overlays_move()
    {
        using var engine = new TestEngine(loadHooks: PlainOverlays.Register);
        var overlay = Overlays.Show<Label>(Overlays.Toast).Owner;
        var game = Scene.Create("Game");
        foreach (var mover in new[] { overlay, game })
        {
            mover.TweenScale(new Vector3(2), 0.5f);
            mover.Add(new ClipPlayer { Clip = new Clip(0.5f).Euler("", (0, 0, 0, 0), (0.5f, 0, 0, 30)) });
        }

        using var hold = Loop.Hold();
        engine.Run(1);

        Assert.Equal((2, 30), (Maths.RoundToInt(overlay.LocalScale.X), Maths.RoundToInt(overlay.LocalEuler.Z)));
        Assert.Equal((Vector3.One, Quaternion.Identity), (game.LocalScale, game.LocalRotation));
    }
}
