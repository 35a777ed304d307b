namespace UaMenu.Example;

/// <summary>Hops about a circle round the world's origin, to draw a trail.</summary>
public sealed class TrailMover : Component
{
    public float delay = 0.8f;
    public float radius = 1.2f;

    protected override void WhenStarted() => StartRoutine(Hop());

    IEnumerator<Wait> Hop()
    {
        while (true)
        {
            Owner.Position = new Vector3(Chance.Dice.InCircle * radius, 0);
            yield return Wait.Seconds(delay);
        }
    }
}
