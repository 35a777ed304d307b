/*
 * Supplies an unlit ground material, a plain white sky and a plus-shaped cross, which Register
 * puts in the catalogue as a factory.
 */
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>What the capture panel's overrides show.</summary>
public static class CaptureContent
{
    public static void Register() => Catalogue.Add(UaTapPositionsPresenter.CrossPath, Cross);

    public static UaMeshColor GroundOverride() => new() { unlitMaterial = new(Shading.Unlit) };

    public static UaSkyboxColor SkyOverride() => new() { skyboxSolidColor = Sky.Solid(Color.White) };

    static SceneObject Cross()
    {
        var cross = Group(Icon(Icons.Plus, 140)).Named("Ua_cross");
        // Its own sorting order lifts the cross to the Loader level, whatever canvas it is put
        // under.
        cross.Add(new Canvas { OverrideSorting = true, SortingOrder = UiOrder.Loader });
        return cross;
    }
}
