using Modules.UiKit;
using Velmara.Content;
using static Velmara.Content.People;

namespace Velmara.Game.Tests;

/// <summary>The HUD's pause button holds the level behind the settings box, and closing the box lets it go on.</summary>
public sealed class PauseTests
{
    // Level 18, whose zombies reach a civilian well within this time.
    const int ZombieLevelIndex = 17;
    const float HeldSeconds = 30;
    const float WalkSeconds = 1;

    // In metres.
    const float Lift = 2;
    const float StandTolerance = 0.01f;

    const string WalkerName = "Walker";

    [Fact]
    public void A_zombie_level_paused_from_the_hud_stands_still_behind_the_box_and_goes_on_when_it_closes()
    {
        using var game = ZombieLevel();
        var hud = game.StartLevel();
        var segment = Services.Level.ActiveLevel!.ActiveSegment;
        var zombies = segment.Owner.GetAllInChildren<CharacterZombie>();
        var civilians = Civilians(segment);
        Assert.True(Services.Level.ActiveLevel.LevelData.IsZombieLevel);
        Assert.NotEmpty(civilians);
        game.Engine.Run(WalkSeconds);

        var box = game.Pause(hud);
        var horde = Scene.FindAll<SoundSource>().Single(source => source.Clip?.Name == SoundKeys.ZombiesWalking);
        var walks = zombies.Select(Walk).ToList();
        // Let go in mid-air behind the box, it must hang there until the box closes.
        var loose = LooseBody(segment);
        loose.Position += Vector3.Up * Lift;
        var hanging = loose.Position;
        game.Engine.Run(HeldSeconds);

        Assert.Equal(walks, zombies.Select(Walk));
        Assert.Equal(hanging, loose.Position);
        Assert.True(horde.IsPaused, "the horde is still heard");
        Assert.DoesNotContain(civilians, civilian => civilian.IsKilled);
        Assert.Same(hud, GameUi.Hud);
        Assert.Equal<UiPopup>([box], GameUi.Popups.ActiveItems);

        game.Press(box.closeButton);
        game.Engine.Run(WalkSeconds);

        Assert.Empty(GameUi.Popups.ActiveItems);
        Assert.All(zombies.Zip(walks), pair =>
            Assert.True(Vector3.Distance(pair.Second, Walk(pair.First)) > StandTolerance)
        );
        Assert.True(loose.Position.Y < hanging.Y - StandTolerance, "the body never fell");
        Assert.True(horde.IsPlaying, "the horde is not heard again");
        game.Engine.RunUntil(() => segment.IsCivilianKilled, HeldSeconds);
    }

    // The world is held from the shot until the bullet lands, then the level judges the segment and shows its mark
    // before the next one: a box opened at any of these moments holds all that follows until it closes.
    [Theory]
    [InlineData("in flight")]
    [InlineData("decided")]
    [InlineData("marked")]
    public void A_segment_that_is_being_won_waits_behind_the_box_and_is_won_when_it_closes(string moment)
    {
        using var range = new ShootingRange(() =>
            [
                [Enemy()],
                [Enemy()],
            ]
        );
        var (enemy, segment) = (range.Enemy, range.Level.ActiveSegment);
        range.AimAt(enemy);
        Assert.Equal(GameStateType.BulletFlight, range.Fire());
        if (moment != "in flight")
            range.Engine.RunUntil(() => enemy.IsKilled);
        if (moment == "marked")
            range.AwaitState(GameStateType.SegmentSwitch);

        var box = range.Game.Pause(range.Hud);
        Assert.Equal(moment != "in flight", enemy.IsKilled);
        range.Engine.Run(HeldSeconds);

        Assert.Equal((true, false), (enemy.IsKilled, Physics.IsSimulating));
        Assert.Same(segment, range.Level.ActiveSegment);
        Assert.Same(range.Hud, GameUi.Hud);
        Assert.Equal<UiPopup>([box], GameUi.Popups.ActiveItems);

        range.Game.Press(box.closeButton);
        range.AwaitSegment(1);
        Assert.True(Physics.IsSimulating);
    }

    // A walker circles in each segment. A bullet at any enemy but the last flies inside the scope and holds nothing by
    // itself, a boss's hits decide a segment without a kill, and the stand glides on while the next segment already plays.
    [Theory]
    [InlineData("scope flight")]
    [InlineData("boss driven off")]
    [InlineData("gliding on")]
    public void The_segment_in_play_stands_behind_the_box_whatever_the_level_is_doing(string moment)
    {
        var isBoss = moment == "boss driven off";
        using var range = new ShootingRange(
            () =>
                [
                    [isBoss ? Boss() : Enemy((-3, 0)), Walker()],
                    [Walker()],
                ],
            bossHits: isBoss ? [1, 1] : null
        );
        var first = range.Level.ActiveSegment;
        range.AimAt(isBoss ? range.Boss : range.Enemy);
        range.Fire();
        if (moment == "gliding on")
        {
            range.Game.Await(() => range.State == GameStateType.ShootDefault);
            range.Shoot(range.Enemy);
            range.Engine.RunUntil(() => range.Level.ActiveSegment != first);
        }

        // At once: the scope's flight is short.
        range.Engine.Click(range.Hud.pauseButton.Rect.ScreenCentre);
        range.Engine.Step();
        var box = Scene.Find<SettingsPopup>()!;
        if (moment == "scope flight")
            Assert.Equal((GameStateType.BulletFlightInScope, true), (range.State, box.Owner.IsActive));
        var segment = range.Level.ActiveSegment;
        var walker = segment.Owner.GetAllInChildren<Character>().Single(person => person.Owner.Name == WalkerName);
        var held = Walk(walker);
        range.Engine.Run(HeldSeconds);

        Assert.Equal(held, Walk(walker));
        Assert.Equal(
            (moment == "gliding on" ? 1 : 0, segment),
            (range.Level.CurrentSegmentIndex, range.Level.ActiveSegment)
        );
        Assert.Equal<UiPopup>([box], GameUi.Popups.ActiveItems);

        range.Game.Press(box.closeButton);
        range.Engine.RunUntil(() => !box.Owner.IsActive);
        range.Engine.Run(WalkSeconds);
        Assert.True(Vector3.Distance(held, Walk(walker)) > StandTolerance, "he did not walk on");
        if (moment != "scope flight")
            range.AwaitSegment(1);
    }

    // The popup manager closes the box without its button when the no-internet popup over it is retried and hides at
    // once. A second press on the pause button finds the box already over it.
    [Theory]
    [InlineData("close button")]
    [InlineData("popup manager")]
    [InlineData("pause pressed again")]
    public void However_the_box_closes_the_level_goes_on_and_a_box_opened_again_holds_it_again(string way)
    {
        using var range = new ShootingRange(() =>
            [
                [Zombie((-6, 0)).WalkingTo((6, 0), speed: 1)],
            ]
        );
        var zombie = range.Enemy;

        for (var opening = 0; opening < 2; opening++)
        {
            var box = range.Game.Pause(range.Hud);
            if (way == "pause pressed again")
                range.Engine.Click(range.Hud.pauseButton.Rect.ScreenCentre);
            var held = Walk(zombie);
            range.Engine.Run(WalkSeconds);
            Assert.Equal(held, Walk(zombie));
            Assert.Equal<UiPopup>([box], GameUi.Popups.ActiveItems);

            if (way == "popup manager")
                GameUi.Popups.HideCurrent();
            else
                range.Game.Press(box.closeButton);
            range.Engine.RunUntil(() => !box.Owner.IsActive);
            var freed = Walk(zombie);
            range.Engine.Run(WalkSeconds);
            Assert.True(Vector3.Distance(freed, Walk(zombie)) > StandTolerance, "he did not walk on");
        }
    }

    [Fact]
    public void No_aim_and_no_shot_is_taken_behind_the_box()
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Enemy()],
                ],
            bullets: 3
        );
        var box = range.Game.Pause(range.Hud);

        foreach (var corner in new[] { new Vector2(60, 60), Display.Size - new Vector2(60) })
        {
            range.Engine.Drag(Display.Centre, corner);
            range.Engine.Click(corner);
        }
        range.Engine.Run(HeldSeconds);

        Assert.Equal((GameStateType.ShootDefault, 3), (range.State, Services.Quorb.BulletCount));
        Assert.Equal<UiPopup>([box], GameUi.Popups.ActiveItems);
    }

    // Opened from the menu, the box has no level to hold: the level that is started after it plays as ever.
    [Fact]
    public void The_box_opened_from_the_menu_leaves_the_level_to_play_on_when_it_starts()
    {
        using var game = ZombieLevel();
        game.Press(game.Await<MenuScreen>().settingsButton);
        var box = Scene.Find<SettingsPopup>()!;
        game.Press(box.closeButton);

        game.StartLevel();
        var segment = Services.Level.ActiveLevel!.ActiveSegment;
        var zombies = segment.Owner.GetAllInChildren<CharacterZombie>();
        var walks = zombies.Select(Walk).ToList();
        game.Engine.Run(WalkSeconds);

        Assert.All(zombies.Zip(walks), pair =>
            Assert.True(Vector3.Distance(pair.Second, Walk(pair.First)) > StandTolerance)
        );
    }

    static Piece Walker()
    {
        var walker = Enemy((-6, -6)).Circling([(6, -6), (6, 6), (-6, 6), (-6, -6)], speed: 1);
        walker.Root.Name = WalkerName;
        return walker;
    }

    static RunningGame ZombieLevel() =>
        new(player =>
        {
            player.CurrentLevelIndex = ZombieLevelIndex;
            // The bonus game would take the menu's place.
            player.LastShootMeasurerAppearLevel = ZombieLevelIndex;
            player.WasAimTutorialShown = true;
        });

    static Vector3 Walk(Character person) => person.CharacterRagdollController.AnimationBody.Position;

    static List<Character> Civilians(LevelSegment segment) =>
        [
            .. segment
                .Owner.GetAllInChildren<Character>()
                .Where(person => person.CharacterType == LevelCharacterType.Civilian),
        ];

    // A prop of the segment's own, away from its people.
    static Body LooseBody(LevelSegment segment) =>
        segment
            .Owner.GetAllInChildren<Body>()
            .First(body => !body.IsKinematic && body.Owner.GetInParents<Character>() == null);
}
