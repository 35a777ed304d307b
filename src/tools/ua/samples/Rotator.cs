namespace UaMenu.Example;

public sealed class Rotator : Component
{
    /// <summary>Degrees per second about the object's own axes.</summary>
    public Vector3 speed;

    protected override void EachFrame() => Owner.Rotate(speed * Clock.Delta);
}
