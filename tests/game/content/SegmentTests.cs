using Velmara.Content;

namespace Velmara.Game.Tests;

public sealed class SegmentTests
{
    const float WaitSeconds = 8;
    const float LeastFall = 0.5f;
    const float ChestHeight = 1.3f;
    const float BulletForce = 10;
    const int MaxHits = 32;

    static readonly Vector3 EyeAboveStand = new(0, 1.5f, 0);

    [Fact]
    public void The_campaign_has_a_segment_of_its_own_for_every_bullet_count()
    {
        var counts = DefaultLevelGroups
            .Create()
            .SelectMany(group => group.levels)
            .Select(level => level.bullets.Split(',').Length);

        Assert.Equal(counts, Campaign.Levels.Select(level => level.Segments.Count));
        Assert.Distinct(Campaign.Segments);
    }

    [Fact]
    public void Nobody_dies_and_nothing_falls_while_the_player_waits() => AssertEverySegment(MishapsIn);

    /// <summary>
    /// Some part of each, if only a hat over an edge, is in sight of the eye on the stand within the first seconds,
    /// walkers included. Only colliders hide, and whatever a bullet passes through, such as glass, hides nothing.
    /// </summary>
    [Fact]
    public void Every_target_shows_some_of_itself_to_the_stand() => AssertEverySegment(HiddenTargetsIn);

    [Fact]
    public void Everyone_shot_comes_to_rest_on_something() => AssertEverySegment(RestlessBodiesIn);

    /// <summary>
    /// The aim turns at most the scope's field of view each way from the middle of the firing view, so the narrowest
    /// scope a server may ask for must still reach every enemy and every designed shot, wherever its walk takes it.
    /// </summary>
    [Fact]
    public void The_narrowest_scope_still_turns_to_every_target()
    {
        var degrees = LeastOf(nameof(QuorbAbData.scopeCameraFov));
        AssertEverySegment(
            (segment, _) =>
                TargetsOf(segment)
                    .Select(target => (target.Name, Degrees: TurnTo(target.Points, segment)))
                    .Where(target => target.Degrees > degrees)
                    .Select(target =>
                        $"{target.Name} stands {target.Degrees:0.0} degrees off the middle of the aim, which turns {degrees}"
                    )
        );
    }

    /// <summary>A prop that a segment is won by breaking must break under the weakest bullet a server may ask for.</summary>
    [Fact]
    public void The_weakest_bullet_still_breaks_every_prop_that_is_meant_to_break()
    {
        var force = LeastOf(nameof(QuorbAbData.bulletForce));
        AssertEverySegment(
            (segment, _) =>
                segment
                    .Owner.GetAllInChildren<IntendedShot>()
                    .SelectMany(shot => shot.Owner.GetAll<IDestroyableController>())
                    .Where(way => !way.CanKill(force))
                    .Select(way =>
                        $"{((Component)way).Owner.Name} holds against a bullet of force {force} ({way.GetType().Name})"
                    )
        );
    }

    /// <summary>
    /// A designed shot that starts a chain, a stone let go, a load dropped or a floor shot from under its riders, a charge
    /// or a powder train set off, is fired alone from the stand at its moment, the shots in their order, and takes as
    /// many enemies as it is set among.
    /// </summary>
    /// <remarks>
    /// A person looks and aims first, and fires some 8 to 20 seconds into the segment, after walkers have walked, patrols
    /// have turned and the idle have shifted their feet; so each shot is also fired at moments over that span. One that
    /// waits for a crowd is fired when the crowd is next there, as a person waits for it; a person who comes after the
    /// crowd has gone by, or after a civilian has died, has nothing to fire.
    /// A carrier's bomb goes off where his body throws it, which hangs on where the bullet strikes him and on his step,
    /// so his shot must also hold when it is fired at his chest or his head, and a little before or after its moment.
    /// </remarks>
    [Fact]
    public void Every_designed_shot_that_starts_a_chain_takes_the_enemies_it_is_set_among() =>
        AssertEveryDesign(ShortChainsIn);

    /// <summary>How a designed shot is fired.</summary>
    /// <param name="Frame">So many frames after the chain before it, or at its moment when not given.</param>
    /// <param name="Aim">From the middle of the shot part, in halves of its size.</param>
    /// <param name="NotBefore">In seconds from the start of the segment.</param>
    readonly record struct Firing(int? Frame, Vector3 Aim, float NotBefore = 0)
    {
        public static readonly Firing AtTheMoment = new(null, Vector3.Zero);

        /// <summary>Seconds into the segment at which a person, who looks and aims first, may fire.</summary>
        public static readonly float[] Later = [8, 10, 12, 14, 16, 18, 20];

        /// <summary>At its moment, but not before so many seconds into the segment.</summary>
        public static Firing After(float seconds) => AtTheMoment with { NotBefore = seconds };

        static readonly int[] FramesFromTheMoment = [-12, -6, 0, 6, 12, 24];
        static readonly Vector3[] Aims = [Vector3.Zero, new(0, 0.15f, 0), new(0, 0.66f, 0)];

        /// <summary>Nearby moments and points, the designed one left out, for a shot whose moment came after so many frames.</summary>
        public static IEnumerable<Firing> Around(int moment) =>
            FramesFromTheMoment
                .Select(frames => Math.Max(moment + frames, 0))
                .Distinct()
                .SelectMany(frame => Aims.Select(aim => new Firing(frame, aim)))
                .Where(firing => firing != new Firing(moment, Vector3.Zero));

        public override string ToString() =>
            Frame is { } frame ? $" at frame {frame}, aimed at {Aim} of its middle"
            : NotBefore > 0 ? $" at {NotBefore} s or later"
            : "";
    }

    /// <summary>A server may send other bullet counts, but only those that the HUD can show, and the campaign's own among them.</summary>
    [Fact]
    public void Every_segment_of_the_campaign_has_as_many_bullets_as_a_server_may_give()
    {
        var range = RemoteRange.Of<LevelBulletsInfo>(nameof(LevelBulletsInfo.bullets));
        var faults = DefaultLevelGroups
            .Create()
            .SelectMany(group => group.levels)
            .SelectMany(level => level.ParseBullets().Select((count, segment) => (level.level, segment, count)))
            .Where(given => !range.IsValid(given.count))
            .Select(given =>
                $"{given.level} segment {given.segment + 1} has {given.count} bullets, outside {range.Minimum} to {range.Maximum}"
            );

        Assert.Empty(faults);
    }

    static float LeastOf(string member) => Convert.ToSingle(RemoteRange.Of<QuorbAbData>(member).Minimum);

    /// <summary>The enemies and the designed shots, each with the points it is aimed at as it stands and along its walk.</summary>
    static IEnumerable<(string Name, List<Vector3> Points)> TargetsOf(LevelSegment segment)
    {
        var targets = segment
            .Owner.GetAllInChildren<Character>()
            .Where(person => person.CharacterType != LevelCharacterType.Civilian)
            .Select(person => person.Owner)
            .Union(segment.Owner.GetAllInChildren<IntendedShot>().Select(shot => shot.Owner));
        foreach (var target in targets)
        {
            // A boss is hidden until he comes in.
            var middle = target
                .GetAllInChildren<Collider>(includeInactive: true)
                .First(part => part.Owner.Layer != LayerManager.FracturesLayer)
                .Bounds.Centre;
            var walk = target.Get<CharacterMovementController>()?.waypoints ?? [];
            yield return (
                $"{target.Name} from {target.LocalPosition}",
                [middle, .. walk.Select(step => middle + step)]
            );
        }
    }

    /// <summary>The widest turn, sideways or up and down, from the middle of the firing view to any of these points.</summary>
    static float TurnTo(List<Vector3> points, LevelSegment segment)
    {
        var view = Catalogue.Load<ShootingStand>(Paths.Sniping.StandPath)!.CameraIngameRoot;
        var eye = segment.ShootRoot.Position + Vector3.Transform(view.LocalPosition, segment.ShootRoot.Rotation);
        var facing = Quaternion.Inverse(segment.ShootRoot.Rotation * view.LocalRotation);
        return points.Max(point =>
        {
            var turn = Quaternion.Looking(Vector3.Transform(point - eye, facing)).Euler;
            return MathF.Max(MathF.Abs(Maths.AngleBetween(0, turn.X)), MathF.Abs(Maths.AngleBetween(0, turn.Y)));
        });
    }

    /// <summary>
    /// Small props set down side by side, such as a bollard by a fish tray, stand clear of each other. Larger scenery
    /// is often built to hold or meet another piece, and is left to the eye.
    /// </summary>
    [Fact]
    public void No_two_small_props_stand_in_each_other()
    {
        using var game = new RunningGame();
        var faults = new List<string>();
        foreach (var design in Campaign.Segments)
        {
            // Each as set down, without what it carries or is built with.
            var props = design()
                .Where(piece => piece.IsScenery)
                .Select(piece => (piece.Root.Name, piece.Root.Require<MeshView>().Bounds))
                .Where(prop => prop.Bounds.Size is { X: <= SmallPropMetres, Z: <= SmallPropMetres })
                .ToList();
            for (int i = 0; i < props.Count; i++)
            for (int j = i + 1; j < props.Count; j++)
                if (Overlap(props[i].Bounds, props[j].Bounds))
                    faults.Add($"{design.Method.Name}: {props[i].Bounds.Centre} and {props[j].Bounds.Centre}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// In the last ferry the container is dropped on the crowd of three, and the zombie with the key walks on along the
    /// front of the quay. Dropped at any moment while the crowd is under it, it crushes all three, and it must never come
    /// to lie between the stand and him: his chest or head is on the screen, and a bullet from the camera can reach it, for
    /// most of his walk to the ferry queue.
    /// The drop is a real shot, in the scope, at the clasp; the moments are counted from the start of the segment.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    [InlineData(2)]
    [InlineData(2.5f)]
    [InlineData(3.1f)]
    [InlineData(4.6f)]
    [InlineData(6)]
    [InlineData(7.5f)]
    [InlineData(9)]
    public void The_last_ferry_s_key_zombie_stays_in_sight_wherever_the_container_drops_on_the_crowd(float dropSeconds)
    {
        const float LongestWalkSeconds = 60;
        const float LeastShareInSight = 0.8f;
        float[] aimHeights = [1.2f, 1.6f];

        var lastFerry = Campaign.Segments.Single(design => design.Method.Name == "LastFerry");
        using var range = new ShootingRange(() => [lastFerry()]);
        range.AwaitSegment(0);
        var segment = range.Level.ActiveSegment;
        var zombies = segment.Owner.GetAllInChildren<CharacterZombie>();
        var carrier = zombies.Single(zombie => zombie.Owner.Get<CharacterKeyController>() != null);
        var clasp = segment.Owner.GetAllInChildren<IntendedShot>().Single().Owner.GetInChildren<Collider>()!;
        var hasArrived = false;
        carrier.Owner.Require<CharacterMovementController>().OnFinalPointReached += () => hasArrived = true;

        range.AimAt(() => clasp.Bounds.Centre);
        range.Engine.RunUntil(() => segment.SegmentTime >= dropSeconds);
        range.Fire();

        // His walk lasts until he reaches the ferry queue, unless a bite ends the segment first.
        var (frames, framesInSight) = (0, 0);
        var longestWalk = LongestWalkSeconds / range.Engine.Time.FrameLength.TotalSeconds;
        for (; frames < longestWalk && !hasArrived && !carrier.IsKilled && !segment.IsCivilianKilled; frames++)
        {
            Modules.General.Services.AdvertisingManager!.ResetInactivityTimer();
            range.Engine.Step();
            var (camera, feet) = (GameRoots.GameCamera, carrier.CharacterRagdollController.AnimationBody.Position);
            if (
                aimHeights
                    .Select(height => feet + Vector3.Up * height)
                    .Any(point => IsOnScreen(camera, point) && IsInSight(carrier, camera.Owner.Position, point))
            )
                framesInSight++;
        }

        var crushed = zombies.Count(zombie => zombie.IsKilled && zombie != carrier);
        Assert.True(crushed == zombies.Count - 1, $"{crushed} of the crowd crushed by a drop at {dropSeconds} s");
        Assert.True(
            framesInSight >= LeastShareInSight * frames,
            $"In sight {framesInSight} of {frames} frames after a drop at {dropSeconds} s"
        );
    }

    /// <summary>
    /// In the container port the load is dropped on the three who stand under it. It kills them and lies on the quay,
    /// not on their bodies, each time the segment is played.
    /// </summary>
    [Fact]
    public void The_container_port_s_load_crushes_those_under_it_and_lies_on_the_quay_after_every_restart()
    {
        const float FallSeconds = 4;
        const float Flush = 0.15f;

        var containerPort = Campaign.Segments.Single(design => design.Method.Name == "ContainerPort");
        using var range = new ShootingRange(() => [containerPort()]);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            range.AwaitSegment(0);
            var segment = range.Level.ActiveSegment;
            var crowd = segment
                .Owner.GetAllInChildren<Character>()
                .Where(person => person.Owner.Position.Y < Flush)
                .ToList();
            var rope = segment.Owner.GetAllInChildren<IntendedShot>().Single().Owner.GetInChildren<Collider>()!;
            var load = segment
                .Owner.GetAllInChildren<LevelObject>()
                .Single(thing => thing.Owner.Name == "Container")
                .Owner.GetAllInChildren<Collider>();

            range.AimAt(() => rope.Bounds.Centre);
            range.Fire();
            range.Engine.Run(FallSeconds);

            Assert.Equal([true, true, true], crowd.Select(person => person.IsKilled));
            Assert.InRange(load.Min(part => part.Bounds.Min.Y), -Flush, Flush);
            range.Game.Press(range.Hud.restartButton);
        }
    }

    /// <summary>
    /// A stone let go down a chute takes everyone it is set among when a person knocks its chock out through the scope
    /// as late as 8 to 20 seconds into the segment, after the men below have stood a while and shifted their feet; how
    /// they stand then changes from moment to moment.
    /// </summary>
    [Theory]
    [MemberData(nameof(LateMoments), "Quarry")]
    [MemberData(nameof(LateMoments), "BoulderRun")]
    public void A_chute_s_stone_let_go_through_the_scope_late_in_its_segment_takes_all_it_is_set_among(
        string name,
        float seconds
    )
    {
        const float RollSeconds = 6;
        var design = Campaign.Segments.Single(design => design.Method.Name == name);
        using var range = new ShootingRange(() => [design()]);
        range.AwaitSegment(0);
        var segment = range.Level.ActiveSegment;
        var shot = segment.Owner.GetAllInChildren<IntendedShot>().Single();
        var chock = shot.Owner.GetInChildren<Collider>()!;
        var enemies = segment
            .Owner.GetAllInChildren<Character>()
            .Where(person => person.CharacterType != LevelCharacterType.Civilian)
            .ToList();

        // The scope is raised at once and held, as by a person who waits there for the moment he chose.
        range.AimAt(() => chock.Bounds.Centre);
        range.Engine.RunUntil(() => segment.SegmentTime >= seconds, seconds + 1);
        range.Fire();
        range.Engine.Run(RollSeconds);

        var taken = enemies.Count(enemy => enemy.IsKilled);
        Assert.True(
            taken >= shot.takes,
            $"Let go at {seconds} s, the stone took {taken} of the {shot.takes} it is set among"
        );
    }

    /// <summary>Every half second from 8 to 20 seconds into the segment, when a person who looks and aims first fires.</summary>
    public static TheoryData<string, float> LateMoments(string segment)
    {
        var moments = new TheoryData<string, float>();
        for (var halves = 16; halves <= 40; halves++)
            moments.Add(segment, halves / 2f);
        return moments;
    }

    const float SmallPropMetres = 2;

    // Boxes round turned props reach past them, so only a clear overlap counts.
    const float OverlapMetres = 0.2f;

    static bool Overlap(Bounds a, Bounds b)
    {
        var depth = Vector3.Min(a.Max, b.Max) - Vector3.Max(a.Min, b.Min);
        return depth is { X: > OverlapMetres, Y: > OverlapMetres, Z: > OverlapMetres };
    }

    static void AssertEverySegment(Func<LevelSegment, TestEngine, IEnumerable<string>> faultsIn) =>
        AssertEveryDesign(
            (build, engine) =>
            {
                var segment = build();
                var faults = faultsIn(segment, engine).ToList();
                segment.Owner.Destroy();
                return faults;
            }
        );

    /// <summary>Hands each design a way to set its segment up afresh, as often as it needs; it destroys what it builds.</summary>
    static void AssertEveryDesign(Func<Func<LevelSegment>, TestEngine, IEnumerable<string>> faultsIn)
    {
        using var game = new RunningGame();
        Services.Level.ActiveLevel!.Owner.IsActive = false;
        Physics.IsSimulating = true;

        var faults = new List<string>();
        foreach (var design in Campaign.Segments)
        {
            LevelSegment Build()
            {
                var segment = Template.Instantiate(Catalogue.Load<LevelSegment>(Campaign.PathOf(design))!);
                segment.UpdateGround(Data.Themes.CurrentThemeInfo);
                segment.Initialize(
                    Campaign.TypeOf(design),
                    bulletCount: -1,
                    damageToComplete: float.MaxValue,
                    bossHp: 100
                );
                segment.ShowActiveElements();
                return segment;
            }
            faults.AddRange(faultsIn(Build, game.Engine).Select(fault => $"{design.Method.Name}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<string> MishapsIn(LevelSegment segment, TestEngine engine)
    {
        engine.Step();

        // Bobbing things and their riders sink by design, but no further than the thing that bobs.
        var allowance =
            LeastFall
            + segment
                .Owner.GetAllInChildren<FloatingObjectController>()
                .Select(floating => floating.offsetY)
                .DefaultIfEmpty()
                .Max();
        var heights = segment.Owner.GetAllInChildren<Body>().ToDictionary(body => body, body => body.Position.Y);
        Watch(engine, WaitSeconds);

        var fallen = heights
            .Keys.Where(body => !body.IsActiveAndEnabled || body.Position.Y < heights[body] - allowance)
            .Select(body => body.Owner.GetInParents<LevelObject>()!);
        var dead = segment.Owner.GetAllInChildren<Character>().Where(person => person.IsKilled);
        return fallen.Union(dead).Select(thing => $"{thing.Owner.Name} at {thing.Owner.LocalPosition}").ToList();
    }

    static IEnumerable<string> HiddenTargetsIn(LevelSegment segment, TestEngine engine)
    {
        const float LookSeconds = 6;
        foreach (var boss in segment.Owner.GetAllInChildren<CharacterBoss>())
            boss.SetAppearState(true);

        var eye = EyeOf(segment);
        var unseen = segment
            .Owner.GetAllInChildren<Character>()
            .Where(person => person.CharacterType != LevelCharacterType.Civilian)
            .ToList();
        for (var second = 0; second <= LookSeconds && unseen.Count > 0; second++)
        {
            Watch(engine, 1);
            unseen.RemoveAll(person => person.IsKilled || IsSeen(person, eye));
        }
        return unseen.Select(person => $"{person.Owner.Name} at {person.Owner.LocalPosition} is out of sight");
    }

    /// <summary>
    /// The designer's shots are taken from the stand, then everyone but a boss who is left standing is shot in the chest.
    /// A body may not hang in the air, nor keep moving.
    /// </summary>
    static IEnumerable<string> RestlessBodiesIn(LevelSegment segment, TestEngine engine)
    {
        const float RestSeconds = 8;
        const float StillSpeed = 0.3f;
        const float IntendedShotSeconds = 2;
        Watch(engine, 1);
        var eye = EyeOf(segment);
        foreach (var intended in segment.Owner.GetAllInChildren<IntendedShot>().OrderBy(shot => shot.order))
        {
            ShootAt(
                intended.Owner.Require<HitController>(),
                intended.Owner.GetInChildren<Collider>()!.Bounds.Centre,
                eye
            );
            Watch(engine, IntendedShotSeconds);
        }
        var people = segment.Owner.GetAllInChildren<Character>().Where(person => person is not CharacterBoss).ToList();
        foreach (var person in people.Where(person => !person.IsKilled))
            ShootAt(
                person.Owner.Require<HitController>(),
                person.CharacterRagdollController.AnimationBody.Position + Vector3.Up * ChestHeight,
                eye
            );
        Watch(engine, RestSeconds);

        foreach (var person in people)
        {
            var limbs = person.CharacterRagdollController.ragdollBody.GetAllInChildren<Body>();
            if (limbs.Any(limb => !limb.IsAsleep && limb.Velocity.Length() > StillSpeed))
                yield return $"{person.Owner.Name} from {person.Owner.LocalPosition} is still moving";
            else if (!limbs.Any(limb => IsOnSomething(limb, person)))
                yield return $"{person.Owner.Name} from {person.Owner.LocalPosition} hangs in the air at {limbs[0].Position}";
        }
    }

    /// <summary>
    /// The designed play, which also finds each shot's moment, then a replay for each later firing of each shot and for
    /// each firing around a carrier's, the shots before it fired at their moments.
    /// </summary>
    static IEnumerable<string> ShortChainsIn(Func<LevelSegment> build, TestEngine engine)
    {
        var segment = build();
        var (faults, moments) = PlayChains(segment, engine, _ => Firing.AtTheMoment);
        var replays = ChainShotsOf(segment)
            .Select((shot, index) => (shot, index))
            .Where(chain => moments.ContainsKey(chain.index))
            .SelectMany(chain =>
                Firing
                    .Later.Where(seconds => seconds > moments[chain.index].Seconds)
                    .Select(Firing.After)
                    .Concat(
                        chain.shot.Owner.Get<CharacterWithBomb>() != null
                            ? Firing.Around(moments[chain.index].Frames)
                            : []
                    )
                    .Select(firing => (Shot: chain.index, Firing: firing))
            )
            .ToList();
        segment.Owner.Destroy();
        foreach (var (shot, firing) in replays)
        {
            Firing? FiringOf(int index) =>
                index < shot ? Firing.AtTheMoment
                : index == shot ? firing
                : null;
            var replay = build();
            faults.AddRange(PlayChains(replay, engine, FiringOf).Faults);
            replay.Owner.Destroy();
        }
        return faults.Distinct();
    }

    /// <summary>
    /// Plays the segment's designed shots in order, each fired as the given firing says, and tells where a chain took
    /// fewer than its shot says; also, for each shot by its place in that order, the frames it waited for its moment
    /// after the chain before it, and the seconds into the segment at which it was fired. It stops at the first shot that
    /// has no firing.
    /// </summary>
    static (List<string> Faults, Dictionary<int, (int Frames, float Seconds)> Moments) PlayChains(
        LevelSegment segment,
        TestEngine engine,
        Func<int, Firing?> firingOf
    )
    {
        const float ChainSeconds = 5;
        const float LongestWaitSeconds = 30;
        var start = Clock.Time;
        Watch(engine, 1);
        var eye = EyeOf(segment);
        var people = segment.Owner.GetAllInChildren<Character>();
        var enemies = people.Where(person => person.CharacterType != LevelCharacterType.Civilian).ToList();
        bool IsLost() => people.Any(person => person is { CharacterType: LevelCharacterType.Civilian, IsKilled: true });
        var (faults, moments) = (new List<string>(), new Dictionary<int, (int, float)>());
        foreach (var (shot, index) in ChainShotsOf(segment).Select((shot, index) => (shot, index)))
        {
            var name = $"{shot.Owner.Name} from {shot.Owner.LocalPosition}";
            if (shot.takes < 1)
            {
                faults.Add($"{name} starts a chain but does not say whom it takes");
                continue;
            }
            if (firingOf(index) is not { } firing)
                break;

            var part = shot.Owner.GetInChildren<Collider>()!;
            bool IsTheMoment() =>
                enemies.Count(enemy =>
                    !enemy.IsKilled
                    && (
                        (enemy.CharacterRagdollController.AnimationBody.Position - part.Bounds.Centre) with
                        {
                            Y = 0,
                        }
                    ).Length() <= shot.reach
                ) >= shot.crowd;
            var waited = -1;
            bool IsTheFrame()
            {
                waited++;
                return IsLost()
                    || (
                        Clock.Time - start >= firing.NotBefore
                        && (firing.Frame is { } frame ? waited >= frame : IsTheMoment())
                    );
            }
            var hasCome = WatchUntil(engine, IsTheFrame, firing.NotBefore + LongestWaitSeconds) && !IsLost();

            // A person who comes later than its moment finds a segment already lost, or a crowd that has gone by;
            // there is then nothing to fire.
            if (!hasCome && firing.NotBefore > 0)
                break;
            if (!hasCome)
            {
                faults.Add(
                    IsLost()
                        ? $"{name}: a civilian dies before its moment"
                        : $"{name} never has {shot.crowd} enemies within {shot.reach} m"
                );
                continue;
            }
            moments[index] = (waited, Clock.Time - start);

            var standing = enemies.Count(enemy => !enemy.IsKilled);
            ShootAt(shot.Owner.Require<HitController>(), part.Bounds.Centre + part.Bounds.HalfSize * firing.Aim, eye);
            Watch(engine, ChainSeconds);
            var taken = standing - enemies.Count(enemy => !enemy.IsKilled);
            if (taken < shot.takes)
                faults.Add(
                    $"{name}, shot {shot.order}{firing}, takes {taken} of the {shot.takes} enemies it is set among"
                );
        }
        return (faults, moments);
    }

    /// <summary>
    /// Shots at props, and at bomb carriers, in their order. A bullet that goes on through a person takes those in line
    /// behind him, which is aiming and not a chain, so a plain person's shot is left to the playtest.
    /// </summary>
    static IEnumerable<IntendedShot> ChainShotsOf(LevelSegment segment) =>
        segment
            .Owner.GetAllInChildren<IntendedShot>()
            .Where(shot => shot.Owner.Get<Character>() is null or CharacterWithBomb)
            .OrderBy(shot => shot.order);

    static void ShootAt(HitController target, Vector3 point, Vector3 eye) =>
        target.Hit(new HitController.Directional(point, Vector3.Normalize(point - eye), BulletForce, damage: 1));

    static Vector3 EyeOf(LevelSegment segment) => segment.ShootRoot.Position + EyeAboveStand;

    static bool IsSeen(Character person, Vector3 eye)
    {
        float[] heights = [0.3f, 0.7f, 1.1f, 1.5f, 1.8f, 2];
        float[] sides = [-0.25f, 0, 0.25f];
        var feet = person.CharacterRagdollController.AnimationBody.Position;
        var across = Vector3.Normalize(Vector3.Cross(Vector3.Up, feet - eye));
        return heights.Any(height =>
            sides.Any(side => IsInSight(person, eye, feet + Vector3.Up * height + across * side))
        );
    }

    static bool IsOnScreen(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    static bool IsInSight(Character person, Vector3 eye, Vector3 point)
    {
        var hits = new RayHit[MaxHits];
        var count = Physics.CastRay(new Ray(eye, point - eye), hits, Vector3.Distance(eye, point) + 0.5f);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.IsTrigger)
                continue;
            if (hit.Collider.Owner.GetInParents<Character>() == person)
                return true;
            if (hit.Collider.Owner.GetInParents<HitController>() is not { IsHitThrought: true })
                return false;
        }
        return false;
    }

    static bool IsOnSomething(Body limb, Character person)
    {
        const float Reach = 0.6f;
        var hits = new RayHit[MaxHits];
        var count = Physics.CastRay(new Ray(limb.Position, Vector3.Down), hits, Reach);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (!hit.Collider.IsTrigger && hit.Collider.Owner.GetInParents<Character>() != person)
                return true;
        }
        return false;
    }

    /// <summary>Lets the segment play until the condition holds, and tells whether it came to hold in time.</summary>
    static bool WatchUntil(TestEngine engine, Func<bool> condition, float seconds)
    {
        for (var frames = (int)(seconds / engine.Time.FrameLength.TotalSeconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Modules.General.Services.AdvertisingManager!.ResetInactivityTimer();
            engine.Step();
        }
        return true;
    }

    /// <summary>Lets the segment play as a player looks on: one who sits idle too long is shown an ad, which holds the game.</summary>
    static void Watch(TestEngine engine, float seconds) => WatchUntil(engine, () => false, seconds);
}
