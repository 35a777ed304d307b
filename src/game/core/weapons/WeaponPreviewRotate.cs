/// <summary>Spins a weapon's preview.</summary>
public sealed class WeaponPreviewRotate : Component
{
    protected override void EachFrame() => Owner.Rotate(Vector3.Up * Data.Weapons.PreviewRotateSpeed * Clock.Delta);
}
