/*
 * Checks the weapons, pendants, bullets and scopes that ItemsContent registers, by loading them
 * from the catalogue or spawning them and measuring meshes, movement and pixels. The engine is
 * created before the content is registered, and the test class is built afresh for each case. Two
 * tests read the alpha of rendered pictures: one samples circles on each scope through
 * AlphasRound, the other maps screen points onto the surround. All supplies the enum members that
 * the loops and the scope theory run over.
 */
namespace Velmara.Content.Tests;

public sealed class ItemsTests : IDisposable
{
    readonly TestEngine engine = new();

    public ItemsTests() => ItemsContent.Register();

    public static TheoryData<ScopeType> Scopes => [.. All<ScopeType>()];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_weapon_is_a_model_of_its_own_that_fits_the_hands_and_brings_an_owned_scope()
    {
        var weapons = Catalogue.Load<WeaponsData>(Paths.Data.WeaponsDataPath)!;
        var scopes = Catalogue.Load<ScopesData>(Paths.Data.ScopesDataPath)!;
        // Vertex count together with bounding size identifies a shape. Add returns false for a
        // pair already present, so a second weapon with the same mesh fails.
        var shapes = new HashSet<(int, Vector3)>();
        foreach (var type in All<WeaponType>())
        {
            var info = weapons.GetWeaponInfoByType(type)!;
            var weapon = info.WeaponTemplate;
            var mesh = weapon.weaponObject.Get<MeshView>()!.Mesh!;

            Assert.True(shapes.Add((mesh.VertexCount, mesh.Bounds.Size)), $"{type} has another weapon's shape");
            Assert.InRange(mesh.Bounds.Size.Z, 1.2f, 1.5f);
            Assert.InRange(weapon.MuzzlePointTransform.Position.Z, 0.8f, 1.1f);
            Assert.True(weapon.pendantRoot.Position.X < 0, $"{type} hides its pendant");
            Assert.True(scopes.IsDefaultWeaponScope(info.DefaultWeaponScope));
        }
    }

    [Fact]
    public void Every_pendant_sways_below_its_hook()
    {
        var pendants = Catalogue.Load<PendantsData>(Paths.Data.PendantsDataPath)!;
        foreach (var type in All<PendantType>())
        {
            // The last mesh view among the children is taken as the charm. Its owner is then
            // followed from 0.1 s to 0.7 s, and must have moved by 0.01 to 0.1, so neither a still
            // pendant nor a wild one passes.
            var charm = Template.Instantiate(pendants.GetPendantByType(type)).GetAllInChildren<MeshView>().Last()!;
            engine.Run(0.1f);
            var before = charm.Owner.Position;
            engine.Run(0.6f);

            Assert.InRange(Vector3.Distance(before, charm.Owner.Position), 0.01f, 0.1f);
            Assert.True(charm.Bounds.Max.Y < 0, $"{type} reaches above its hook");
        }
    }

    [Fact]
    public void Every_bullet_shows_one_trail_at_a_time()
    {
        var flight = new BulletFlightData { bullets = Bullets.Links() };
        foreach (var type in All<BulletType>())
        {
            var bullet = Template.Instantiate(flight.GetBulletByType(type));
            // A fresh bullet has no active trail until a type is chosen. Single also fails if the
            // change to the small trail leaves the large one on.
            Assert.Empty(Shown());
            bullet.ChangeTrailType(Bullet.BulletTrailType.Large);
            var large = Assert.Single(Shown());
            bullet.ChangeTrailType(Bullet.BulletTrailType.Small);
            Assert.NotSame(large, Assert.Single(Shown()));

            IEnumerable<Trail> Shown() => bullet.Owner.GetAllInChildren<Trail>().Where(trail => trail.Owner.IsActive);
        }
    }

    [Theory]
    [MemberData(nameof(Scopes))]
    public void A_scope_marks_the_aim_keeps_the_lens_clear_and_hides_the_edge_of_the_surround(ScopeType type)
    {
        const byte Solid = 250;
        const byte Faint = 40;
        const byte Drawn = 200;
        // The surround's hole is 455 px round, in a picture shown 1040 px wide.
        const double HoleEdge = 0.4375;
        const int SectorDegrees = 30;
        var picture = Catalogue.Load<ScopesData>(Paths.Data.ScopesDataPath)!.GetScopeImage(type)!.Texture;
        picture.Prepare();

        // At radius 0 the 360 samples all hit the centre pixel, which is the aim mark.
        Assert.All(AlphasRound(picture, radius: 0), alpha => Assert.True(alpha > Solid));
        Assert.All(AlphasRound(picture, radius: HoleEdge), alpha => Assert.True(alpha > Solid));
        // Steps 3 to 27 give radii of 0.03 to 0.27, hence 25 rings of 360 samples, 9000 in all.
        // Between 1 and 2250 of them may be more than faint: a wholly empty lens fails, as does a
        // crowded one.
        var lens = Enumerable.Range(3, 25).SelectMany(step => AlphasRound(picture, step / 100.0)).ToList();
        Assert.InRange(lens.Count(alpha => alpha > Faint), 1, lens.Count / 4);

        // Towards the rim, ornaments may reach into the glass, but no slice of the view is more than a third hidden.
        var outerGlass = Enumerable.Range(20, 17).Select(step => AlphasRound(picture, step / 100.0).ToList()).ToList();
        // The rings cover radii of 0.20 to 0.36 and hold one alpha per degree, so an index in a
        // ring is its angle and Skip with Take cuts out one slice of 30 degrees.
        for (var from = 0; from < 360; from += SectorDegrees)
        {
            // The count is averaged over the 17 rings. It must stay below 10 of the 30 samples, so
            // a single ring may be hidden further if others are clear.
            var hidden = outerGlass.Average(ring => ring.Skip(from).Take(SectorDegrees).Count(alpha => alpha > Drawn));
            Assert.True(hidden < SectorDegrees / 3.0, $"{hidden / SectorDegrees:P0} of the view from {from} degrees");
        }
    }

    // A figure that stands across the rim reaches a few hundred pixels beyond it; past the rim none of it may show, or
    // it reads twice, magnified in the glass and small outside.
    [Fact]
    public void Round_the_scope_nothing_of_the_world_shows_where_a_figure_across_the_rim_would_reach()
    {
        const int HoleRadius = 455;
        const int Reach = 700;
        var (width, height) = (1080, 1920);
        var surround = Art.Svg("scope-surround", mostTexels: 512).Texture;
        surround.Prepare();

        var leaks = new List<string>();
        for (var radius = HoleRadius + 20; radius <= Reach; radius += 15)
        for (var degrees = 0; degrees < 360; degrees += 3)
        {
            var (sin, cos) = double.SinCosPi(degrees / 180.0);
            var (x, y) = (width / 2 + radius * cos, height / 2 + radius * sin);
            // Half the width is 540 px, so circles beyond that leave the screen at the sides. Half
            // the height is 960 px, more than the largest radius of 700, so y needs no such test.
            if (x < 0 || x >= width)
                continue;

            // Screen pixels are scaled to texels: at 475 px and 0 degrees, x is 1015, and the
            // column is 1015/1080 of the texture's width.
            var (column, row) = ((int)(x / width * surround.Width), (int)(y / height * surround.Height));
            var alpha = surround.Pixels[(row * surround.Width + column) * 4 + 3];
            // An alpha of 254 still counts as opaque; the leaks are gathered first so that a
            // failure lists them together.
            if (alpha < byte.MaxValue - 1)
                leaks.Add($"{alpha} at {radius} px, {degrees} degrees");
        }

        Assert.Empty(leaks);
    }

    /// <summary>One for each degree of a circle whose radius is a share of the picture's side.</summary>
    static IEnumerable<byte> AlphasRound(Texture picture, double radius) =>
        Enumerable
            .Range(0, 360)
            .Select(degrees =>
            {
                var (sin, cos) = double.SinCosPi(degrees / 180.0);
                var (x, y) = (
                    (int)((0.5 + radius * cos) * picture.Width),
                    (int)((0.5 + radius * sin) * picture.Height)
                );
                return picture.Pixels[(y * picture.Width + x) * 4 + 3];
            });

    /// <summary>
    /// Leaves out a member by its name, not its value, so an enum without None is returned whole.
    /// </summary>
    static IEnumerable<T> All<T>()
        where T : struct, Enum => Enum.GetValues<T>().Where(item => item.ToString() != "None");
}
