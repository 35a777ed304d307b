namespace Velmara.Content;

/// <summary>
/// Makes a piece of furniture out of shapes. A piece faces +Z; its origin is the middle of its footprint or, when it hangs,
/// the point where it touches the wall. All its meshes share that origin, since the upgrade effect merges them as they are.
/// </summary>
static class Pieces
{
    public static readonly Material Glow = new() { Emission = 0.9f };

    static readonly Material Glass = new(Shading.LitTransparent, Color.White.WithAlpha(0.24f)) { Emission = 0.5f };

    public static Clip Bob { get; } =
        new Clip(2.4f, loops: true).Offset("", (0, 0, 0, 0), (1.2f, 0, 0.07f, 0), (2.4f, 0, 0, 0));
    public static Clip Slide { get; } =
        new Clip(3, loops: true).Offset("", (0, -0.12f, 0, 0), (1.5f, 0.12f, 0, 0), (3, -0.12f, 0, 0));
    public static Clip Sway { get; } = new Clip(2, loops: true).Turn("", (0, 0, 0, -14), (1, 0, 0, 14), (2, 0, 0, -14));
    public static Clip Throb { get; } = new Clip(0.6f, loops: true).Scale("", (0, 1), (0.15f, 1.08f), (0.6f, 1));

    /// <summary>Round the upright.</summary>
    public static Clip Orbit { get; } = new Clip(7, loops: true).Euler("", (0, 0, 0, 0), (7, 0, 360, 0, Ease.Linear));

    /// <summary>Like a wheel that faces the room.</summary>
    public static Clip Roll { get; } = new Clip(3, loops: true).Euler("", (0, 0, 0, 0), (3, 0, 0, 360, Ease.Linear));

    public static SceneObject Piece(Action<MeshBuilder> shapes, Material? material = null) =>
        SetPieces.Model("Piece", new MeshBuilder().Group(shapes), material);

    /// <summary>Casts no shadow: for lights, and for walls, which would only darken the rooms.</summary>
    public static SceneObject Scenery(string name, Action<MeshBuilder> shapes, Material? material = null) =>
        SetPieces.Model(name, new MeshBuilder().Group(shapes), material).WithoutShadow();

    extension(SceneObject piece)
    {
        /// <summary>Adds lamps and screens.</summary>
        public SceneObject Glowing(Action<MeshBuilder> shapes) => piece.With(Scenery("Lights", shapes, Glow));

        /// <summary>Adds glass and water.</summary>
        public SceneObject Glazed(Action<MeshBuilder> shapes) => piece.With(Piece(shapes, Glass));

        /// <summary>Adds a part that plays a clip for ever. Its shapes are given from its pivot.</summary>
        public SceneObject Moving(Clip motion, Xyz pivot, Action<MeshBuilder> shapes, Material? material = null)
        {
            var part = Piece(b => b.Group(shapes, at: pivot), material).Placed(-pivot.Value);
            return piece.With(new SceneObject("Joint").Placed(pivot).With(part).Playing(motion));
        }

        internal SceneObject With(SceneObject part)
        {
            piece.AddChild(part);
            return piece;
        }
    }
}
