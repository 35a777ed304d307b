namespace Velmara.Engine;

/// <summary>How a tween gathers and loses speed. Designer data stores these numbers, so their order is fixed.</summary>
public enum Ease
{
    /// <summary>The default of tweens, <see cref="OutQuad"/>.</summary>
    Unset = 0,
    Linear = 1,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Use the curve stored next to this value.</summary>
    Custom = 37,
}
