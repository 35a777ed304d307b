namespace Velmara.Engine;

/// <summary>What a window offers the engine: drawing off the screen.</summary>
public interface IRenderer
{
    /// <summary>Draws the list and stores the result in the target's pixels.</summary>
    void Render(DrawList list, Texture target);
}
