/*
 * Plays short shooting scenes in a simulated game and checks the state, the bullet counts and the
 * screens that follow. A test describes its segments as lists of people at positions, then drives
 * the scene through the range's helpers or through raw pointer presses. Time moves only when the
 * engine is run or a state, segment or screen is awaited, so the order of presses, runs and awaits
 * decides what each test proves.
 */
using Velmara.Content;
using static GameStateType;
using static Velmara.Content.People;

namespace Velmara.Game.Tests;

public sealed class ShootingTests
{
    [Fact]
    public void A_quick_click_fires_exactly_one_bullet()
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Enemy((4, 0))],
                ],
            bullets: 3
        );

        // Running on after the click gives a second bullet time to leave: one shot out of 3 has to
        // leave 2.
        range.ShootBlindly();
        range.Engine.Run(2);

        Assert.Equal((ShootDefault, 2), (range.State, Services.Quorb.BulletCount));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(50)]
    public void Only_the_last_enemy_gets_the_bullet_flight_and_it_arrives_at_any_speed(float speed)
    {
        using var range = new ShootingRange(() =>
            [
                [Enemy((-3, 0)), Enemy((3, 0))],
            ]
        );
        GameManager.Instance.QuorbAbTestData.bulletSpeedMultiplier = speed;

        // The elements are evaluated left to right, so the second shot is fired with one enemy
        // left and is the one that gets the flight. With speeds of 0 and -1, reaching the result
        // screen below shows that the bullet still arrives.
        Assert.Equal([BulletFlightInScope, BulletFlight], [range.Shoot(range.Enemy), range.Shoot(range.Enemy)]);

        range.Game.Await<ResultScreen>();
        Assert.Equal((1, 1f), (Services.PlayerData.CurrentLevelIndex, Services.Level.LastBestMarkPercent));
    }

    [Fact]
    public void A_zoom_cut_short_by_the_segment_switch_does_not_cost_the_next_press_its_auto_aim()
    {
        using var range = new ShootingRange(() =>
            [
                [Enemy()],
                [Enemy()],
            ]
        );
        var handler = Services.Quorb.ShotHandler;
        Pointer.Press(Display.Centre);
        // The segment has to end while the zoom is still running, and the finger lifts only
        // afterwards; otherwise the zoom would not be cut short.
        range.Engine.RunUntil(() => handler.IsZoomInProgress);
        range.Level.FinishActiveSegment(isClearSegment: true);
        Pointer.Release(Display.Centre);
        range.AwaitSegment(1);

        Pointer.Press(Display.Centre + new Vector2(Display.Width / 4f, 0));
        range.AwaitState(Aiming);

        Assert.InRange(handler.BulletCameraController.CameraRotationDelta.X, 5, 7);
    }

    [Fact]
    public void A_loss_in_mid_flight_leaves_the_world_running()
    {
        using var range = new ShootingRange(() =>
            [
                [Enemy((3, 0)), Civilian((-3, 0))],
            ]
        );
        range.AimAt(range.Enemy);
        // The death of the civilian loses the level, yet the shot already aimed must still start
        // its flight before the lose screen comes.
        range.Civilian.Kill();
        range.Engine.Run(1.5f);
        Assert.Equal(BulletFlight, range.Fire());

        range.Game.Await<LoseScreen>();

        Assert.True(Physics.IsSimulating);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void With_scope_delays_the_scope_stays_up_and_a_touch_keeps_it_for_the_next_shot(bool touches, int used)
    {
        using var range = new ShootingRange(() =>
            [
                [Enemy((-3, 0)), Enemy((3, 0))],
            ]
        );
        var ab = GameManager.Instance.QuorbAbTestData;
        (ab.areScopeDelaysEnabled, ab.cameraUnzoomDelay) = (true, 1);
        // The changed values are handed over again here, before the first shot, so that the bullet
        // flight works with the delay of 1.
        Data.BulletFlight.SetAbTestData(ab);

        Assert.Equal(BulletFlightInScope, range.Shoot(range.Enemy));
        Assert.Equal(Aiming, range.State);

        if (touches)
        {
            // The touch is held for 1.5, longer than the unzoom delay of 1, so the scope would
            // have dropped without it. Letting go fires the second bullet; with no touch the count
            // stays at 1.
            Pointer.Press(Display.Centre);
            range.Engine.Run(1.5f);
            Assert.Equal(Aiming, range.State);
            Pointer.Release(Display.Centre);
        }
        range.AwaitState(ShootDefault);

        Assert.Equal((ShootDefault, used), (range.State, Services.Quorb.BulletUsed));
    }
}
