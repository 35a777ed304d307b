using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The grid that the tweak menu's widgets share: a caption on the left, controls on the right.</summary>
static class WidgetRows
{
    public const float Width = 980;
    public const float Height = 92;
    public const float ControlWidth = 480;

    /// <summary>One line, whose caption takes the room that the controls leave.</summary>
    public static SceneObject Line(out Label caption, params EngineObject[] controls)
    {
        var controlsWidth = controls.Sum(control => UiRect.Of(Placement.ObjectOf(control)).Width + Space.Small);
        caption = ToolControls.Caption().Stretched(new(0, 0, controlsWidth, 0));
        return Group(caption, Row(Space.Small, controls).Dock(Anchor.Right)).Sized(Width, Height);
    }

    public static SceneObject Line(string text, params EngineObject[] controls)
    {
        var line = Line(out var caption, controls);
        caption.Text = text;
        return line;
    }

    /// <summary>Lines one under another; it closes up round those that are hidden.</summary>
    public static SceneObject Stack(params IEnumerable<EngineObject> lines) => Column(0, lines);
}
