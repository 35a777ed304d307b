/// <summary>
/// Holds one preset for ButtonScaleBehaviour: the scale to reach, how long it takes and the ease.
/// </summary>
public sealed class ScaleData : Asset
{
    public Ease ease;
    public float duration;
    public Vector2 scale = Vector2.One;
}
