using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The view through the scope: the owned scope's picture, in a darkened surround.</summary>
static class ScopeOverlay
{
    /// <summary>
    /// A scope's picture is square and shown this large, so that all of it is inside the window; its rim covers the
    /// edge of the surround's hole.
    /// </summary>
    const float PictureSize = 1040;

    /// <summary>The surround has no sharp edge that shows, and at full size it would hold up the first shot.</summary>
    const int SurroundTexels = 512;
    const float ShowSeconds = 0.17f;
    const float HideSeconds = 0.1f;
    const float FarScale = 1.7f;
    const string Lens = "Lens";

    public static ScopeController Build()
    {
        var aim = Plate(null, PictureSize, PictureSize);
        var vignette = Plate(Icons.Vignette).Tinted(Color.Black).Stretched();
        var lens = Group(
                Plate(Art.Svg("scope-surround", mostTexels: SurroundTexels), Display.Width, Display.Height),
                vignette,
                aim
            )
            .Named(Lens)
            .Stretched()
            .Hidden();
        lens.Add<FadeGroup>();
        foreach (var image in lens.GetAllInChildren<Image>())
            image.TakesPointer = false;

        var canvas = Layer("Scope", UiOrder.Scope, lens);
        return canvas.Owner.Add(
            new ScopeController
            {
                aimImage = aim,
                canvas = canvas,
                animator = canvas.Owner.Add(new Animator { Graph = Graph() }),
                vignetteCanvasGroup = vignette.Owner.Add<FadeGroup>(),
            }
        );
    }

    static AnimatorGraph Graph()
    {
        var show = new Clip(ShowSeconds)
            .Active(Lens, (0, true))
            .Scale(Lens, (0, FarScale), (ShowSeconds, 1, Ease.OutCubic))
            .Float<FadeGroup>(Lens, group => group.Alpha, (0, 0), (ShowSeconds * 0.7f, 1))
            .Event<ScopeController>(ShowSeconds, scope => scope.AnimationScopeIsShown());
        var hide = new Clip(HideSeconds)
            .Active(Lens, (0, true), (HideSeconds, false))
            .Scale(Lens, (0, 1), (HideSeconds, FarScale, Ease.InQuad))
            .Float<FadeGroup>(Lens, group => group.Alpha, (0, 1), (HideSeconds, 0));
        return new AnimatorGraph()
            .State("Away")
            .State("Show", show)
            .State("Hide", hide)
            .Link("Show", "Hide", fade: 0, Condition.IsFalse(ScopeController.ZoomInParameter))
            .Link(AnimatorGraph.Any, "Show", fade: 0, Condition.IsTrue(ScopeController.ZoomInParameter));
    }
}
