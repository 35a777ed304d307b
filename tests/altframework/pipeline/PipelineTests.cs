/*
 * Runs pipelines of small recording jobs and checks which jobs run after a failure or cancel, how
 * the executor queues pipelines, and how logged messages affect a task. The list ran is the
 * context of the pipelines, and each Job adds its name to it, so it shows the order of execution.
 * Finish steps the engine until a task has ended and then reads its result.
 */
using Modules.Dravo;
using Modules.Dravo.Pipeline;
using static Modules.Dravo.Pipeline.PipelineTaskRunCase;

namespace Velmara.AltFramework.Tests;

public sealed class PipelineTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> ran = [];

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false, false, "first success failure cancel always", PipelineStatus.Succeeded)]
    [InlineData(true, false, "first failure always", PipelineStatus.Failed)]
    [InlineData(false, true, "first cancel always", PipelineStatus.Canceled)]
    [InlineData(true, true, "first always", PipelineStatus.Canceled)]
    public void After_a_failure_or_a_cancel_only_the_tasks_that_ask_for_it_run(
        bool fails,
        bool cancels,
        string expected,
        PipelineStatus status
    )
    {
        // A run case is a permission, not a trigger: while nothing has gone wrong all five jobs
        // run, even those marked OnFailure and OnCancel. After a failure and a cancel together,
        // permission for just one of them is not enough, so only Always is left.
        Job[] tasks =
        [
            new("first", None, Upset),
            new("success", OnSuccess),
            new("failure", OnFailure),
            new("cancel", OnCancel),
            new("always", Always),
        ];
        var pipeline = new Pipeline<List<string>>(ran, tasks);

        Assert.Equal(status, Finish(pipeline.ExecuteAsync()));
        Assert.Equal(expected, string.Join(' ', ran));
        Assert.Equal(fails ? ["broken"] : [], pipeline.Exceptions.InnerExceptions.Select(error => error.Message));
        Assert.Equal(fails ? 1 : 0, engine.TakeErrors().Count);
        // A pipeline can be executed once; a second attempt comes back as a faulted task instead
        // of throwing at the call.
        Assert.True(pipeline.ExecuteAsync().IsFaulted);

        void Upset(IPipeline running)
        {
            // Cancels before throwing, so that one job can do both; the status is then Canceled,
            // while the exception is still collected.
            if (cancels)
                running.Cancel();
            if (fails)
                throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void The_executor_runs_pipelines_one_at_a_time_and_each_only_once()
    {
        var first = PipelineBuilder
            .Create(ran)
            .AddTask(new Job("a1", Always))
            .AddTask(new Job("a2", Always))
            .BuildAndSubmit();
        PipelineBuilder.Create(ran).AddTask(new Job("b", Always)).BuildAndSubmit();
        // The first pipeline already belongs to the shared executor, so another executor must
        // refuse it as well.
        Assert.Throws<InvalidOperationException>(() => new PipelineExecutor().Add(first));

        engine.RunUntil(() => !PipelineExecutor.Instance.IsRunning);

        Assert.Equal(["a1", "a2", "b"], ran);
        // One start and one finish for two pipelines: the executor goes on to the second without
        // stopping in between.
        Assert.Equal(
            ["Executor: Started.", "Executor: Finished."],
            engine.Entries.Select(entry => entry.Message).Where(text => text.StartsWith("Executor"))
        );
    }

    [Fact]
    public void With_a_receiver_a_logged_error_fails_the_task_and_a_warning_does_not()
    {
        var (pipeline, receiver) = (PipelineBuilder.Create(ran).Build(), new LogMessagesReceiver());

        // The job itself returns Succeeded, so the Failed status comes from the logged error
        // alone.
        Assert.Equal(PipelineTaskStatus.Failed, Run(_ => Log.Error("bad")));
        Assert.Equal(PipelineTaskStatus.Succeeded, Run(_ => Log.Warning("odd")));
        Assert.StartsWith("bad\n", Assert.Single(pipeline.Exceptions.InnerExceptions).Message);
        engine.TakeErrors();

        PipelineTaskStatus Run(Action<IPipeline> work) =>
            Finish(
                PipelineUtilities.ExecuteTaskAsync<IPipeline, List<string>>(
                    pipeline,
                    new Job("", Always, work),
                    ran,
                    receiver
                )
            );
    }

    T Finish<T>(Task<T> task)
    {
        engine.RunUntil(() => task.IsCompleted);
        // Read only after completion, because waiting on it earlier would block the thread that
        // steps the engine.
        return task.Result;
    }

    sealed record Job(string Name, PipelineTaskRunCase RunCase, Action<IPipeline>? Work = null)
        : IPipelineTask<List<string>>
    {
        public PipelineTaskStatus Status => PipelineTaskStatus.None;

        public async Task<PipelineTaskStatus> ExecuteAsync(IPipeline pipeline, List<string> context)
        {
            // Gives other work a chance to run between jobs, so pipelines running side by side
            // could mix their names in the list.
            await Task.Yield();
            context.Add(Name);
            Work?.Invoke(pipeline);
            return PipelineTaskStatus.Succeeded;
        }
    }
}
