/*
 * Spawns the ground platform of each theme and checks it in two ways. Rays and mesh corners show
 * whether the stage is flat, free of obstacles and hittable. The composed picture shows whether
 * the landscape stays the same while a second segment appears and the first goes. Both go through
 * Spawn, which silences the themed components before instantiating.
 */
namespace Velmara.Content.Tests;

public sealed class ThemesContentTests : IDisposable
{
    readonly TestEngine engine = new(
        loadHooks: [ThemesContent.Register, GUIDMapper.RuntimeInitialize, () => Services.Ua = new UaService()]
    );

    /// <summary>
    /// GetValues sorts by value, and the range drops the lowest member.
    /// </summary>
    public static TheoryData<ThemeType> Themes => [.. Enum.GetValues<ThemeType>()[1..]];

    public void Dispose() => engine.Dispose();

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_stage_is_level_and_bare_and_a_miss_meets_the_ground(ThemeType theme)
    {
        var ground = Spawn(theme, z: 0);
        engine.Step();

        foreach (var x in (float[])[-Segment.HalfWidth, 0, Segment.HalfWidth])
        foreach (var z in (float[])[Segment.Front, 0, Segment.Back])
            Assert.Equal(0, HeightAt(x, z), tolerance: 0.005);
        // Far from the stage the ground lies about 3 lower, and a ray must still find it there.
        Assert.Equal(-3, HeightAt(60, 200), tolerance: 0.05);

        var corners = ground
            .GetAllInChildren<MeshView>()
            .SelectMany(view => view.Mesh!.Vertices.ToArray())
            .Select(vertex => vertex.Position);
        Assert.DoesNotContain(corners, at =>
            at
                is {
                    Y: > 0.5f and < 2,
                    X: > -Segment.HalfWidth and < Segment.HalfWidth,
                    Z: > Segment.Front and < Segment.Back
                }
        );
        // Within 4 of the middle line no corner may rise above 0.5 at any depth, which is stricter
        // than the box above, limited to the stage and to heights below 2.
        Assert.DoesNotContain(corners, at => at.Y > 0.5f && Math.Abs(at.X) < 4);

        static float HeightAt(float x, float z)
        {
            // The ray starts at height 10 and runs 20 down, so it covers heights from 10 to -10,
            // and only on the ground layer. What it hits must also sit under a HitController.
            Assert.True(
                Physics.CastRay(new Ray(new(x, 10, z), Vector3.Down), out var hit, 20, 1 << LayerManager.GroundLayer)
            );
            Assert.NotNull(hit.Collider.Owner.GetInParents<HitController>());
            return hit.Point.Y;
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_landscape_stays_as_it_is_while_one_segment_gives_way_to_the_next(ThemeType theme)
    {
        Scene.Create("Camera").Add<Camera>().Owner.Position = new(0, 6, -21);
        var first = SpawnLandscape(z: 0);
        var alone = Drawn();
        Assert.NotEmpty(alone);

        // Both segments are present for the first comparison, and only the new one for the second,
        // so neither doubled nor missing scenery passes.
        SpawnLandscape(z: 49);
        Assert.Equal(alone, Drawn());
        first.IsActive = false;
        Assert.Equal(alone, Drawn());

        SceneObject SpawnLandscape(float z)
        {
            var ground = Spawn(theme, z);
            // The plateaus move with their segment and would differ between the pictures, so only
            // the rest is left to draw.
            ground.GetAllInChildren<MeshView>().ForEach(plateau => plateau.Enabled = false);
            return ground;
        }

        static Instance[] Drawn() => Picture.Compose()[0].Instances.ToArray();
    }

    static SceneObject Spawn(ThemeType theme, float z)
    {
        var template = Catalogue.Load<ThemesData>(Paths.Data.ThemesDataPath)!.GetThemeInfo(theme).groundPlatform;

        // They listen to the game's services, which do not run here.
        template
            .GetAllInChildren<ThemeInfluencedObject>(includeInactive: true)
            .ForEach(themed => themed.Enabled = false);
        return Template.Instantiate(template, new Vector3(0, 0, z), Quaternion.Identity, null);
    }
}
