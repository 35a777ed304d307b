/*
 * Keeps subscriptions as a set of descriptors and delivers a published event to those that handle
 * its type. Publishing selects the receivers and starts them under subscribersLock, then returns a
 * task that covers what they left running. A nested scope passes its subscriptions on to the
 * aggregator and remembers their tokens, so that disposing it ends them together. The scope has a
 * lock of its own for those tokens.
 */
namespace Foundation.Ioc;

/// <summary>Typed publish and subscribe inside the process; safe to use from any thread.</summary>
public sealed class EventAggregator : SubscribersCollection, IEventAggregator
{
    readonly Lock subscribersLock = new();
    /// <summary>
    /// Equal descriptors collapse into one: a subscriber added twice in the same form is called
    /// once per event, and one removal ends it.
    /// </summary>
    readonly HashSet<ISubscriberDescriptor> subscribers = [];

    public override int SubscribersCount => subscribers.Count;

    public Task PublishEventAsync<T>(T? evt)
        where T : IEvent
    {
        if (evt is null)
            return Task.CompletedTask;

        // Handlers start while the lock is held, so other threads wait to publish or subscribe
        // until each handler has returned its task. The same thread may enter again.
        lock (subscribersLock)
        {
            // A copy, because a handler may subscribe or unsubscribe.
            var receivers = subscribers.Where(subscriber => subscriber.HandlesEvent<T>()).ToList();
            // A handler may return null when it has nothing to await. OfType drops the nulls,
            // which WhenAll would reject.
            return Task.WhenAll(receivers.Select(receiver => Deliver(receiver, evt)).OfType<Task>().ToList());
        }
    }

    public IEventAggregatorScope CreateScope() => new Scope(this);

    public override bool RemoveSubscriber(ISubscriptionToken? token)
    {
        lock (subscribersLock)
            return token is ISubscriberDescriptor descriptor && subscribers.Remove(descriptor);
    }

    private protected override ISubscriptionToken Add(ISubscriberDescriptor descriptor)
    {
        lock (subscribersLock)
            subscribers.Add(descriptor);
        return descriptor;
    }

    /// <summary>
    /// HandlesEvent has already accepted T, so a receiver that is not a multi-event one must be a
    /// single-event one for T, and the cast holds.
    /// </summary>
    static Task? Deliver<T>(ISubscriberDescriptor receiver, T evt)
        where T : IEvent =>
        receiver is IMultiEventsSubscriberDescriptor multi
            ? multi.PublishEventAsync(evt)
            : ((ISingleEventSubscriberDescriptor<T>)receiver).PublishEventAsync(evt);

    sealed class Scope(EventAggregator aggregator) : SubscribersCollection, IEventAggregatorScope
    {
        readonly Lock tokensLock = new();
        readonly HashSet<ISubscriptionToken> tokens = [];

        public override int SubscribersCount => tokens.Count;

        public override bool RemoveSubscriber(ISubscriptionToken? token)
        {
            if (token is null)
                return false;

            var wasSubscribed = aggregator.RemoveSubscriber(token);
            // Done even if the aggregator no longer had the token, as after a removal made
            // directly on the aggregator.
            lock (tokensLock)
                tokens.Remove(token);
            return wasSubscribed;
        }

        public void Dispose()
        {
            // Never both locks at once: a running handler holds the aggregator's and may come here for the scope's.
            var ended = TakeTokens();
            lock (aggregator.subscribersLock)
                aggregator.subscribers.ExceptWith(ended.OfType<ISubscriberDescriptor>());
        }

        private protected override ISubscriptionToken Add(ISubscriberDescriptor descriptor)
        {
            // The aggregator's set is shared: if two scopes add equal subscribers there is one
            // entry, and disposing either scope ends it.
            aggregator.Add(descriptor);
            lock (tokensLock)
                tokens.Add(descriptor);
            return descriptor;
        }

        // Unlike a token, a subscriber is forgotten here only when the aggregator still had it.
        private protected override bool Remove(ISubscriberDescriptor descriptor)
        {
            if (!aggregator.RemoveSubscriber(token: descriptor))
                return false;

            lock (tokensLock)
                tokens.Remove(descriptor);
            return true;
        }

        /// <summary>
        /// Copying and clearing under one lock hands each token to one caller, so a second Dispose
        /// finds nothing to end.
        /// </summary>
        List<ISubscriptionToken> TakeTokens()
        {
            lock (tokensLock)
            {
                var taken = tokens.ToList();
                tokens.Clear();
                return taken;
            }
        }
    }
}
