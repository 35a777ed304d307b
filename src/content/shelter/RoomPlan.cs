namespace Velmara.Content;

/// <summary>A room of the shelter, and the steps that furnish it.</summary>
/// <param name="Paper">Its main colour, which also tints it while it is locked.</param>
sealed record RoomPlan(RoomType Type, Color Paper, Action<MeshBuilder> Interior, FurnishingStep[] Steps)
{
    /// <summary>The avatar stands in the middle, so only a room that keeps its middle clear may have it.</summary>
    public bool HostsAvatar { get; init; }
    public bool HasCat { get; init; }
}
