/*
 * Walks the shelter data from floors to rooms, upgrade steps, variants and their pieces, and
 * checks that they fit together. StepsOf turns a room's links into assets, and SlotsOf lists the
 * slots that a variant fills. The room templates are read straight from the data without being
 * spawned; their upgrade roots give the anchors for each slot.
 */
namespace Velmara.Content.Tests;

public sealed class ShelterContentTests : IDisposable
{
    readonly TestEngine engine = new(loadHooks: [ShelterContent.Register, GUIDMapper.RuntimeInitialize]);

    static ShelterData Shelter => Catalogue.Load<ShelterData>(Paths.Data.ShelterDataPath)!;
    static List<RoomType> Rooms => [.. Shelter.shelterFloorInfos.SelectMany(floor => floor.rooms)];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_step_can_be_finished_for_free_and_reports_its_end_exactly_once()
    {
        Assert.True(Shelter.GetRoomTemplate(Rooms[0]).IsCharacterAllowed);
        Assert.All(Rooms, room =>
        {
            var anchors = Shelter.GetRoomTemplate(room).Owner.Require<RoomVisualUpgradeController>().upgradeRoots;
            Assert.True(Shelter.GetRoomTemplate(room).DelayBeforeNextRoomUnlock > 0);
            Assert.NotEmpty(StepsOf(room));
            // No two steps of a room may claim the same slot. The first variant can speak for its
            // step because the others are held to the same slots below.
            Assert.Distinct(StepsOf(room).SelectMany(step => SlotsOf(step.variants[0])));
            Assert.All(StepsOf(room), step =>
            {
                Assert.Contains(step.variants, variant => !variant.isPremium);
                Assert.All(step.variants, variant =>
                {
                    // The order counts too, as lists are compared item by item.
                    Assert.Equal(SlotsOf(step.variants[0]), SlotsOf(variant));
                    // The slot of the variant's last piece must have exactly one anchor in the
                    // room. A variant without pieces fails here as well, since there is no last
                    // item to take.
                    Assert.Single(anchors[variant.upgradeTemplates[^1].upgradeType]);
                });
            });
        });
    }

    [Fact]
    public void Steps_have_unique_names_of_a_room_and_a_thing()
    {
        var names = Rooms.SelectMany(Shelter.GetRoomUpgradesByType).Select(step => step.upgradeInfoLink.Name).ToList();
        Assert.Distinct(names);
        Assert.All(names, name => Assert.Matches("^[A-Za-z]+_[A-Za-z]+$", name));
    }

    [Fact]
    public void Every_design_is_its_own_and_stays_inside_its_room()
    {
        const float Slack = 0.12f;
        // One limit serves both X and Z, and is taken from the room's X size.
        var half = ShelterRoom.RoomSize.X / 2 + Slack;
        var meshes = new List<long>();
        foreach (var room in Rooms)
        {
            var anchors = Shelter.GetRoomTemplate(room).Owner.Require<RoomVisualUpgradeController>().upgradeRoots;
            foreach (
                var piece in StepsOf(room)
                    .SelectMany(step => step.variants)
                    .SelectMany(variant => variant.upgradeTemplates)
            )
            {
                // Pieces are measured where their slot's first anchor would put them, so vertices
                // are moved by its world matrix before the bounds are built.
                var (mesh, pose) = (
                    piece.template.Require<MeshView>().Mesh!,
                    anchors[piece.upgradeType][0].WorldMatrix
                );
                var bounds = Bounds.Around([
                    .. mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, pose)),
                ]);
                // Takes the farther side on each axis: bounds from -2 to 1 reach 2.
                var reach = Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max));
                Assert.True(
                    Math.Max(reach.X, reach.Z) < half && reach.Y < ShelterRoom.RoomSize.Y,
                    $"{piece.template.Name} reaches {reach}."
                );
                meshes.Add(mesh.Key);
            }
        }
        // Keys are gathered over all rooms, so a mesh reused in another room fails too.
        Assert.Distinct(meshes);
    }

    static List<UpgradeInfo> StepsOf(RoomType room) =>
        Shelter.GetRoomUpgradesByType(room).ConvertAll(step => step.GetAsset());

    static List<RoomUpgradeType> SlotsOf(UpgradeVariant variant) =>
        variant.upgradeTemplates.ConvertAll(piece => piece.upgradeType);
}
