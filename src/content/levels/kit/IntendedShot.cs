namespace Velmara.Content;

/// <summary>
/// The designer's note of how a segment is meant to be won: shoot these in order, then whoever is left. The game
/// ignores it; the playtest follows it to prove that the segment can be won with its bullets.
/// </summary>
public sealed class IntendedShot : Component
{
    public int order = 1;

    /// <summary>When above 0, the shot waits until so many enemies, and no civilian, are within <see cref="reach"/>.</summary>
    public int crowd;

    /// <summary>In metres, measured level.</summary>
    public float reach;

    /// <summary>
    /// How many enemies, a boss among them, the shot takes when it is fired alone at its moment: whoever it hits, and
    /// whoever falls to what it sets going. A shot that starts a chain takes at least one.
    /// </summary>
    public int takes;
}
