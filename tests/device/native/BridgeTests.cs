/*
 * Puts a plain C# object, NativeSide, where the Java classes would be and checks what the managed
 * wrappers send to it and do with its callbacks. The constructor registers it before any test
 * touches a wrapper. Wrappers hand it proxies, which it stores, and tests invoke these to play the
 * part of the native side. Two further tests cover the polling fallback and the popup service's
 * start.
 */
using Foundation.Ioc;
using Modules.General;
using Modules.General.Abstraction;
using Modules.Networking;
using static VxAndroidButtonOnPopup;

namespace Velmara.DeviceTests;

public sealed class BridgeTests : IDisposable
{
    readonly TestEngine engine = new(loadHooks: ThreadDispatcher.Initialize);
    readonly NativeSide native = new();

    public BridgeTests()
    {
        // One object answers for both classes, so the proxies of either end up in the same list.
        foreach (var name in new[] { "VxActivity", "VxNetworkReachability" })
            NativeBridge.Register($"com.vexmoor.{name}.{name}", native);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_worker_thread_is_attached_for_just_the_call_even_a_failing_one()
    {
        var seen = new List<bool>();
        var worker = new Thread(() =>
        {
            seen.Add(VxAndroidJavaSingletone<VxActivity>.CallStatic<bool>(nameof(NativeSide.IsAttached)));
            // NativeSide has no method for this call, so it fails; the next line then shows that
            // the thread was detached all the same.
            seen.Add(Record.Exception(VxActivity.ProcessReferrer) is MissingMethodException);
            seen.Add(NativeBridge.IsThreadAttached);
        });
        worker.Start();
        // The list is read only after the worker has ended, so the two threads never use it
        // together.
        worker.Join();

        Assert.Equal([true, true, false], seen);
        // The main thread is not attached for a call, so the same question gives false here.
        Assert.False(VxAndroidJavaSingletone<VxActivity>.CallStatic<bool>(nameof(NativeSide.IsAttached)));
    }

    [Fact]
    public void A_delayed_proxy_waits_in_unscaled_time_and_an_immediate_one_does_not()
    {
        // Stops scaled time, so a delay measured in it would never run out.
        Clock.Scale = 0;
        var heard = new List<string>();
        VxAndroidJavaCallback
            .ProxyCallback((int kind, string id) => heard.Add($"late {kind}{id}"), 0.5f)
            .Invoke("OnCallback", 2, null);
        // The outer brackets make the array a single argument; without them its items would arrive
        // as two.
        VxAndroidJavaCallback
            .ProxyCallback((string[] all) => heard.Add($"now {all.Length}"), -1)
            .Invoke("OnCallback", [new[] { "a", "b" }]);
        // A missing callback must be put up with, without an exception.
        VxAndroidJavaCallback.ProxyCallback((Action<bool>?)null, -1).Invoke("OnCallback", true);

        engine.Run(0.4f);
        Assert.Equal(["now 2"], heard);
        // The delay of 0.5 s lies between the checks at 0.4 s and 0.6 s. The null id adds nothing
        // to the text, which leaves "late 2".
        engine.Run(0.2f);
        Assert.Equal(["now 2", "late 2"], heard);
    }

    [Fact]
    public void Popup_buttons_take_the_slot_of_their_index()
    {
        var pressed = "";
        VxAndroidButtonOnPopup Button(string label, ButtonIndex index) => new(label, () => pressed += label, index);

        VxActivity.ShowPopup(
            "",
            "",
            false,
            [
                Button("A", ButtonIndex.Negative),
                Button("B", ButtonIndex.Positive),
                Button("C", ButtonIndex.Positive),
                Button("D", (ButtonIndex)5),
            ],
            false
        );
        native.Proxies.ForEach(proxy => proxy?.Invoke("OnCallback"));

        // Slots run positive, negative, neutral. C takes the positive slot from B because it comes
        // later, index 5 has no slot, so D is dropped, and neutral stays null.
        Assert.Equal(["C", "A", null], native.Labels);
        Assert.Equal("CA", pressed);
    }

    [Fact]
    public void Background_arrives_at_once_and_foreground_a_tick_later_through_one_registration()
    {
        var states = new List<bool>();
        VxApplicationStateRegister.OnApplicationEnteredBackground += states.Add;
        // Adding, removing and adding again must leave a single native registration, which Single
        // below confirms.
        VxApplicationStateRegister.OnApplicationEnteredBackground -= states.Add;
        VxApplicationStateRegister.OnApplicationEnteredBackground += states.Add;
        var visibility = Assert.Single(native.Proxies)!;

        visibility.Invoke("OnCallback", false);
        // The proxy reports visibility, so false means background. The return to the foreground is
        // only heard after the engine has stepped.
        visibility.Invoke("OnCallback", true);
        Assert.Equal([true], states);
        engine.Step(2);
        Assert.Equal([true, false], states);
    }

    [Fact]
    public void Reachability_reports_only_changes_and_passes_unknown_numbers_through()
    {
        var changes = new List<int>();
        // The first use of Instance hands over the proxy that is invoked below.
        Assert.Equal(NetworkStatus.NotReachable, ReachabilityHandler.Instance.NetworkStatus);
        ReachabilityHandler.Instance.NetworkReachabilityStatusChanged += status => changes.Add((int)status);

        // 0 matches the starting state and the second 2 repeats the one before, so neither is
        // reported. 9 is passed on as it is.
        foreach (var status in new[] { 0, 2, 2, 1, 9 })
            native.Proxies[0]!.Invoke("OnCallback", status);

        Assert.Equal([2, 1, 9], changes);
    }

    [Fact]
    public void The_polling_variant_follows_the_engine_until_it_is_stopped()
    {
        var changes = new List<NetworkStatus>();
        // Set before the handler is built, so that it starts from a connection and losing it
        // counts as a change.
        Connectivity.Forced = Connection.LocalNetwork;
        var polling = new ReachabilityEditor(changes.Add);

        Connectivity.Forced = Connection.None;
        engine.Run(1.1f);
        polling.Handler.StopChecking();
        Connectivity.Forced = Connection.MobileData;
        // Long enough for further polls, so the switch to mobile data would be reported if
        // checking had gone on.
        engine.Run(3);

        Assert.Equal([NetworkStatus.NotReachable], changes);
    }

    [Fact]
    public void System_popups_need_initialization_and_a_callback_key_fires_once()
    {
        Assert.Throws<InvalidOperationException>(VxSystemPopupManager.HidePopupWithoutButtons);
        var calls = 0;
        VxSystemPopupManager.Initialize(null);
        // Adds 10 where the other callback adds 1, so a key that led to the wrong one would show
        // in the total.
        VxSystemPopupManager.ShowPopUp("title", "message", "OK", () => calls += 10);

        var key = VxSystemPopupManager.CheckCallback(() => calls++);
        VxSystemPopupManager.PopUpManagerCallback(key);
        VxSystemPopupManager.PopUpManagerCallback(key);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_popup_service_starts_the_bridge_when_the_queue_registers_it()
    {
        using var container = new ServiceContainer();
        var service = new SystemPopupService();
        var completions = 0;
        Assert.Throws<InvalidOperationException>(service.HidePopupWithoutButtons);

        service.Register(container, () => completions++, (_, _) => completions += 10);
        service.ShowPopUpWithTwoButtons("title", "message", "Yes", "No", null, null, isVerticalLayout: true);

        // Exactly 1 means one completion and no error, as an error would have added 10.
        Assert.Equal(1, completions);
        Assert.Same(service, container.GetService<ISystemPopupService>());
    }

    /// <summary>
    /// The bridge finds these methods by name, so renaming one breaks the call that looks for it.
    /// </summary>
    sealed class NativeSide
    {
        public List<NativeProxy?> Proxies { get; } = [];
        public List<string?> Labels { get; } = [];

        public bool IsAttached() => NativeBridge.IsThreadAttached;

        public void VxActivitySetCallbackChangeVisibleState(NativeProxy proxy) => Proxies.Add(proxy);

        public void VxNetworkReachabilityInit(NativeProxy proxy) => Proxies.Add(proxy);

        /// <summary>
        /// 0 is NotReachable, the state in which the reachability test starts.
        /// </summary>
        public int VxNetworkReachabilityNetworkStatus() => 0;

        public void VxActivityShowPopup(
            string title,
            string message,
            bool isCancelable,
            string?[] labels,
            NativeProxy? positive,
            NativeProxy? negative,
            NativeProxy? neutral,
            bool isBold
        )
        {
            Labels.AddRange(labels);
            // Kept in slot order, with null for an empty slot, so that positions match the labels.
            Proxies.AddRange(positive, negative, neutral);
        }
    }
}
