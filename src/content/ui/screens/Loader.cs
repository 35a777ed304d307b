/*
 * Composes the start-up picture from two SVG sources, puts it on a canvas of its own at
 * UiOrder.Loader and adds the LoaderScreen that holds its fade settings. Unlike UiRoot.Build, it
 * gives the canvas no camera.
 */
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The title picture that covers start-up. It needs no camera, as there is no interface yet.</summary>
public static class Loader
{
    /// <summary>
    /// Must match the marker in the title picture exactly; if it is not found, Replace changes
    /// nothing and the logo is left out.
    /// </summary>
    const string LogoPlace = "<!-- logo -->";

    public static LoaderScreen Build()
    {
        var picture = Group()
            .Named("Title picture")
            .Add(
                new TextureImage
                {
                    Texture = Sprite
                        .FromSvg(Art.Source("title-picture").Replace(LogoPlace, Art.Source("logo")))
                        .Texture,
                    TakesPointer = true,
                }
            );
        picture.Owner.Add<ContentFitter>();
        var canvas = Layer(nameof(Loader), UiOrder.Loader, picture).Sized(Display.Width, Display.Height);
        return canvas.Owner.Add(
            new LoaderScreen
            {
                loaderImage = picture,
                layoutElement = picture.Owner.Add<LayoutElement>(),
                canvasScaler = canvas.Owner.Add<CanvasScaler>(),
                fadeDuration = 0.6f,
                fadeCurve = Curve.Smooth((0, 0), (1, 1)),
            }
        );
    }
}
