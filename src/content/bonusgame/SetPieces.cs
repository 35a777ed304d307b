namespace Velmara.Content;

/// <summary>Shorthands for the small stage sets of the bonus game, the shop and the lottery.</summary>
static class SetPieces
{
    public static readonly Material Glowing = new(Shading.Unlit);
    public static readonly Material SeeThrough = new(Shading.Transparent);

    /// <summary>Sets are drawn over the level that waits behind them, and under the interface.</summary>
    public const int CameraOrder = 10;

    public static SceneObject Model(string name, MeshBuilder shapes, Material? material = null) =>
        new SceneObject(name).Show(shapes.Build(), material).Owner;

    /// <summary>The outline of a five-pointed star.</summary>
    public static Xy[] Star(double radius) =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => (Reach: i % 2 == 0 ? radius : radius / 2, Angle: i * 36))
                .Select(tip => (Xy)(tip.Reach * Maths.Sin(tip.Angle), tip.Reach * Maths.Cos(tip.Angle))),
        ];

    extension(SceneObject piece)
    {
        public SceneObject Placed(Xyz at, Xyz turn = default)
        {
            piece.LocalPosition = at;
            piece.LocalEuler = turn;
            return piece;
        }

        /// <summary>Turns about its own Y for ever.</summary>
        public SceneObject Turning(float secondsPerTurn) =>
            piece.Playing(
                new Clip(secondsPerTurn, loops: true).Euler("", (0, 0, 0, 0), (secondsPerTurn, 0, 360, 0, Ease.Linear))
            );

        public SceneObject Playing(Clip clip) => piece.Add(new ClipPlayer { Clip = clip }).Owner;

        public SceneObject WithoutShadow()
        {
            piece.GetAllInChildren<MeshView>().ForEach(view => view.CastsShadow = false);
            return piece;
        }
    }
}
