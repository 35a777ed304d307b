/// <summary>Passes the contacts of one physical part on to the object that owns it.</summary>
public sealed class CollisionReporter : Component, IContactListener
{
    public SceneObject? target;

    IOnCollision[] onCollisions = [];

    public void UpdateTarget(SceneObject target)
    {
        this.target = target;
        // The receivers are looked up only here, so one added to the target later hears nothing
        // until this is called again.
        onCollisions = [.. target.GetAll<IOnCollision>()];
    }

    public void WhenContactBegan(Contact contact) => Report(contact, isEnter: true);

    public void WhenContactEnded(Contact contact) => Report(contact, isEnter: false);

    protected override void WhenCreated()
    {
        // Without a target set beforehand, contacts reach nobody until UpdateTarget is called.
        if (target.IsAlive())
            UpdateTarget(target);
    }

    void Report(Contact contact, bool isEnter)
    {
        foreach (var receiver in onCollisions)
            receiver.OnCollision(contact, isEnter);
    }
}
