using System.Collections;

namespace Velmara.Content;

/// <summary>
/// One scene to shoot at, listed piece by piece. Its origin is the middle of the stage on the theme's ground, whose flat
/// top reaches <see cref="HalfWidth"/> to each side and from <see cref="Front"/> to <see cref="Back"/>.
/// </summary>
/// <param name="distance">From the stand to the origin. The view there is about 0.65 times this wide.</param>
/// <param name="height">Of the stand's floor; the eye is about 1.5 m higher and looks 9 degrees down.</param>
public sealed class Segment(double distance = 21, double height = 4.5) : IEnumerable<Piece>
{
    public const float HalfWidth = 12;
    public const float Front = -7;
    public const float Back = 16;

    readonly List<Piece> pieces = [];

    public void Add(Piece piece) => pieces.Add(piece);

    public void Add(IEnumerable<Piece> several) => pieces.AddRange(several);

    public IEnumerator<Piece> GetEnumerator() => pieces.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public LevelSegment Build(string name)
    {
        var root = new SceneObject(name);

        // The theme's ground takes this one's place.
        _ = new SceneObject("Ground", root) { Layer = LayerManager.GroundLayer };

        var all = pieces.SelectMany(piece => piece.Flatten()).ToList();
        root.AddChild(MergeScenery(all.Where(piece => piece.IsScenery)));
        foreach (var piece in all.Where(piece => !piece.IsScenery && piece.Root.Components.Count > 0))
            root.AddChild(piece.Root);

        var shootRoot = new SceneObject("ShootRoot", root) { LocalPosition = (Xyz)(0, height, -distance) };
        return root.Add(new LevelSegment { shootRoot = shootRoot });
    }

    static SceneObject MergeScenery(IEnumerable<Piece> pieces)
    {
        var scenery = new SceneObject("Scenery");
        var mesh = new MeshBuilder();
        foreach (var part in pieces.Select(piece => piece.Root))
        {
            var view = part.Require<MeshView>();
            mesh.Append(view.Mesh!, part.LocalPosition, part.LocalEuler, part.LocalScale, view.Tint);
            if (part.Find(Props.ShapesName) is { } shapes)
                shapes.SetParent(scenery);
        }
        scenery.Show(mesh.Build());

        // Nothing answers its hits, but only a recorded hit leaves a hole and a ricochet.
        scenery.Add<HitController>();
        return scenery;
    }
}
