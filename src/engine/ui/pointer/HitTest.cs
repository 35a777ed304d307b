/*
 * Walks a canvas's objects from the root with a ray through the screen point, and returns the
 * first hit. Children are tried from last to first and before their parent, so later and deeper
 * objects win. A fade group that refuses the pointer, or a mask the ray misses, rules out its
 * whole branch.
 */
namespace Velmara.Engine;

/// <summary>Finds the topmost graphic of one canvas under a screen point.</summary>
static class HitTest
{
    public static SceneObject? Topmost(Canvas canvas, Vector2 screenPoint)
    {
        var root = canvas.Owner;
        if (!FadeGroup.Over(root).TakesPointer || canvas is { IsInWorld: true, Camera: null })
            return null;

        return Search(root, canvas.RayAt(screenPoint), root.GetInParents<PointerReceiver>() is { Enabled: true });
    }

    static SceneObject? Search(SceneObject node, Ray ray, bool isReceiving)
    {
        if (node.Get<FadeGroup>() is { Enabled: true, TakesPointer: false })
            return null;
        if (node.Get<Mask>() is { Enabled: true } mask && !Crosses(ray, mask.Rect))
            return null;

        // The nearest receiver decides for the objects below it, and a disabled one switches
        // receiving off. Topmost supplies the starting value from above the canvas.
        isReceiving = node.Get<PointerReceiver>()?.Enabled ?? isReceiving;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Canvas.ContinuesInto(node.Children[i]) && Search(node.Children[i], ray, isReceiving) is { } hit)
                return hit;

        var takesPress = isReceiving && (!Loop.IsHeld || node.IsInOverlay);
        return
            takesPress
            && node.Get<Graphic>() is { Enabled: true, TakesPointer: true } graphic
            && Crosses(ray, graphic.Rect)
            ? node
            : null;
    }

    static bool Crosses(Ray ray, UiRect rect) => rect.Meet(ray) is { } point && rect.Contains(point);
}
