/// <summary>Pops a weapon's preview up from nothing.</summary>
public sealed class WeaponPreviewScale : Component
{
    const float Seconds = 0.5f;

    public float targetScale = 1;

    protected override void WhenCreated()
    {
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(targetScale, Seconds).WithEase(Ease.OutBack);
    }
}
