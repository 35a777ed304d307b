/*
 * Describes one recoloured thing and derives its parameter names and colour ids from its type. The
 * ids are the keys under which presets store colours, so they tie a target to its colours.
 */
namespace UaMenu.ColorSchemeEditor;

/// <summary>Something that a scheme recolours. Each of its parameters has a colour id, such as "targetId.0".</summary>
public sealed class Target
{
    public const char IdClue = '.';

    public static readonly IReadOnlyList<string> TrailParams = ["startColor", "endColor"];
    public static readonly IReadOnlyList<string> SpriteParams = ["color"];

    public string? displayName;
    public string id = Guid.NewGuid().ToString();
    public TargetTypes type;
    public MaterialSet materialSet = new();

    /// <summary>
    /// A name's position becomes the index in its colour id, so reordering names would swap stored
    /// colours.
    /// </summary>
    public IReadOnlyList<string> ShaderParams =>
        type switch
        {
            TargetTypes.LineRenderer or TargetTypes.TrailRenderer => TrailParams,
            TargetTypes.SpriteRenderer or TargetTypes.UiGraphic => SpriteParams,
            _ => materialSet.DisplayNames,
        };

    internal IEnumerable<string> ColorIds => ShaderParams.Select((_, index) => GetColorId(index)!);

    /// <summary>
    /// "abc.1" gives "abc"; this relies on target ids having no dot, as is true of a Guid.
    /// </summary>
    public static string ColorIdToTargetId(string colorId) => colorId.Split(IdClue)[0];

    public string? GetColorId(int index) => index < 0 ? null : $"{id}{IdClue}{index}";

    public string? GetColorId(string paramName) => GetColorId(ShaderParams.ToList().IndexOf(paramName));
}
