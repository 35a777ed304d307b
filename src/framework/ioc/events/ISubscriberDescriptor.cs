/*
 * Puts the different forms of subscriber behind one question, whether they handle an event type,
 * and one call that delivers it. The aggregator must ask first, because its own cast and the
 * multi-event one rely on the answer.
 */
namespace Foundation.Ioc;

/// <summary>A subscription, and its own token. The kinds are records, so equal subscribers give equal tokens.</summary>
interface ISubscriberDescriptor : ISubscriptionToken
{
    bool HandlesEvent<T>()
        where T : IEvent;
}

interface ISingleEventSubscriberDescriptor<in T> : ISubscriberDescriptor
    where T : IEvent
{
    Task? PublishEventAsync(T evt);
}

interface IMultiEventsSubscriberDescriptor : ISubscriberDescriptor
{
    Task? PublishEventAsync<T>(T evt)
        where T : IEvent;
}

sealed record SimpleSubscriberDescriptor<TEvent>(IEventSubscriber<TEvent> Subscriber)
    : ISingleEventSubscriberDescriptor<TEvent>
    where TEvent : IEvent
{
    public bool HandlesEvent<T>()
        where T : IEvent => typeof(T) == typeof(TEvent);

    public Task? PublishEventAsync(TEvent evt) => Subscriber.OnHandleEventAsync(evt);
}

/// <summary>
/// Delegates are equal when target and method are, so passing the same instance method again finds
/// the earlier subscription.
/// </summary>
sealed record DelegateSubscriberDescriptor<TEvent>(Func<TEvent, Task?> Subscriber)
    : ISingleEventSubscriberDescriptor<TEvent>
    where TEvent : IEvent
{
    public bool HandlesEvent<T>()
        where T : IEvent => typeof(T) == typeof(TEvent);

    public Task? PublishEventAsync(TEvent evt) => Subscriber(evt);
}

sealed record ComplexSubscriberDescriptor(object Subscriber) : IMultiEventsSubscriberDescriptor
{
    /// <summary>
    /// IEventSubscriber is contravariant, so an object that handles a base event class also matches
    /// when a class derived from it is published.
    /// </summary>
    public bool HandlesEvent<T>()
        where T : IEvent => Subscriber is IEventSubscriber<T>;

    public Task? PublishEventAsync<T>(T evt)
        where T : IEvent => ((IEventSubscriber<T>)Subscriber).OnHandleEventAsync(evt);
}
