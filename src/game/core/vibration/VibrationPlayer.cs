/// <summary>Drives the continuous vibration from the frame loop.</summary>
public sealed class VibrationPlayer : Component
{
    protected override void EachFrame() => PermanentVibrationManager.CustomUpdate();
}
