/// <summary>Where the template of each segment lies.</summary>
public sealed class LevelSegmentsData : Asset
{
    public Dictionary<LevelSegmentType, LevelSegmentInfo> levelSegmentTemplatePaths = [];

    /// <summary>
    /// Throws KeyNotFoundException for a segment type that has no entry.
    /// </summary>
    public string GetLevelSegmentTemplatePath(LevelSegmentType type) => levelSegmentTemplatePaths[type].path;

    public sealed class LevelSegmentInfo
    {
        public string path = "";

        /// <summary>
        /// Overwrites the stored path, so later lookups return it without the extension.
        /// </summary>
        public void RemoveExtension() => path = ResourcePaths.WithoutExtension(path);
    }
}
