/// <summary>The mark for a cleared segment: an icon, a percentage and a grade, stamped on one after the other.</summary>
public sealed class AccuracyView : Component
{
    const float MinHoldSeconds = 0.5f;

    public Image iconGood = null!;
    public Image iconPerfect = null!;
    public Image iconAwesome = null!;
    public Image gradeGood = null!;
    public Image gradePerfect = null!;
    public Image gradeAwesome = null!;
    public Label accuracyText = null!;
    public float animScale = 2;
    public float iconAnimDuration = 0.2f;
    public float textAnimDuration = 0.2f;
    public float scaleAnimDuration = 0.4f;
    public Curve? scaleAnimCurve;
    public float intervalToHideView = 0.25f;
    public ParticleEmitter? particlesAfterAnim;

    public Sequence ShowAccuracy(float accuracy)
    {
        var (icon, grade) = AccuracyMark.Grade(accuracy) switch
        {
            AccuracyGrade.Perfect => (iconPerfect, gradePerfect),
            AccuracyGrade.Awesome => (iconAwesome, gradeAwesome),
            _ => (iconGood, gradeGood),
        };
        accuracyText.Text = AccuracyMark.Percent(accuracy);

        return Tween
            .Sequence()
            .Append(Stamp(icon, iconAnimDuration, Ease.OutCubic))
            .Append(Stamp(accuracyText, textAnimDuration, Ease.OutCubic))
            .Append(Stamp(grade, scaleAnimDuration, Ease.Custom))
            .AppendCall(() => particlesAfterAnim?.Play())
            .AppendWait(intervalToHideView + MinHoldSeconds)
            .OnComplete(HideMark);
    }

    // The screen is reused, and a level may end while its mark shows.
    protected override void WhenDisabled() => HideMark();

    Sequence Stamp(Graphic part, float seconds, Ease ease)
    {
        part.Owner.LocalScale = new Vector3(animScale);
        // A group, so that the words on a ribbon fade with it.
        var fade = part.Owner.GetOrAdd<FadeGroup>();
        fade.Alpha = 0;
        part.Owner.IsActive = true;
        return Tween
            .Sequence()
            .Append(part.Owner.TweenScale(1, seconds).WithEase(ease, scaleAnimCurve))
            .Join(fade.TweenAlpha(1, seconds));
    }

    void HideMark()
    {
        Graphic[] parts = [iconGood, iconPerfect, iconAwesome, gradeGood, gradePerfect, gradeAwesome, accuracyText];
        foreach (var part in parts)
            part.Owner.IsActive = false;
    }
}
