namespace Modules.UiKit;

/// <summary>Sprites that scatter from a point and gather here, in real time. Each burst runs on a copy, so bursts may overlap.</summary>
public sealed class SpriteFlightController : Component
{
    const float SpawnScale = 0.0001f;

    public SceneObject originalSprite = null!;
    public float spawnSpeed = 1;
    public int flyingItemsCount = 12;

    /// <summary>Seconds to the share of the way here. The burst ends at its last key.</summary>
    public Curve flightCurve = new();

    /// <summary>Seconds to the sprites' scale.</summary>
    public Curve scaleCurve = new();

    readonly List<(SceneObject Sprite, Vector3 Drift)> flyingSprites = [];
    bool inFlying;
    float flyingTime;
    Vector3 flyingStartPoint;
    Action? onFinished;

    public void ProcessFlyingAnimation(SceneObject startTransform, Action? onFinished)
    {
        SpriteFlightController burst = Template.Instantiate(this, Owner.Parent);
        burst.Owner.LocalScale = Owner.LocalScale;
        burst.Owner.LocalPosition = Owner.LocalPosition;
        burst.Launch(startTransform.Position, onFinished);
    }

    protected override void EachFrame()
    {
        if (!inFlying)
            return;

        flyingTime += Clock.RealDelta;
        float share = flightCurve.Evaluate(flyingTime);
        var scale = new Vector3(scaleCurve.Evaluate(flyingTime));
        foreach ((SceneObject sprite, Vector3 drift) in flyingSprites)
        {
            sprite.Position = Vector3.LerpClamped(flyingStartPoint + drift * flyingTime, Owner.Position, share);
            sprite.LocalScale = scale;
        }

        if (flyingTime < flightCurve.Duration)
            return;

        Owner.Destroy();
        onFinished?.Invoke();
    }

    /// <summary>A burst cut short by its screen must not land when the screen is next shown.</summary>
    protected override void WhenDisabled()
    {
        if (inFlying)
            Owner.Destroy();
    }

    void Launch(Vector3 start, Action? whenLanded)
    {
        onFinished = whenLanded;
        flyingStartPoint = start with { Z = Owner.Position.Z };
        for (int i = 0; i < flyingItemsCount; i++)
        {
            SceneObject sprite = Template.Instantiate(originalSprite, Owner);
            sprite.Name = $"item{i}";
            sprite.Position = flyingStartPoint;
            sprite.LocalScale = new Vector3(SpawnScale);
            sprite.IsActive = true;
            flyingSprites.Add((sprite, (Chance.Dice.InSphere * spawnSpeed) with { Z = 0 }));
        }

        inFlying = true;
    }
}
