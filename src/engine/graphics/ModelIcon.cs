namespace Velmara.Engine;

/// <summary>Pictures of models on a clear background, framed to fit and rendered when they are first drawn.</summary>
public static class ModelIcon
{
    const int DefaultSide = 256;

    /// <summary>Room for the smoothed edge, as a factor of the model's size.</summary>
    const float Margin = 1.06f;

    /// <summary>An outline's width as a share of half the picture's height. It fits in the margin.</summary>
    const float OutlineShare = 0.026f;

    static readonly Vector3 ThreeQuarterView = new(20, 150, 0);

    /// <param name="model">Gives the model, which need not be in the scene. Its inactive children are left out.</param>
    /// <param name="turn">
    /// The model is turned by Y degrees about its upright, tipped X degrees to show its top, and rolled by Z. At 0 it
    /// is seen from behind, looking along +Z; the default shows its +Z face from above and one side.
    /// </param>
    /// <param name="width">Pixels across.</param>
    /// <param name="height">Pixels down.</param>
    /// <param name="outline">A dark colour for a line round the model, which sets it off from any ground.</param>
    public static Texture Of(
        Func<SceneObject> model,
        Xyz? turn = null,
        int width = DefaultSide,
        int height = DefaultSide,
        Color? outline = null
    ) =>
        // Rendering it again is cheap next to keeping every icon's pixels in main memory besides the card's copy.
        Texture.Deferred(
            width,
            height,
            icon => Picture.Renderer?.Render(Compose(model(), turn ?? ThreeQuarterView, icon, outline), icon),
            repaints: true
        );

    public static Texture Of(SceneObject model, Xyz? turn = null, int width = DefaultSide, int height = DefaultSide) =>
        Of(() => model, turn, width, height);

    /// <summary>
    /// Renders tiny pictures of every kind of surface, once as an icon and once in the world's daylight. A graphics
    /// driver may prepare each way of drawing when it is first used, which software GL takes milliseconds for; done
    /// ahead, that wait no longer falls in the frame that opens the first screen of icons, or the first level.
    /// </summary>
    public static void WarmUp()
    {
        foreach (var step in WarmUpSteps())
            step();
    }

    /// <summary>The renders of <see cref="WarmUp"/>, one a step, for a host that spreads them over frames.</summary>
    public static IEnumerable<Action> WarmUpSteps()
    {
        if (Picture.Renderer is not { } renderer)
            yield break;

        Material[] surfaces =
        [
            Material.Default,
            Material.Glossy,
            new() { Texture = new Texture(1, 1) },
            new(Shading.LitTransparent) { Gloss = Material.Glossy.Gloss },
            new(Shading.Unlit),
            // With the smaller copies that the world's pictures have, which are read in another way.
            new(Shading.Transparent) { Texture = Texture.Deferred(2, 2, _ => { }) },
            new(Shading.Additive) { Texture = Texture.Deferred(2, 2, _ => { }) },
        ];
        var box = new MeshBuilder().Box(Color.White, (1, 1, 1)).Build();
        var model = new SceneObject("Warm-up");
        for (var i = 0; i < surfaces.Length; i++)
            new SceneObject(surfaces[i].Shading.ToString(), model) { LocalPosition = new(i, 0, 0) }.Add(
                new MeshView { Mesh = box, Material = surfaces[i] }
            );

        var icon = new Texture(8, 8);
        yield return () => renderer.Render(Compose(model, ThreeQuarterView, icon, Color.Black), icon);
        yield return () => renderer.Render(InDaylight(model, icon), icon);
    }

    /// <summary>
    /// The world draws its surfaces in other ways again: in the sun's shadows, with the sky behind. A second row of
    /// them far off casts into the distant shadows, which are drawn apart from the near ones.
    /// </summary>
    static DrawList InDaylight(SceneObject model, Texture target)
    {
        const float FarOff = 30;
        var views = ViewsUnder(model, Matrix4x4.Identity).ToList();
        var row = Mesh.Combine(views.Select(shown => (shown.View.Mesh!, shown.Matrix))).Bounds;
        var camera = new SceneObject("Warm-up view").Add<Camera>();
        // Far enough back that the whole row is in view.
        camera.Owner.Position = row.Centre - Vector3.UnitZ * (row.Size.X + 1);
        camera.Target = target;
        camera.Backdrop = Backdrop.Sky;
        camera.Lighting = Lighting.Daylight;
        var list = new DrawList();
        list.Begin(camera);
        foreach (var (view, matrix) in views)
        {
            view.Submit(list, matrix);
            view.Submit(list, matrix * Matrix4x4.CreateTranslation(0, 0, FarOff));
        }
        list.Finish();
        return list;
    }

    internal static DrawList Compose(SceneObject model, Vector3 turn, Texture icon, Color? outline = null)
    {
        var radians = Vector3.DegreesToRadians(turn);
        var pose =
            Matrix4x4.CreateRotationY(radians.Y)
            * Matrix4x4.CreateRotationX(-radians.X)
            * Matrix4x4.CreateRotationZ(radians.Z);
        var views = ViewsUnder(model, Matrix4x4.CreateScale(model.LocalScale) * pose).ToList();
        var list = new DrawList();
        var whole = Mesh.Combine(views.Select(shown => (shown.View.Mesh!, shown.Matrix)));
        var camera = CameraFraming(whole.Bounds, icon);
        list.Begin(camera);
        if (outline is { } ink)
            AddOutline(list, whole, camera, ink, icon.Height / 2f * OutlineShare);
        foreach (var (view, matrix) in views)
            view.Submit(list, matrix);
        list.Finish();
        return list;
    }

    /// <summary>
    /// The camera draws the line round the picture. An unstained copy of the model, pressed flat behind it, keeps the
    /// line from showing through glass.
    /// </summary>
    static void AddOutline(DrawList list, Mesh whole, Camera camera, Color color, float pixels)
    {
        const float Flatness = 0.01f;
        const float Gap = 0.25f;
        (camera.Outline, camera.OutlineWidth) = (color, pixels);
        var flat = Matrix4x4.CreateScale(1, 1, Flatness, whole.Bounds.Centre);
        var behind = Matrix4x4.CreateTranslation(0, 0, whole.Bounds.HalfSize.Z + Gap);
        list.Add(new DrawItem(whole, new Material(Shading.Unlit), flat * behind));
    }

    static IEnumerable<(MeshView View, Matrix4x4 Matrix)> ViewsUnder(SceneObject part, Matrix4x4 matrix)
    {
        foreach (var view in part.GetAll<MeshView>())
            if (view is { Enabled: true, Mesh: not null })
                yield return (view, matrix);

        foreach (var child in part.Children.Where(child => child.IsActive))
        {
            var local = Matrix4x4.FromPose(child.LocalPosition, child.LocalRotation, child.LocalScale);
            foreach (var shown in ViewsUnder(child, local * matrix))
                yield return shown;
        }
    }

    static Camera CameraFraming(Bounds bounds, Texture icon)
    {
        var camera = new SceneObject("Icon camera").Add<Camera>();
        camera.Target = icon;
        camera.IsOrthographic = true;
        camera.OrthographicSize = Math.Max(bounds.HalfSize.Y, bounds.HalfSize.X / camera.Aspect) * Margin;
        camera.Owner.Position = bounds.Centre - Vector3.UnitZ * (bounds.HalfSize.Z + 1);
        camera.Far = bounds.Size.Z + 2;
        camera.Backdrop = Backdrop.Color;
        camera.BackgroundColor = default;
        camera.Lighting = Lighting.Studio;
        return camera;
    }
}
