/*
 * Checks which objects end up in the draw lists of Picture and ModelIcon, in what order and in how
 * many batches. A test places unit boxes before a camera at the origin that looks along +Z,
 * composes, and reads the batches and instances instead of any pixels. Boxes are told apart by
 * their depth, so an expected order is written as a list of Z values. Only the warm-up test
 * installs a renderer, which records the lists it is given.
 */
namespace Velmara.Engine.Tests;

public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the engine has to stay above the camera, whose
    /// object is created in the scene.
    /// </summary>
    readonly TestEngine engine = new();
    readonly Camera camera = Scene.Create("Camera").Add<Camera>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Equal_meshes_in_view_share_one_call_whatever_their_colour()
    {
        // Only the first two can be seen. The others are, in turn, behind the camera, beyond its
        // side edge, disabled, and on a layer that the mask below leaves out.
        Box(at: (0, 0, 10));
        Box(at: (1, 0, 20)).Material = new Material(color: Color.Red);
        Box(at: (0, 0, -10));
        Box(at: (30, 0, 10));
        Box(at: (0, 0, 12)).Enabled = false;
        Box(at: (0, 0, 14)).Owner.Layer = Layers.Ui;
        camera.LayerMask = ~(1 << Layers.Ui);

        var list = Picture.Compose()[0];

        var batch = Assert.Single(list.Batches.ToArray());
        // The colour travels with the instance and not with the batch, which is why a white and a
        // red box can share a call.
        Assert.Equal(
            [Color.White, Color.Red],
            list.Instances[..batch.InstanceCount].ToArray().Select(copy => copy.Color)
        );
    }

    [Fact]
    public void The_world_draws_solids_first_and_then_glass_from_far_to_near()
    {
        Box(at: (0, 0, 5), Shading.Transparent);
        Box(at: (0, 0, 9), Shading.Additive);
        // The solid box comes first in spite of its higher sorting order and its place between the
        // other two. The transparent and additive boxes are sorted together by depth, 9 before 5,
        // and not by kind.
        Box(at: (0, 0, 7)).SortingOrder = 3;

        Assert.Equal([7, 9, 5], DepthsDrawn());
    }

    [Fact]
    public void An_interface_draws_models_at_the_order_of_the_root_above_them()
    {
        camera.IsInterface = true;
        // The box at 6 takes order 1 from the screen, and those at 8 and 9 take 2 from the popup.
        // The box at 7 has an order of its own that lifts it past the popup, although its root is
        // the lower one.
        var (screen, popup) = (Root(order: 1), Root(order: 2));
        Box(at: (0, 0, 9), parent: popup);
        Box(at: (0, 0, 8), Shading.Interface, popup);
        Box(at: (0, 0, 7), Shading.Additive, screen).SortingOrder = 3;
        Box(at: (0, 0, 6), parent: screen);

        Assert.Equal([6, 8, 9, 7], DepthsDrawn());
        // Depth is cleared where the order rises, at 8 and at 7, so a later layer covers an
        // earlier one whatever their depths. The boxes at 8 and 9 share an order, so nothing is
        // cleared between them.
        Assert.Equal(
            [false, true, false, true],
            Picture.Compose()[0].Batches.ToArray().Select(batch => batch.ClearsDepth)
        );
    }

    [Fact]
    public void A_camera_behind_one_with_a_backdrop_is_left_out()
    {
        var overlay = Scene.Create("Overlay").Add(new Camera { Order = 9, Backdrop = Backdrop.None });
        var room = Scene.Create("Room").Add(new Camera { Order = 1, Backdrop = Backdrop.Color });
        Assert.Equal([room, overlay], Picture.Compose().ToArray().Select(list => list.Camera));

        // With the room gone nothing covers the first camera any more, so it has to come back into
        // the result.
        room.Enabled = false;
        Assert.Equal([camera, overlay], Picture.Compose().ToArray().Select(list => list.Camera));
    }

    [Theory]
    [InlineData(60, 3)]
    [InlineData(21, 20)]
    [InlineData(21, 60)]
    public void A_shadow_cast_from_out_of_view_is_kept_and_is_sharp(float fieldOfView, float distance)
    {
        camera.FieldOfView = fieldOfView;
        var shaded = new Vector3(0, 0, distance);
        // The shaded box casts nothing itself, so the one instance expected below can only be the
        // caster 40 units up the sun's rays. The box 500 units aside casts too, but its shadow
        // falls far from the view.
        Box(at: shaded).CastsShadow = false;
        Box(at: shaded - Lighting.Daylight.SunDirection * 40);
        Box(at: (500, 0, distance));

        var list = Picture.Compose()[0];
        var band = distance < list.NearShadows.End ? list.NearShadows : list.FarShadows;

        Assert.Equal(1, Assert.Single(band.Batches.ToArray()).InstanceCount);
        // The shaded point must land within the unit circle of the map, or the shadow would not be
        // found there. A texel may cover at most a 250th of the view's half height at that
        // distance, which bounds how coarse the edge can look.
        Assert.InRange(Vector3.Transform(shaded, band.WorldToMap).XY.Length(), 0, 1);
        Assert.InRange(band.TexelSize, 0, camera.HalfSizeAt(distance).Y / 250);
    }

    [Fact]
    public void An_item_drawn_once_is_gone_in_the_next_frame()
    {
        Picture.DrawOnce(new DrawItem(Mesh.Quad, Material.Default, Matrix4x4.CreateTranslation(0, 0, 4)));
        Assert.Equal([4], DepthsDrawn());

        engine.Step();
        // Compose still returns a list for a camera with nothing to draw; DepthsDrawn relies on
        // that when it takes the first one.
        Assert.Empty(DepthsDrawn());
    }

    [Fact]
    public void A_copy_recolours_its_own_materials_and_leaves_the_first_view_alone()
    {
        var first = Box(at: 0);
        // The first view gets its own materials before it is copied, so the copy starts from
        // materials already owned. If it went on sharing them, the red would show on the first
        // view as well.
        first.OwnMaterials();
        var copy = Template.Instantiate(first);

        copy.OwnMaterials()[0].SetColor(Material.MainColorName, Color.Red);

        Assert.Equal(Color.Red, copy.OwnMaterials()[0].Tint);
        Assert.Equal(Color.White, first.Material.Tint);
    }

    [Fact]
    public void An_icon_frames_the_active_parts_of_a_detached_model()
    {
        // The model's own offset of 50 must not count: the frame is checked in the model's space,
        // where the active boxes span x from 3.5 to 13.5. The inactive box at -90 would stretch
        // the frame far to the left if it were measured.
        var model = new SceneObject { LocalPosition = new(50) };
        Box(at: (4, 1, 0), parent: model);
        Box(at: (13, 1, 0), parent: model);
        Box(at: (-90, 0, 0), parent: model).Owner.IsActive = false;

        var list = ModelIcon.Compose(model, turn: default, new Texture(64, 64));

        Assert.Equal(2, list.Instances.Length);
        Assert.InRange(list.Camera.WorldToViewport(new(3.5f, 1, 0)).X, 0.01, 0.05);
        Assert.InRange(list.Camera.WorldToViewport(new(13.5f, 1, 0)).X, 0.95, 0.99);
    }

    [Fact]
    public void An_outlined_icon_leaves_the_line_to_the_camera_and_backs_the_model_once()
    {
        var model = new SceneObject();
        Box(at: 0, parent: model);

        var list = ModelIcon.Compose(model, turn: default, new Texture(64, 200), Color.Black);

        Assert.Equal(Color.Black, list.Camera.Outline);
        Assert.InRange(list.Camera.OutlineWidth, 2, 3);
        // One box gives two instances, the model itself and a single backing copy.
        Assert.Equal(2, list.Instances.Length);
    }

    [Fact]
    public void Warming_up_renders_every_kind_of_surface_as_an_icon_and_in_daylight()
    {
        var renderer = new RecordingRenderer();
        Picture.Renderer = renderer;
        try
        {
            ModelIcon.WarmUp();
        }
        finally
        {
            // The renderer is static, so it is taken out even when the warm-up throws; otherwise
            // later tests would render into this recorder.
            Picture.Renderer = null;
        }

        Assert.Equal(2, renderer.Lists.Count);
        foreach (var list in renderer.Lists)
        {
            var batches = list.Batches.ToArray();
            // Sorting by enum value makes the check independent of the draw order. The sequences
            // must match whole, so a missing kind fails and so does an extra one.
            Assert.Equal(
                [Shading.Lit, Shading.Unlit, Shading.LitTransparent, Shading.Transparent, Shading.Additive],
                batches.Select(batch => batch.Shading).Distinct().Order()
            );
            Assert.Contains(batches, batch => batch.IsGlossy);
            Assert.Contains(batches, batch => batch.Texture is not null);
        }
        var daylight = renderer.Lists[1];
        Assert.NotNull(daylight.Sky);
        Assert.NotEqual(0, daylight.NearShadows.Batches.Length);
        Assert.NotEqual(0, daylight.FarShadows.Batches.Length);
    }

    sealed class RecordingRenderer : IRenderer
    {
        public List<DrawList> Lists { get; } = [];

        public void Render(DrawList list, Texture target) => Lists.Add(list);

        public void ReleaseUnused() { }
    }

    /// <summary>
    /// Each call builds a mesh of its own, so boxes that share a batch do so by equal content and
    /// not by being one instance. Without a parent the box goes into the scene; with one, the
    /// position is relative to that parent.
    /// </summary>
    static MeshView Box(Xyz at, Shading shading = Shading.Lit, SceneObject? parent = null)
    {
        var owner = parent is null ? Scene.Create("Box") : new SceneObject("Box", parent);
        owner.LocalPosition = at;
        return owner.Show(new MeshBuilder().Box(Color.White, 1).Build(), new Material(shading));
    }

    static SceneObject Root(int order) => Scene.Create("Root").Add(new SortingRoot { SortingOrder = order }).Owner;

    /// <summary>
    /// Returns the Z of each instance in drawing order. The slice stops at the sum of the batch
    /// counts, so instances that these batches don't draw are left out.
    /// </summary>
    static float[] DepthsDrawn()
    {
        var list = Picture.Compose()[0];
        var drawn = list.Batches.ToArray().Sum(batch => batch.InstanceCount);
        return [.. list.Instances[..drawn].ToArray().Select(copy => copy.Matrix.Translation.Z)];
    }

    /// <summary>
    /// The layer is the same for all roots, which leaves the order as the one thing that ranks
    /// them.
    /// </summary>
    sealed class SortingRoot : Component, ISortingRoot
    {
        public string SortingLayer => "Interface";
        public int SortingOrder { get; init; }
    }
}
