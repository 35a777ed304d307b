using static ThemeInfluencedObject;

namespace Velmara.Content;

/// <summary>One theme, from near to far: the stand, the plateau, the lowland round it, the skyline and the sky.</summary>
abstract class ThemeDesign
{
    /// <summary>How far the lowland's collider reaches, which is past the end of the fog.</summary>
    const float LowlandReach = 330;

    /// <summary>Also names the icon's file.</summary>
    public abstract string Name { get; }

    protected abstract GroundLook Ground { get; }
    protected abstract SkyLook Air { get; }

    public ThemeInfo Build() =>
        new()
        {
            groundColorTop = Ground.Top,
            groundColorEdge = Ground.Edge,
            groundColorBase = Ground.Base,
            skyBoxMaterial = Sky.Gradient(Air.Top, Air.Horizon)
                .SetColor(Sky.SunName, Air.Sun)
                .SetColor(Sky.FillName, Air.Fill),
            groundPlatform = Platform(),
            shootingStand = StandModel(),
        };

    /// <summary>Dresses the plateau's top, rim and cliff. The stage itself takes nothing taller than grass.</summary>
    protected abstract void Dress(PlateauDressing plateau);

    protected abstract void Settle(Lowland lowland);

    /// <summary>Draws a third of the horizon, 60 degrees to each side. It is shown three times over.</summary>
    protected abstract void DrawSkyline(Skyline skyline);

    protected abstract void PaintSky(SkyPainting sky);

    /// <summary>See <see cref="StandParts"/> for the measures.</summary>
    protected abstract void BuildStand(MeshBuilder stand);

    protected static Color Hex(int rgb) => Color.Hex(rgb);

    SceneObject Platform()
    {
        var plateau = new Plateau(Ground);
        var root = new SceneObject("Ground") { Layer = LayerManager.GroundLayer };
        root.Add(plateau.StageCollider());
        root.Add(plateau.CliffCollider());
        root.Add(
            new BoxCollider
            {
                Size = new(LowlandReach * 2, 4, LowlandReach * 2),
                Centre = Vector3.Down * (Plateau.Height + 2),
            }
        );

        // Nothing answers its hits, but only a recorded hit leaves a hole.
        root.Add<HitController>();
        root.Add(new Landscape { vista = new Vista(Scenery) });

        Themed(ThemeObject.GroundTop, plateau.Top(), Ground.Top);
        Themed(ThemeObject.GroundEdge, plateau.Edge(), Ground.Edge);
        Themed(ThemeObject.GroundBase, plateau.Cliff(), Ground.Base);

        var dressing = new PlateauDressing(plateau, Ground);
        Dress(dressing);
        Part("Dressing", dressing.Shapes.Build(), Material.Default);
        return root;

        void Themed(ThemeObject role, Mesh mesh, Color color) =>
            Part($"{role}", mesh, new Material().SetColor(Material.MainColorName, color))
                .Add(new ThemeInfluencedObject { themeObjectType = role })
                .Owner.Add(CaptureContent.GroundOverride());

        SceneObject Part(string name, Mesh mesh, Material material)
        {
            var part = new SceneObject(name, root) { Layer = root.Layer };
            part.Show(mesh, material).CastsShadow = false;
            return part;
        }
    }

    Vista.Parts Scenery()
    {
        var (lowland, skyline, sky) = (new Lowland(), new Skyline(Air), new SkyPainting(Air));
        Settle(lowland);
        DrawSkyline(skyline);
        PaintSky(sky);
        var floor = new MeshBuilder().Disc(Ground.Lowland, LowlandReach + 70, sides: 12).Build();
        return new(floor, [.. lowland.Things], skyline.Build(), sky.Clouds, sky.Heavens);
    }

    SceneObject StandModel()
    {
        var shapes = new MeshBuilder();
        BuildStand(shapes);
        var model = new SceneObject($"Stand ({Name})");
        model.Show(shapes.Build()).CastsShadow = false;
        return model;
    }
}
