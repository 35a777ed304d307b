/*
 * Checks how ServicesInitializer runs its wrappers and reports one combined status. Manager writes
 * each callback to Calls in order, and Wrapper reports a given status or throws, on the main
 * thread or on a worker. Tests call Initialize, step the engine until an answer arrives and then
 * compare the list.
 */
using Modules.General.Abstraction;
using Modules.General.ServicesInitialization;
using static Modules.General.Abstraction.InitializationStatus;

namespace Velmara.Framework.Tests;

public sealed class ServicesInitializerTests : IDisposable
{
    // No virtual time passes while a wrapper works on a worker thread, however long the machine takes to run it.
    readonly TestEngine engine = new(patience: TestEngine.Patient);
    readonly Manager manager = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Without_wrappers_the_answer_comes_at_once()
    {
        manager.Initialize([]);
        // With nothing to wait for, the answer comes inside Initialize with status None, and the
        // "after" callback does not run.
        Assert.Equal(["before None", "event None"], manager.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_status_arrives_later_on_the_main_thread(bool isAsync)
    {
        Wrapper[] wrappers = [new(isAsync, Success), new(false, Success)];

        manager.Initialize(wrappers);
        // Even wrappers that run on the main thread must not answer inside Initialize; the engine
        // has to step first.
        Assert.Empty(manager.Calls);
        engine.RunUntil(() => manager.Calls.Count > 0);

        Assert.Equal(["before Success", "event Success", "after Success"], manager.Calls);
        // The first wrapper leaves the main thread exactly when it is asynchronous; the second
        // stays on it.
        Assert.Equal([!isAsync, true], wrappers.Select(wrapper => wrapper.RanOnMainThread));
        Assert.All(wrappers, wrapper => Assert.True(wrapper.HadConsent));
    }

    [Theory]
    [InlineData(false, Warning)]
    [InlineData(false, null)]
    [InlineData(true, null)]
    public void A_wrapper_that_warns_or_throws_fails_this_pass_and_the_next_but_stops_no_other(
        bool isAsync,
        InitializationStatus? report
    )
    {
        manager.Initialize([new Wrapper(isAsync, report), new Wrapper(false, Success)]);
        engine.RunUntil(() => manager.Calls.Count > 0);
        manager.Initialize([new Wrapper(false, Success)]);
        engine.Step();

        // The second pass holds just a successful wrapper, yet it reports Failed as well, because
        // the earlier failure is remembered.
        Assert.Equal(2, manager.Calls.Count(call => call == "event Failed"));
        // Three wrappers ran in the two passes and two succeeded; the one that warned or threw is
        // not counted.
        Assert.Equal(2, manager.AvailableCount);
        Assert.Equal([$"Service Wrapper initialized with status {report ?? Failed}"], engine.TakeErrors());
    }

    sealed class Manager : ServicesInitializer
    {
        public Manager() => OnInitialized += status => Note("event", status);

        public List<string> Calls { get; } = [];
        public int AvailableCount => availableServices.Count;

        protected override void BeforeInitializationCallback(InitializationStatus status) => Note("before", status);

        protected override void AfterInitializationCallback(InitializationStatus status) => Note("after", status);

        /// <summary>
        /// A callback on another thread is written as "wrong thread", so comparing Calls checks the
        /// thread as well.
        /// </summary>
        void Note(string step, InitializationStatus status) =>
            Calls.Add(Loop.IsMainThread ? $"{step} {status}" : "wrong thread");
    }

    /// <summary>Throws when it has nothing to report.</summary>
    sealed class Wrapper(bool isAsync, InitializationStatus? report) : IInitializable
    {
        public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

        public bool IsAsyncInitializationEnabled => isAsync;
        public bool HadConsent { get; private set; }
        public bool RanOnMainThread { get; private set; }

        public void PreInitialize() { }

        public void SetUserConsent(bool isConsentAvailable) => HadConsent = isConsentAvailable;

        public void Initialize()
        {
            RanOnMainThread = Loop.IsMainThread;
            // The argument is evaluated before the event is raised, so with a null report the
            // exception leaves Initialize and no handler hears of it.
            OnServiceInitialized!(this, report ?? throw new IOException());
        }
    }
}
