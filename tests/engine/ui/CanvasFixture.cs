/*
 * Builds the scene that the canvas tests derive from and offers helpers for placing rectangles in
 * it. xUnit creates one instance for each test, so each starts with its own engine and canvas, and
 * Dispose shuts that engine down.
 */
namespace Velmara.Engine.Tests;

/// <summary>A running engine with one screen canvas on an interface camera.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        var camera = Scene.Create("Camera").Add(new Camera { IsOrthographic = true, IsInterface = true });
        Canvas = Scene.Create("Canvas").Add(new Canvas { Camera = camera });
        Root.Add<PointerReceiver>();
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so the engine is already there when the
    /// first scene object is created.
    /// </summary>
    protected TestEngine Engine { get; } = new();
    protected Canvas Canvas { get; }
    protected SceneObject Root => Canvas.Owner;

    public void Dispose() => Engine.Dispose();

    protected static UiRect Box(SceneObject? parent, float width, float height, float x = 0, float y = 0)
    {
        var rect = UiRect.Of(new SceneObject("Box", parent));
        rect.Size = new(width, height);
        rect.AnchoredPosition = new(x, y);
        return rect;
    }

    /// <summary>
    /// The image gives the object an area that the pointer can hit; Box alone makes a bare
    /// rectangle.
    /// </summary>
    protected static T Solid<T>(SceneObject? parent, float width, float height, float x = 0, float y = 0)
        where T : Component, new()
    {
        var owner = Box(parent, width, height, x, y).Owner;
        owner.Add<Image>();
        return owner.Add<T>();
    }

    /// <summary>
    /// The tolerance is a distance, so both axes share the 0.1.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected}, got {actual}.");
}
