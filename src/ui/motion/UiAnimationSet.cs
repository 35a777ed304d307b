/*
 * Samples three curves on one shared clock, as a vertical offset and two scale factors. The
 * default curves mean rest: offset 0 and scale 1.
 */
namespace Modules.UiKit;

/// <summary>The curves of a <see cref="UiBouncer"/>.</summary>
public sealed class UiAnimationSet : Asset
{
    public float timescale = 1;
    public float moveYAmplitude = 1;
    public Curve moveYCurve = new(new CurveKey(0, 0));
    public float scaleXAmplitude = 1;
    public Curve scaleXCurve = new(new CurveKey(0, 1));
    public float scaleYAmplitude = 1;
    public Curve scaleYCurve = new(new CurveKey(0, 1));

    /// <summary>
    /// The longest curve decides: at timescale 2, a curve of 1 second takes 0.5 seconds. The
    /// timescale must be above zero.
    /// </summary>
    public float Length() =>
        Math.Max(moveYCurve.Duration, Math.Max(scaleXCurve.Duration, scaleYCurve.Duration)) / timescale;

    public void Evaluate(float timeStep, out float moveY, out float scaleX, out float scaleY)
    {
        float time = timescale * timeStep;
        moveY = moveYAmplitude * moveYCurve.Evaluate(time);
        scaleX = scaleXAmplitude * scaleXCurve.Evaluate(time);
        scaleY = scaleYAmplitude * scaleYCurve.Evaluate(time);
    }
}
