using DevMenu;

/// <summary>Sample content for the developer menu: the colour-scheme editor alone.</summary>
public sealed class TestCanvas : BaseDevContent
{
    public TestCanvas() => AddColorSchemeWidget(null);
}
