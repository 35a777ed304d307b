/*
 * Covers two ways of spreading events: EventAggregator, made anew for a test, whose publishing
 * returns a task, and the static EventDispatcher, which calls its handlers directly. Because
 * static subscriptions could outlive a test object, the dispatcher's test runs inside a
 * TestEngine, whose restart empties them. Ping and its subclass LoudPing show where a derived
 * event is delivered.
 */
using Foundation.Ioc;
using Modules.General;

namespace Velmara.Framework.Tests;

public sealed class EventTests
{
    readonly EventAggregator aggregator = new();

    [Fact]
    public async Task Typed_subscribers_get_their_exact_class_and_object_subscribers_derived_ones_too()
    {
        Listener typed = new(),
            whole = new();
        aggregator.AddSubscriber<Ping>(typed);
        aggregator.AddSubscriber<Ping>(typed);
        aggregator.AddSubscriber((object)whole);

        await aggregator.PublishEventAsync(new Ping());
        await aggregator.PublishEventAsync(new LoudPing());
        await aggregator.PublishEventAsync<Ping>(null);

        // The doubled subscription counts once and LoudPing passes the typed listener by, hence
        // one; the object subscriber gets Ping and LoudPing, hence two. The null event reaches
        // neither.
        Assert.Equal((1, 2), (typed.Count, whole.Count));
        Assert.False(aggregator.RemoveSubscriber((object)typed));
        Assert.True(aggregator.RemoveSubscriber<Ping>(typed));
    }

    [Fact]
    public void A_publication_waits_for_all_handlers_and_carries_their_errors()
    {
        var slow = new TaskCompletionSource();
        aggregator.AddSubscriber<Ping>(_ => slow.Task);
        aggregator.AddSubscriber<Ping>(_ => Task.FromException(new IOException()));
        aggregator.AddSubscriber<Ping>(_ => null);

        var all = aggregator.PublishEventAsync(new Ping());
        Assert.False(all.IsCompleted);
        slow.SetException(new TimeoutException());

        // The handler that returned null counts as finished without error. Exception is read
        // instead of awaiting, because await would rethrow just one of the two.
        Assert.Equal(2, all.Exception!.InnerExceptions.Count);
    }

    [Fact]
    public void A_scope_ends_only_its_own_subscriptions()
    {
        var scope = aggregator.CreateScope();
        var direct = aggregator.AddSubscriber(new Listener());
        scope.AddSubscriber(new Listener());
        scope.AddSubscriber<Ping>(_ => null);

        scope.Dispose();

        Assert.Equal((1, 0), (aggregator.SubscribersCount, scope.SubscribersCount));
        Assert.True(aggregator.RemoveSubscriber(direct));
    }

    [Fact]
    public void The_bus_keeps_each_subscription_apart_lets_handlers_change_them_and_starts_each_run_empty()
    {
        using var engine = new TestEngine();
        var calls = 0;
        Action<Ping> count = _ => calls++;
        var first = EventDispatcher.Subscribe(count);
        EventDispatcher.Subscribe(count);
        EventDispatcher.Dispatch(new Ping());
        Assert.Equal(2, calls);

        EventDispatcher.Subscribe<LoudPing>(_ =>
        {
            // Changes during a dispatch must not disturb it: the throwing handler added here stays
            // silent in this run and is first called by the next LoudPing. Removing first leaves
            // the second subscription of the same delegate, so the next Ping raises calls from two
            // to three.
            EventDispatcher.Unsubscribe(first);
            EventDispatcher.Subscribe<LoudPing>(_ => throw new IOException());
        });
        EventDispatcher.Dispatch(new LoudPing());
        EventDispatcher.Dispatch(new Ping());
        Assert.Equal(3, calls);
        Assert.Throws<IOException>(() => EventDispatcher.Dispatch(new LoudPing()));

        engine.Restart();
        EventDispatcher.Dispatch(new Ping());
        Assert.Equal(3, calls);
    }

    class Ping : IEvent;

    sealed class LoudPing : Ping;

    sealed class Listener : IEventSubscriber<Ping>
    {
        public int Count { get; private set; }

        public Task OnHandleEventAsync(Ping evt) => Task.FromResult(++Count);
    }
}
