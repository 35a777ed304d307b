namespace Modules.UiKit;

/// <summary>A local move whose start is designed as an anchored position. Building it converts the settings in place.</summary>
public sealed class AnchoredMoveAnimationTween : LocalMoveAnimationTween
{
    public AnchoredMoveAnimationTween(TweenSettings settings)
        : base(settings)
    {
        if (Target.Get<UiRect>() is { } rect)
            settings.vectorValue += (Target.LocalPosition.XY - rect.AnchoredPosition).ToVector3();
    }
}
