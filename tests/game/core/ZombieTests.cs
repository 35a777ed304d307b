using Velmara.Content;
using static Velmara.Content.People;

namespace Velmara.Game.Tests;

public sealed class ZombieTests
{
    // Longer than a bite takes, and shorter than the zombie's way to the civilian.
    const float BiteSeconds = 1.5f;

    const float HalfABite = 0.55f;

    // How long a zombie stands from his touch, and some time around its end.
    const float StandSeconds = 2.65f;
    const float StandMargin = 0.1f;
    const float WalkSeconds = 0.2f;

    // In metres: a stand may settle by this much, and a walk goes farther.
    const float StandTolerance = 0.05f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bite_that_has_begun_outlasts_the_zombie_but_not_a_restart(bool restarts)
    {
        using var range = Range(() => Zombie((0, -3)).WalkingTo((0, 1), speed: 1));
        AwaitTouch(range);

        if (restarts)
            range.Level.ResetActiveSegment();
        else
            range.Enemy.Kill();
        range.Engine.Run(BiteSeconds);

        Assert.Equal(!restarts, range.Civilian.IsKilled);
    }

    // A bullet's flight holds the world still: a bite that had begun before the shot waits for the world to move again,
    // rather than landing on a civilian who stands frozen with everyone else.
    [Fact]
    public void A_bite_that_has_begun_waits_while_the_bullet_flies_and_lands_after_it()
    {
        using var range = Range(() => Zombie((0, -3)).WalkingTo((0, 1), speed: 1));
        var zombie = range.Enemy;
        range.AimAt(zombie);
        AwaitTouch(range);
        range.Engine.Run(HalfABite);

        Assert.Equal(GameStateType.BulletFlightInScope, range.Fire());
        range.Engine.RunUntil(() => range.Civilian.IsKilled || Physics.IsSimulating);
        var isKilledInFlight = range.Civilian.IsKilled;
        range.Engine.Run(BiteSeconds);

        Assert.Equal((false, true, true), (isKilledInFlight, zombie.IsKilled, range.Civilian.IsKilled));
    }

    // A zombie stands while it bites. A long flight holds the world still, and his stand is held with his bite: a zombie
    // the bullet passed by must not walk on at the end of the flight, before his bite lands, nor stand any shorter.
    [Fact]
    public void A_zombie_that_bites_through_a_long_flight_stands_as_long_as_if_there_had_been_none()
    {
        using var range = Range(() => Zombie((0, -3)).WalkingTo((0, 1), speed: 1));
        // A full flight for a shot that leaves him standing: the bullet goes to the bystander, past the zombie.
        GameManager.Instance.QuorbAbTestData.isSlowMoEnabledOnlyForLastShot = false;
        var (zombie, civilian) = (range.Enemy, range.Civilian);
        var body = zombie.CharacterRagdollController.AnimationBody;
        range.AimAt(Bystander(range));
        AwaitTouch(range);
        range.Engine.Run(HalfABite);
        var stand = body.Position;

        Assert.Equal(GameStateType.BulletFlight, range.Fire());
        var flightStart = Clock.Time;
        range.Engine.RunUntil(() => Physics.IsSimulating);
        var flightSeconds = Clock.Time - flightStart;
        range.Engine.Run(StandSeconds - HalfABite - StandMargin);
        var walkedDuringStand = Vector3.Distance(stand, body.Position);
        range.Engine.Run(2 * StandMargin + WalkSeconds);

        Assert.True(flightSeconds > StandSeconds - HalfABite, $"the flight took only {flightSeconds} s");
        Assert.Equal((true, false), (civilian.IsKilled, zombie.IsKilled));
        Assert.InRange(walkedDuringStand, 0, StandTolerance);
        Assert.True(body.IsAlive() && Vector3.Distance(stand, body.Position) > StandTolerance, "he never walked on");
    }

    // The pause box holds the bite and the zombie's stand with it, however long it is open.
    [Fact]
    public void A_bite_that_has_begun_waits_behind_the_pause_box_and_lands_when_it_closes()
    {
        const float HeldSeconds = 30;
        using var range = Range(() => Zombie((0, -3)).WalkingTo((0, 1), speed: 1));
        var (body, civilian) = (range.Enemy.CharacterRagdollController.AnimationBody, range.Civilian);
        AwaitTouch(range);

        var box = range.Game.Pause(range.Hud);
        var stand = body.Position;
        range.Engine.Run(HeldSeconds);
        var isKilledBehindTheBox = civilian.IsKilled;
        var walkedBehindTheBox = Vector3.Distance(stand, body.Position);

        range.Game.Press(box.closeButton);
        range.Engine.Run(BiteSeconds);

        Assert.Equal((false, true), (isKilledBehindTheBox, civilian.IsKilled));
        Assert.InRange(walkedBehindTheBox, 0, StandTolerance);
        range.Game.Await<LoseScreen>();
    }

    // A slow machine draws fewer frames: the walk and the bite must take the same game time however many there are.
    // The touch is seen at a physics step and the bite lands on a frame, so a run may see the moment up to two of its
    // own frames late, and no earlier than the finest run sees it.
    [Fact]
    public void A_zombie_reaches_and_bites_a_civilian_at_the_same_moment_at_any_frame_rate()
    {
        float[] framesPerSecond = [10, 30, 60];
        var finest = SecondsToTheBite(144);

        foreach (var rate in framesPerSecond)
            Assert.InRange(SecondsToTheBite(rate), finest - Clock.PhysicsStep, finest + 2 / rate);
    }

    static float SecondsToTheBite(float framesPerSecond)
    {
        using var range = Range(() => Zombie((0, -4)).WalkingTo((0, 1), speed: 0.8f));
        range.Engine.Time.FrameLength = TimeSpan.FromSeconds(1 / framesPerSecond);
        var start = Clock.Time;
        range.Engine.RunUntil(() => range.Civilian.IsKilled);
        return Clock.Time - start;
    }

    [Fact]
    public void A_dead_zombie_that_falls_on_a_civilian_does_not_bite()
    {
        using var range = Range(() => Zombie((0, -0.3)));
        // From this near, the blow alone would kill him.
        range.Civilian.criticalImpactForce = float.MaxValue;
        range.AimAt(range.Enemy);
        range.Fire();

        AwaitTouch(range);
        range.Engine.Run(BiteSeconds);

        Assert.Equal((1, false), (range.Level.ActiveSegment.KillCount, range.Civilian.IsKilled));
    }

    static Character Bystander(ShootingRange range) =>
        range
            .Level.ActiveSegment.Owner.GetAllInChildren<Character>()
            .Single(person => person is { CharacterType: LevelCharacterType.Enemy } and not CharacterZombie);

    // The enemy at the side keeps the segment open.
    static ShootingRange Range(Func<Piece> zombie) =>
        new(() =>
            [
                [Watched(zombie()), Civilian((0, 1)), Enemy((6, 0))],
            ]
        );

    static Piece Watched(Piece zombie)
    {
        zombie.Root.Add<TouchWitness>();
        return zombie;
    }

    static void AwaitTouch(ShootingRange range) =>
        range.Engine.RunUntil(() => Scene.Find<TouchWitness>()!.HasTouchedCivilian);

    sealed class TouchWitness : Component, IOnCollision
    {
        public bool HasTouchedCivilian { get; private set; }

        public void OnCollision(Contact collision, bool isEnter) =>
            HasTouchedCivilian |=
                collision.Other.Owner.GetInParents<Character>() is { CharacterType: LevelCharacterType.Civilian };
    }
}
