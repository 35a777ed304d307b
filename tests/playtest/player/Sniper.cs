namespace Velmara.Playtest;

/// <summary>Plays a segment as its designer meant it: the intended shots in order, then whoever is left.</summary>
sealed class Sniper
{
    const float GlanceSeconds = 0.6f;

    /// <summary>How long a player waits for something to shoot.</summary>
    public const float PatienceSeconds = 25;
    const float AimSeconds = 3;
    const float SettleSeconds = 4;
    const float RestingSpeed = 0.3f;

    /// <summary>From this near, a zombie reaches his victim in a few seconds, before any designed moment would come.</summary>
    const float CorneredMetres = 2.5f;

    readonly Sitting sitting;
    readonly Dice dice;
    readonly Pace pace;
    readonly HashSet<IntendedShot> taken = [];
    float? stillSince;

    public Sniper(Sitting sitting, Dice dice, Pace pace)
    {
        (this.sitting, this.dice, this.pace) = (sitting, dice, pace);
        // The view is still from the moment the rifle is ready: the stand has arrived, or the scope has come down.
        if (pace.LookSeconds > 0)
            sitting.Stepped += () => stillSince = Sight.CanShoot ? stillSince ?? Clock.RealTime : null;
    }

    /// <summary>Raised just before the finger goes down.</summary>
    public event Action? Raising;

    /// <summary>Raised just before the finger lifts.</summary>
    public event Action? Firing;

    /// <summary>Takes one shot, and watches what comes of it.</summary>
    public void Shoot()
    {
        sitting.Wait(GlanceSeconds);
        sitting.TryWaitUntil(() => !Sight.CanShoot || HasLooked(), pace.LookSeconds);
        if (!sitting.TryWaitUntil(() => !Sight.CanShoot || Choose() != null, PatienceSeconds))
            throw new StallException($"Nothing can be shot in {Sight.Segment!.Owner.Name}.");
        if (!Sight.CanShoot)
            return;

        Raising?.Invoke();
        sitting.Hand.Press(Display.Centre);
        pace.Begin();
        if (sitting.TryWaitUntil(() => Sight.State == GameStateType.Aiming, seconds: 2))
            AimAtWhateverIsNext();
        Firing?.Invoke();
        sitting.Hand.Release(Pointer.Position);
        sitting.Wait(0.1f);
        sitting.TryWaitUntil(
            () => Loop.IsHeld || Sight.State is not (GameStateType.BulletFlight or GameStateType.BulletFlightInScope),
            seconds: 10
        );
        sitting.Wait(0.3f);
        sitting.TryWaitUntil(
            () => !Sight.CanShoot || Sight.Living(civilians: false).Any(foe => foe is CharacterZombie) || IsAtRest(),
            SettleSeconds
        );
    }

    bool HasLooked() => Clock.RealTime - (stillSince ?? Clock.RealTime) >= pace.LookSeconds;

    /// <summary>For a segment that was put back as it began: its intended shots are to be taken again.</summary>
    public void Forget() => taken.Clear();

    static bool IsAtRest() =>
        Sight
            .Segment!.Owner.GetAllInChildren<Body>()
            .TrueForAll(body =>
                body.IsKinematic
                || body.Owner.Layer == LayerManager.FracturesLayer
                || body.Velocity.Length() < RestingSpeed
            );

    static bool IsTheMoment(IntendedShot shot, Mark mark)
    {
        return shot.crowd == 0
            || (
                Sight.Living(civilians: false).Count(IsNear) >= shot.crowd && !Sight.Living(civilians: true).Any(IsNear)
            );

        bool IsNear(Character person) => ((Sight.PlaceOf(person) - mark.Point) with { Y = 0 }).Length() <= shot.reach;
    }

    static bool IsACivilianCornered() =>
        Sight
            .Living(civilians: false)
            .OfType<CharacterZombie>()
            .Any(foe =>
                Sight
                    .Living(civilians: true)
                    .Any(victim => Vector3.Distance(Sight.PlaceOf(foe), Sight.PlaceOf(victim)) < CorneredMetres)
            );

    /// <summary>Zombies go by how close they are to a victim; a boss comes before his guards.</summary>
    static float Urgency(Character foe) =>
        foe switch
        {
            CharacterZombie => Sight
                .Living(civilians: true)
                .Select(victim => Vector3.Distance(Sight.PlaceOf(foe), Sight.PlaceOf(victim)))
                .DefaultIfEmpty(0)
                .Min(),
            CharacterBoss => 0,
            CharacterWithBomb => 100,
            _ => 200,
        };

    // The scope cannot be lowered without firing, so a chance that passes is waited for again with the finger down.
    void AimAtWhateverIsNext()
    {
        for (
            var start = Clock.Time;
            Sight.State == GameStateType.Aiming && Clock.Time - start < PatienceSeconds;
            sitting.Step()
        )
        {
            if (Sight.Segment is not { KillLeft: > 0 })
                return;
            if (
                Choose() is not { } mark
                || !sitting.TryWaitUntil(() => mark.IsGone || pace.Track(sitting.Hand, mark), AimSeconds)
                || mark.IsGone
            )
                continue;
            if (
                mark.Target.Get<IntendedShot>() is not { } shot
                || taken.Contains(shot)
                || (IsTheMoment(shot, mark) && taken.Add(shot))
            )
                return;
        }
    }

    Mark? Choose()
    {
        var segment = Sight.Segment!.Owner;
        if (
            Services.Quorb.BulletCount < 0
            && !Sight.Living(civilians: true).Any()
            && segment.GetAllInChildren<Key>().Find(key => !key.effect.IsPlaying) is { } key
            && FirstInSight(key.Owner) is { } prize
        )
            return prize;

        var intended = segment
            .GetAllInChildren<IntendedShot>()
            .Where(shot => !taken.Contains(shot) && Mark.On(shot.Owner).Any())
            .MinBy(shot => shot.order);
        // Waiting in the scope for a designed moment, it gives the moment up to save a civilian.
        if (intended != null && !(pace.WaitsInTheScope && IsACivilianCornered()))
            return FirstInSight(intended.Owner) is { } mark && (IsTheMoment(intended, mark) || pace.WaitsInTheScope)
                ? mark
                : null;

        return Sight
            .Living(civilians: false)
            .OrderBy(Urgency)
            .Select(foe => FirstInSight(foe.Owner, prefersHead: dice.Value < 0.5f))
            .FirstOrDefault(mark => mark != null);
    }

    static Mark? FirstInSight(SceneObject target, bool prefersHead = false) =>
        Mark.On(target, prefersHead).FirstOrDefault(mark => mark.IsInSight());
}
