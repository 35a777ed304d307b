/// <summary>Lets pieces fall once an animation says so.</summary>
public sealed class AnimatedFractureController : Component
{
    public Body[] fractures = [];
    public bool canFracture;

    protected override void EachFrame()
    {
        if (!canFracture)
            return;

        foreach (var fracture in fractures)
            fracture.IsKinematic = false;
    }
}
