namespace Velmara.Engine;

/// <summary>
/// What the platform shows above the game. The game's content supplies the looks under these resource paths, and the
/// native library shows them; neither knows the other.
/// </summary>
public static class Overlays
{
    /// <summary>A <see cref="DialogView"/>.</summary>
    public const string Dialog = "Overlays/Dialog";

    /// <summary>A canvas with one <see cref="Label"/>.</summary>
    public const string Toast = "Overlays/Toast";

    /// <summary>An <see cref="AdCardView"/>.</summary>
    public const string AdCard = "Overlays/AdCard";

    /// <summary>A canvas with one <see cref="Carousel"/>.</summary>
    public const string Banner = "Overlays/Banner";

    // From the back to the front; each is a screen canvas without a camera, and so above all that the game draws.
    static readonly string[] Stacking = [Banner, AdCard, Dialog, Toast];
    const int BackmostOrder = 30000;

    /// <summary>Puts a copy into the scene, where it runs even while the loop is held, and gives its first such part.</summary>
    public static T Show<T>(string path)
        where T : Component
    {
        var template = Catalogue.Load<SceneObject>(path)
            ?? throw new InvalidOperationException($"The resource {path} is missing.");
        var overlay = Template.Instantiate(template);
        overlay.IsOverlay = true;
        overlay.SurvivesSceneLoads = true;
        overlay.Require<Canvas>().SortingOrder = BackmostOrder + Array.IndexOf(Stacking, path);
        return overlay.GetInChildren<T>()!;
    }
}
