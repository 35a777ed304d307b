/*
 * Checks which parts of an avatar change layer when PlayerSkinController.SetSkinState is given a
 * place. The theory runs once for each row of Places, on a tree built by hand inside a TestEngine
 * that is disposed after each case.
 */
using Place = PlayerSkinController.PlayerSkinState;

namespace Velmara.Game.Tests;

public sealed class PlayerSkinControllerTests : IDisposable
{
    const int StartLayer = 7;

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// None and the undefined value 9 both expect StartLayer, so a place without a layer of its own
    /// must leave the parts untouched.
    /// </summary>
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

    // A part switched off at the call, and all below it, stays where it was, also once it is switched on.
    [Theory]
    [MemberData(nameof(Places))]
    public void Only_the_parts_switched_on_at_the_call_move_to_the_place_layer(Place place, int layer)
    {
        var root = new SceneObject("Avatar") { Layer = StartLayer };
        var shown = new SceneObject("Body", root) { Layer = StartLayer };
        var hidden = new SceneObject("Holster", shown) { Layer = StartLayer, IsActive = false };
        var belowHidden = new SceneObject("Strap", hidden) { Layer = StartLayer };
        var avatar = root.Add<PlayerSkinController>();

        avatar.SetSkinState(place);
        hidden.IsActive = true;

        // Tree is read from the root down: Avatar and Body have moved, Holster and Strap have not.
        Assert.Equal([layer, layer, StartLayer, StartLayer], root.Tree().Select(part => part.Layer));
    }
}
