/// <summary>What one module adds to the Android build.</summary>
public sealed class AndroidBuildSettings
{
    public AndroidManifestElement[] androidManifestElements = [];
    public bool isUseStartGradleElements = true;
    public List<AndroidGradleElement> androidGradleElements = [];

    /// <summary>
    /// Builds a new array at each read: changing the array leaves the list alone, but the elements
    /// in it are shared.
    /// </summary>
    public AndroidGradleElement[] AndroidGradleElements => [.. androidGradleElements];

    public AndroidManifestElement[] AndroidManifestElements
    {
        get => androidManifestElements;
        set => androidManifestElements = value;
    }

    public bool IsUseStartGradleElements
    {
        get => isUseStartGradleElements;
        set => isUseStartGradleElements = value;
    }

    /// <summary>
    /// Each element receives the same keys and picks its own by the placeholders in its format.
    /// Null or empty keys leave the content as it was.
    /// </summary>
    public void SetKeysToManifest(string[]? keys)
    {
        foreach (var element in androidManifestElements)
            element.SetValues(keys);
    }

    /// <summary>
    /// Drops the Gradle lines only. AddGradleElements appends without looking for duplicates, so
    /// clear before filling again.
    /// </summary>
    public void Reset() => androidGradleElements.Clear();

    public void AddGradleElements(AndroidGradleTagType tagType, string[] elements) =>
        androidGradleElements.AddRange(elements.Select(text => new AndroidGradleElement(tagType, text)));
}
