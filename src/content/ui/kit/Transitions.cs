using Modules.UiKit;

namespace Velmara.Content;

/// <summary>How screens and popups come and go: graphs for the animator on their root, which has a fade group.</summary>
public static class Transitions
{
    /// <summary>The child of a popup that springs up.</summary>
    public const string PanelName = "Panel";

    public static AnimatorGraph Fade { get; } = Between(Fading(0.2f, 0, 1), Fading(0.12f, 1, 0));

    public static AnimatorGraph Pop { get; } =
        Between(
            new Clip(0.3f)
                .Float<FadeGroup>("", group => group.Alpha, (0, 0), (0.12f, 1))
                .Scale(PanelName, (0, 0.6f), (0.3f, 1, Ease.OutBack)),
            Fading(0.14f, 1, 0).Scale(PanelName, (0, 1), (0.14f, 0.8f, Ease.InQuad))
        );

    /// <summary>A graph from any two clips, which reports their starts and ends to the screen or popup.</summary>
    public static AnimatorGraph Between(Clip show, Clip hide) =>
        new AnimatorGraph()
            .State("Hidden", Fading(0.01f, 0, 0))
            .State("Show", show, new UiItemShowStateMachineBehaviour())
            .State("Shown")
            .State("Hide", hide, new UiItemHideStateMachineBehaviour())
            .Link(AnimatorGraph.Any, "Show", fade: 0, Condition.Trigger(TransitionConditionKeys.Show))
            .Link(AnimatorGraph.Any, "Hide", fade: 0, Condition.Trigger(TransitionConditionKeys.Hide))
            .LinkAtEnd("Show", "Shown")
            .LinkAtEnd("Hide", "Hidden");

    public static Clip Fading(float seconds, float from, float to) =>
        new Clip(seconds).Float<FadeGroup>("", group => group.Alpha, (0, from), (seconds, to));
}
