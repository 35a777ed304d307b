/*
 * Wraps a subscriber in a descriptor that serves as both key and token, then leaves storage to the
 * subclass through Add and Remove. Descriptors compare by value, so removal builds an equal one
 * and needs no lookup of the first. A null subscriber stops here, giving a null token or false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Foundation.Ioc;

/// <summary>Turns each form of subscriber into its token, for the aggregator and its scopes alike.</summary>
public abstract class SubscribersCollection : ISubscribersCollection
{
    public abstract int SubscribersCount { get; }

    [return: NotNullIfNotNull(nameof(subscriber))]
    public ISubscriptionToken? AddSubscriber<T>(IEventSubscriber<T>? subscriber)
        where T : IEvent => subscriber is null ? null : Add(new SimpleSubscriberDescriptor<T>(subscriber));

    [return: NotNullIfNotNull(nameof(subscriber))]
    public ISubscriptionToken? AddSubscriber<T>(Func<T, Task?>? subscriber)
        where T : IEvent => subscriber is null ? null : Add(new DelegateSubscriberDescriptor<T>(subscriber));

    [return: NotNullIfNotNull(nameof(subscriber))]
    public ISubscriptionToken? AddSubscriber(object? subscriber) =>
        subscriber is null ? null : Add(new ComplexSubscriberDescriptor(subscriber));

    public abstract bool RemoveSubscriber(ISubscriptionToken? token);

    public bool RemoveSubscriber<T>(IEventSubscriber<T>? subscriber)
        where T : IEvent => subscriber is not null && Remove(new SimpleSubscriberDescriptor<T>(subscriber));

    public bool RemoveSubscriber<T>(Func<T, Task?>? subscriber)
        where T : IEvent => subscriber is not null && Remove(new DelegateSubscriberDescriptor<T>(subscriber));

    /// <summary>
    /// Does not find an object added through the typed form, since the two descriptor kinds are
    /// never equal.
    /// </summary>
    public bool RemoveSubscriber(object? subscriber) =>
        subscriber is not null && Remove(new ComplexSubscriberDescriptor(subscriber));

    private protected abstract ISubscriptionToken Add(ISubscriberDescriptor descriptor);

    /// <summary>
    /// The argument name settles the overload: the one taking an object would wrap the descriptor
    /// and call Remove again.
    /// </summary>
    private protected virtual bool Remove(ISubscriberDescriptor descriptor) => RemoveSubscriber(token: descriptor);
}
