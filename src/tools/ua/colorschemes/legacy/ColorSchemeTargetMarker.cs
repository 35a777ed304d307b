namespace ColorSchemeEditor;

/// <summary>Offers a component of the scene to the schemes whose target id is this id.</summary>
public sealed class ColorSchemeTargetMarker : Component
{
    [Authored]
    public Component? Target { get; set; }

    [Authored]
    public int Id { get; set; }
}
