/*
 * Keeps one object's component in the colours of one scheme target. It paints once at start and
 * again whenever ColorSchemeManager reports a changed colour or preset, ignoring reports for other
 * schemes or targets.
 */
namespace UaMenu.ColorSchemeEditor;

/// <summary>Colours the line, trail, sprite or graphic on its object as one target of a scheme.</summary>
public sealed class ColorSchemeListener : Component
{
    public string? colorSchemeId;
    public string? schemeTargetId;

    protected override void WhenStarted()
    {
        ColorSchemeManager.OnColorChanged += ApplyIfOwnTarget;
        ColorSchemeManager.OnPresetChanged += Apply;
        // The events report only later changes, so the present colours are fetched here. An
        // unknown scheme gives null, which Apply ignores.
        Apply(ColorSchemeManager.GetScheme(colorSchemeId));
    }

    protected override void WhenDestroyed()
    {
        // The events are static and would otherwise keep calling this component after its end.
        ColorSchemeManager.OnColorChanged -= ApplyIfOwnTarget;
        ColorSchemeManager.OnPresetChanged -= Apply;
    }

    void ApplyIfOwnTarget(ColorScheme scheme, string targetId)
    {
        if (targetId == schemeTargetId)
            Apply(scheme);
    }

    void Apply(ColorScheme? scheme)
    {
        if (scheme?.id != colorSchemeId || scheme?.GetTarget(schemeTargetId) is not { } target)
            return;

        // MaterialSet has no case because ColorSchemeManager paints those materials itself.
        switch (target.type)
        {
            case TargetTypes.LineRenderer:
                Paint(Owner.Get<LineView>());
                break;
            case TargetTypes.TrailRenderer:
                Paint(Owner.Get<Trail>());
                break;
            case TargetTypes.SpriteRenderer:
                Owner.Get<SpriteView>()?.Color = ColorOf(0);
                break;
            case TargetTypes.UiGraphic:
                Owner.Get<Graphic>()?.Color = ColorOf(0);
                break;
        }

        Color ColorOf(int parameter) => scheme.GetColor(target.GetColorId(parameter)!);

        void Paint(RibbonView? ribbon)
        {
            // Parameters 0 and 1 follow the order of Target.TrailParams.
            ribbon?.StartColor = ColorOf(0);
            ribbon?.EndColor = ColorOf(1);
        }
    }
}
