/*
 * Checks that the initialization queue starts services in order, waits for each to report, and
 * stops or goes on after an error. Tests fill the configuration and call Start, which records
 * completion and errors in the fields. Gate holds the queue until a test calls one of its
 * callbacks, so the state in between can be examined. The last tests cover the Services shortcuts
 * and the sample.
 */
using Foundation.Ioc;
using Modules.General;
using Modules.General.Abstraction;
using Modules.General.Samples;

namespace Velmara.Framework.Tests;

public sealed class InitializationQueueTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly InitializationQueueConfiguration configuration = new();
    readonly List<InitializationStatus> errors = [];
    /// <summary>
    /// Stays true once set, even across a restart, so it says nothing about a second Start.
    /// </summary>
    bool isComplete;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Services_start_in_order_run_timers_and_keep_settings_across_a_restart()
    {
        configuration.AddBinding(typeof(StatisticsManager));
        configuration.AddBinding(typeof(Gate), new SceneObject().Add<Gate>().Owner);
        configuration.AddBinding(typeof(Scheduler), new SceneObject().Add<Scheduler>().Owner);
        Start();
        Assert.Same(Services.GetService<IScheduler>(), Scheduler.Instance);
        // The statistics were bound first but must wait: the scheduler is already running, and
        // Gate has not yet reported.
        Assert.Null(Services.StatisticsManager);

        Scheduler.Instance.CallMethodWithDelay(this, Scene.Find<Gate>()!.Complete, 1);
        engine.RunUntil(() => isComplete, seconds: 1.1f);
        var before = Services.StatisticsManager!;
        before.SoftCurrency = 70;

        engine.Restart();
        Assert.Null(Services.StatisticsManager);
        // Without Gate nothing holds the queue, so the statistics are there as soon as Start
        // returns.
        configuration.RemoveBinding(typeof(Gate));
        Start();
        Assert.NotSame(before, Services.StatisticsManager);
        // A new object reads 70, so the value came from storage and not from memory.
        Assert.Equal(70, Services.StatisticsManager!.SoftCurrency);
    }

    /// <summary>
    /// Success passed to the error callback halts the queue too, because it is not a warning.
    /// </summary>
    [Theory]
    [InlineData(InitializationStatus.Warning, true)]
    [InlineData(InitializationStatus.Failed, false)]
    [InlineData(InitializationStatus.Success, false)]
    public void Of_all_errors_only_a_warning_lets_the_queue_go_on(InitializationStatus status, bool goesOn)
    {
        configuration.AddBinding(typeof(Gate), new SceneObject().Add<Gate>().Owner);
        configuration.ServiceBindings.Add(new() { serviceClass = typeof(StatisticsManager).FullName! });
        Start();

        Scene.Find<Gate>()!.Fail!(status);

        Assert.Equal([status], errors);
        Assert.Equal(goesOn, isComplete);
        Assert.Equal(goesOn, Services.StatisticsManager is not null);
    }

    [Theory]
    [InlineData("No.Such")]
    [InlineData("No.Such, Missing")]
    public void An_unknown_class_is_named_and_nothing_starts(string name)
    {
        // This valid binding comes first, so its absence afterwards shows that a bad name stops
        // the queue before any service starts.
        configuration.AddBinding(typeof(StatisticsManager));
        configuration.ServiceBindings.Add(new() { serviceClass = name });

        Assert.Equal($"Supplied Type is null for {name}", Assert.Throws<ArgumentNullException>(Start).ParamName);
        Assert.Null(Services.StatisticsManager);
    }

    [Fact]
    public void A_shortcut_keeps_the_first_service_it_saw()
    {
        var first = new StatisticsManager();
        // The cast lets a value of the wrong type compile; it is then ignored and no service is
        // registered.
        Services.CreateServiceSingleton<IStatisticsManager, StatisticsManager>((object)"not one");
        Assert.Null(Services.StatisticsManager);
        Services.CreateServiceSingleton<IStatisticsManager, StatisticsManager>(first);
        Assert.Same(first, Services.StatisticsManager);

        // The container now returns the newer service, while the shortcut still holds the one read
        // above.
        Services.CreateServiceSingleton<IStatisticsManager, IStatisticsManager>(new StatisticsManager());

        Assert.Same(first, Services.StatisticsManager);
        Assert.NotSame(first, Services.GetService<IStatisticsManager>());
    }

    [Fact]
    public void The_sample_starts_and_then_uses_its_services()
    {
        Scene.Create("Sample").Add<TestInitializationQueue>();

        Assert.Equal(
            [
                "ServiceA::ctor",
                "ServiceB::ctor",
                "ServiceC::registered",
                "ServiceB:: register",
                "ServiceA:: register",
                "ServiceB::Test",
                "ServiceA::Test",
            ],
            engine.Logged("::")
        );
    }

    /// <summary>
    /// The callbacks are set before Apply because the queue may finish or fail within that call.
    /// </summary>
    void Start() =>
        InitializationQueue
            .Instance.SetOnComplete(() => isComplete = true)
            .SetOnError((_, status) => errors.Add(status))
            .Apply(configuration);

    /// <summary>Starts between the scheduler and the statistics, and reports when the test says so.</summary>
    sealed class Gate : Component, IRegisterable
    {
        public int Order => -100;
        public int ServiceId => 0;
        public Action? Complete { get; private set; }
        public Action<InitializationStatus>? Fail { get; private set; }

        /// <summary>
        /// Keeps the callbacks instead of calling them, which leaves the queue waiting. Fail adds
        /// this gate as the sender, so a test passes just the status.
        /// </summary>
        public void Register(
            IServiceContainer container,
            Action? onComplete,
            Action<IRegisterable, InitializationStatus>? onError
        ) => (Complete, Fail) = (onComplete, status => onError!(this, status));
    }
}
