namespace Velmara.Playtest;

/// <summary>Plays a segment as its designer meant it: the intended shots in order, then whoever is left.</summary>
sealed class Sniper(Sitting sitting, Dice dice)
{
    const float GlanceSeconds = 0.6f;
    const float PatienceSeconds = 25;
    const float AimSeconds = 3;
    const float SettleSeconds = 4;
    const float RestingSpeed = 0.3f;

    readonly HashSet<IntendedShot> taken = [];
    bool hasDragged;

    /// <summary>Raised just before the finger goes down.</summary>
    public event Action? Raising;

    /// <summary>Raised just before the finger lifts.</summary>
    public event Action? Firing;

    /// <summary>Takes one shot, and watches what comes of it.</summary>
    public void Shoot()
    {
        sitting.Wait(GlanceSeconds);
        if (!sitting.TryWaitUntil(() => !Sight.CanShoot || Choose() != null, PatienceSeconds))
            throw new StallException($"Nothing can be shot in {Sight.Segment!.Owner.Name}.");
        if (!Sight.CanShoot)
            return;

        Raising?.Invoke();
        hasDragged = false;
        sitting.Hand.Press(Display.Centre);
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
                || !sitting.TryWaitUntil(() => mark.IsGone || Track(mark), AimSeconds)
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

    /// <summary>Drags towards the mark; true once the cross-hairs are on it.</summary>
    bool Track(Mark mark)
    {
        const float Steady = 0.1f;

        var (camera, rig) = (GameRoots.GameCamera, Services.Quorb.ShotHandler!.BulletCameraController);
        var ray = camera.ViewportRay(new Vector2(0.5f));
        var wanted = Quaternion.Looking(rig.Owner.ToLocalDirection(mark.Point - camera.Owner.Position)).Euler;
        var turn = new Vector2(
            Maths.AngleBetween(rig.CameraRotationDelta.X, wanted.Y),
            -Maths.AngleBetween(rig.CameraRotationDelta.Y, wanted.X)
        );
        var degreesPerPixel = rig.ScopeFieldOfView * 2 / (Display.Width * 0.98f);

        // A drag begins only some way from the press, so the first move must be a large one.
        sitting.Hand.Move(
            !hasDragged ? Display.Centre + new Vector2(40, 0) : Pointer.Position + turn / degreesPerPixel
        );
        hasDragged = true;
        return (mark.Point - ray.Origin).OnPlane(ray.Direction).Length() < Steady + Lag(mark)
            && mark.IsSafelyHitBy(ray);
    }

    /// <summary>How far the eased aim trails a walker.</summary>
    static float Lag(Mark mark) =>
        mark.Target.Get<CharacterMovementController>() is { HasWaypoints: true } walker ? walker.speed * 0.07f : 0;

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
        if (intended != null)
            return FirstInSight(intended.Owner) is { } mark && IsTheMoment(intended, mark) ? mark : null;

        return Sight
            .Living(civilians: false)
            .OrderBy(Urgency)
            .Select(foe => FirstInSight(foe.Owner, prefersHead: dice.Value < 0.5f))
            .FirstOrDefault(mark => mark != null);
    }

    static Mark? FirstInSight(SceneObject target, bool prefersHead = false) =>
        Mark.On(target, prefersHead).FirstOrDefault(mark => mark.IsInSight());
}
