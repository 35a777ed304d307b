using System.CommandLine;

namespace Velmara.Playtest;

/// <summary>Plays a level in a real window as fast as it will go, and times it. It judges nothing but errors.</summary>
/// <remarks>
/// To time the code as ./play runs it, publish this project with -p:PublishReadyToRun=true. As in the game, the JIT
/// profile that the last run of this build left speeds the start and the first uses: the first run after a build records
/// it, and the runs after it are the ones to read.
/// A frame's figure is its simulation and its drawing. The bench draws as fast as it can, so, as the game does with a
/// frame that overruns its time, it leaves each frame to be shown during the drawing of the next, which waits for it to
/// be finished: over frames in a row the figures add up to the time they took. Under hardware GL a frame is shown at
/// once, and its figure leaves out what the card has still to do.
/// </remarks>
sealed class BenchScenario
{
    const int BusiestLevel = 18;
    const float AftermathSeconds = 3;
    const float IdleSeconds = 2;

    /// <summary>Of the frames that no figure counts, only every so-manyth is drawn.</summary>
    const int UntimedFrameStep = 10;

    /// <summary>Long enough for a screen to settle, and for its pictures to be painted.</summary>
    const float VisitSeconds = 2;

    readonly Sitting sitting;
    readonly List<Frame> frames = [];
    readonly FirstUses firstUses = new();

    /// <summary>The segment in play, or the bonus game, which has none: building either is a level load.</summary>
    Component? world;
    bool isIdling;
    float lastShot = float.NegativeInfinity;

    BenchScenario(Sitting sitting) => this.sitting = sitting;

    public static Command Command()
    {
        var level = new Option<int>("--level") { DefaultValueFactory = _ => BusiestLevel };
        var command = new Command("bench", "Time the frames of one level, and the start of the executable") { level };
        command.SetAction(given =>
        {
            using var sitting = new Sitting(
                new SittingOptions { HasWindow = true, IsDebug = false }.FromLevel(
                    given.GetValue(level),
                    (PrefsKeys.Shelter.IsAppearShelter, 1)
                )
            );
            return new BenchScenario(sitting).Run();
        });
        return command;
    }

    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)((sorted.Count - 1) * share)], 2);
    }

    int Run()
    {
        var player = new Player(sitting, seed: 1);
        sitting.Stepped += DrawAndRecord;
        // What comes before is start-up, which the title picture covers. A first start may then go straight into play.
        player.PlayUntil(() => !GameManager.Instance.loader.IsAlive());
        frames.Clear();
        firstUses.TakeInWhatIsAround();

        player.PlayUntil(() => Sight.Screen is MenuScreen menu && PointerRouter.CanClick(menu.startLevelButton));
        var menuBytes = IdleBytes();
        var aimingBytes = new List<double>();
        player.Sniper.Firing += () =>
        {
            if (aimingBytes.Count == 0)
                aimingBytes.Add(IdleBytes());
            lastShot = Clock.RealTime;
            firstUses.Meet("shot");
        };
        var won = Sight.LevelsWon;
        player.PlayUntil(() => Sight.LevelsWon > won && Sight.Screen is MenuScreen);
        Visit(player, menu => menu.openCollectionButton);
        Visit(player, menu => menu.openShelterButton);

        var busy = frames.FindAll(frame => frame.FollowsShot);
        return Report.Finish(
            sitting.Errors == 0,
            new
            {
                frameMedianMs = Percentile(busy.Select(frame => frame.TotalMs), 0.5),
                frameP99Ms = Percentile(busy.Select(frame => frame.TotalMs), 0.99),
                frameWorstMs = Percentile(busy.Select(frame => frame.TotalMs), 1),
                simulationMedianMs = Percentile(busy.Select(frame => frame.SimulationMs), 0.5),
                idleBytesPerFrame = Math.Max(menuBytes, aimingBytes[0]),
                drawCalls = busy.Max(frame => frame.DrawCalls),
                levelLoadMs = Percentile(
                    frames.Where(frame => frame.BeginsSegment).Select(frame => frame.SimulationMs),
                    1
                ),
                firstUseWorstMs = firstUses.Worst,
                memoryMb = Environment.WorkingSet >> 20,
                managedMb = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20,
                startMs = (int)Executable.TimeStart(sitting.SavedGame()).TotalMilliseconds,
            }
        );
    }

    /// <summary>Opens a screen from the menu as a player would, looks at it, and plays on until the menu is back.</summary>
    void Visit(Player player, Func<MenuScreen, Button> button)
    {
        var menu = Sight.Screen as MenuScreen ?? throw new StallException("The level did not end in the menu.");
        if (!sitting.TryClick(button(menu)))
            throw new StallException($"The menu did not offer {button(menu).Owner.Name}.");

        sitting.Wait(VisitSeconds);
        player.PlayUntil(() => Sight.Screen is MenuScreen shown && PointerRouter.CanClick(shown.startLevelButton));
    }

    /// <summary>What a frame allocates on average, once all has settled and nobody touches anything.</summary>
    double IdleBytes()
    {
        sitting.Wait(IdleSeconds);
        var first = frames.Count;
        isIdling = true;
        sitting.Wait(IdleSeconds);
        isIdling = false;
        return Math.Round(frames.Skip(first).Average(frame => frame.Bytes));
    }

    void DrawAndRecord()
    {
        var window = sitting.Window!;
        var followsShot = Sight.Screen is GameScreen && Clock.RealTime - lastShot < AftermathSeconds;
        var shown = (Component?)Sight.Segment ?? Services.ShootMeasurer.ActiveShootMeasurer;
        var beginsSegment = shown != null && shown != world;
        firstUses.LookAround();
        if (
            !followsShot
            && !beginsSegment
            && !isIdling
            && !firstUses.IsWatching
            && Clock.FrameCount % UntimedFrameStep != 0
        )
            return;

        Clock.VerticalSync = false;
        var drawing = Cost.Of(window, static window =>
        {
            window.PollEvents();
            window.DrawAhead();
        });

        var simulation = sitting.LastFrame;
        firstUses.Record(simulation.Milliseconds + drawing.Milliseconds);
        frames.Add(
            new Frame(
                simulation.Milliseconds,
                simulation.Milliseconds + drawing.Milliseconds,
                simulation.Bytes + drawing.Bytes,
                window.DrawCalls,
                followsShot,
                beginsSegment
            )
        );
        world = shown;
    }

    readonly record struct Frame(
        double SimulationMs,
        double TotalMs,
        long Bytes,
        int DrawCalls,
        bool FollowsShot,
        bool BeginsSegment
    );
}
