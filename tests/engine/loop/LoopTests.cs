/*
 * Pins down the order in which a frame runs its hooks, and how holds, routines, tasks and the
 * pointer behave across frames. Time moves only when a test steps, runs or advances the engine, so
 * frame counts can be checked exactly or nearly so. HookRecorder components write down the hooks
 * they receive, and the tests compare that record with the order they expect.
 */
namespace Velmara.Engine.Tests;

public sealed class LoopTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_component_that_runs_first_precedes_input_dispatch_and_all_others()
    {
        // The ordinary component is created first, so creation order alone would put it ahead.
        // Both write into one list, which is what lets their calls be compared.
        var ordinary = Scene.Create("Ordinary").Add<HookRecorder>();
        Scene
            .Create("First")
            .Add(
                new HookRecorder
                {
                    Calls = ordinary.Calls,
                    Tag = "first:",
                    IsFirst = true,
                }
            );
        using var input = Loop.Add(LoopPhase.Input, () => ordinary.Calls.Add("input"));

        engine.Step();

        Assert.Equal(
            ["first:frame", "input", "frame"],
            ordinary.Calls.Where(call => call == "input" || call.EndsWith("frame"))
        );
    }

    [Fact]
    public void A_hold_stops_everything_but_overlays()
    {
        var game = Scene.Create("Game").Add<HookRecorder>();
        var overlay = Scene.Create("Overlay").Add<HookRecorder>();
        overlay.Owner.IsOverlay = true;
        var ran = false;
        Loop.Post(() => ran = true);

        // The hold ends with this block. A whole second passes under it, yet the game object is
        // only created and enabled, the posted action waits and the clock stays at 0.
        using (Loop.Hold())
            engine.Run(1);
        Assert.Contains("frame", overlay.Calls);
        Assert.Equal(("created enabled", false, 0f), (game.Take(), ran, Clock.Time));

        engine.Step();
        // One step catches up on the start and then runs a normal frame. Take has cleared the
        // record above, so only the new calls appear.
        Assert.Equal(("started step frame late", true), (game.Take(), ran));
    }

    [Fact]
    public void Routines_start_at_once_nest_and_wait_in_scaled_or_real_time()
    {
        var owner = Scene.Create("A").Add<HookRecorder>();
        var frames = new List<int>();
        Clock.Scale = 0.5f;

        var routine = owner.StartRoutine(Outer());
        engine.RunUntil(() => !routine.IsRunning);

        // At 60 frames a second, 0.499 real seconds end after 30 frames. The scaled wait takes
        // twice as long at half speed, 60 frames more, which gives 90. Rounding down to even
        // numbers forgives one frame too many, such as 31.
        Assert.Equal([0, 30, 90], frames.Select(frame => frame / 2 * 2));

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            yield return Wait.Seconds(0.499f);
            frames.Add(Clock.FrameCount);
        }

        IEnumerator<Wait> Inner()
        {
            frames.Add(Clock.FrameCount);
            yield return Wait.RealSeconds(0.499f);
            frames.Add(Clock.FrameCount);
        }
    }

    [Fact]
    public void A_routine_outlives_its_component_being_disabled_but_not_its_object()
    {
        var owner = Scene.Create("A").Add<HookRecorder>();
        // A hundred waits and no step in this test, so the routine can't have ended by itself when
        // it is found stopped.
        var routine = owner.StartRoutine(Enumerable.Repeat(Wait.Frame, 100).GetEnumerator());

        owner.Enabled = false;
        Assert.True(routine.IsRunning);

        owner.Owner.IsActive = false;
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Tasks_wait_on_the_virtual_clock_and_resume_inside_a_frame()
    {
        var resumed = WaitAnHour();

        engine.Run(1);
        Assert.False(resumed.IsCompleted);

        engine.Time.Advance(TimeSpan.FromHours(1));
        // The hour is over, but the continuation is only queued and runs within the next step.
        Assert.False(resumed.IsCompleted);

        engine.Step();
        Assert.True(resumed.IsCompletedSuccessfully);
        // The step sees a gap of an hour and caps it, so that one late frame can't carry the game
        // far ahead.
        Assert.Equal(Clock.MaxDelta, Clock.RealDelta);

        static async Task WaitAnHour()
        {
            await Clock.Delay(TimeSpan.FromHours(1));
            // A failure here ends up in the task, which is why the test asks for
            // IsCompletedSuccessfully and not just for completion.
            Assert.True(Loop.IsMainThread);
        }
    }

    [Fact]
    public void A_click_between_two_frames_is_seen_as_a_press_and_then_a_release()
    {
        // Both events arrive before a frame has run. If they were applied at once, the press would
        // be over before a frame could see it, so the release is kept for the second step.
        Pointer.Press(new Vector2(10, 20));
        Pointer.Release(new Vector2(10, 20));

        engine.Step();
        Assert.True(Pointer.WentDown && Pointer.IsHeld);

        engine.Step();
        Assert.True(Pointer.WentUp && !Pointer.IsHeld);
        Assert.Equal(TouchStage.Ended, Assert.Single(Pointer.Touches).Stage);
    }
}
