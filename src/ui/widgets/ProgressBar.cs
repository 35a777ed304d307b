/*
 * Turns a progress from 0 to 1 into an anchor, an optional label text and the fill's visibility.
 * The property setters all end in Rebuild, which updates the three together; writing a public
 * field directly shows only at the next Rebuild.
 */
namespace Modules.UiKit;

/// <summary>A bar that moves the right anchor of its fill, and can show its value as a number.</summary>
public sealed class ProgressBar : Component
{
    public UiRect fillTransform = null!;
    public float minAnchor;
    public float maxAnchor = 1;
    public Label? progressValueLabel;
    public float minProgressValue;
    public float maxProgressValue;
    public bool isWholeProgressValue;
    public string progressValueFloatFormat = "";
    public bool shouldDisableFillOnZeroProgress;
    public Image? fillImage;

    public float MinAnchor => minAnchor;
    public float MaxAnchor => maxAnchor;

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get;
        set
        {
            // Values outside the range are clamped, so 1.3 is stored as 1.
            field = Maths.Clamp01(value);
            Rebuild();
        }
    }

    /// <summary>
    /// Reading or writing either limit throws without a label, since the limits affect only its
    /// text.
    /// </summary>
    public float MinProgressValue
    {
        get
        {
            RequireLabel("get min");
            return minProgressValue;
        }
        set
        {
            RequireLabel("set min");
            minProgressValue = value;
            Rebuild();
        }
    }

    public float MaxProgressValue
    {
        get
        {
            RequireLabel("get max");
            return maxProgressValue;
        }
        set
        {
            RequireLabel("set max");
            maxProgressValue = value;
            Rebuild();
        }
    }

    void Rebuild()
    {
        // With anchors 0.2 and 1, a progress of 0.5 puts the right edge at 0.6.
        fillTransform.AnchorMax = fillTransform.AnchorMax with { X = Maths.Lerp(minAnchor, maxAnchor, Progress) };
        progressValueLabel?.Text = Format(Maths.Lerp(minProgressValue, maxProgressValue, Progress));
        fillImage?.Enabled = !shouldDisableFillOnZeroProgress || Progress > 0;
    }

    /// <summary>
    /// The cast drops the fraction rather than rounding, so 99.9 shows as "99" and a limit of 100
    /// appears only when it is reached.
    /// </summary>
    string Format(float value) =>
        isWholeProgressValue ? ((int)value).ToString() : value.ToString(progressValueFloatFormat);

    void RequireLabel(string access)
    {
        if (progressValueLabel is null)
            throw new InvalidOperationException($"Can't {access} progress value without value label");
    }
}
