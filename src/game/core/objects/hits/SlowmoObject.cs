/// <summary>How a shot at the hit controller beside it is shown.</summary>
public sealed class SlowmoObject : Component
{
    public SlowmoType slowmoType;

    public enum SlowmoType
    {
        None,
        CloseView,
        GeneralView,
        AimView,
    }

    public SlowmoType SlowmoTypeValue => slowmoType;
}
