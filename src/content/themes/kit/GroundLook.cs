namespace Velmara.Content;

/// <summary>The plateau's three colours, that of the land or water it rises from, and how its sides are cut.</summary>
sealed record GroundLook(Color Top, Color Edge, Color Base, Color Lowland)
{
    /// <summary>A wall of dressed blocks under a level coping, in place of a crag.</summary>
    public bool IsMasonry { get; init; }

    /// <summary>How far turf, snow or icing runs down over the cliff, in metres.</summary>
    public float Drip { get; init; } = 0.3f;
}
