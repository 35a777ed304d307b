using Velmara.Content;

namespace Velmara.Game.Tests;

/// <summary>The HUD's restart puts a segment back as it first stood, whenever it is pressed.</summary>
public sealed class RestartTests
{
    const float WatchSeconds = 6;

    /// <summary>
    /// Each segment of the campaign, in its own level, is restarted by the button with no shot fired, at once and after
    /// a while; for some seconds after that nobody in it dies and it is not decided.
    /// </summary>
    [Fact]
    public void A_restart_with_no_shot_kills_nobody_and_wins_nothing_in_any_segment()
    {
        float[] restartSeconds = [0, 1, 3];
        using var game = new RunningGame();
        var levels = DefaultLevelGroups.Create().SelectMany(group => group.levels).Select(entry => entry.level);
        var faults = new List<string>();
        foreach (var (level, plan) in levels.Zip(Campaign.Levels))
        foreach (var (index, design) in plan.Segments.Index())
        foreach (var seconds in restartSeconds)
        {
            var hud = Play(game, level, index);
            var segment = Services.Level.ActiveLevel!.ActiveSegment;
            var people = segment.Owner.GetAllInChildren<Character>();
            var standing = hud.killCountText.Text;
            var (isDecided, restarts) = (false, 0);
            void Decided(LevelSegment decided) => isDecided |= decided == segment;
            LevelSegment.OnClear += Decided;
            people[0].OnReset += _ => restarts++;
            Watch(game, seconds);
            game.Press(hud.restartButton);
            Watch(game, WatchSeconds);
            LevelSegment.OnClear -= Decided;

            var fallen = people.Where(person => person.IsKilled).Select(person => person.Owner.LocalPosition).ToList();
            var isStill = Services.Level.ActiveLevel?.ActiveSegment == segment;
            var counter = hud.killCountText.Text;
            if (restarts != 1 || fallen.Count > 0 || isDecided || !isStill || counter != standing)
                faults.Add(
                    $"{design.Method.Name}, restarted {restarts} times after {seconds} s: {fallen.Count} of"
                        + $" {people.Count} dead ({string.Join(", ", fallen)}), {(isDecided ? "" : "un")}decided,"
                        + $" the counter at {counter} from {standing}{(isStill ? "" : ", and the level moved on")}"
                );
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each segment's designed shots at props are fired in order, once in a segment as it first stands and once in one
    /// restarted a second in: after the restart they take at least as many people. A pile put back where it lay must still
    /// fall when what holds it is shot away.
    /// </summary>
    [Fact]
    public void The_designed_shots_take_as_many_after_a_restart_as_before_it_in_any_segment()
    {
        using var game = new RunningGame();
        var levels = DefaultLevelGroups.Create().SelectMany(group => group.levels).Select(entry => entry.level);
        var faults = new List<string>();
        foreach (var (level, plan) in levels.Zip(Campaign.Levels))
        foreach (var (index, design) in plan.Segments.Index())
        {
            var (first, restarted) = (
                DeadAfterShots(game, level, index, false),
                DeadAfterShots(game, level, index, true)
            );
            if (restarted < first)
                faults.Add($"{design.Method.Name}: {first} dead after its designed shots, {restarted} after a restart");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static int DeadAfterShots(RunningGame game, LevelType level, int index, bool isRestarted)
    {
        const float BulletForce = 10;
        const float ChainSeconds = 3;
        var eyeAboveStand = new Vector3(0, 1.5f, 0);

        var hud = Play(game, level, index);
        var segment = Services.Level.ActiveLevel!.ActiveSegment;
        var people = segment.Owner.GetAllInChildren<Character>();
        Watch(game, 1);
        if (isRestarted)
        {
            var restarts = 0;
            people[0].OnReset += _ => restarts++;
            game.Press(hud.restartButton);
            game.Await(() => restarts > 0);
            Watch(game, 1);
        }

        var eye = segment.ShootRoot.Position + eyeAboveStand;
        var shots = segment
            .Owner.GetAllInChildren<IntendedShot>()
            .Where(shot => shot.Owner.Get<Character>() == null)
            .OrderBy(shot => shot.order);
        foreach (var shot in shots)
        {
            var point = shot.Owner.GetInChildren<Collider>()!.Bounds.Centre;
            shot.Owner.Require<HitController>()
                .Hit(new HitController.Directional(point, Vector3.Normalize(point - eye), BulletForce, damage: 1));
            Watch(game, ChainSeconds);
        }
        return people.Count(person => person.IsKilled);
    }

    /// <summary>Starts the level at that segment, as the lose screen does, and waits until the player may shoot.</summary>
    static GameScreen Play(RunningGame game, LevelType level, int segment)
    {
        // A boss level's helper carries its boss's health from one start of that level to the next.
        Services.Level.BossLevelHelper.Reset();
        Services.Level.PreloadLevel(level, segment);
        Services.Level.StartLevel(level, segment, isSendEvent: false, shouldPlayCharacterAnimation: false);
        game.Await(() =>
            GameManager.Instance.CurrentGameStateType == GameStateType.ShootDefault
            && GameUi.Screens.GetActiveScreen<GameScreen>() != null
        );
        return GameUi.Screens.GetActiveScreen<GameScreen>()!;
    }

    /// <summary>Lets the segment play while a player looks on, and closes what ad comes up meanwhile.</summary>
    static void Watch(RunningGame game, float seconds)
    {
        for (var frames = (int)(seconds / game.Engine.Time.FrameLength.TotalSeconds); frames > 0; frames--)
        {
            Modules.General.Services.AdvertisingManager!.ResetInactivityTimer();
            game.Engine.Step();
            game.Await(() => game.Ad == null);
        }
    }
}
