namespace Velmara.Content;

/// <summary>All of a theme that lies beyond the plateau. It is built when first drawn, so never without a window.</summary>
sealed class Vista(Func<Vista.Parts> build) : Asset
{
    Parts? parts;

    public Parts Built => parts ??= build();

    /// <summary>The skyline and the clouds each span a third of the horizon; the heavens are shown once.</summary>
    public sealed record Parts(Mesh Floor, Lowland.Thing[] Things, Mesh Skyline, Mesh Clouds, Mesh Heavens);
}
