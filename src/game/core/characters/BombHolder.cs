/// <summary>Marks the bomb that a living carrier holds, and keeps it from bumping into him.</summary>
public sealed class BombHolder : Component
{
    public SceneObject mainObject = null!;
    public SceneObject rootObject = null!;

    protected override void WhenCreated()
    {
        if (mainObject.GetInChildren<Collider>() is { } bomb && rootObject.GetInChildren<Collider>() is { } carrier)
            Physics.IgnoreContacts(bomb, carrier);
    }
}
