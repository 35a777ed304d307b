/*
 * Plays short levels on a ShootingRange and checks how segments are won and lost, what a restart
 * or a watched video carries over, how the boss's health and bars behave, and how a key reaches
 * its slot. Each test gives the range a list of segments, each a list of pieces, then shoots,
 * kills directly or steps the engine until some state or screen arrives. Segment indices count
 * from zero. GoOn leaves the lose screen by either of its two ways, and WatchTheKey records a
 * key's path frame by frame.
 */
using Velmara.Content;
using static Velmara.Content.People;

namespace Velmara.Game.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// The loss comes in segment 1. The restart button plays 1 again and the video skips to 2;
    /// either way two bullets and one kill are left, so the civilian in segment 1 is not among the
    /// kills asked for.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 2)]
    public void A_shot_civilian_or_an_empty_rifle_loses_and_play_goes_on_from_the_right_segment(
        bool shootsCivilian,
        bool watches,
        int next
    )
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Enemy()],
                    [Enemy((4, 0)), Civilian((-4, 0))],
                    [Enemy()],
                ],
            bullets: 2
        );
        range.Shoot(range.Enemy);
        range.AwaitSegment(1);

        // The first of the segment's two bullets is wasted, so the second decides: it hits the
        // civilian or leaves the rifle empty with the enemy alive.
        range.ShootBlindly();
        if (shootsCivilian)
            range.Shoot(range.Civilian);
        else
            range.ShootBlindly();

        var screen = range.Game.Await<LoseScreen>();
        Assert.Equal(
            (shootsCivilian, !shootsCivilian),
            (screen.headerCivilianDeadInfoRoot.IsActive, screen.headerLevelInfoRoot.IsActive)
        );
        GoOn(range, watches);
        Assert.Equal(
            (next, 2, 1),
            (range.Level.CurrentSegmentIndex, Services.Quorb.BulletCount, range.Level.ActiveSegment.KillLeft)
        );

        // A kill shows that the segment can really be played again, which the figures alone would
        // not.
        var enemy = range.Enemy;
        range.Shoot(enemy);
        Assert.True(enemy.IsKilled);
    }

    /// <summary>
    /// The only bullet misses, and the enemy dies 1.5 seconds later by other means. The loss must
    /// still be pending then, so that his death brings the result screen.
    /// </summary>
    [Fact]
    public void An_enemy_who_dies_soon_after_the_last_bullet_saves_the_segment()
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Enemy((4, 0))],
                ],
            bullets: 1
        );
        range.ShootBlindly();
        range.Engine.Run(1.5f);

        range.Enemy.Kill();

        range.Game.Await<ResultScreen>();
        Assert.Equal(1, Services.PlayerData.CurrentLevelIndex);
    }

    /// <summary>
    /// The only enemy's death settles segment 0, and the civilian dies a second into the switch.
    /// Three more seconds in segment 1 give a late verdict time to show: the state must still be
    /// the default one, with no ad up.
    /// </summary>
    [Fact]
    public void A_death_after_the_judging_does_not_fail_the_next_segment()
    {
        using var range = new ShootingRange(() =>
            [
                [Enemy((4, 0)), Civilian((-4, 0))],
                [Enemy()],
            ]
        );
        range.Enemy.Kill();
        range.AwaitState(GameStateType.SegmentSwitch);
        range.Engine.Run(1);

        range.Civilian.Kill();
        range.AwaitSegment(1);
        range.Engine.Run(3);

        Assert.Equal((GameStateType.ShootDefault, null), (range.State, range.Game.Ad));
    }

    [Fact]
    public void The_stand_goes_over_the_segment_it_leaves_and_lands_on_the_next_shoot_root()
    {
        using var range = new ShootingRange(() =>
            [
                [Enemy()],
                [Enemy()],
            ]
        );
        var post = Services.Quorb.ShotHandler.Owner;
        var start = post.Position;
        range.Enemy.Kill();
        range.AwaitState(GameStateType.SegmentSwitch);

        var peak = start.Y;
        // The wait's condition also samples the height, so the peak is taken from the frames of
        // the switch itself.
        range.Engine.RunUntil(() =>
        {
            peak = Math.Max(peak, post.Position.Y);
            return range.State == GameStateType.ShootDefault;
        });

        var landing = Services.Level.CurrentLevelShootRoot.Position;
        Assert.Equal(landing, post.Position);
        // The rise is measured from the higher of the two ends, so it holds whichever way the
        // ground slopes. The peak is only sampled once a frame and may miss the very top, which
        // the lower bound allows for.
        Assert.InRange(peak - Math.Max(start.Y, landing.Y), QuorbService.GlideRise * 0.9f, QuorbService.GlideRise);
    }

    /// <summary>
    /// The six hits at 10 each make 60 health. Segment 0 leaves 50, and one of the two hits of
    /// segment 1 leaves 40 before the civilian dies. A restart gives back the 50 he entered with; a
    /// skip goes on as if both hits had landed, with 30.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 50)]
    [InlineData(true, 2, 30)]
    public void The_boss_carries_his_health_through_segments_and_losses(bool watches, int next, float health)
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Boss()],
                    [Boss(), Civilian((-5, 0))],
                    [Boss()],
                ],
            bossHits: [1, 2, 3]
        );
        range.Shoot(range.Boss);
        range.AwaitSegment(1);
        Assert.Equal((50f, 50 / 60f), (range.Boss.Hp, range.Hud.bossHpBar.Progress));

        range.Shoot(range.Boss);
        Assert.Equal(40, range.Level.BossHp);
        range.Civilian.Kill();
        GoOn(range, watches);

        Assert.Equal(
            (next, health, health / 60),
            (range.Level.CurrentSegmentIndex, range.Boss.Hp, range.Hud.bossHpBar.Progress)
        );
    }

    [Fact]
    public void Through_the_scope_only_the_hud_shows_the_boss_health()
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Boss(), Enemy((5, 0))],
                ],
            bossHits: [2]
        );
        var overhead = range.Boss.enemyHpBar.canvas;
        range.AwaitState(GameStateType.ShootDefault);
        range.Engine.Step();
        Assert.True(overhead.Enabled);

        range.AimAt(range.Enemy);
        Assert.False(overhead.Enabled);
        // Fire returns the state the shot leads to. The flight is seen through the scope here, so
        // the bar over the boss must stay hidden after the trigger is pulled too.
        Assert.Equal(GameStateType.BulletFlightInScope, range.Fire());
        range.Engine.Step();
        Assert.False(overhead.Enabled);

        // The shot was for the enemy, so the boss still stands and play comes back to the default
        // view in the same segment.
        range.AwaitState(GameStateType.ShootDefault);
        range.Engine.Step();
        Assert.True(overhead.Enabled);
        Assert.True(range.Hud.bossHpBar.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void A_guard_who_dies_after_the_boss_is_driven_off_does_not_lose_the_segment()
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Boss(), Enemy((5, 0))],
                    [Boss()],
                ],
            bossHits: [1, 1]
        );
        range.AimAt(range.Boss);
        range.Fire();
        // One hit is all segment 0 asks of the boss. The wait stops once the segment counts as won
        // but before the next begins, the gap in which the guard dies.
        range.Engine.RunUntil(() => range.Level.IsSuccessCurrentSegment);

        range.Enemy.Kill();

        Assert.Equal("0", range.Hud.killCountText.Text);
        range.AwaitSegment(1);
    }

    /// <summary>
    /// Three hits make 30 health. The first shot leaves 20, the restart brings back 30, and the
    /// second shot leaves 20 again. Had the first hit still counted, two would have won segment 0
    /// and left 10.
    /// </summary>
    [Fact]
    public void The_restart_gives_the_boss_his_health_back_and_forgets_the_damage_dealt()
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Boss()],
                    [Boss()],
                ],
            bossHits: [2, 1]
        );
        range.Shoot(range.Boss);

        range.Game.Press(range.Hud.restartButton);
        range.Shoot(range.Boss);

        Assert.Equal(
            (20f, 0, false),
            (range.Boss.Hp, range.Level.CurrentSegmentIndex, range.Level.IsSuccessCurrentSegment)
        );
    }

    [Fact]
    public void A_boss_who_comes_back_from_the_dead_with_a_restart_has_his_bar_again()
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Boss(), Explosives.Barrel((1.5, 0))],
                    [Boss(), Enemy((6, 0))],
                ],
            bossHits: [1, 2]
        );
        range.Engine.Run(1);
        Scene.Find<ExplosionController>()!.Explode();
        range.AwaitSegment(1);
        // The blast takes 20 of his 30 health, so he enters segment 1 with 10 and a single shot
        // kills him, though the segment allows for two. The restart must give back those 10 and
        // show the bar that his death took away.
        range.Shoot(range.Boss);
        Assert.True(range.Boss.IsKilled);

        range.Game.Press(range.Hud.restartButton);
        range.Engine.Run(1);

        Assert.Equal((10f, true), (range.Boss.Hp, range.Boss.progressBar.Owner.IsActiveInHierarchy));
    }

    [Fact]
    public void A_carrier_gives_one_key_which_a_loss_takes_back_and_a_release_still_pending_ends_with_the_level()
    {
        using var range = new ShootingRange(() =>
            [
                [Enemy((-3, 0)).WithKey(), Enemy((3, 0)).WithKey()],
            ]
        );
        range.Shoot(range.Enemy);
        range.Engine.Run(3);
        Assert.Equal(1, Services.PlayerData.Keys);

        // The second carrier dies and the segment fails with no frame between, so his key is still
        // to be released. Three seconds were enough for the first key to be counted, so a release
        // that outlived the level would show by now as a key or an error.
        range.Enemy.Kill();
        range.Level.FinishActiveSegment(isClearSegment: false);
        range.Game.Await<LoseScreen>();
        range.Engine.Run(3);

        Assert.Equal(0, Services.PlayerData.Keys);
        Assert.Empty(range.Engine.Errors);
    }

    [Fact]
    public void A_key_won_in_the_bullet_s_view_stays_in_sight_and_lands_in_its_slot()
    {
        using var range = new ShootingRange(() =>
            [
                [Enemy((0, 0)).WithKey()],
            ]
        );
        // The slot belongs to the UI camera and the key to the game camera, so the two are
        // compared in viewport coordinates. The slot is read before the shot, while it is still
        // free.
        var slot = GameUi.Camera.WorldToViewport(range.Hud.GetFreeSlotKeyPosition()).XY;
        range.AimAt(range.Enemy);
        Assert.Equal(GameStateType.BulletFlight, range.Fire());

        var seen = WatchTheKey(range);

        Assert.NotEmpty(seen);
        Assert.All(seen, sight => Assert.True(IsInView(sight.Viewport), $"{sight.Viewport}"));
        Assert.Equal(0, Vector2.Distance(slot, seen[^1].Viewport.XY), 0.02f);
    }

    // A carrier struck down behind the bullet's view, by anything but the bullet: his key rises out of sight, then
    // comes into that view over its edge, the right way round, and lands in its slot.
    [Fact]
    public void A_key_released_behind_the_bullet_s_view_comes_into_it_the_right_way_round_and_lands_in_its_slot()
    {
        using var range = new ShootingRange(() =>
            [
                [Enemy((0, 0)), Enemy((-2, -8)).WithKey(), Enemy((6, 0))],
            ]
        );
        // A full flight while the others still stand.
        GameManager.Instance.QuorbAbTestData.isSlowMoEnabledOnlyForLastShot = false;
        // He is picked by his key controller, since the shot is meant for another enemy.
        var carrier = range
            .Level.ActiveSegment.Owner.GetAllInChildren<Character>()
            .Single(person => person.Owner.Get<CharacterKeyController>() != null);
        var slot = GameUi.Camera.WorldToViewport(range.Hud.GetFreeSlotKeyPosition()).XY;
        range.AimAt(range.Enemy);
        Assert.Equal(GameStateType.BulletFlight, range.Fire());
        range.Engine.RunUntil(() => Physics.IsSimulating);
        // The bullet's view takes a side by chance, so he is put behind whichever it took.
        var view = GameRoots.GameCamera.Owner;
        var behind = view.Position - 2 * view.Forward;
        // He keeps his own height, so only his place on the ground changes.
        carrier.Owner.Position = behind with { Y = carrier.Owner.Position.Y };
        Assert.True(GameRoots.GameCamera.WorldToViewport(carrier.Owner.Position).Z < 0, "the carrier is in view");

        carrier.Kill();
        var seen = WatchTheKey(range);
        // Only the last stretch, counted back from the final sighting, has to be in view, as the
        // key rises out of sight before it. The scale is checked over all sightings, because a
        // negative one would turn the key round.
        var flight = seen.Where(sight => sight.Seconds > seen[^1].Seconds - KeyFlightSeconds).ToList();

        Assert.NotEmpty(flight);
        Assert.All(seen, sight => Assert.True(sight.Scale >= 0, $"scale {sight.Scale}"));
        Assert.All(flight, sight => Assert.True(IsInView(sight.Viewport), $"{sight.Viewport}"));
        Assert.Equal(0, Vector2.Distance(slot, seen[^1].Viewport.XY), 0.02f);
    }

    // The flight to the slot, but for a frame at each end.
    const float KeyFlightSeconds = CharacterKeyController.FlightDuration - 2 / 60f;

    /// <summary>
    /// Seconds run from the start of the watch. In Viewport, X and Y go from 0 to 1 across the view
    /// and Z is the depth, negative behind the camera.
    /// </summary>
    readonly record struct KeySighting(float Seconds, Vector3 Viewport, float Scale);

    /// <summary>Where the live view shows a carrier's key, frame by frame, until the key is counted.</summary>
    static List<KeySighting> WatchTheKey(ShootingRange range)
    {
        var keyName = Catalogue.Load<SceneObject>(Paths.Level.EnemyKeyPath)!.Name;
        var start = Clock.Time;
        var seen = new List<KeySighting>();
        range.Engine.RunUntil(() =>
        {
            // The key is looked up by its prefab's name among the segment's direct children.
            // Frames without it add nothing, so the list can come back empty.
            if (range.Level.ActiveSegment.Owner.Children.FirstOrDefault(child => child.Name == keyName) is { } key)
                seen.Add(new(Clock.Time - start, GameRoots.GameCamera.WorldToViewport(key.Position), key.LocalScale.X));
            // The wait ends at exactly one key, so the player must have none when it begins.
            return Services.PlayerData.Keys == 1;
        });
        return seen;
    }

    static bool IsInView(Vector3 viewport) => viewport is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    /// <summary>
    /// Waits for the lose screen, then restarts the segment or skips it; the skip also needs its
    /// video watched. It returns once shooting is possible again, so callers can read the new
    /// segment at once.
    /// </summary>
    static void GoOn(ShootingRange range, bool watches)
    {
        var screen = range.Game.Await<LoseScreen>();
        range.Game.Press(watches ? screen.skipSegmentVideoButton.RewardButton : screen.restartLevelButton);
        if (watches)
            range.Game.WatchVideo();
        range.AwaitState(GameStateType.ShootDefault);
    }
}
