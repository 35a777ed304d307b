using static SlowmoObject;

/// <summary>What one bullet meets on its way, and what it does there. One instance serves shot after shot.</summary>
sealed class Shot
{
    const int MaxRayHits = 10;
    const int RayMask = ~(1 << Layers.IgnoreRaycast);
    const float ZoneEffectSeconds = 3;

    static readonly Vector2 PraiseAnchor = new(0.5f, 0.75f);

    readonly RayHit[] raycastHits = new RayHit[MaxRayHits];
    readonly List<HitController> lastHitObjects = [];
    readonly Dictionary<HitController, PerfectMessageObject> perfectsObjects = [];

    /// <summary>Zero when nothing was hit.</summary>
    public Vector3 FirstHitPosition { get; private set; }

    /// <summary>Of the last cast; it outlasts <see cref="Clear"/>.</summary>
    public Vector3 Direction { get; private set; } = Vector3.Forward;

    static QuorbAbData Ab => GameManager.Instance.QuorbAbTestData;

    public void Clear()
    {
        lastHitObjects.Clear();
        perfectsObjects.Clear();
        FirstHitPosition = Vector3.Zero;
    }

    /// <summary>Follows the ray, nearest first, until something stops the bullet. True when it hit a level object.</summary>
    public bool Cast(Ray ray)
    {
        Direction = ray.Direction;
        var count = Physics.CastRay(ray, raycastHits, float.PositiveInfinity, RayMask);
        foreach (var hit in raycastHits.AsSpan(0, count))
            if (!PassesThrough(hit))
                break;
        return lastHitObjects.Count > 0;
    }

    public bool CheckSlowMoEnabled()
    {
        var isForcedOff = Services.Ua.TryGetSlowmoType(out var forced) && forced == SlowmoType.None;
        return Ab.isEnableBulletSlowMo && !isForcedOff && SlowmoMarks().Any(mark => mark != SlowmoType.None);
    }

    /// <summary>The farthest marked object decides, but a full flight is kept for the shot that can clear the segment.</summary>
    public SlowmoType GetSlowMoType(int enemiesLeft)
    {
        if (Services.Ua.TryGetSlowmoType(out var forced))
            return forced;

        var type = SlowmoMarks().LastOrDefault();
        var isFlight = type is SlowmoType.CloseView or SlowmoType.GeneralView;
        return isFlight && Ab.isSlowMoEnabledOnlyForLastShot && enemiesLeft != 1 ? SlowmoType.AimView : type;
    }

    /// <summary>Every special zone acts, but only the first of a shot is praised.</summary>
    public void DamageCurrentHitObjects(float force)
    {
        var mayPraise = Services.Ua.ArePerfectMessagesEnabled;
        foreach (var target in lastHitObjects)
        {
            target.Hit(
                new HitController.Directional(FirstHitPosition, Direction, force, Data.BulletFlight.BulletDamage)
            );
            if (!perfectsObjects.TryGetValue(target, out var zone))
                continue;

            if (mayPraise)
                Praise(zone);
            zone.PerformAction();
            mayPraise = false;
        }
    }

    bool PassesThrough(RayHit hit)
    {
        if (hit.Collider.Owner.GetInParents<HitController>() is not { } target)
            return false;

        // A special zone is no hit by itself: it counts when the body behind it is hit.
        if (hit.Collider.Owner.Get<PerfectMessageObject>() is { } zone)
        {
            perfectsObjects.TryAdd(target, zone);
            return true;
        }

        if (lastHitObjects.Count == 0)
            FirstHitPosition = hit.Point;
        lastHitObjects.Add(target);
        return target.IsHitThrought;
    }

    IEnumerable<SlowmoType> SlowmoMarks() =>
        lastHitObjects
            .Select(target => target.Owner.Get<SlowmoObject>())
            .OfType<SlowmoObject>()
            .Select(mark => mark.SlowmoTypeValue);

    void Praise(PerfectMessageObject zone)
    {
        if (zone.PerfectType != FloatingMessagesData.Type.None)
        {
            var text = Data.FloatingMessages.GetRandomMessageByType(zone.PerfectType);
            FloatingMessageFactory.CreateMessageWithCustomAnchor(text, Paths.Gui.FloatingMessage, PraiseAnchor);
        }
        if (zone.PerfectType == FloatingMessagesData.Type.IngameHeadshot)
            GameSounds.Play(SoundKeys.VoiceHeadshot);
        if (zone.EffectType != VfxService.VfxType.None && !Services.Level.ActiveLevel!.IsBossDefeated)
            Services.Vfx.CreateVfxTypeInPosition(zone.EffectType, FirstHitPosition, ZoneEffectSeconds);
    }
}
