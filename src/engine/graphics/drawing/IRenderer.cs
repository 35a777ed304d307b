namespace Velmara.Engine;

/// <summary>What a window offers the engine: drawing off the screen, and letting go of what it keeps for drawing.</summary>
public interface IRenderer
{
    /// <summary>Draws the list and stores the result in the target's pixels.</summary>
    void Render(DrawList list, Texture target);

    /// <summary>
    /// At the end of the frame being drawn, frees the copies of meshes, textures and targets that nothing has drawn
    /// since it last looked, rather than when it next looks. What is drawn again is made again.
    /// </summary>
    void ReleaseUnused();
}
