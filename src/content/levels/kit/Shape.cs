namespace Velmara.Content;

/// <summary>What bullets and bodies meet of a prop. Sizes and places read like those of <see cref="MeshBuilder"/>.</summary>
public sealed record Shape(Func<Collider> Create, Xyz At, Xyz Turn)
{
    const int DrumSides = 10;

    public static Shape Box(Xyz size, Xyz at, Xyz turn = default) =>
        new(() => new BoxCollider { Size = size }, at, turn);

    /// <summary>A box whose base is centred on <paramref name="on"/>.</summary>
    public static Shape Block(Xyz size, Xyz on = default) => Box(size, on.Value + Vector3.Up * size.Value.Y / 2);

    public static Shape Around(Mesh mesh) => Box(mesh.Bounds.Size, mesh.Bounds.Centre);

    public static Shape Ball(double radius, Xyz at) =>
        new(() => new SphereCollider { Radius = (float)radius }, at, default);

    public static Shape Hull(params Xyz[] corners) =>
        new(() => new ConvexCollider { Points = [.. corners.Select(corner => corner.Value)] }, default, default);

    public static Shape Cylinder(double radius, double height, Xyz at, Xyz turn = default)
    {
        var corners = Enumerable
            .Range(0, DrumSides * 2)
            .Select(i =>
                (Xyz)
                    (
                        radius * Maths.Cos(360f * i / DrumSides),
                        i < DrumSides ? -height / 2 : height / 2,
                        radius * Maths.Sin(360f * i / DrumSides)
                    )
            );
        return Hull([.. corners]) with { At = at, Turn = turn };
    }

    /// <param name="origin">Where the prop's own origin lies in <paramref name="owner"/>.</param>
    public void AddTo(SceneObject owner, Vector3 origin = default)
    {
        if (Turn.Value == Vector3.Zero)
            owner.Add(Create()).Centre = origin + At;
        else
            new SceneObject("Shape", owner) { LocalPosition = origin + At, LocalEuler = Turn }.Add(Create());
    }
}
