/*
 * Runs an application host inside a TestEngine and checks the order in which its plugins and
 * lifecycle handlers are called, then plugin registration, container replacement and the reload of
 * singleton models. Plugins and handlers add "name.stage" to one shared list, and Expect compares
 * that list as a single string and then empties it, so each check covers only what came after the
 * one before. Start steps the engine until the build task has ended, and Quit takes the host down
 * again.
 */
using Modules.Dravo;
using Modules.Dravo.Ioc;
using Modules.Dravo.Storage;
using Velmara.Plugin;

namespace Velmara.AltFramework.Tests;

public sealed class HostTests : IDisposable
{
    readonly TestEngine engine = new(loadHooks: DesktopPlugin.Install);
    readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_host_lives_layer_by_layer_and_the_next_one_finds_its_models(bool restartsEngine)
    {
        var host = Start(
            AppHost
                .CreateDefault()
                .AddPlugin(new Plugin<int>(calls, "app", AppHostLayer.Application))
                .AddPlugin(new Plugin<long>(calls, "core1", AppHostLayer.Internal))
                .AddPlugin(new Plugin<byte>(calls, "core2", AppHostLayer.Internal))
                .AddAppLifecycleHandler(
                    new Handler(calls, "game") { Also = stage => Wallet.Instance.history += stage[0] }
                )
        );
        // The application plugin was added first yet comes last, because the internal layer
        // finishes both configure and run before the application layer begins. Within a layer all
        // plugins are configured before the first one runs. Handlers hear nothing until that is
        // done.
        Expect("core1.configure core2.configure core1.run core2.run app.configure app.run game.launch game.resume");

        host.AppLifecycleDispatcher.Add(new Handler(calls, "late"), order: 5);
        host.AppLifecycleDispatcher.Add(new Handler(calls, "core"), AppHostLayer.Internal);
        host.AppPause += () => calls.Add("paused");
        host.AppResume += () => calls.Add("resumed");
        App.SetPaused(true);
        App.SetPaused(false);
        // Resume goes outwards from the internal layer and then by rising order: core, game, late.
        // Pause goes the opposite way. The AppPause event fires before the handlers and AppResume
        // after them, so "paused" and "resumed" enclose the rest.
        Expect("paused late.pause game.pause core.pause core.resume game.resume late.resume resumed");

        Quit(restartsEngine);
        // Quitting a running app sends a full pause first, and quit then follows the same inward
        // order as pause.
        Expect("paused late.pause game.pause core.pause late.quit game.quit core.quit");
        Assert.Null(AppHost.Instance);

        Start(AppHost.CreateDefault());
        // One letter per stage the game handler heard: launch, resume, pause, resume, and the
        // pause sent by quitting. The q it added during quit did not reach the saved model.
        Assert.Equal("lrprp", Wallet.Instance.history);
        Assert.True(File.Exists(Path.Combine(engine.Folder, "Roaming", "Wallet_bak.dat")));
    }

    [Fact]
    public void A_second_host_fails_to_start_which_is_logged_and_harms_nobody()
    {
        var first = Start(AppHost.CreateDefault());
        var second = AppHost.CreateDefault().BuildAndRunAsync(new Handler(calls, "second"));
        // Waits for success, not mere completion: the refused start must end as a normal task,
        // with the refusal only in the log.
        engine.RunUntil(() => second.IsCompletedSuccessfully);

        Assert.Contains("Another application host is already active.", Assert.Single(engine.TakeErrors()));
        Assert.Same(first, AppHost.Instance);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_failing_quit_handler_stops_neither_the_others_nor_the_detaching()
    {
        Start(
            new CommonAppHostBuilder()
                .AddAppLifecycleHandler(new Handler(calls, "a"))
                .AddAppLifecycleHandler(Failing("b", "quit"))
        );
        Quit();

        // Quit runs in reverse, so b, added last, fails before a has its turn. The range skips the
        // launch, resume and pause entries noted earlier.
        Assert.Equal(["b.quit", "a.quit"], calls[^2..]);
        Assert.Contains("b failed", Assert.Single(engine.TakeErrors()));
        Assert.Null(AppHost.Instance);
    }

    [Fact]
    public void Changes_wait_for_the_end_of_a_pass_also_when_it_fails()
    {
        var dispatcher = Start(new CommonAppHostBuilder()).AppLifecycleDispatcher;
        var (failing, newcomer) = (Failing("old", "pause"), new Handler(calls, "new"));
        var swapper = new Handler(calls, "swapper") { Also = _ => Swap() };
        dispatcher.Add(failing);
        dispatcher.Add(swapper, order: 1);

        App.SetPaused(true);
        App.SetPaused(false);

        // With order 1 swapper is the first to hear the pause and swaps the handlers in mid-pass.
        // Old still gets that pause and throws, and new is first heard in the resume that follows.
        Expect("swapper.pause old.pause new.resume swapper.resume");
        Assert.Single(engine.TakeErrors());

        // Runs a second time during the resume, when failing is already gone and newcomer already
        // present; that must not log another error.
        void Swap()
        {
            dispatcher.Remove(failing);
            dispatcher.Add(newcomer);
        }
    }

    [Fact]
    public void The_hub_holds_one_plugin_of_a_class_and_lets_only_that_one_go()
    {
        var (hub, real, twin) = (
            new AppHostPluginsHub(),
            new Plugin<int>(calls, "real", AppHostLayer.Internal),
            new Plugin<int>(calls, "twin", AppHostLayer.Internal)
        );
        hub.AddPlugin(real);

        // Both are Plugin<int>, and the hub goes by class, so twin counts as a duplicate despite
        // its other name. Removal goes by instance, so twin cannot take real out.
        Assert.Throws<InvalidOperationException>(() => hub.AddPlugin(twin));
        Assert.False(hub.RemovePlugin(twin));
        Assert.Same(real, hub.GetPlugin<Plugin<int>>());
        Assert.True(hub.RemovePlugin(real));
        Assert.Empty(hub);
    }

    [Fact]
    public void The_container_can_be_replaced_only_while_it_is_unused()
    {
        var builder = AppHost.CreateDefault().SetServiceContainer(new ServiceContainer());
        // This registration is what makes the container count as used: the replacement in the
        // statement before was accepted, the next one throws.
        builder.ServiceContainer.AddSingletonService<EventAggregator, IEventAggregator>();
        Assert.Throws<InvalidOperationException>(() => builder.SetServiceContainer(null));
    }

    [Fact]
    public void A_singleton_reloads_after_its_source_was_closed_and_the_old_model_no_longer_saves()
    {
        var hub = Start(AppHost.CreateDefault()).StorageService.DataSources;
        var released = Wallet.Instance;
        released.history = "a";
        // Closing writes the model, so the next access to Wallet.Instance loads a new object whose
        // history is "a". The released object must refuse to save, or it would put "a" back over
        // "ab".
        hub.CloseAll();

        Wallet.Instance.history += "b";
        Assert.False(released.Save());
        Wallet.Instance.Close();

        // Checked before Wallet.Instance is touched again, since that access loads the model anew.
        Assert.Empty(hub);
        Assert.Equal("ab", Wallet.Instance.history);
    }

    /// <summary>
    /// The wait ends for a failed task too, and its exception is not rethrown here; the caller gets
    /// whatever AppHost.Instance holds by then.
    /// </summary>
    CommonAppHost Start(IAppHostBuilder builder)
    {
        var started = builder.BuildAndRunAsync();
        engine.RunUntil(() => started.IsCompleted);
        return (CommonAppHost)AppHost.Instance!;
    }

    void Quit(bool restartsEngine = false)
    {
        if (restartsEngine)
            engine.Restart();
        else
            Scene.Find("DravoAppHost")!.Destroy();
        // Gives the engine a turn after the destruction or restart, before the caller looks at
        // what happened.
        engine.Step();
    }

    void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    Handler Failing(string name, string failingStage) =>
        new(calls, name)
        {
            Also = stage => _ = stage == failingStage ? throw new InvalidOperationException($"{name} failed") : 0,
        };

    sealed class Wallet : DataModelSingleton<Wallet>
    {
        public string history = "";
    }

    /// <summary>The type argument only makes each a class of its own.</summary>
    sealed class Plugin<T>(List<string> calls, string name, AppHostLayer layer) : IAppHostPlugin
    {
        public AppHostLayer Layer => layer;

        public void Setup(IAppHostBuilder appHostBuilder) { }

        public async Task ConfigureAsync(IAppHost appHost)
        {
            // Puts off the note until after the method has returned to the host, so a host that
            // did not await configuring would call run too early and break the expected order.
            await Task.Yield();
            calls.Add($"{name}.configure");
        }

        public Task RunAsync(IAppHost appHost)
        {
            calls.Add($"{name}.run");
            return Task.CompletedTask;
        }
    }

    sealed class Handler(List<string> calls, string name) : IAppLifecycleHandler
    {
        public Action<string>? Also { get; init; }

        public void OnAppLaunch() => Note("launch");

        public void OnAppResume() => Note("resume");

        public void OnAppPause() => Note("pause");

        public void OnAppQuit() => Note("quit");

        void Note(string stage)
        {
            // Noted before the extra action, so a handler that throws still shows in the list.
            calls.Add($"{name}.{stage}");
            Also?.Invoke(stage);
        }
    }
}
