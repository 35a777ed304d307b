using DevMenu;

/// <summary>Sample: puts a <see cref="TestCanvas"/> into the developer menu.</summary>
public sealed class ColorSchemeTestMain : Component
{
    TestCanvas? content;

    protected override void WhenStarted() => DevMenuManager.Initialize(content = new TestCanvas());

    protected override void WhenDestroyed() => content?.Dispose();
}
