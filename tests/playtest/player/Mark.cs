namespace Velmara.Playtest;

/// <summary>A point on something to shoot, which follows it when it moves.</summary>
/// <param name="Offset">From the middle of the collider, in halves of its size.</param>
sealed record Mark(SceneObject Target, Collider Collider, Vector3 Offset)
{
    static readonly Vector3 Head = new(0, 0.66f, 0);
    static readonly Vector3 Chest = new(0, 0.15f, 0);
    static readonly Vector3[] Elsewhere =
    [
        Vector3.Zero,
        new(0, 0.82f, 0),
        new(0, -0.5f, 0),
        new(0, 0.5f, 0),
        new(-0.55f, 0, 0),
        new(0.55f, 0, 0),
        new(0, -0.8f, 0),
    ];

    public bool IsGone => !Collider.IsActiveAndEnabled;

    public Vector3 Point => Collider.Bounds.Centre + Collider.Bounds.HalfSize * Offset;

    /// <summary>The points worth trying on a level object, best first; none once it is dead or broken.</summary>
    public static IEnumerable<Mark> On(SceneObject target, bool prefersHead = false)
    {
        if (!target.IsActiveInHierarchy || target.Get<Character>() is { IsKilled: true })
            return [];

        Vector3[] offsets =
            target.Get<Character>() == null ? Elsewhere
            : prefersHead ? [Head, Chest, .. Elsewhere]
            : [Chest, Head, .. Elsewhere];
        var collider = target
            .GetAllInChildren<Collider>()
            .Find(part => part.Owner.Layer != LayerManager.FracturesLayer);
        return collider == null ? [] : offsets.Select(offset => new Mark(target, collider, offset));
    }

    /// <summary>A bullet along the ray would hit the target, or something it carries, and no civilian.</summary>
    public bool IsSafelyHitBy(Ray ray)
    {
        var victims = Sight.HitBy(ray);
        return victims.Exists(victim => victim.Owner.IsWithin(Target))
            && !victims.Exists(victim =>
                victim.Owner.Get<Character>() is { CharacterType: LevelCharacterType.Civilian }
            );
    }

    public bool IsInSight()
    {
        var eye = GameRoots.GameCamera.Owner.Position;
        return IsSafelyHitBy(new Ray(eye, Point - eye));
    }
}
