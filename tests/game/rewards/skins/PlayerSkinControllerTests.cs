using Place = PlayerSkinController.PlayerSkinState;

namespace Velmara.Game.Tests;

public sealed class PlayerSkinControllerTests : IDisposable
{
    const int StartLayer = 7;

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    public static TheoryData<Place, int> Places =>
        new()
        {
            { Place.Shelter, LayerManager.ShelterLayer },
            { Place.InGame, LayerManager.DefaultLayer },
            { Place.Shop, LayerManager.IngameShopLayer },
            { Place.Lottery, LayerManager.LotteryLayer },
            { Place.None, StartLayer },
            { (Place)9, StartLayer },
        };

    // A part switched on later, such as a prop the avatar takes out, must be seen by the same camera as the rest.
    [Theory]
    [MemberData(nameof(Places))]
    public void Every_part_of_the_avatar_moves_to_the_place_layer_switched_off_or_not(Place place, int layer)
    {
        var root = new SceneObject("Avatar") { Layer = StartLayer };
        var shown = new SceneObject("Body", root) { Layer = StartLayer };
        var hidden = new SceneObject("Holster", shown) { Layer = StartLayer, IsActive = false };
        var belowHidden = new SceneObject("Strap", hidden) { Layer = StartLayer };
        var avatar = root.Add<PlayerSkinController>();

        avatar.SetSkinState(place);
        hidden.IsActive = true;

        Assert.Equal([layer, layer, layer, layer], root.Tree().Select(part => part.Layer));
    }
}
