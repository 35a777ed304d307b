/*
 * Builds solids with MeshBuilder and compares the signed volume of their triangles with the volume
 * known from geometry. The cases sit in one table keyed by name; the theory is handed a name and
 * looks up the builder call and the volume. Two further tests pin down how group transforms nest
 * and how a mesh's key follows its content.
 */
namespace Velmara.Engine.Tests;

public sealed class MeshBuilderTests
{
    static readonly Color Paint = Color.Red;

    /// <summary>
    /// Volumes are those of the ideal shape, before facets or a slight bevel. The bevelled box is a
    /// core of 1, six slabs of 0.5, twelve edge prisms of 0.125 and eight corners of 1/48, so 1 + 3
    /// + 1.5 + 1/6 = 17/3. The beam is 5 long, by a 3-4-5 triangle, and 1 by 2 across, so 10.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Add, double Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Paint, (1, 2, 3), turn: (10, 20, 30), bevel: 0), 6),
        ["bevelled box"] = (b => b.Box(Paint, 2, bevel: 0.5), 17.0 / 3),
        ["pyramid"] = (b => b.Box(Paint, 3, bevel: 0, taper: 0), 9),
        ["beam"] = (b => b.Beam(Paint, (1, 1, 1), (1, 4, 5), (1, 2), bevel: 0), 10),
        ["wedge"] = (b => b.Wedge(Paint, (2, 3, 4), bevel: 0), 12),
        ["concave, clockwise"] = (
            b => b.Extrude(Paint, [(0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)], 2, bevel: 0.02),
            14
        ),
        ["ellipsoid"] = (b => b.Ball(Paint, (1, 2, 3), sides: 48), 8 * Math.PI),
        ["dome"] = (b => b.Dome(Paint, 3, sides: 48), 18 * Math.PI),
        ["capsule"] = (b => b.Capsule(Paint, (0, 2, 0), 0, 1, sides: 48), 10 * Math.PI / 3),
        ["cone"] = (b => b.Cone(Paint, 1, 3, sides: 48), Math.PI),
        ["lathe from the top"] = (b => b.Lathe(Paint, [(0, 2), (1, 2), (1, 0), (0, 0)], sides: 48), 2 * Math.PI),
        ["arch"] = (b => b.Torus(Paint, 4, 1, degrees: 180, sides: 48, tubeSides: 48), 4 * Math.PI * Math.PI),
        ["tube"] = (b => b.Tube(Paint, [0, (0, 1, 0), (0, 3, 0)], 1, sides: 48), 3 * Math.PI),
        ["mirrored"] = (b => b.Mirror(side => side.Faceted(flat => flat.Box(Paint, 1, (2, 0, 0), bevel: 0))), 2),
        ["appended mirrored"] = (
            b => b.Append(new MeshBuilder().Box(Paint, 1, bevel: 0).Build(), scale: (-2, 1, 1)),
            2
        ),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>Away from the origin, a hole or a triangle that faces inwards throws the signed volume far off.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (add, expected) = Solids[name];
        var mesh = new MeshBuilder().Group(add, at: (30, 40, 50)).Build();

        var volume = 0.0;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var face = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            // A triangle and the origin span a tetrahedron whose signed volume is a sixth of this
            // product; over a closed mesh the parts outside the solid cancel.
            volume += Vector3.Dot(corners[0].Position, face) / 6;
            Assert.True(Vector3.Dot(face, corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0);
        }
        // A circle of 48 sides has about 0.3 % less area than a true one, so round solids come out
        // slightly small.
        Assert.InRange(volume / expected, 0.98, 1.01);
    }

    [Fact]
    public void Groups_scale_then_turn_then_move_from_the_inside_out()
    {
        // The centre (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and moved to (2, 5,
        // 0). The size goes from (1, 1, 3) to (2, 2, 6) to (6, 2, 2).
        var mesh = new MeshBuilder()
            .Group(b => b.Box(Paint, (1, 1, 3), at: (0, 0, 1)), at: (0, 5, 0), turn: (0, 90, 0), scale: 2)
            .Build();

        Assert.Equal(0, Vector3.Distance(new(2, 5, 0), mesh.Bounds.Centre), 4);
        Assert.Equal(0, Vector3.Distance(new(6, 2, 2), mesh.Bounds.Size), 4);
    }

    [Fact]
    public void Equal_meshes_share_a_key_until_one_is_changed()
    {
        var (first, second) = (Crate(Paint), Crate(Paint));
        Assert.Equal(first.Key, second.Key);
        Assert.NotEqual(first.Key, Crate(Color.Blue).Key);

        // This key has been read already, so one remembered from before the edit would fail the
        // next check.
        second.EditVertices()[0].Position = new(9, 0, 0);
        Assert.NotEqual(first.Key, second.Key);
        Assert.Equal(9, second.Bounds.Max.X);

        static Mesh Crate(Color color) => new MeshBuilder().Box(color, 1).Build();
    }
}
