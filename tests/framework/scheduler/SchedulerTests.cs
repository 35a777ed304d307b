/*
 * Tests the scheduler by stepping a TestEngine and counting calls of Tick. Tasks go to the shared
 * Scheduler.Instance, fetched after the engine is built because field initialisers run in order;
 * ticks starts at zero because xUnit makes a new object for a test. Time passes when a test calls
 * Step or Run, and Clock.Scale stretches or stops the scaled kind.
 */
using Modules.General;
using Modules.General.Abstraction;

namespace Velmara.Framework.Tests;

public sealed class SchedulerTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly IScheduler scheduler = Scheduler.Instance;
    int ticks;

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1, false, 4)]
    [InlineData(0.5f, false, 2)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 4)]
    public void A_task_advances_with_its_own_kind_of_time(float scale, bool isUnscaled, int expected)
    {
        Clock.Scale = scale;
        scheduler.ScheduleMethod(this, Tick, 0.5f, isUnscaled);
        // Firings fall at 0.5, 1, 1.5 and 2 seconds; the extra 0.1 keeps frame rounding from
        // losing the last. At half scale 1.05 seconds pass, enough for two.
        engine.Run(2.1f);
        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void A_long_frame_is_caught_up_one_firing_a_frame()
    {
        scheduler.ScheduleMethod(this, Tick, 0.5f);
        // One frame of a sixtieth of a second now counts as 1.2 seconds, so two firings are due.
        // The second comes in a later frame although the clock has stopped.
        Clock.Scale = 1.2f * 60;
        engine.Step();
        Assert.Equal(1, ticks);

        Clock.Scale = 0;
        engine.Step(5);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void Nothing_fires_in_the_frame_that_asked_for_it_and_it_can_be_cancelled_there()
    {
        Loop.Post(() =>
        {
            scheduler.CallMethodWithDelay(this, Tick, 0);
            scheduler.UnscheduleTask(scheduler.CallMethodWithDelay(this, Tick, 0));
        });
        engine.Step();
        Assert.Equal(0, ticks);
        engine.Step();
        Assert.Equal(1, ticks);
        engine.Step(3);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Scheduling_a_pair_again_rearms_it_unless_it_was_just_cancelled()
    {
        scheduler.ScheduleMethod(this, Tick, 1);
        engine.Run(0.9f);
        // The 0.9 seconds already waited are dropped: the full 2 seconds run from here, so 1.9
        // gives nothing and 2.1 gives one.
        scheduler.ScheduleMethod(this, Tick, 2);
        engine.Run(1.9f);
        Assert.Equal(0, ticks);
        engine.Run(0.2f);
        Assert.Equal(1, ticks);

        scheduler.UnscheduleMethod(this, Tick);
        // Asked for right after the cancellation, the pair is not scheduled again, and three
        // seconds bring no tick.
        scheduler.ScheduleMethod(this, Tick);
        engine.Run(3);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Pausing_and_cancelling_reach_only_their_target()
    {
        var other = new object();
        var paused = scheduler.CallMethodWithDelay(this, Tick, 1);
        scheduler.CallMethodWithDelay(other, Tick, 1);
        engine.Run(0.5f);
        scheduler.PauseAllMethodForTarget(this);
        scheduler.UnscheduleAllMethodForTarget(other);
        engine.Run(2);
        Assert.Equal(0, ticks);
        Assert.Equal(0.5f, paused.GetRemainingTime(), 0.02f);

        scheduler.UnpauseMethod(this, Tick);
        engine.Run(0.55f);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void A_one_shot_that_throws_is_gone_and_starves_nobody()
    {
        scheduler.CallMethodWithDelay(this, () => throw new IOException(), 0);
        scheduler.CallMethodWithDelay(this, Tick, 0);
        engine.Step(5);

        // One error in five steps means that the failed task was not run again.
        Assert.Single(engine.TakeErrors());
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Posts_from_other_threads_all_arrive_in_each_threads_order()
    {
        const int Posts = 2000;
        List<int>[] received =
        [
            [],
            [],
            [],
        ];
        var threads = received
            .Select(list => new Thread(() =>
            {
                foreach (var number in Enumerable.Range(0, Posts))
                    scheduler.CallMethodWithDelay(this, () => list.Add(number), 0);
            }))
            .ToList();

        threads.ForEach(thread => thread.Start());
        while (threads.Any(thread => thread.IsAlive))
            engine.Step();
        // Posts made after the last step of the loop still need one more to arrive.
        engine.Step();

        Assert.All(received, list => Assert.Equal(Enumerable.Range(0, Posts), list));
    }

    void Tick() => ticks++;
}
