/// <summary>Spins a weapon's preview.</summary>
public sealed class WeaponPreviewRotate : Component
{
    /// <summary>Degrees per second, about the preview's own up axis.</summary>
    public float speedRotate;

    protected override void WhenCreated() => speedRotate = Data.Weapons.PreviewRotateSpeed;

    protected override void EachFrame() => Owner.Rotate(Vector3.Up * speedRotate * Clock.Delta);
}
