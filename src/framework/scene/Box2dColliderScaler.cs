/// <summary>Keeps a box collider as wide and as high as an interface rectangle. Its depth is left alone.</summary>
public sealed class Box2dColliderScaler : Component
{
    public UiRect? rootTransform;
    public BoxCollider? rootCollider;

    /// <summary>Takes what is not set from the own object, and fits.</summary>
    public void Reset()
    {
        rootTransform ??= Owner.Get<UiRect>();
        rootCollider ??= Owner.Get<BoxCollider>();
        Fit();
    }

    protected override void WhenEnabled()
    {
        Reset();
        rootTransform?.Resized += Fit;
    }

    protected override void WhenDisabled() => rootTransform?.Resized -= Fit;

    void Fit()
    {
        if (!rootTransform.IsAlive() || !rootCollider.IsAlive())
            return;

        rootCollider.Size = new Vector3(rootTransform.Size, rootCollider.Size.Z);
        rootCollider.Centre = new Vector3(rootTransform.Area.Centre, rootCollider.Centre.Z);
    }
}
