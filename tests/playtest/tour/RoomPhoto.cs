namespace Velmara.Playtest;

/// <summary>A close picture of one room of the open shelter, from the angle at which the player sees it.</summary>
static class RoomPhoto
{
    public const int Side = 330;

    const float HalfView = 3;
    const float Distance = 40;

    /// <param name="index">Counted over the whole house, in the order in which rooms are built.</param>
    public static Texture Of(int index)
    {
        var shelter = Services.Shelter.ActiveShelter!.Owner;
        var room = shelter.Require<ShelterBuildController>().Floors.SelectMany(floor => floor).ElementAt(index).Owner;
        var middle = room.GetAllInChildren<MeshView>()
            .Select(view => view.Bounds)
            .Aggregate((all, one) => all.Including(one))
            .Centre;
        var view = shelter.GetInChildren<Camera>()!;

        var camera = new SceneObject("Photo").Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = HalfView,
                LayerMask = view.LayerMask,
                Lighting = view.Lighting,
                Backdrop = Backdrop.Color,
                BackgroundColor = Palette.Night,
            }
        );
        camera.Owner.SetPose(middle - view.Owner.Forward * Distance, view.Owner.Rotation);
        var photo = new Texture(Side, Side);
        camera.Render(photo);
        return photo;
    }
}
