namespace Velmara.Content;

/// <summary>
/// What the game camera does inside the rig. In a flight the bullet is at the origin, flying along +Z, and stops a metre
/// short of its target. The last pose is held while the victim falls; it lies near the line of fire, which is clear.
/// </summary>
static class CameraClips
{
    const string Camera = SnipingContent.CameraName;
    const float ZoomSeconds = 0.32f;

    /// <summary>The bullet is gone this long before the end, so that it does not hang in the air after the hit.</summary>
    const float VanishSeconds = 0.02f;
    const int KeysPerSecond = 20;

    static readonly Vector3 AtEyepiece = new(0.04f, -0.08f, 0.4f);

    public static Clip ZoomIn() =>
        new Clip(ZoomSeconds).Position(Camera, (0, Vector3.Zero), (ZoomSeconds, AtEyepiece, Ease.InQuad));

    public static Clip ZoomOut() =>
        new Clip(ZoomSeconds).Position(Camera, (0, AtEyepiece), (ZoomSeconds, Vector3.Zero, Ease.OutCubic));

    public static Clip[] CloseViews() =>
        [
            // Past the bullet's flank, and in behind it.
            Flight(
                (0, 115, 6, 0.9, 0),
                (0.5, 140, 10, 0.85, 0),
                (1.2, 168, 12, 1.1, 0.6),
                (1.75, 162, 12, 2.2, 1),
                (2.3, 155, 14, 5, 2)
            ),
            // Face to face with it, then round its left.
            Flight(
                (0, -35, 8, 1, 0),
                (0.55, -100, 12, 0.9, 0),
                (1.3, -165, 14, 1.2, 0.6),
                (1.85, -163, 12, 2.2, 1),
                (2.4, -157, 15, 5.2, 2)
            ),
            // Riding on its back.
            Flight(
                (0, 180, 62, 0.9, 0),
                (0.5, 176, 30, 0.8, 0.1),
                (1.15, 184, 14, 1.1, 0.7),
                (1.7, 188, 14, 2.3, 1),
                (2.2, 192, 20, 5.2, 2)
            ),
        ];

    public static Clip[] GeneralViews() =>
        [
            Flight(
                (0, 125, 10, 0.9, 0),
                (0.5, 150, 12, 0.9, 0),
                (1.15, 172, 12, 1.4, 0.6),
                (1.6, 170, 12, 4, 1),
                (2.2, 166, 12, 12.5, 1.5)
            ),
            Flight(
                (0, -70, 15, 1, 0),
                (0.5, -130, 16, 0.9, 0),
                (1.2, -172, 14, 1.4, 0.6),
                (1.7, -171, 13, 4, 1),
                (2.3, -167, 14, 13, 1.5)
            ),
        ];

    /// <summary>Each key: its time, the degrees round from the bullet's nose and up, the distance, and how far ahead it looks.</summary>
    static Clip Flight(params (double Time, double Round, double Up, double Distance, double Ahead)[] keys)
    {
        var seconds = (float)keys[^1].Time;
        var (round, up, distance, ahead) = (
            CurveOf(key => key.Round),
            CurveOf(key => key.Up),
            CurveOf(key => key.Distance),
            CurveOf(key => key.Ahead)
        );
        var (positions, angles) = (new List<ClipKey>(), new List<ClipKey>());
        var count = Maths.CeilToInt(seconds * KeysPerSecond);
        for (var i = 0; i <= count; i++)
        {
            var time = seconds * i / count;
            var position =
                Quaternion.FromEuler(-up.Evaluate(time), round.Evaluate(time), 0)
                * Vector3.Forward
                * distance.Evaluate(time);
            var look = Quaternion.Looking(Vector3.Forward * ahead.Evaluate(time) - position).Euler;
            positions.Add(new ClipKey(time, position));
            angles.Add(new ClipKey(time, new Vector3(Maths.AngleBetween(0, look.X), Maths.AngleBetween(0, look.Y), 0)));
        }
        return new Clip(seconds)
            .Position(Camera, [.. positions])
            .Euler(Camera, [.. angles])
            .Active(SnipingContent.BulletRootName, (0, true), (seconds - VanishSeconds, false));

        Curve CurveOf(Func<(double Time, double Round, double Up, double Distance, double Ahead), double> part) =>
            Curve.Smooth([.. keys.Select(key => ((float)key.Time, (float)part(key)))]);
    }
}
