public enum ScaleType
{
    None,
    ButtonPointerUp,
    ButtonPointerDown,
}

/// <summary>The presets by which all buttons answer a press.</summary>
public sealed class ScalesData : Asset
{
    public Dictionary<ScaleType, ScaleData> scalesData = [];

    public ScaleData? GetScaleData(ScaleType type) => scalesData.GetValueOrDefault(type);
}
